/*
 * Checks the way from a level file to a playable board: which levels are refused and in which
 * words, what is played instead, which defaults fill absent keys, and whether a built board gives
 * its records back. The refused levels are put together from the JSON fragments below, whose
 * absent keys take defaults such as position 0, 0 and dark blue. Each goes through the game and
 * then through LevelFile, which must give the same reason. The other tests start games with levels
 * or progress of their own, or only read JSON.
 */
using Hopdown.Tools.Bench;
using LevelFile = Hopdown.Tools.Levels.LevelFile;

namespace Hopdown.Tests.Framework;

public sealed class ContentTests
{
    /// <summary>
    /// Columns and rows run from 0 to 3, so a person at x 4 is just off this board.
    /// </summary>
    private const string Small = "\"mapWidth\":4,\"mapHeight\":4";

    // A board with a dark blue hole in its corner and 16 dark blue people beside it; with Exit, a level that could end.
    private const string Holed = Plot + ",\"people\":[" + Crowd + "]";
    private const string Plot = "\"mapWidth\":10,\"mapHeight\":4,\"holes\":[{}]";
    /// <summary>
    /// One hole-out with no colour given, which makes it dark blue. It takes 16 people, just the
    /// number in Crowd.
    /// </summary>
    private const string Exit = "\"holeOuts\":[[{}]]";
    /// <summary>
    /// Fills x 4 to 7 and z 0 to 3, right beside a hole at 0, 0, which covers x and z 0 to 3.
    /// </summary>
    private const string Crowd = """
        {"position":{"x":4}},{"position":{"x":5}},{"position":{"x":6}},{"position":{"x":7}},
        {"position":{"x":4,"z":1}},{"position":{"x":5,"z":1}},{"position":{"x":6,"z":1}},{"position":{"x":7,"z":1}},
        {"position":{"x":4,"z":2}},{"position":{"x":5,"z":2}},{"position":{"x":6,"z":2}},{"position":{"x":7,"z":2}},
        {"position":{"x":4,"z":3}},{"position":{"x":5,"z":3}},{"position":{"x":6,"z":3}},{"position":{"x":7,"z":3}}
        """;

    // The people of Holed and Exit, on a board twice as tall whose holes each row gives; a dark blue hole and a locked one
    // above it; a hole that closes once 8 have landed, with or without a second count; a green hole whose key opens dark blue holes.
    private const string Tall = "\"mapWidth\":10,\"mapHeight\":8,\"people\":[" + Crowd + "]," + Exit;
    /// <summary>
    /// Holes are 4 cells on a side: one at z 4 only touches the hole at 0, 0, while an offset of 3,
    /// as in a case below, overlaps it. That is why the board for this pair has 8 rows.
    /// </summary>
    private const string LockedAbove = "{},{\"position\":{\"z\":4},\"canEnter\":false}";
    /// <summary>
    /// The data of a component is JSON inside a JSON string, so the backslashes belong to the
    /// level's text; the raw literal leaves them as they are.
    /// </summary>
    private const string Counted8 = """
        {"components":[{"type":"CloseHole","dataType":"HoleCount","data":"{\"holeCount\":8,\"color\":0}"}]}
        """;
    /// <summary>
    /// The hole closes at the first count, 8, so the 16 is never reached and must not be added or
    /// taken instead.
    /// </summary>
    private const string Counted8Then16 = """
        {"components":[{"type":"CloseHole","dataType":"HoleCount","data":"{\"holeCount\":8,\"color\":0}"},
         {"type":"CloseHole","dataType":"HoleCount","data":"{\"holeCount\":16,\"color\":0}"}]}
        """;
    /// <summary>
    /// Colour 1 is green, and the key opens colour 0, dark blue. It would fit the locked hole, but
    /// only green people landing could turn it, and the level has none.
    /// </summary>
    private const string GreenKey = """
        {"position":{"x":4,"z":4},"color":1,"components":[{"type":"KeyHole","dataType":"HoleInfor","data":"{\"colorKey\":0}"}]}
        """;

