using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Hopdown.Game.GamePlay;

namespace Hopdown.Tools.Play;

/// <summary>Plays one level file in the real game, and prints the board once it is built and after each tap.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var level = new Argument<string>("LEVEL.json") { Description = "The level file." };
        var taps = new Option<string>("--taps") { Description = "Hole indexes, such as 0,2,1. By default, the solution." };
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

    public static int Run(string path, string? taps, int seed, int fps, TextWriter output, TextWriter errors)
    {
        try
        {
            if (fps < 1)
                throw new InvalidDataException("--fps must be at least 1.");
            var json = File.ReadAllText(path);
            using var game = new HeadlessGame(seed);
            game.Host.FramesPerSecond = fps;
            game.PlayLevel(json);

            var holes = MapManager.Instance.holeList.ToArray();
            var indexes = taps is null ? SolutionOf(json) : Parse(taps);
            foreach (var index in indexes.Where(index => index < 0 || index >= holes.Length))
                throw new InvalidDataException($"There is no hole {index}; the level has {holes.Length}.");

            output.WriteLine(Snapshot.Line(holes));
            foreach (var index in indexes.TakeWhile(_ => Snapshot.Result == Snapshot.Playing))
            {
                game.TapHole(index);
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
            return document.RootElement.TryGetProperty("solution", out var solution) ? solution.Deserialize<int[]>() ?? [] : [];
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("solution is not a list of hole indexes.", e);
        }
    }

    private static int[] Parse(string taps) =>
    [
        .. taps.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(tap =>
            int.TryParse(tap, CultureInfo.InvariantCulture, out var index)
                ? index
                : throw new InvalidDataException($"\"{tap}\" is no hole index.")),
    ];
}
