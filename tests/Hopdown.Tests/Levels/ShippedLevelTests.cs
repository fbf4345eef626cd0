/*
 * Holds the shipped levels to the promises of their design: winnable, harder by stages, varied,
 * and introducing features and boosters at set places. The tests share two lists, the level files
 * and a grade for each. Both are indexed by level number minus one, which is right only while the
 * numbers run from 1 without gaps, as the first test checks.
 */
using Hopdown.Tools.Levels;
using static Hopdown.Game.GamePlay.PeopleSpawner;

namespace Hopdown.Tests.Levels;

public sealed class ShippedLevelTests
{
    private static readonly List<LevelFile> Files = Shipped.Levels;
    /// <summary>
    /// Grading plays 300 games a level, so it is put off until a test asks and then done once for
    /// all of them. AsOrdered keeps each grade at its level's index although the work runs in
    /// parallel.
    /// </summary>
    private static readonly Lazy<List<Grade>> Grades =
        new(() => [.. Files.AsParallel().AsOrdered().Select(file => Grade.Of(file.id, file, games: 300))]);

    [Fact]
    public void All_are_well_formed_winnable_and_free_of_dead_ends()
    {
        // Comparing with the number of files on disk catches a gap, a repeated number and a file
        // that was not read.
        Assert.Equal(Enumerable.Range(1, Directory.GetFiles(Shipped.Folder, "*.json").Length), Files.Select(file => file.id));
        Assert.Empty(Grades.Value.SelectMany(grade => grade.Faults, (grade, fault) => $"{grade.Number}: {fault}"));
    }

    /// <summary>
    /// Each row gives a range of levels, the limits on their colours and average share of wins, and
    /// the least number that must outwit careful play. The last range is open, so new levels fall
    /// into it.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 2, 3, 1.0, 1.0, 0)]
    [InlineData(5, 20, 3, 5, 0.6, 0.95, 0)]
    [InlineData(21, 60, 5, 7, 0.2, 0.55, 0)]
    [InlineData(61, int.MaxValue, 6, 8, 0.0, 0.15, 20)]
    public void Difficulty_follows_the_curve(int first, int last, int fewest, int most, double low, double high, int outwitting)
    {
        var stage = Grades.Value.FindAll(grade => grade.Number >= first && grade.Number <= last);
        var wins = WinShare.Average(stage.ConvertAll(grade => grade.Careless));

        Assert.All(stage, grade => Assert.InRange(grade.Colors, fewest, most));
        Assert.InRange(wins.Together, low, high);
        Assert.InRange(wins.Straggling, low, high);
        Assert.InRange(stage.Count(grade => grade.OutwitsCareful), outwitting, stage.Count);
    }

    [Fact]
    public void The_first_four_cannot_be_lost_by_any_taps_at_any_timing()
    {
        // Follows every tap from every position together with all the yards that timing could have
        // produced. A null from Timings.After means that some timing loses. A position without
        // moves passes, so this proves that the boxes cannot run out, not that the board is
        // cleared.
        static bool IsSafe(Position position, HashSet<Yard> yards) =>
            position.Moves.All(move => Timings.After(yards, move) is { } next && IsSafe(move.Next, next));

        Assert.All(Files.Take(4).Select(LevelImport.From), level =>
            Assert.True(IsSafe(Position.StartOf(level.Layout), [level.EmptyYard])));
    }

    [Fact]
    public void The_first_level_is_won_by_following_the_hand()
    {
        var (from, to) = (Files[0].holes[0].position, Files[0].holes[1].position);

        // The second hole lies four cells to the right of the first, in the same row.
        Assert.Equal((from.x + 4, from.z), (to.x, to.z));
        Assert.Equal([0, 1], Files[0].solution);
    }

    [Fact]
    public void Boosters_are_introduced_where_the_boxes_can_run_out()
    {
        var lessons = Files.FindAll(file => file.boosterUnlock != "");

        Assert.Equal([(5, "Extra Slot"), (10, "Rainbow Hole"), (15, "Ufo")], lessons.Select(f => (f.id, f.boosterUnlock)));
        // Careless play must win between 60 and 90 percent: the level can be lost, but not easily.
        Assert.All(lessons, file => Assert.InRange(Grades.Value[file.id - 1].Careless.Mean, 0.6, 0.9));
    }

    [Fact]
    public void Each_feature_is_introduced_alone_on_an_easy_level_and_keeps_returning()
    {
        (int Level, Func<Layout, bool> IsIn)[] features =
        [
            (7, layout => !layout.Hidden.IsEmpty),
            (12, layout => layout.Ice.Length > 0),
            (18, layout => layout.Spawners.Any(spawner => spawner.Type == SpawnerType.Normal)),
            (24, layout => layout.Holes.Any(hole => hole.Limit > 0)),
            (31, layout => layout.Gates.Length > 0),
            (40, layout => layout.Holes.Any(hole => hole.IsLocked)),
            (50, layout => layout.Spawners.Any(spawner => spawner.Type == SpawnerType.Transparent)),
        ];

        Assert.All(features, feature =>
        {
            // The numbers of the levels that have this feature, in rising order, so the first is
            // where it is introduced.
            var levels = Files.Where(file => feature.IsIn(LayoutOf(file))).Select(file => file.id).ToList();
            Assert.Equal(feature.Level, levels[0]);
            // Counts the listed features that occur on the introductory level. Exactly one may, so
            // nothing else new or old is mixed in.
            Assert.Single(features, other => other.IsIn(LayoutOf(Files[feature.Level - 1])));
            Assert.InRange(Grades.Value[feature.Level - 1].Careless.Low, 0.6, 1);
            // Pairs each level with the next one that has the feature, and the last with the
            // number of levels. Levels 7, 15 and 25 of 30 would give gaps of 8, 10 and 5.
            Assert.All(levels.Zip(levels.Skip(1).Append(Files.Count)), pair => Assert.InRange(pair.Second - pair.First, 0, 12));
        });
    }

    [Fact]
    public void No_two_boards_are_alike()
    {
        var layouts = Files.ConvertAll(LayoutOf);

        // Each board is compared only with those before it, so no pair comes up twice and none
        // meets itself. Adding one turns an index into a level number.
        Assert.Empty(
            from a in layouts.Index()
            from b in layouts.Index().Take(a.Index)
            where Likeness.Between(a.Item, b.Item) > 0.8
            select $"{b.Index + 1} and {a.Index + 1}");
    }

    /// <summary>
    /// Makes four levels again from their recipes and compares the JSON. A change to the maker that
    /// alters one of them fails here, as does a recipe that yields nothing.
    /// </summary>
    [Fact]
    public void The_plan_still_makes_the_files() =>
        Assert.All([1, 4, 12, 31], number =>
            Assert.Equal(Files[number - 1].ToJson(), new LevelMaker(Plan.Recipes[number - 1]).Make()?.ToJson()));

    private static Layout LayoutOf(MapInfo map) => LevelImport.From(map).Layout;
}
