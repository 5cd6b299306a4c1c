namespace Stage;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="Context">The object that the entry is about, as text.</param>
public sealed record LogEntry(LogLevel Level, string Message, string? Context = null, Exception? Exception = null);

public interface ILogSink
{
    void Write(LogEntry entry);
}

public static class Log
{
    static Log() => ProcessState.OnReset(() => IsEnabled = true);

    /// <summary>When false, only exceptions are recorded.</summary>
    public static bool IsEnabled { get; set; } = true;

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>Records an exception that nothing was prepared for. In a test it fails the test.</summary>
    public static void Exception(Exception exception) =>
        World.Setup.Log.Write(new LogEntry(LogLevel.Error, exception.Message, Exception: exception));

    private static void Write(LogLevel level, string message, object? context)
    {
        if (IsEnabled)
        {
            World.Setup.Log.Write(new LogEntry(level, message, context?.ToString()));
        }
    }
}