    // A red and a blue locked hole, each with the key of the other, and the yellow hole's key for red, which no yellow
    // person lands to turn.
    private const string Deadlock = """
        {"mapWidth":14,"mapHeight":4,"holeOuts":[[{"color":6},{"color":0}]],
         "spawners":[{"position":{"x":12},"spawnColors":[6,6,6,6,0,0,0,0]}],"holes":[
         {"color":6,"canEnter":false,"components":[{"type":"LockHole"},
          {"type":"KeyHole","dataType":"HoleInfor","data":"{\"colorKey\":0}"}]},
         {"position":{"x":4},"canEnter":false,"components":[{"type":"LockHole"},
          {"type":"KeyHole","dataType":"HoleInfor","data":"{\"colorKey\":6}"}]},
         {"position":{"x":8},"color":7,"components":[{"type":"KeyHole","dataType":"HoleInfor","data":"{\"colorKey\":6}"}]}]}
        """;

    /// <summary>
    /// The second value is a part of the message that has to name the faulty field. Cases run from
    /// broken JSON through bad single values to boards that could not be finished. Each width of
    /// 2000000000 fits an int, but the area does not. An entry in spawnColors stands for 4 people:
    /// 16 beside the hole and 3 entries make the 28 that fall short of the 32 for two hole-outs.
    /// </summary>
    [Theory]
    [InlineData("{\"mapWidth\":", "mapWidth")]
    [InlineData("null", "null")]
    [InlineData("{\"people\":null}", "people")]
    [InlineData("{\"holeOuts\":[[],null]}", "holeOuts[1]")]
    [InlineData("{\"mapWidth\":2000000000,\"mapHeight\":2000000000}", "mapWidth")]
    [InlineData("{" + Small + ",\"people\":[{},{\"position\":{\"x\":4}}]}", "people[1].position")]
    [InlineData("{\"holeOuts\":[[{\"color\":8}]]}", "holeOuts[0][0].color")]
    [InlineData("{\"spawners\":[{\"direction\":4}]}", "spawners[0].direction")]
    [InlineData("{\"holes\":[{\"components\":[{\"type\":\"System.Object\"}]}]}", "holes[0].components[0].type")]
    [InlineData("{" + Small + ",\"people\":[{\"components\":[{\"type\":\"LockHole\"}]}]}", "people[0].components[0].type")]
    [InlineData("{\"holes\":[{\"components\":[{\"type\":\"KeyHole\"}]}]}", "dataType")]
    [InlineData("{\"holes\":[{\"components\":[{\"type\":\"CloseHole\",\"dataType\":\"HoleCount\",\"data\":\"{}\"}]}]}",
        "holeCount")]
    [InlineData("{" + Holed + ",\"holeOuts\":[]}", "holeOuts holds no hole-out")]
    [InlineData("{" + Small + ",\"holes\":[{\"position\":{\"x\":50}}]," + Exit + "}", "holes[0].position is off the board")]
    [InlineData("{" + Small + ",\"holes\":[{},{\"position\":{\"x\":3,\"z\":-3}}]," + Exit + "}", "holes[1].position overlaps")]
    [InlineData("{" + Plot + "," + Exit + ",\"people\":[{\"position\":{\"x\":8},\"color\":3}," + Crowd + "]}",
        "people[0].color is Orange")]
    [InlineData("{" + Holed + "," + Exit + ",\"spawners\":[{\"position\":{\"x\":8},\"spawnColors\":[0,6]}]}",
        "spawners[0].spawnColors[1] is Red")]
    [InlineData("{" + Holed + ",\"holeOuts\":[[{},{\"color\":7}]]}", "holeOuts[0][1].color is Yellow")]
    [InlineData("{\"mapWidth\":8,\"mapHeight\":4,\"holes\":[{\"canEnter\":false}]," + Exit + "}", "holeOuts[0][0].color")]
    [InlineData("{" + Holed + "," + Exit + ",\"blockIces\":[{\"frozenCount\":-1}]}", "blockIces[0].frozenCount is -1")]
    [InlineData("{\"mapWidth\":0,\"mapHeight\":4,\"holes\":[{\"position\":{\"x\":-1,\"z\":-1}}]," + Exit
        + ",\"spawners\":[{\"spawnColors\":[0,0,0,0]}]}", "holes[0].position is off the board")]
    [InlineData("{" + Plot + "," + Exit + "}", "holeOuts[0][0].color is DarkBlue, and the level has 0 DarkBlue people")]
    [InlineData("{" + Holed + ",\"holeOuts\":[[{}],[{}]],\"spawners\":[{\"position\":{\"x\":8},\"spawnColors\":[0,0,0]}]}",
        "holeOuts[0][0].color is DarkBlue, and the level has 28 DarkBlue people")]
    [InlineData("{\"mapWidth\":10,\"mapHeight\":4,\"holes\":[" + Counted8 + "],\"people\":[" + Crowd + "]," + Exit + "}",
        "holeOuts[0][0].color is DarkBlue, and every DarkBlue hole is counted, so that 8 DarkBlue people can land in all, "
        + "for 1 hole-out that takes 16.")]
    [InlineData("{\"mapWidth\":10,\"mapHeight\":4,\"holes\":[" + Counted8Then16 + "],\"people\":[" + Crowd + "]," + Exit + "}",
        "holeOuts[0][0].color is DarkBlue, and every DarkBlue hole is counted, so that 8 DarkBlue people can land")]
    [InlineData("{" + Tall + ",\"holes\":[" + LockedAbove + "]}", "holes[1].canEnter is false, and no key opens")]
    [InlineData("{" + Tall + ",\"holes\":[" + LockedAbove + "," + GreenKey + "]}",
        "holes[1].canEnter is false, and the key on holes[2] never turns, for the level has no Green people")]
    [InlineData(Deadlock, "spawners[0].spawnColors[0] is Red, and no hole of that colour can be entered")]
    public void A_bad_level_is_refused_by_file_and_field_and_play_goes_on_with_the_next(string json, string field)
    {
        // The player stands at level 2, the bad one, so the game meets it first and has good
        // levels on either side.
        using var game = new TestGame().Storing(("Consent", 1), ("CurrentLevel", 2)).Boot();
        var good = ContentJson.Write(TestGame.EasyWin);
        game.SetLevels((1, good), (2, json), (3, good), (4, good));
        game.WaitForLevel();

        Assert.StartsWith("Map2.json", game.Errors.First());
        Assert.Contains(field, game.Errors.First());
        Assert.True(game.Shows("Level 3"));
        // One tap wins the easy level, which moves the player from 3 to 4: progress counts from
        // the level that was played, not from the refused one.
        game.TapHole(0);
        Assert.Equal(4, game.Data.GetCurrentLevel());

        // Grading refuses what the game refuses, in the same words.
        using var folder = new TempFolder();
        // Written under another name than in the game, so the two messages can differ in how they
        // begin.
        var path = folder.Write("Map1.json", json);
        var refusal = Assert.Throws<InvalidDataException>(() => LevelFile.ReadAll(folder.Path));
        // The game writes the file name, then the words split on here, then the reason; LevelFile
        // puts the path and a colon before the reason. Only the reason is compared, and it must
        // match to the letter.
        Assert.Equal($"{path}: {game.Errors.First().Split(" was not loaded: ")[1]}", refusal.Message);
    }

