namespace Hopdown.Engine.Core;

public static class Log
{
    static Log() => ProcessState.OnReset(() => Sink = null);

    internal static Action<LogEntry>? Sink { get; set; }

    public static void Debug(string text) => Sink?.Invoke(new LogEntry(LogLevel.Debug, text));

    public static void Info(string text) => Sink?.Invoke(new LogEntry(LogLevel.Information, text));

    public static void Warning(string text) => Sink?.Invoke(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Sink?.Invoke(new LogEntry(LogLevel.Error, text));

    /// <summary>Calls into the game. What it throws is logged with its stack, and the frame goes on.</summary>
    internal static void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Sink?.Invoke(new LogEntry(LogLevel.Error, exception.Message, exception));
        }
    }

    internal static void Guard(Action call) => Guard(static action => action(), call);
}
