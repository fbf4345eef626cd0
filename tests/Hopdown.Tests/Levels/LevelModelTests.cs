/*
 * Pins down the rules of the level tools on boards small enough to work out by hand. Yard and
 * Timings follow what happens to people who have landed, Position and its Board follow who leaves
 * the grid on a tap, and Grade, LevelFile and Likeness judge whole levels. The helpers at the end
 * turn short strings into layouts and rows, and make moves that have no board behind them.
 */
using Hopdown.Tools.Levels;
using static Hopdown.Game.GamePlay.PeopleSpawner;

namespace Hopdown.Tests.Levels;

public sealed class LevelModelTests
{
    [Fact]
    public void A_tap_that_survives_only_if_the_walkers_straggle_is_not_safe()
    {
        // The only box is taken, and is freed once the red hole-out in front has left.
        var yard = new Yard(Rows("rgr"), Boxes: 1).After(Landing(GameColor.Green, 16), Pace.Together)!.Value;
        var tap = Landing(GameColor.Red, 32);

        // A null result means that the tap loses. Timings.After gives null as soon as one of the
        // paces loses, even if another survives.
        Assert.NotNull(yard.After(tap, Pace.Straggling));
        Assert.Null(yard.After(tap, Pace.Together));
        Assert.Null(Timings.After([yard], tap));
    }

    [Fact]
    public void Timing_can_decide_which_hole_out_is_begun()
    {
        // The last four reds begin the second row, or the first again if it has moved up in time.
        var yard = new Yard(Rows("rgr/gr"), Boxes: 3).After(Landing(GameColor.Green, 32), Pace.Together)!.Value;
        // Sixteen reds just fill one hole-out, so every timing ends in the same yard. With twenty,
        // four are left over and two different yards come back.
        Assert.Single(Timings.After([yard], Landing(GameColor.Red, 16))!);

        Assert.Equal(2, Timings.After([yard], Landing(GameColor.Red, 20))!.Count);
    }

    [Fact]
    public void A_hidden_block_is_shown_by_a_gap_that_a_spawner_fills_at_once()
    {
        // The last line is row 0, so the hidden block is the green one. Tapping red opens the gap
        // above it at (2, 1), and the spawner at (3, 1) puts yellow there in the same move. The
        // green must be uncovered all the same.
        var layout = Board(
            "RRr#",
            "RRg#");
        var start = Position.StartOf(layout with
        {
            Hidden = new Block(2, 0),
            Spawners = [new Spawner(new Block(3, 1), Direction.Left, SpawnerType.Normal, [GameColor.Yellow])],
        });

        var after = start.Tap(0)!.Next.State;

        Assert.True(after.Hidden.IsEmpty);
        Assert.Equal((Blocks)new Block(2, 1), start.Board.PeopleOf(after, GameColor.Yellow));
    }

    [Fact]
    public void A_crowd_goes_nearest_first_and_a_tie_at_the_cut_is_not_trusted()
    {
        // Both boards have nine red blocks and the hole takes eight. In the first, the block at
        // (9, 0) is the farthest and stays. In the second, seven are nearer and the two in the
        // bottom corners are equally far, so either could take the eighth place.
        var line = Position.StartOf(Board(
            "RRrrrrrrrr",
            "RR#######r"));
        var tied = Position.StartOf(Board(
            "#rrrRRrrr#",
            "#r#rRR##r#"));

        Assert.Equal((Blocks)new Block(9, 0), line.Tap(0)!.Next.State.People);
        Assert.True(line.Board.IsCertain(line.State, 0));
        Assert.False(tied.Board.IsCertain(tied.State, 0));
    }

    [Fact]
    public void Grading_finds_a_barrier_that_shuts_people_in_after_one_order_of_taps()
    {
        var layout = Board(
            "RR.rrrr",
            "RR#####",
            "GGgggg#",
            "GG#####");
        var gate = new Gate(new Block(2, 3), StartsRaised: false, Flips: 1);
        var file = LevelExport.ToFile(new Level(layout with { Gates = [gate] }, Rows("r/g"), Boxes: 3));
        // The recorded solution takes the reds, hole 1, through the lowered barrier before green's
        // tap raises it. It is the other order that shuts them in.
        file.solution = [1, 0];

        Assert.Contains("dead end", Assert.Single(Grade.Of(1, file, games: 10).Faults));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("{\"holes\":[null]}")]
    [InlineData("{\"solution\":null}")]
    public void A_malformed_file_is_refused_by_name(string json)
    {
        using var folder = new TempFolder();
        var path = folder.Write("Map1.json", json);

        // The message must begin with the full path, whether the JSON breaks off, holds a null in
        // a list or has null for a list.
        Assert.StartsWith(path, Assert.Throws<InvalidDataException>(() => LevelFile.ReadAll(folder.Path)).Message);
    }

    /// <summary>
    /// Mirroring the first board gives grRR over g#RR. Changing red to yellow and green to blue
    /// then gives the second.
    /// </summary>
    [Fact]
    public void A_recoloured_reflection_is_a_twin() => Assert.Equal(1, Likeness.Between(
        Board(
            "RRrg",
            "RR#g"),
        Board(
            "byYY",
            "b#YY")));

    private static Layout Board(params string[] lines) => new Sketch(lines).ToLayout();

    private static GameColor[][] Rows(string rows) => Plan.ParseRows(rows);

    /// <summary>
    /// The last argument is null, so such a move suits only code that reads its colour and number
    /// of people.
    /// </summary>
    private static Move Landing(GameColor color, int people) => new(0, color, people, null!);
}
