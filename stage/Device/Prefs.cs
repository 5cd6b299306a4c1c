namespace Stage;

/// <summary>Where the preferences are kept between runs. Every value is a string or a double.</summary>
public interface IPreferenceFile
{
    IReadOnlyDictionary<string, object> Read();

    /// <summary>Replaces the whole content, or throws an I/O or access exception and leaves the old content.</summary>
    void Write(IReadOnlyDictionary<string, object> values);

    /// <summary>The content before the last write, as it was when <see cref="Read"/> was called; empty without one.</summary>
    IReadOnlyDictionary<string, object> ReadBackup() => new Dictionary<string, object>();

    /// <summary>Keeps a value that could not be understood where a person can still find it.</summary>
    void SetAside(string key, string value)
    {
    }
}

/// <summary>
/// A service that looks over the preferences as soon as they are read, before the first save replaces the backup: the
/// last chance to take from the backup what the file lost.
/// </summary>
public interface IPreferenceCheck
{
    void Check();
}

/// <summary>The key-value store. What one frame changed is written together at its end.</summary>
public static class Prefs
{
    private const double RetrySeconds = 2;

    private static Dictionary<string, object> _values = [];
    private static IReadOnlyDictionary<string, object> _backup = new Dictionary<string, object>();
    private static readonly HashSet<(string, string)> SetAsideOnce = [];
    private static bool _isChanged;
    private static double _retryAt;
    private static string? _failure;

    /// <summary>True from a write that failed until one succeeds: what changes meanwhile would be lost on exit.</summary>
    public static bool IsFailing => _failure is not null;

    public static bool Has(string key) => _values.ContainsKey(key);

    /// <summary>The keys that the store holds now.</summary>
    public static IReadOnlyCollection<string> Keys => _values.Keys;

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is double n ? (int)n : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is double n && float.IsFinite((float)n) ? (float)n : fallback;

    /// <summary>The text that the previous save held under a key, as it was at the start; empty when there is none.</summary>
    public static string GetBackupString(string key) => _backup.GetValueOrDefault(key) as string ?? "";

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0d);

    public static void Delete(string key) => _isChanged |= _values.Remove(key);

    /// <summary>Keeps a damaged value outside the store, once for each key and value however often it is read.</summary>
    /// <returns>Whether it was set aside by this call.</returns>
    public static bool SetAside(string key, string value)
    {
        if (!SetAsideOnce.Add((key, value)))
        {
            return false;
        }

        try
        {
            World.Setup.Preferences.SetAside(key, value);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A damaged value of {key} could not be set aside: {exception.Message}");
        }

        return true;
    }

    internal static void Read()
    {
        _values = new Dictionary<string, object>(World.Setup.Preferences.Read());
        _backup = World.Setup.Preferences.ReadBackup();
        SetAsideOnce.Clear();
        _isChanged = false;
        _retryAt = 0;
        _failure = null;
        Services.Find<IPreferenceCheck>()?.Check();
    }

    internal static void Flush(bool force = false)
    {
        if (!_isChanged || (Time.RealNow < _retryAt && !force))
        {
            return;
        }

        try
        {
            World.Setup.Preferences.Write(_values);
            _isChanged = false;
            if (_failure is not null)
            {
                _failure = null;
                Log.Info("The preferences are saved again.");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Said once until a write succeeds: a line every few seconds would bury the rest of the log.
            _retryAt = Time.RealNow + RetrySeconds;
            if (_failure is null)
            {
                Log.Error($"The preferences could not be saved and will be tried again: {exception.Message}");
            }

            _failure = exception.Message;
        }
    }

    private static void Set(string key, object value)
    {
        _isChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
