using System.Diagnostics;

namespace Hopdown.Tests.Desktop;

/// <summary>An X server of the test's own, and the programs that run on it.</summary>
internal sealed class VirtualScreen : IDisposable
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

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(running))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
