namespace Duskmere.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <param name="StackTrace">Empty below <see cref="LogLevel.Error"/>.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public override string ToString() => $"{Level}: {Message}{(Level == LogLevel.Exception ? "\n" + StackTrace : "")}";
}

/// <summary>The game's log. It may be written from any thread; listeners are called on the writing thread.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    public static event Action<LogEntry>? Written;

    /// <summary>Entries below this level are dropped.</summary>
    public static LogLevel Filter { get; set; }

    /// <summary>Keeps every entry, whatever <see cref="Filter"/> says, to see what a machine does.</summary>
    public static bool KeepsAll { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message, "");

    public static void Warning(string message) => Write(LogLevel.Warning, message, "");

    public static void Error(string message) => Write(LogLevel.Error, message, Environment.StackTrace);

    public static void Exception(Exception exception, object? source = null) =>
        Write(
            LogLevel.Exception,
            $"{exception.GetType().Name}: {exception.Message}{(source is null ? "" : $" in {source}")}",
            exception.ToString()
        );

    /// <summary>Calls foreign code, logging an exception instead of passing it on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message, string stackTrace)
    {
        // What a listener itself logs is dropped, or it would be called for ever.
        if ((level < Filter && !KeepsAll) || Gate.IsHeldByCurrentThread)
            return;
        lock (Gate)
        {
            if (Written is not { } listeners)
                return;
            var failures = Tell(listeners.GetInvocationList(), new(level, message, stackTrace));
            // Logging never throws into the code that logs: a listener that fails is told of to the others instead.
            foreach (var (failed, exception) in failures)
                Tell(
                    Array.FindAll(listeners.GetInvocationList(), listener => listener != failed),
                    new(
                        LogLevel.Exception,
                        $"{exception.GetType().Name}: {exception.Message} in a listener of the log",
                        exception.ToString()
                    )
                );
        }
    }

    /// <summary>Calls each listener, whatever the others do, and returns those that threw.</summary>
    private static List<(Delegate, Exception)> Tell(Delegate[] listeners, LogEntry entry)
    {
        List<(Delegate, Exception)> failures = [];
        foreach (var listener in listeners)
        {
            try
            {
                ((Action<LogEntry>)listener)(entry);
            }
            catch (Exception exception)
            {
                failures.Add((listener, exception));
            }
        }
        return failures;
    }
}
