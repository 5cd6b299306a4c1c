namespace Stage;

/// <summary>Where the preferences are kept between runs. Every value is a string or a double.</summary>
public interface IPreferenceFile
{
    IReadOnlyDictionary<string, object> Read();

    /// <summary>Replaces the whole content, or throws an I/O or access exception and leaves the old content.</summary>
    void Write(IReadOnlyDictionary<string, object> values);
}

/// <summary>The key-value store. What one frame changed is written together at its end.</summary>
public static class Prefs
{
    private const double RetrySeconds = 2;

    private static Dictionary<string, object> _values = [];
    private static bool _isChanged;
    private static double _retryAt;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is double n ? (int)n : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is double n && float.IsFinite((float)n) ? (float)n : fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0d);

    public static void Delete(string key) => _isChanged |= _values.Remove(key);

    internal static void Read()
    {
        _values = new Dictionary<string, object>(World.Setup.Preferences.Read());
        _isChanged = false;
        _retryAt = 0;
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
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _retryAt = Time.RealNow + RetrySeconds;
            Log.Error($"The preferences could not be saved and will be tried again: {exception.Message}");
        }
    }

    private static void Set(string key, object value)
    {
        _isChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
