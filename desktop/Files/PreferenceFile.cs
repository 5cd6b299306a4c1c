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
        var current = ReadOrSetAside(path, out var lost);
        _backup = ReadOrSetAside(_backupPath, out _, isBackup: true) ?? [];
        if (current is null)
        {
            return new Dictionary<string, object>(_backup);
        }

        // A member lost to a bad byte is taken from the backup now: the first save replaces the backup.
        foreach (var name in lost)
        {
            if (_backup.TryGetValue(name, out var kept))
            {
                current[name] = kept;
                log.Write(new LogEntry(LogLevel.Warning, $"{name} was taken from the backup."));
            }
        }

        return current;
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
        var file = PathKinds.FreeDamagedName(path);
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
    /// others are still good. Only a file that is not one JSON object is unreadable. The raw bytes of each member whose
    /// text is not valid are given too, with its name where that can be read.
    /// </summary>
    private static Dictionary<string, object> ReadJson(string file, List<(string? Name, byte[] Raw)> damaged)
    {
        var bytes = File.ReadAllBytes(file);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new InvalidOperationException("The file does not hold one JSON object.");
        }

        Dictionary<string, object> values = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var start = (int)reader.TokenStartIndex;
            var name = TryGetString(ref reader);
            reader.Read();
            var isText = name is not null
                && (reader.TokenType != JsonTokenType.String || TryGetString(ref reader) is not null);
            if (isText && Value(ref reader) is { } value)
            {
                values[name!] = value;
            }

            reader.Skip();
            if (!isText)
            {
                damaged.Add((name, bytes[start..(int)reader.BytesConsumed]));
            }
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

    /// <param name="lost">The names of the members that were lost to a bad byte.</param>
    /// <param name="isBackup">
    /// Its lost members are neither logged nor set aside, since they were when it was the file; and a folder in its place
    /// is left, since it costs only the backup, while one in place of the file would stop every save.
    /// </param>
    private Dictionary<string, object>? ReadOrSetAside(string file, out List<string> lost, bool isBackup = false)
    {
        lost = [];
        List<(string? Name, byte[] Raw)> damaged = [];
        Dictionary<string, object>? values;
        try
        {
            values = PathKinds.Of(file) switch
            {
                PathKind.File => ReadJson(file, damaged),
                PathKind.Other => throw new IOException("It is not a regular file."),
                PathKind.Folder when !isBackup => throw new IOException("It is a folder."),
                _ => null,
            };
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsFileFailure())
        {
            log.Write(new LogEntry(LogLevel.Error, $"{file} is unreadable and was set aside as {PathKinds.SetAside(file)}"));
            return null;
        }

        foreach (var (name, raw) in damaged)
        {
            lost.AddRange(name is null ? [] : [name]);
            if (isBackup)
            {
                continue;
            }

            var kept = SetAside(file, raw);
            log.Write(new LogEntry(LogLevel.Warning, $"{name ?? "A member"} of {file} has text that is not valid, {kept}"));
        }

        return values;
    }

    /// <summary>Keeps the raw bytes of a damaged member under the next free damaged name, and says where.</summary>
    private static string SetAside(string file, byte[] raw)
    {
        var free = PathKinds.FreeDamagedName(file);
        try
        {
            using var stream = new FileStream(free, FileMode.CreateNew, FileAccess.Write);
            stream.Write(raw);
            return $"and was set aside as {free}";
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return $"and could not be set aside: {exception.Message}";
        }
    }
}
