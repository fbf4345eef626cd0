using System.Collections.Concurrent;

namespace Hopdown.Engine.Core;

public static class Log
{
    private const int MostToldApartByWords = 1000;

    /// <summary>How often each fault was thrown, by its words, its type and the calls that threw it.</summary>
    private static readonly ConcurrentDictionary<string, int> Faults = new();

    static Log() => ProcessState.OnReset(() =>
    {
        Sink = null;
        Faults.Clear();
    });

    internal static Action<LogEntry>? Sink { get; set; }

    public static void Debug(string text) => Sink?.Invoke(new LogEntry(LogLevel.Debug, text));

    public static void Info(string text) => Sink?.Invoke(new LogEntry(LogLevel.Information, text));

    public static void Warning(string text) => Sink?.Invoke(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Sink?.Invoke(new LogEntry(LogLevel.Error, text));

    /// <summary>Calls into the game. What it throws is logged, and the frame goes on.</summary>
    internal static void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    internal static void Guard(Action call) => Guard(static action => action(), call);

    // A hook that throws in every frame would push the first cause out of the log within minutes: a fault is logged
    // with its stack the first time, and after that only when its count reaches 10, 100, 1000 and so on. Its words
    // tell it apart too, for a shipped build's stack names no lines; but words that change with every throw would fill
    // the memory, so beyond a number of faults only the place counts.
    private static void Fault(Exception exception)
    {
        var place = $"{exception.GetType()}{exception.StackTrace}";
        var fault = Faults.Count < MostToldApartByWords ? $"{exception.Message}\n{place}" : place;
        var count = Faults.AddOrUpdate(fault, 1, static (_, count) => count + 1);
        if (count == 1)
            Sink?.Invoke(new LogEntry(LogLevel.Error, exception.Message, exception));
        else if (IsPowerOfTen(count))
            Sink?.Invoke(new LogEntry(LogLevel.Error, $"{exception.Message} ({count} times so far)"));
    }

    private static bool IsPowerOfTen(int count)
    {
        while (count % 10 == 0)
            count /= 10;
        return count == 1;
    }
}
