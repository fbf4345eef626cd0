/*
 * Runs PlayCommand on a level file and checks its exit code, its output and its errors. Each step
 * in the comma-separated list is a hole number, r with a hole for the rainbow booster, or u with
 * column:row for the UFO. The command prints one JSON line for the starting board and one for each
 * step, and Run gathers all of this in memory.
 */
using System.Text.Json.Nodes;

namespace Hopdown.Tests.Play;

public sealed class PlayCommandTests : IDisposable
{
    // One hole, and the 16 people of its one hole-out in the waves of a spawner that an obstacle walls in.
    private const string OneHole = """
        {"mapWidth":6,"mapHeight":4,"holes":[{}],"holeOuts":[[{}]],"obstacles":[{"position":{"x":4,"z":2}}],
         "spawners":[{"position":{"x":4},"spawnColors":[0,0,0,0]}]
        """;

    /// <summary>
    /// xUnit creates a new instance for each test case, so no two cases share a level.json.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void It_prints_the_board_and_each_tap_and_stops_at_the_end()
    {
        var level = Board.Parse("""
            RRRRrBBBBGGGG##
            RRRR.BBBBGGGG##
            RRRRbBBBBGGGG@@
            RRRRrBBBBGGGG@@
            """, rows: "g", boxes: 1).Ice(4, -1, count: 9).Counted(0, 1);
        // Tap 0 sends the unfrozen red person and uses up the hole's count, so the second 0
        // changes nothing. The blue person then finds the only box taken and the level is lost,
        // which is why the last tap has no line.
        var (code, output, _) = Run(ContentJson.Write(level), "0,0,1,1");
        Assert.Equal(0, code);
        Assert.Equal("""
            {"result":"playing","people":[[4,0,6,true],[4,1,0,false],[4,3,6,false]],"open":[0,1,2],"boxes":[[-1,0]],"rows":[[[1,16]]]}
            {"result":"playing","people":[[4,0,6,true],[4,1,0,false]],"open":[1,2],"boxes":[[6,1]],"rows":[[[1,16]]]}
            {"result":"playing","people":[[4,0,6,true],[4,1,0,false]],"open":[1,2],"boxes":[[6,1]],"rows":[[[1,16]]]}
            {"result":"lost","people":[[4,0,6,true]],"open":[1,2],"boxes":[[6,1]],"rows":[[[1,16]]]}

            """, output);
    }

    [Fact]
    public void A_step_may_use_a_booster_and_one_that_finds_no_target_does_nothing()
    {
        var level = Board.Parse("""
            RRRRg.r..BBBBGGGGYYYYBBBB##
            RRRR...y.BBBBGGGGYYYYBBBB##
            RRRRb..y.BBBBGGGGYYYYBBBB@@
            RRRR.....BBBBGGGGYYYYBBBB@@
            """, rows: "r g b y").Key(3, opens: 1);

        // Yellow people are only ever carried here, so the key on the yellow hole never turns.
        var (code, output, _) = Run(ContentJson.Write(level), "r1,0,u7:0,u7:1,r0");
        var people = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!["people"]!.AsArray().Count);
        Assert.Equal(0, code);
        // Six numbers for five steps, as the first is the starting board.
        Assert.Equal([5, 5, 4, 4, 2, 0], people);
    }

    /// <summary>
    /// OneHole lacks its closing brace so that a case can add a property first. It has only hole 0
    /// and four rows, which puts hole 1 and row 300 out of range; with null taps, the bad index is
    /// in the file's own solution.
    /// </summary>
    [Theory]
    [InlineData("{", null)]
    [InlineData(OneHole + "}", "1")]
    [InlineData(OneHole + "}", "x")]
    [InlineData(OneHole + "}", "r1")]
    [InlineData(OneHole + "}", "u1")]
    [InlineData(OneHole + "}", "u0:300")]
    [InlineData(OneHole + ",\"solution\":[-1]}", null)]
    public void A_bad_file_or_index_is_reported_on_standard_error(string json, string? taps)
    {
        var (code, output, errors) = Run(json, taps);
        // Output must be empty, so a bad step is found before the starting board is printed.
        Assert.Equal((1, ""), (code, output));
        Assert.Contains("level.json", errors);
    }

    private (int Code, string Output, string Errors) Run(string json, string? taps)
    {
        using StringWriter output = new(), errors = new();
        var code = PlayCommand.Run(folder.Write("level.json", json), taps, seed: 0, fps: 60, output, errors);
        // Line endings are made uniform so that the expected text matches on every platform.
        return (code, output.ToString().ReplaceLineEndings("\n"), errors.ToString());
    }
}
