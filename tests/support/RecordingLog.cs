/*
 * Stores log entries in arrival order and queues their exceptions separately, so TestStage can
 * rethrow one after a frame while Entries still holds it. Errors and Warnings filter Entries into
 * a new list at each read.
 */
namespace Stage.Testing;

public sealed class RecordingLog : ILogSink
{
    public List<LogEntry> Entries { get; } = [];

    /// <summary>Exceptions that have not yet failed the test.</summary>
    public Queue<Exception> Exceptions { get; } = [];

    public List<string> Errors => Messages(LogLevel.Error);

    public List<string> Warnings => Messages(LogLevel.Warning);

    public List<string> Messages(LogLevel level) =>
        [.. Entries.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    public void Write(LogEntry entry)
    {
        Entries.Add(entry);
        if (entry.Exception is { } exception)
        {
            Exceptions.Enqueue(exception);
        }
    }
}
