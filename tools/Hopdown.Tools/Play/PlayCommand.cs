/*
 * Turns a level file and a list of steps into a headless run of the game that prints one line for
 * each state. Create declares the arguments and hands them to Run, which loads the level, checks
 * each step against it, and then alternates between taking a step and printing a snapshot. The
 * steps come from the --taps text or, without it, from the level's own solution.
 */
using System.CommandLine;
using System.Text.Json;
using Hopdown.Game.GamePlay;

namespace Hopdown.Tools.Play;

/// <summary>Plays one level file in the real game, and prints the board once it is built and after each step.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var level = new Argument<string>("LEVEL.json") { Description = "The level file." };
        var taps = new Option<string>("--taps")
        {
            Description = "Steps, such as 0,r4,u12:10: tap hole 0, use the rainbow on hole 4, and the carrier on the person "
                + "in cell (12, 10). By default, the solution.",
        };
        var seed = new Option<int>("--seed") { Description = "The seed of the game's chance." };
        var fps = new Option<int>("--fps") { Description = "Frames for each second of play.", DefaultValueFactory = _ => 60 };
        var command = new Command("play", "Play a level without a window, printing one JSON line for each state.")
        {
            level,
            taps,
            seed,
            fps,
        };
        command.SetAction(line =>
            Run(line.GetRequiredValue(level), line.GetValue(taps), line.GetValue(seed), line.GetValue(fps), Console.Out,
                Console.Error));
        return command;
    }

    /// <summary>
    /// Returns 0 once the steps have been played, even if the level is lost. Bad input or an
    /// unreadable file gives 1 with a short message; an invalid operation or a timeout gives 3 with
    /// the full exception, stack trace included.
    /// </summary>
    public static int Run(string path, string? taps, int seed, int fps, TextWriter output, TextWriter errors)
    {
        try
        {
            if (fps < 1)
                throw new InvalidDataException("--fps must be at least 1.");
            var json = File.ReadAllText(path);
            using var game = new HeadlessGame(seed);
            game.Host.FramesPerSecond = fps;
            game.PlayLevel(json, HeadlessGame.BoosterLevel);

            // Copied before the first step, so that an index keeps its meaning in every printed
            // line while the map's own list changes.
            var holes = MapManager.Instance.holeList.ToArray();
            List<Step> steps = [.. taps is null ? SolutionOf(json).Select(hole => new Step.Tap(hole)) : Parse(taps)];
            // Needs the loaded map, and checks the whole list before anything is printed, so a bad
            // last step yields an error and no partial output.
            steps.ForEach(step => RequireTarget(step, MapManager.Instance));

            output.WriteLine(Snapshot.Line(holes));
            // The result is tested again before each step, so steps left over after a win or a
            // loss are not played.
            foreach (var step in steps.TakeWhile(_ => Snapshot.Result == Snapshot.Playing))
            {
                game.Take(step);
                output.WriteLine(Snapshot.Line(holes));
            }
            return 0;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            errors.WriteLine($"{path}: {e.Message}");
            return 1;
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            errors.WriteLine($"{path}: {e}");
            return 3;
        }
    }

    /// <summary>The taps under a level's "solution" key, which the game itself ignores.</summary>
    public static int[] SolutionOf(string json)
    {
        using var document = JsonDocument.Parse(json);
        try
        {
            // A missing key or a JSON null gives no taps, and then only the opening board is
            // printed.
            return document.RootElement.TryGetProperty("solution", out var solution) ? solution.Deserialize<int[]>() ?? [] : [];
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("solution is not a list of hole indexes.", e);
        }
    }

    /// <summary>
    /// Blank entries are dropped and spaces trimmed, so "0, r4," gives two steps and an empty text
    /// gives none.
    /// </summary>
    private static IEnumerable<Step> Parse(string taps) =>
        taps.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Step.Parse);

    /// <summary>
    /// A carrier step leaves the hole null, and comparisons with null are false, so it passes the
    /// first test and only its cell is checked.
    /// </summary>
    private static void RequireTarget(Step step, MapManager map)
    {
        var holes = map.MapInfo.holes.Count;
        var hole = (step as Step.Tap)?.Hole ?? (step as Step.Rainbow)?.Hole;
        if (hole < 0 || hole >= holes)
            throw new InvalidDataException($"There is no hole {hole}; the level has {holes}.");
        if (step is Step.Carrier(var cell) && !map.Contains(cell))
            throw new InvalidDataException($"The cell of {step} is off the board.");
    }
}
