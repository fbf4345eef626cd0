using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading;

namespace Hopdown.Tests.Desktop;

/// <summary>An X server of the test's own, and the programs that run on it.</summary>
internal sealed partial class VirtualScreen : IDisposable
{
    private readonly List<Process> running = [];
    private readonly string display;

    public VirtualScreen()
    {
        var server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-noreset"]);
        display = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>The packaged game if HOPDOWN_PROGRAM names one, else the one built beside the tests.</summary>
    public static string Game =>
        Environment.GetEnvironmentVariable("HOPDOWN_PROGRAM") ?? Path.Combine(AppContext.BaseDirectory, "Hopdown");

    public Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = "/",
        };
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        running.Add(Process.Start(start)!);
        return running[^1];
    }

    public (int Code, string Output, string Errors) Run(string program, string[] arguments, params (string, string)[] environment)
    {
        var process = Start(program, arguments, environment);
        Assert.True(process.WaitForExit(60_000), $"{program} did not end.");
        return (process.ExitCode, process.StandardOutput.ReadToEnd().Trim(), process.StandardError.ReadToEnd().Trim());
    }

    /// <summary>Runs the game to its end, answering on the way the box that it shows, as a player would.</summary>
    public (int Code, string Errors, bool Boxed) RunGame(string program, string[] arguments, params (string, string)[] environment)
    {
        var process = Start(program, arguments, environment);
        var boxed = Answer(process);
        Assert.True(process.WaitForExit(60_000), $"{program} did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd().Trim(), boxed);
    }

    /// <summary>Waits for a message box or for the program's end, and answers the box: true if one came.</summary>
    public bool Answer(Process program)
    {
        var boxed = false;
        for (var waited = Stopwatch.StartNew(); !program.HasExited; Thread.Sleep(200))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 60, "The program neither ended nor showed a box.");
            var box = MessageBox().Match(Run("xwininfo", ["-root", "-children"]).Output);
            if (!box.Success && boxed)
                return true;

            // A key that comes before the box is ready goes unheard, so it is pressed until the box goes.
            if (box.Success)
            {
                boxed = true;
                Run("xdotool", ["key", "--window", box.Groups[1].Value, "Return"]);
            }
        }
        return boxed;
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(running))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    // SDL's box is named like the game's window, but has no class.
    [GeneratedRegex(@"(0x[0-9a-f]+) ""Hopdown"": \(\)")]
    private static partial Regex MessageBox();
}
