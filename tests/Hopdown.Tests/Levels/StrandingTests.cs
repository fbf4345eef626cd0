/*
 * Sets the level tools' model of a board beside the real game, with boosters in play. Traps are
 * layouts that a booster spoils, and they show that grading reports steps which really leave the
 * game stuck. Other tests walk random games through both sides and compare them after each step,
 * or search the shipped levels for such steps. Start opens a real game from JSON, and the two
 * Describe methods turn model and game into the same lines of text.
 */
using Hopdown.Tools.Levels;
using static Hopdown.Game.GamePlay.PeopleSpawner;
using Model = Hopdown.Tools.Levels.Board;

namespace Hopdown.Tests.Levels;

/// <summary>A booster never ruins a level.</summary>
public sealed class StrandingTests
{
    /// <summary>So many that no game is lost before its board has had its say.</summary>
    private const int PlentyOfBoxes = 20;

    /// <summary>Boards that any order of taps clears, and that one booster can spoil.</summary>
    private static readonly Dictionary<string, (Layout Layout, string Rows)> Traps = new()
    {
        // Only green's tap lowers the barrier.
        ["barrier"] = (Draw("RR.rrrr", "RR#####", "GGgggg#", "GG#####") with { Gates = [new(new(2, 3), true, 1)] }, "r/g"),

        // The counted hole is all that the upper reds can reach, and it also counts the lower ones if they are lifted.
        ["counted hole"] = (CountFirstFour(Draw("RRrrrr", "RR####", "######", "RRrrrr", "RR####"), hole: 1), "r/r"),

        // The reds go in one tap. If the one in the spawner's mouth goes alone, green and red block each other.
        ["spawner"] = (
            Draw("RR####ggg", "RRrrrr.GG", "#######GG") with
            {
                Spawners = [new(new(2, 0), Direction.Up, SpawnerType.Normal, [Green])],
                Obstacles = Draw("RR####...", "RR.......", "##.####..").Obstacles,
            }, "r/g"),
    };

    [Theory]
    [InlineData("barrier")]
    [InlineData("counted hole")]
    [InlineData("spawner")]
    public void Grading_names_steps_that_leave_the_real_game_standing(string trap)
    {
        var file = LevelExport.ToFile(new Level(Traps[trap].Layout, Plan.ParseRows(Traps[trap].Rows), Boxes: 3));
        // Any order of taps clears these boards, so a random walk will do as the solution. The
        // fault found is then due to the booster alone.
        file.solution = [.. Position.StartOf(Traps[trap].Layout).Wander(new Random(0)).Select(move => move.Hole)];
        var fault = Assert.Single(Grade.Of(1, file, games: 10).Faults);
        Assert.StartsWith("a booster can strand the player", fault);

        using var game = Start(file.ToJson());
        // The fault ends in the steps, joined by commas without spaces, so its last word is the
        // whole list. A change to that wording breaks this line.
        foreach (var step in fault.Split(' ')[^1].Split(','))
            game.Take(Step.Parse(step));
        var left = World.All<People>().Count();
        // Stuck means that tapping both holes moves nobody and the game is neither won nor lost.
        game.TapHoles(0, 1);
        Assert.Equal(("playing", left), (game.Result, World.All<People>().Count()));
    }

    [Theory]
    [MemberData(nameof(Shipped.Numbers), MemberType = typeof(Shipped))]
    public void With_boosters_the_real_game_follows_the_model_to_a_win(int number)
    {
        var board = new Model(LevelImport.From(Shipped.Levels[number - 1]).Layout);
        for (var round = 0; round < Endurance.Rounds(1, 25); round++)
        {
            // Read anew from JSON, because the box count is changed below and the list in
            // Shipped.Levels is shared between tests.
            var level = ContentJson.Read<MapInfo>(Shipped.Json(number));
            level.boxCount = PlentyOfBoxes;
            using var game = Start(ContentJson.Write(level));
            game.Host.FramesPerSecond = 20;

            var state = board.Start;
            // The seed differs by round and level: round 2 of level 7 uses 2007.
            foreach (var (step, next) in Stranding.RandomGame(board, new Random(1000 * round + number)))
            {
                // If equally distant people compete for the last places, the model cannot say who
                // goes, so the round ends before that tap.
                if (step is Step.Tap(var hole) && !board.IsCertain(state, hole))
                    break;
                game.Take(step);
                state = next;
                // The lines are compared in order, so both queries must go through blocks and
                // cells the same way.
                Assert.Equal(Describe(board, state), Describe(game, board.Layout));
            }
            // A round that was broken off still has people on the board, so the game must be
            // running. Otherwise it must be won.
            Assert.Equal(state.People.IsEmpty ? "won" : "playing", game.Result);
        }
    }

