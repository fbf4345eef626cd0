/*
 * Covers the basic rules of a level from loading to its end: who is sent by a tap, where a landing
 * goes, and how a level is won or lost. A person lands in a hole-out that can be reached in its
 * row, otherwise in a box, and otherwise on the overflow pile, which loses the level. Most tests
 * play a board and read Boxes, FreePlaces or Result; the last two check the camera and the memory
 * used by idle frames.
 */
namespace Hopdown.Tests.Play;

public sealed class LevelTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void People_wait_in_a_box_until_their_hole_out_leads_its_row(int fps)
    {
        using var game = TestGame.Play(TestGame.Trap);
        // The outcome must be the same with long and short frames, so the rate is set before the
        // first tap.
        game.Host.FramesPerSecond = fps;
        game.TapHole(0);
        Assert.Equal([(Red, 16)], game.Boxes);

        // This colour leads the row. Filling its hole-out brings red to the front, and the box
        // then empties without another tap.
        game.TapHole(2);
        Assert.Equal([(null, 0)], game.Boxes);
        Assert.Equal([[16]], game.FreePlaces);

        game.TapHole(1);
        Assert.Equal(("won", 5), (game.Result, game.Data.Heart));
        Assert.Empty(World.All<People>());
    }

    [Fact]
    public void A_tap_that_finds_nobody_is_refused_and_works_once_the_way_is_clear()
    {
        using var game = TestGame.Play(Board.Parse("""
            RRRRbrBBBB##
            RRRRbbBBBB##
            RRRRb.BBBB@@
            RRRRb.BBBB@@
            """, rows: "r b"));
        // Blue people fill column 4 and cut off the red one. Both taps are refused with a sound,
        // yet there is only one vibration.
        game.TapHoles(0, 0);
        Assert.Equal([("pop-no", 1), ("pop-no", 1)], game.Host.Device.Played);
        Assert.Equal([(30, 150)], game.Host.Device.Vibrations);

        // Five blue people leave, 16 - 5 = 11, which opens the way for the red one, 16 - 1 = 15.
        game.TapHoles(1, 0);
        Assert.Equal([[15], [11]], game.FreePlaces);
    }

    [Theory]
    [InlineData("RRRRrrrrrrrr..", "RRRRrrrrrrrr..", 0)] // 32 all go.
    [InlineData("RRRRrrrrrrrrrr", "RRRRrrrrrrrrrr", 8)] // Of ten blocks, the nearest eight.
    [InlineData("RRRRrrrrrrrrrrrrrrrrr", "RRRR.................", 34)] // Too many, and no block among them.
    public void More_than_32_go_only_in_whole_blocks_nearest_first(string odd, string even, int left)
    {
        // Four lines are built from two patterns. The third case has 17 people on every other
        // line, 34 in all, so no two-by-two block exists and nobody goes.
        using var game = TestGame.Play(Board.Parse($"{odd}##\n{even}##\n{odd}@@\n{even}@@", rows: "rrr"));
        game.TapHole(0);
        Assert.Equal(left, game.OnBoard(Red));
        // Columns 4 to 11 hold the nearest eight blocks, 32 people; the eight who stay must be in
        // columns 12 and 13.
        Assert.True(left != 8 || game.Map.GetPeople(Red).All(person => person.Position.X >= 12));
    }

    [Fact]
    public void A_landing_takes_the_fullest_hole_out_of_the_leading_run_of_its_colour()
    {
        using var game = TestGame.Play(Board.Parse("""
            RRRRrrBBBB##
            RRRRrrBBBB##
            RRRRr.BBBB@@
            RRRR..BBBB@@
            """, rows: "br rr r"));
        var rows = game.Map.HoleOutHolder.holeOutList;
        // Leaves one place in the red hole-out of the first row, which blue blocks, and on the
        // next line two places in the second hole-out of the second row.
        rows[0].list[1].DecrementSlot(15);
        rows[1].list[1].DecrementSlot(14);
        game.TapHole(0);
        // Of the five who land, two fill the hole-out with two places and three go to the one
        // before it, 16 - 3 = 13. The third row ties at 16 but comes later, and the blocked one
        // keeps its place.
        Assert.Equal([[16, 1], [13, 0], [16]], game.FreePlaces);
    }

    [Fact]
    public void A_full_box_is_passed_over_and_the_rightmost_box_is_unloaded_first()
    {
        using var game = TestGame.Play(Board.Parse("""
            RRRRrrrrrrrrrrggggGGGGBBBB##
            RRRRrrrrrrrrrrggggGGGGBBBB##
            RRRRrrrrrrrrrrggggGGGGBBBB@@
            RRRRrrrrrrrrrrggggGGGGBBBB@@
            """, rows: "grb"));
        game.TapHoles(0, 0);
        // A tap sends at most 32, which also fills a box, so the last eight need a second box.
        Assert.Equal([(Red, 32), (Red, 8), (null, 0)], game.Boxes);
        game.TapHole(1);
        // Green's exit lets 16 red people out: eight from the second box, then eight from the
        // first, 32 - 8 = 24.
        Assert.Equal([(Red, 24), (null, 0), (null, 0)], game.Boxes);
    }

    [Fact]
    public void An_overflow_loses_at_once_and_the_settings_do_not_undo_it()
    {
        using var game = TestGame.Play(TestGame.Trap);
        game.TapHole(0);
        game.PressHole(1);
        game.Host.RunUntil(() => game.Level.IsEndGame);
        var lostAt = Clock.RealTime;
        game.Click(game.Ui.gamePlayUI.settingBtn);
        game.Click("Continue");
        // Closing the settings must not resume a lost level, so this press sends none of the 16
        // green people.
        game.PressHole(2);
        Assert.Equal((GameState.Pause, 16), (game.Level.GameState, game.OnBoard(Green)));

        game.Host.RunUntil(() => game.Ui.losePopup.IsShown);
        Assert.Equal(2.5, Clock.RealTime - lostAt, 0.02);
        Assert.Equal(16, game.Level.OverflowPile.Count());
    }

    [Fact]
    public void The_loss_popup_does_not_follow_the_player_into_the_retry()
    {
        using var game = TestGame.Play(TestGame.Trap);
        game.TapHole(0);
        game.PressHole(1);
        game.Host.RunUntil(() => game.Level.IsEndGame);
        game.Click(game.Ui.gamePlayUI.replayBtn);
        game.Click("Retry");
        // Longer than the 2.5 seconds the popup takes to appear after a loss, so a popup left
        // pending would show by now.
        game.Host.RunFor(5);
        Assert.Equal((false, GameState.Playing, 3), (game.Ui.losePopup.IsShown, game.Level.GameState, game.Data.Heart));
    }

    [Fact]
    public void The_board_ignores_presses_until_the_last_person_and_the_ice_are_in_place()
    {
        var crowd = string.Join('\n', Enumerable.Range(0, 21).Select(y => (y < 4 ? "RRRR" : "rrrr") + new string('r', 15)));
        using var game = new TestGame().Storing(("Consent", 1), ("CurrentLevel", 2))
            .Boot(levels: _ => Board.Parse(crowd, rows: "r"));
        game.Host.RunUntil(() => HeadlessGame.IsInLevel);
        Assert.False(game.Map.IsComplete);
        game.PressHole(0);
        // Not even the refusal sound may play: the press is ignored, not judged.
        Assert.Empty(game.Host.Device.Played);

        game.WaitForLevel();
        game.PressHole(0);
        // The grid has 19 * 21 cells, 16 of them under the hole. Only one lot of 32 is gone, so
        // the early press was not saved up.
        Assert.Equal((19 * 21) - 16 - 32, game.OnBoard(Red));
    }

    [Theory]
    [InlineData(1080, 1920, 10, 10, 20, 4.5, 18.9371, -4.8778, 20)]
    [InlineData(1080, 1920, 9, 12, 16, 4, 20.0148, -4.8111, 16)]
    [InlineData(3, 4, 10, 14, 16, 4.5, 22.5167, -5.9667, 16)]
    [InlineData(9, 20, 9, 12, 20, 4, 22.5167, -5.0556, 20)]
    public void The_camera_is_fitted_to_the_board_and_the_screen(
        int screenWidth, int screenHeight, int width, int height, int least, float x, float y, float z, float size)
    {
        using var game = new TestGame();
        var camera = new Camera { FieldOfView = 60 };
        var manager = new SceneObject("View").Add(new CameraManager { camAngle = 60, cameraOverlay = camera });
        manager.Fit(width, height, least, new Vector2(screenWidth, screenHeight));
        // Column numbers start at 0, so x is the middle column, (10 - 1) / 2 = 4.5 for ten
        // columns. Expected values are rounded to four places, hence the tolerance.
        Assert.True(Vector3.Distance(new(x, y, z), manager.Transform.Position) < 1e-3f, $"{manager.Transform.Position}");
        Assert.Equal(size, camera.Size);
    }

    [Fact]
    public void A_frame_at_rest_allocates_nothing()
    {
        using var game = TestGame.Play(TestGame.Trap.Key(0, opens: 1));
        // The first second lets one-time allocations happen before the measurement starts. The
        // counter covers the current thread only.
        game.Host.RunFor(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.RunFor(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
