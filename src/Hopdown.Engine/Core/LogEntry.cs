/*
 * Carries a message from Log to its Sink, with the exception only on a fault's first report.
 */
namespace Hopdown.Engine.Core;

public enum LogLevel
{
    Debug,
    Information,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null);
