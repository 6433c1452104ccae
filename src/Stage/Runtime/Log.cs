namespace Stage;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>The object that the entry is about, if it names one.</summary>
    public StageObject? Context { get; init; }

    public override string ToString() =>
        $"{Level}: {Exception?.ToString() ?? Message}{(Context is null ? "" : $" [{Context}]")}";
}

/// <summary>The game's log. It keeps nothing: hosts and tests listen to it.</summary>
public static class Log
{
    /// <summary>Listeners outlive a game, so each removes itself.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Warning(message, context: null);

    public static void Warning(string message, StageObject? context) =>
        Written?.Invoke(new LogEntry(LogLevel.Warning, message) { Context = context });

    public static void Error(string message) => Error(message, context: null);

    public static void Error(string message, StageObject? context) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, message) { Context = context });

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, exception.Message, exception));
}
