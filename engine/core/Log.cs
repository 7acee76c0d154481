namespace Cardmeadow.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that the engine caught. It always means a fault in our code.</summary>
    Exception,
}

/// <param name="Level">How serious it is.</param>
/// <param name="Message">What happened.</param>
/// <param name="Context">The object that the line is about, if any.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context = null);

/// <summary>The engine log. It may be written from any thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Write(LogEntry entry) => Written?.Invoke(entry);

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Written?.Invoke(new(LogLevel.Exception, exception.ToString()));

    /// <summary>Calls each listener in turn, so that an exception is logged and ends only that one's call.</summary>
    public static void Guard(Action? callback)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
    }
}
