/*
 * Plays each level's recorded solution at three frame rates, and separately checks that the camera
 * shows all that the player needs. The second test projects corners of the map, the boxes and the
 * front hole-outs onto the stage and compares them with the area between the bars.
 */
namespace Hopdown.Tests.Levels;

/// <summary>The proof of the shipped levels: the real scenes, played through the pointer.</summary>
public sealed class ReplayTests
{
    [Theory]
    [MemberData(nameof(Shipped.Numbers), MemberType = typeof(Shipped))]
    public void Its_solution_wins_whatever_the_seed_and_the_frame_rate(int number)
    {
        var json = Shipped.Json(number);
        foreach (var fps in new[] { 10, 60, 240 })
        {
            // The seed differs for each level and rate, yet repeats from run to run: level 7 at 60
            // frames uses 67.
            using var game = new TestGame(seed: number + fps);
            game.Host.FramesPerSecond = fps;
            game.PlayLevel(json);
            game.TapHoles(PlayCommand.SolutionOf(json));
            // The rate is part of the comparison so that a failure shows which one it was.
            Assert.Equal((fps, "won"), (fps, game.Result));
        }
    }

    [Fact]
    public void Each_is_wholly_in_view_with_an_extra_box_and_two_hole_outs_of_each_row_clear_of_the_header()
    {
        // Starting one unit early and adding two to the height allows one unit of slack at both
        // ends.
        var free = new Area(0, Theme.BarHeight - 1, Stage.Width, Stage.Height - Theme.BarHeight - Theme.HeaderHeight + 2);
        for (var number = 1; number <= Shipped.Levels.Count; number++)
        {
            using var game = new TestGame();
            game.PlayLevel(Shipped.Json(number));
            // The box is added before the wait, so positions are measured once the row of boxes
            // has made room for it.
            game.Level.BoxHolder.AddBox();
            game.Host.RunUntilRest();

            var level = game.Level.LevelData;
            var corners = game.Level.BoxHolder.BoxList.SelectMany(box => Around(box, new(1.75f, 0, 2.4f)))
                .Concat(game.Map.HoleOutHolder.holeOutList.SelectMany(row => row.list.Take(2))
                .SelectMany(exit => Around(exit, new(1.5f, 0.4f, 1.5f))))
                .Concat([new(-1, -0.8f, -1), new(level.mapWidth, 0, level.mapHeight)]);
            Assert.All(corners, corner =>
                Assert.True(free.Contains(Camera.Main!.ToStage(corner)), $"Level {number} at {corner}"));
        }

        static Vector3[] Around(Component thing, Vector3 reach) =>
            [thing.Transform.Position - reach, thing.Transform.Position + reach];
    }
}
