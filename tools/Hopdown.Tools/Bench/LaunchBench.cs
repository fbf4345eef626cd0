/*
 * Starts a given program seven times, each with a new data folder, and prints how long it took
 * until its log named the menu scene. Run times the start and the polling loop together, and
 * HasReachedMenu reads the whole log again at each poll. Stopping the program and deleting its
 * folder stay outside the timing.
 */
using System.Diagnostics;

namespace Hopdown.Tools.Bench;

/// <summary>From starting a program, as a returning player, until its log says that the menu is up.</summary>
internal static class LaunchBench
{
    public static void Run(string program)
    {
        var launches = new Samples("launch to menu");
        for (var i = 0; i < 7; i++)
        {
            var data = Directory.CreateTempSubdirectory("hopdown-bench-");
            File.WriteAllText(Path.Combine(data.FullName, "preferences.json"), """{"FirstOpenApp": 1, "Consent": 1}""");
            using var game = new Process
            {
                StartInfo = new(program,
                ["--data-dir", data.FullName, "--size", "540x960"])
                { RedirectStandardError = true }
            };
            launches.Time(() =>
            {
                game.Start();

                // A game that cannot go on waits in a box for someone to read it.
                for (var waited = Stopwatch.StartNew(); !HasReachedMenu(Path.Combine(data.FullName, "logs", "hopdown.log"));)
                {
                    // The wait is also the pause between polls: up to 5 ms, and true only if the
                    // program has ended.
                    if (game.WaitForExit(5) || waited.Elapsed.TotalSeconds > 60)
                    {
                        game.Kill();
                        throw new InvalidOperationException($"The game did not reach the menu. {game.StandardError.ReadToEnd()}");
                    }
                }
            });
            game.Kill();
            // Kill does not wait for the end, and files still held open could make the delete
            // fail.
            game.WaitForExit();
            data.Delete(recursive: true);
        }
        Console.WriteLine(launches);
    }

    private static bool HasReachedMenu(string log)
    {
        if (!File.Exists(log))
            return false;
        // The running game may have the log open for writing, so the sharing mode must allow that.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains("Scene: Menu", StringComparison.Ordinal);
    }
}
