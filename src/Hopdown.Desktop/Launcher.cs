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
            using var claim = Claim(options.DataFolder);
            var logFolder = Path.GetFullPath(Path.Combine(options.DataFolder, "logs"));
            var log = OpenLog(logFolder);

            // What another thread throws cannot be caught here.
            AppDomain.CurrentDomain.UnhandledException +=
                (_, thrown) => Environment.Exit(Fail((Exception)thrown.ExceptionObject, log, logFolder));
            try
            {
                Run(options, log);
                return 0;
            }
            catch (Exception e)
            {
                return Fail(e, log, logFolder);
            }
            finally
            {
                CloseLog(log);
            }
        }
        catch (CannotRunException e)
        {
            // Without the data folder there is no log.
            Messages.Complain(e.Message);
            return 1;
        }
    }

    private static void Run(LaunchOptions options, Logger log)
    {
        if (!Directory.Exists(options.ContentFolder))
            throw new CannotRunException($"The content folder {options.ContentFolder} does not exist.");
        if (options.RemoteConfig is { } source && new JsonRemoteConfigClient(source).Address is null && !File.Exists(source))
            throw new CannotRunException($"The remote configuration {source} is neither a file nor a web address.");
        using var game = new WindowedGame(options, entry => log.Write(LevelOf(entry), entry.Exception, "{Text:l}", entry.Text));
        while (game.RunFrame())
            game.WaitForNextFrame();
    }

    /// <summary>Logs what has stopped the game, tells the player in one sentence, and returns the exit code.</summary>
    private static int Fail(Exception fault, Logger log, string logFolder)
    {
        log.Fatal(fault, "The game has stopped.");

        // A log that has grown too large goes on under a numbered name.
        var logFile = Directory.Exists(logFolder)
            ? Directory.GetFiles(logFolder, "hopdown*.log", new EnumerationOptions { IgnoreInaccessible = true })
                .MaxBy(File.GetLastWriteTimeUtc)
            : null;
        var what = fault is CannotRunException ? fault.Message.TrimEnd('.') : "Hopdown has stopped because of a fault";
        Messages.Complain(logFile is not null ? $"{what} (see {logFile})."
            : fault is CannotRunException ? fault.Message
            : $"{what} that could not be logged: {fault}");
        return 1;
    }

    /// <summary>A full disk refuses the last lines of the log, which is no reason to end with a fault.</summary>
    private static void CloseLog(Logger log)
    {
        try
        {
            log.Dispose();
        }
        catch (IOException)
        {
            // The lines that the disk took are kept.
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
            Messages.Complain($"The data folder {folder} cannot be written to, so progress will not be saved.");
            return null;
        }
    }

    // A sharing violation on Windows; "would block" on Linux and on macOS.
    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    private static Logger OpenLog(string folder) => new LoggerConfiguration()
        .MinimumLevel.Debug()
        .WriteTo.Conditional(
            entry => entry.Level is LogEventLevel.Warning or LogEventLevel.Error,
            sink => sink.Console(standardErrorFromLevel: LogEventLevel.Verbose, formatProvider: null))
        .WriteTo.File(
            Path.Combine(folder, "hopdown.log"),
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