    /// <summary>
    /// A null from the random games means that they found nothing. Levels up to a limit then also
    /// go through Stranding.ByOneUse, and the steps from either search become the failure message.
    /// </summary>
    [Fact]
    public void Searching_bears_out_the_proof_that_no_shipped_level_can_strand_a_player() =>
        Assert.Empty(
            from file in Shipped.Levels.AsParallel()
            let layout = LevelImport.From(file).Layout
            let steps = Stranding.InRandomGames(layout, Endurance.Rounds(30, 1000))
                ?? (file.id <= Endurance.Rounds(20, int.MaxValue) ? Stranding.ByOneUse(layout) : null)
            where steps is not null
            select $"{file.id}: {string.Join(',', steps)}");

    [Theory]
    [InlineData(10)]
    [InlineData(15)]
    public void However_a_new_booster_is_first_used_taps_alone_can_still_win(int number)
    {
        var level = Shipped.Levels[number - 1];
        var board = new Model(LevelImport.From(level).Layout);
        var uses = level.boosterUnlock == BoosterSO.Ufo ? board.Carriers(board.Start) : board.Rainbows(board.Start);
        var random = new Random(number);

        // For each possible first use, one of a hundred random continuations must win at all three
        // frame rates. ToList matters: the steps may be played three times, and running the
        // iterator again would draw different taps.
        Assert.All(uses, use => Assert.Contains(
            Enumerable.Range(0, 100).Select(_ => RandomTaps(use.Next).Prepend(use.Step).ToList()),
            steps => Wins(steps, fps: 10) && Wins(steps, fps: 60) && Wins(steps, fps: 240)));

        IEnumerable<Step> RandomTaps(BoardState state)
        {
            // Taps in the model until no tap is left. The loop moves the state on itself, and the
            // generator is shared, so each attempt takes a different course.
            while (board.Taps(state).ToList() is { Count: > 0 } taps)
            {
                (var tap, state) = taps[random.Next(taps.Count)];
                yield return tap;
            }
        }

        bool Wins(List<Step> steps, int fps)
        {
            using var game = Start(Shipped.Json(number));
            game.Host.FramesPerSecond = fps;
            steps.ForEach(game.Take);
            return game.Result == "won";
        }
    }

    [Fact]
    public void The_rainbow_on_its_lessons_biggest_crowd_leaves_the_boxes_empty()
    {
        var board = new Model(LevelImport.From(Shipped.Levels[9]).Layout);
        using var game = Start(Shipped.Json(10));

        // Picks the use that lands the most people. If even that one leaves nobody in a box, the
        // lesson starts gently.
        game.Take(board.Rainbows(board.Start).MaxBy(use => use.Next.Landed).Step);

        Assert.All(game.Boxes, box => Assert.Equal((null, 0), box));
    }

    private static Layout Draw(params string[] lines) => new Sketch(lines).ToLayout();

    /// <summary>
    /// Limits one hole to four people and leaves the others as they were.
    /// </summary>
    private static Layout CountFirstFour(Layout layout, int hole) =>
        layout with { Holes = [.. layout.Holes.Select((each, i) => i == hole ? each with { Limit = 4 } : each)] };

    private static TestGame Start(string json)
    {
        var game = new TestGame();
        game.PlayLevel(json, HeadlessGame.BoosterLevel);
        return game;
    }

    /// <summary>
    /// Gives one line for each occupied cell, with its colour and whether it is frozen. Single
    /// throws if a block has no colour or more than one, so a muddled state cannot pass unnoticed.
    /// </summary>
    private static IEnumerable<string> Describe(Model board, BoardState state) =>
        from block in state.People.Each()
        let color = Enum.GetValues<GameColor>().Single(color => board.PeopleOf(state, color).Overlaps(block))
        from cell in block.Cells
        select $"{cell} {color} {board.Frozen(state).Overlaps(block)}";

    /// <summary>
    /// The spawners' own blocks are left out, so people still standing inside one are not compared.
    /// An obstacle on a person here corresponds to a frozen block in the model.
    /// </summary>
    private static IEnumerable<string> Describe(TestGame game, Layout layout) =>
        from block in (layout.Area - Blocks.Of(layout.Spawners.Select(spawner => spawner.Block))).Each()
        from cell in block.Cells
        let person = game.At(cell.X, cell.Y)
        where person is not null
        select $"{cell} {person.Color} {person.Obstacles.Count > 0}";
}
