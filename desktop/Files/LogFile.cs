using System.Globalization;

namespace Vantor.Desktop;

/// <summary>The log, a line an entry: time, level, message, and the object or exception that it is about.</summary>
public sealed class LogFile(string path) : ILogSink
{
    private readonly LineFile _lines = new(path);

    public void Write(LogEntry entry)
    {
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var level = entry.Level.ToString().ToUpperInvariant();
        var context = entry.Context is null ? "" : $" [{entry.Context}]";
        _lines.Append($"{time} {level} {entry.Exception?.ToString() ?? entry.Message}{context}");
    }
}