    [Fact]
    public void A_level_past_the_last_falls_back_and_no_level_at_all_ends_the_game()
    {
        // Progress of 99 lies past the last level, so an earlier one is played, and winning it
        // leaves the player at 20 and not at 100.
        using (var game = new TestGame().Storing(("Consent", 1), ("CurrentLevel", 99)).Boot(levels: _ => TestGame.EasyWin))
        {
            game.WaitForLevel();
            game.TapHole(0);
            Assert.Equal(("won", 20), (game.Result, game.Data.GetCurrentLevel()));
        }
        using var empty = new TestGame().Storing(("Consent", 1)).Boot();
        // An empty set of levels leaves nothing to fall back on, so the game has to quit with a
        // reason and not search on without end.
        empty.SetLevels();
        empty.Host.RunUntil(() => empty.Host.Device.QuitReason is not null);
        Assert.Contains("no level", empty.Host.Device.QuitReason);
    }

    // A board that the game refuses is played as another, and its timings would be another board's.
    [Fact]
    public void The_benchmarks_boards_pass_the_level_check_with_all_their_people() =>
        Assert.All(BenchBoards.Crowds, people =>
            Assert.Equal(people, ContentJson.Read<MapInfo>(BenchBoards.Crowd(people)).people.Count));

    [Fact]
    public void Absent_keys_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        // The unknown notes key is skipped, and the null boosterUnlock is read as an empty string.
        // The hole at x -2 hangs over the edge and covers columns 0 and 1, which leaves 2 and 3
        // for the spawner, whose 4 entries bring the 16 people for the hole-out.
        var map = ContentJson.Read<MapInfo>("""
            {"notes": [1], "boosterUnlock": null, "mapWidth": 4, "mapHeight": 4, "holes": [{"position": {"x": -2}}],
             "holeOuts": [[{}]], "spawners": [{"position": {"x": 2}, "spawnColors": [0, 0, 0, 0]}]}
            """);
        Assert.Equal((4, 40, "", true), (map.boxCount, map.reward, map.boosterUnlock, map.holes[0].canEnter));
    }

    [Fact]
    public void A_built_board_writes_back_the_records_it_was_built_from()
    {
        // The bottom row is z 0. Each block of 4 by 4 capitals is one hole, and the small r is a
        // single person at 0, 4, the one that Hide then covers.
        var level = Board.Parse("""
            r...........
            RRRRBBBB..##
            RRRRBBBB..##
            RRRRBBBB..@@
            RRRRBBBB..@@
            """, rows: "r").Hide(0, 4).Counted(0, 16).Key(0, opens: 1)
            .Gate(8, 0, true, 3).Spawner(8, 2, PeopleSpawner.Direction.Up, "rb", glass: true);
        using var game = TestGame.Play(level);
        // Writing and reading the level makes a separate copy, so replacing its lists leaves the
        // level itself untouched. Fields that are not replaced stay equal by themselves; what is
        // tested are the lists taken from the built objects.
        var written = ContentJson.Read<MapInfo>(ContentJson.Write(level));
        // The level has just this one person, so a list of one is the whole list.
        written.people = [game.At(0, 4)!.GetInfo()];
        written.holes = game.Map.holeList.ConvertAll(hole => hole.GetInfo());
        written.barriers = game.Map.barrierList.ConvertAll(barrier => barrier.GetInfo());
        written.spawners = game.Map.spawnerList.ConvertAll(spawner => spawner.GetInfo());
        // Comparing the JSON covers the written fields of each record and the order of the lists
        // in one go.
        Assert.Equal(ContentJson.Write(level), ContentJson.Write(written));
        Assert.Single(game.At(0, 4)!.Obstacles);
    }

    /// <summary>
    /// At level 3 no feature is behind the player, so the one before is null; at 12 Hidden People
    /// is behind and Ice comes next; at 51 nothing is left to come, and the last feature is still
    /// given.
    /// </summary>
    [Theory]
    [InlineData(3, "Hidden People", null)]
    [InlineData(12, "Ice", "Hidden People")]
    [InlineData(51, null, "Glass Spawner")]
    public void The_next_feature_is_the_first_not_yet_behind_the_player(int level, string? next, string? last)
    {
        using var game = new TestGame().AsReturningPlayer(("CurrentLevel", level)).Boot().WaitForMenu();
        Assert.Equal((next, last), (FeatureManager.Instance.GetNextFeature(out var before)?.itemName, before?.itemName));
        Assert.Empty(game.Errors);
    }
}
