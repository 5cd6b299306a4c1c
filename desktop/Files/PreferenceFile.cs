using System.Text.Json;

namespace Vantor.Desktop;

/// <summary>
/// The preferences as one flat JSON object. Whenever the process dies, the file is the old one or the new one. The file
/// before it is kept as the backup, which stands in for one that cannot be read.
/// </summary>
public sealed class PreferenceFile(string path, ILogSink log) : IPreferenceFile
{
    private readonly string _backupPath = path + ".bak";
    private readonly string _draftPath = path + ".new";
    private Dictionary<string, object> _backup = [];
    private bool _isWithoutBackup;

    /// <exception cref="StartException">An unreadable file cannot be set aside, and playing would overwrite it.</exception>
    public IReadOnlyDictionary<string, object> Read()
    {
        var current = ReadOrSetAside(path);
        _backup = ReadOrSetAside(_backupPath) ?? [];
        return current ?? new Dictionary<string, object>(_backup);
    }

    public IReadOnlyDictionary<string, object> ReadBackup() => _backup;

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        // Deleting first never opens what stands in the draft's place: a pipe would wait for a reader for ever.
        File.Delete(_draftPath);
        using (var draft = new FileStream(_draftPath, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            WriteJson(draft, values);
            draft.Flush(flushToDisk: true);
        }

        if (!File.Exists(path))
        {
            File.Move(_draftPath, path);
            return;
        }

        try
        {
            File.Replace(_draftPath, path, _backupPath, ignoreMetadataErrors: true);
            _isWithoutBackup = false;
        }
        catch (Exception exception) when (exception.IsFileFailure() && File.Exists(_draftPath))
        {
            // A backup that cannot be made does not stop the save: the file is worth more than the one before it.
            File.Move(_draftPath, path, overwrite: true);
            if (!_isWithoutBackup)
            {
                _isWithoutBackup = true;
                log.Write(new LogEntry(LogLevel.Warning, $"Saved without a backup: {exception.Message}"));
            }
        }
    }

    /// <summary>Writes the value to a file of its own beside the preferences, under the next free damaged name.</summary>
    public void SetAside(string key, string value)
    {
        var file = FreeDamagedName(path);
        using (var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write))
        {
            WriteJson(stream, new Dictionary<string, object> { [key] = value });
        }

        log.Write(new LogEntry(LogLevel.Warning, $"A damaged value of {key} was set aside as {file}"));
    }

    private static void WriteJson(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is double number)
            {
                json.WriteNumber(key, number);
            }
            else
            {
                json.WriteString(key, (string)value);
            }
        }

        json.WriteEndObject();
    }

    /// <summary>
    /// A member that is neither text nor a finite number is left out, and so is one whose text is not valid Unicode: the
    /// others are still good. Only a file that is not one JSON object is unreadable.
    /// </summary>
    private static Dictionary<string, object> ReadJson(string file)
    {
        var reader = new Utf8JsonReader(File.ReadAllBytes(file), new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new InvalidOperationException("The file does not hold one JSON object.");
        }

        Dictionary<string, object> values = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = TryGetString(ref reader);
            reader.Read();
            if (name is not null && Value(ref reader) is { } value)
            {
                values[name] = value;
            }

            reader.Skip();
        }

        return reader.Read() ? throw new InvalidOperationException("The file goes on after its object.") : values;
    }

    private static object? Value(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => TryGetString(ref reader),
        JsonTokenType.Number when reader.TryGetDouble(out var n) && double.IsFinite(n) => n,
        _ => null,
    };

    private static string? TryGetString(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private Dictionary<string, object>? ReadOrSetAside(string file)
    {
        try
        {
            return PathKinds.Of(file) switch
            {
                PathKind.File => ReadJson(file),
                PathKind.Other => throw new IOException("It is not a regular file."),
                _ => null,
            };
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsFileFailure())
        {
            log.Write(new LogEntry(LogLevel.Error, $"{file} is unreadable and was set aside as {SetAside(file)}"));
            return null;
        }
    }

    private static string FreeDamagedName(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));

    private static string SetAside(string file)
    {
        var free = FreeDamagedName(file);
        try
        {
            File.Move(file, free);
            return free;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new StartException($"Vantor can neither read nor move {file}.", exception);
        }
    }
}
