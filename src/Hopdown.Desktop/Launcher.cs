using Hopdown.Services.RemoteConfig;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Hopdown.Desktop;

/// <summary>Plays the game until its window is closed, and turns whatever stops it into an exit code.</summary>
internal static class Launcher
{
    public static int Play(LaunchOptions options)
    {
        try
        {
            if (!Directory.Exists(options.ContentFolder))
                throw new CannotRunException($"The content folder {options.ContentFolder} does not exist.");
            if (options.RemoteConfig is { } source && new JsonRemoteConfigClient(source).Address is null && !File.Exists(source))
                throw new CannotRunException($"The remote configuration {source} is neither a file nor a web address.");
            using var claim = Claim(options.DataFolder);
            using var log = OpenLog(options.DataFolder);
            using var game = new WindowedGame(
                options, entry => log.Write(LevelOf(entry), entry.Exception, "{Text:l}", entry.Text));
            while (game.RunFrame())
                game.WaitForNextFrame();
            return 0;
        }
        catch (CannotRunException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>
    /// Keeps other copies of the game off the data folder. The system lets go of the lock however this one ends.
    /// </summary>
    private static FileStream? Claim(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder))
            throw new CannotRunException("The data folder needs a name.");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new CannotRunException($"Hopdown is already running on the data folder {folder}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder {folder} cannot be written to, so progress will not be saved.");
            return null;
        }
    }

    // A sharing violation on Windows; "would block" on Linux and on macOS.
    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    private static Logger OpenLog(string folder) => new LoggerConfiguration()
        .MinimumLevel.Debug()
        .WriteTo.Console(LogEventLevel.Warning, standardErrorFromLevel: LogEventLevel.Verbose, formatProvider: null)
        .WriteTo.File(
            Path.Combine(folder, "logs", "hopdown.log"),
            formatProvider: null,
            fileSizeLimitBytes: 1 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 3)
        .CreateLogger();

    private static LogEventLevel LevelOf(LogEntry entry) => entry.Level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Information => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
