namespace Stage.Testing;

public sealed class MemoryPreferences : IPreferenceFile
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public int Writes { get; private set; }

    public bool IsDiskFull { get; set; }

    public IReadOnlyDictionary<string, object> Read() => Values;

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        Values = IsDiskFull ? throw new IOException("No space left on device") : new Dictionary<string, object>(values);
        Writes++;
    }
}
