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

    /// <exception cref="StartException">An unreadable file cannot be set aside, and playing would overwrite it.</exception>
    public IReadOnlyDictionary<string, object> Read() => ReadOrSetAside(path) ?? ReadOrSetAside(_backupPath) ?? [];

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        using (var draft = new FileStream(_draftPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            WriteJson(draft, values);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(_draftPath, path, _backupPath, ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(_draftPath, path);
        }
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

    /// <summary>A member that is neither text nor a finite number is left out; the others are still good.</summary>
    private static Dictionary<string, object> ReadJson(string file)
    {
        using var stream = File.OpenRead(file);
        using var json = JsonDocument.Parse(stream);
        Dictionary<string, object> values = [];
        foreach (var member in json.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.String)
            {
                values[member.Name] = member.Value.GetString()!;
            }
            else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.GetDouble() is var n && double.IsFinite(n))
            {
                values[member.Name] = n;
            }
        }

        return values;
    }

    private Dictionary<string, object>? ReadOrSetAside(string file)
    {
        try
        {
            return File.Exists(file) ? ReadJson(file) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsFileFailure())
        {
            log.Write(new LogEntry(LogLevel.Error, $"{file} is unreadable and was set aside as {SetAside(file)}"));
            return null;
        }
    }

    private static string SetAside(string file)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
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
