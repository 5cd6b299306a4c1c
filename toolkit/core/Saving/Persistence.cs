using System.Text.Json;

namespace Kitwright;

/// <summary>The save store: scrambled JSON records and a few plain settings in the preferences. Nothing is cached.</summary>
public static partial class Persistence
{
    private const string SCRAMBLED_KEY_SUFFIX = "_cr";
    private const string VIBRATION_KEY = "VibrOnOff";
    private const string SOUNDS_KEY = "SFXOnOff";
    private const string BG_MUSIC_KEY = "BGMusicOnOff";

    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 1024,
    };

    /// <summary>
    /// This installation's identifier followed by the application's fixed suffix. The identifier is made on first use,
    /// unless the backup still holds the one that a damaged file lost: without it no record could be read.
    /// </summary>
    public static string CryptoKey
    {
        get
        {
            if (Prefs.GetString(Constants.SaveKeys.USER_KEY).Length == 0)
            {
                var kept = Prefs.GetBackupString(Constants.SaveKeys.USER_KEY);
                Prefs.SetString(Constants.SaveKeys.USER_KEY, kept.Length > 0 ? kept : Rng.NewGuid().ToString());
            }

            return Prefs.GetString(Constants.SaveKeys.USER_KEY) + Services.Get<KitwrightSettings>().ScramblerSuffix;
        }
    }

    /// <summary>The key under which the backup's records were scrambled.</summary>
    private static string BackupCryptoKey =>
        Prefs.GetBackupString(Constants.SaveKeys.USER_KEY) is { Length: > 0 } kept
            ? kept + Services.Get<KitwrightSettings>().ScramblerSuffix
            : CryptoKey;

    public static Constants.ELang ELang
    {
        get => (Constants.ELang)Prefs.GetInt(Constants.SaveKeys.LANG);
        set => Prefs.SetInt(Constants.SaveKeys.LANG, (int)value);
    }

    public static int Vibration
    {
        get => Prefs.GetInt(VIBRATION_KEY);
        set => Prefs.SetInt(VIBRATION_KEY, value);
    }

    public static int Sounds
    {
        get => Prefs.GetInt(SOUNDS_KEY, 1);
        set => Prefs.SetInt(SOUNDS_KEY, value);
    }

    public static int BGMusic
    {
        get => Prefs.GetInt(BG_MUSIC_KEY, 1);
        set => Prefs.SetInt(BG_MUSIC_KEY, value);
    }

    /// <summary>Stores a record, and removes its older plain form.</summary>
    public static void SaveEncrypted<T>(string a_key, T a_data)
    {
        Prefs.SetString(a_key + SCRAMBLED_KEY_SUFFIX, XOREncryption.Encrypt(Json.Write(a_data), CryptoKey));
        Prefs.Delete(a_key);
    }

    /// <summary>
    /// Reads a record, preferring its older plain form. One that is missing gives the default. One that cannot be read is
    /// taken from the backup when the backup's copy can be, and is stored again at once; only when neither can be read is
    /// the default given, with one error in the log, and the damaged text set aside. A stored null comes back as null.
    /// </summary>
    public static T? GetEncrypted<T>(string a_key, T? a_defaultValue = default) =>
        GetEncrypted(a_key, a_defaultValue, static _ => true);

    /// <summary>
    /// As <see cref="GetEncrypted{T}(string, T)"/>, where a copy that reads but that <paramref name="a_isWhole"/> rejects (a
    /// record whose parts are read one by one, and some of which are lost) gives way to a whole copy of the backup. With
    /// no whole copy, the one that reads is given, the current one first.
    /// </summary>
    public static T? GetEncrypted<T>(string a_key, T? a_defaultValue, Func<T?, bool> a_isWhole)
    {
        var current = Copy<T>.Read(a_key, a_entry => Prefs.GetString(a_entry), CryptoKey);
        if (current is { IsRead: true } && a_isWhole(current.Value))
        {
            return current.Value;
        }

        var backup = Copy<T>.Read(a_key, Prefs.GetBackupString, BackupCryptoKey);
        var isBackupTaken = backup is { IsRead: true } && (a_isWhole(backup.Value) || !current.IsRead);
        if (current is { Text: not null, IsRead: false } && !isBackupTaken && Prefs.SetAside(current.Entry, current.Text))
        {
            Log.Error(current.Fault!, a_key);
        }

        if (isBackupTaken)
        {
            // Stored again before the next save, so that the file that replaces the backup holds it too.
            Prefs.SetString(a_key + SCRAMBLED_KEY_SUFFIX, XOREncryption.Encrypt(backup.Json!, CryptoKey));
            Prefs.Delete(a_key);
            if (current.Text is not null)
            {
                Log.Warning($"{a_key} was damaged, and was taken from the backup.");
            }

            return backup.Value;
        }

        return current.IsRead ? current.Value : a_defaultValue;
    }

    /// <summary>
    /// Takes from the backup every scrambled record that does not decode where the backup's copy does, as the store is
    /// read and before anything is written: the first save replaces the backup, and a record read only later in the run
    /// would then have lost its good copy. The damaged text is set aside. A record of the wrong type still decodes, and is
    /// left to <see cref="GetEncrypted{T}(string, T)"/>, which knows its type.
    /// </summary>
    public static void RestoreDamagedRecords()
    {
        foreach (var entry in Prefs.Keys.Where(static a_entry => a_entry.EndsWith(SCRAMBLED_KEY_SUFFIX, StringComparison.Ordinal))
                     .ToList())
        {
            var text = Prefs.GetString(entry);
            if (text.Length == 0 || Decode(text, CryptoKey) is not null
                || Decode(Prefs.GetBackupString(entry), BackupCryptoKey) is not { } json)
            {
                continue;
            }

            Prefs.SetAside(entry, text);
            Prefs.SetString(entry, XOREncryption.Encrypt(json, CryptoKey));
            Log.Warning($"{entry[..^SCRAMBLED_KEY_SUFFIX.Length]} was damaged, and was taken from the backup.");
        }
    }

    /// <summary>The JSON that a scrambled text unscrambles to, or null when it is not well-formed.</summary>
    private static string? Decode(string a_text, string a_cryptoKey)
    {
        if (a_text.Length == 0)
        {
            return null;
        }

        try
        {
            var json = XOREncryption.Decrypt(a_text, a_cryptoKey);
            using var document = JsonDocument.Parse(json, DocumentOptions);
            return json;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>One copy of a record: its stored text, its JSON and its value when they can be read, or why not.</summary>
    private readonly record struct Copy<T>(string Entry, string? Text, string? Json, T? Value, string? Fault)
    {
        public bool IsRead => Json is not null;

        public static Copy<T> Read(string a_key, Func<string, string> a_stored, string a_cryptoKey)
        {
            var (entry, isPlain) = a_stored(a_key).Length > 0 ? (a_key, true) : (a_key + SCRAMBLED_KEY_SUFFIX, false);
            if (a_stored(entry) is not { Length: > 0 } text)
            {
                return default;
            }

            try
            {
                var json = isPlain ? text : XOREncryption.Decrypt(text, a_cryptoKey);
                return new Copy<T>(entry, text, json, Kitwright.Json.Read<T>(json), null);
            }
            catch (Exception exception) when (exception is JsonException or FormatException or ArgumentException)
            {
                return new Copy<T>(entry, text, null, default, exception.Message);
            }
        }
    }
}
