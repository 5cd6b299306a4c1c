namespace Stage.Testing;

/// <summary>A preference file in memory. It keeps the content before its last write as the backup, as a real one does.</summary>
public sealed class MemoryPreferences : IPreferenceFile
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public Dictionary<string, object> Backup { get; set; } = [];

    public List<(string Key, string Value)> SetAsideValues { get; } = [];

    public int Writes { get; private set; }

    public bool IsDiskFull { get; set; }

    public IReadOnlyDictionary<string, object> Read() => Values;

    public IReadOnlyDictionary<string, object> ReadBackup() => new Dictionary<string, object>(Backup);

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        if (IsDiskFull)
        {
            throw new IOException("No space left on device");
        }

        Backup = Values;
        Values = new Dictionary<string, object>(values);
        Writes++;
    }

    public void SetAside(string key, string value) => SetAsideValues.Add((key, value));
}
