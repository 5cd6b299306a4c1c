using System.Text.Json;

namespace Kitwright;

/// <summary>The save store: scrambled JSON records and a few plain settings in the preferences. Nothing is cached.</summary>
public static partial class Persistence
{
    private const string SCRAMBLED_KEY_SUFFIX = "_cr";
    private const string VIBRATION_KEY = "VibrOnOff";
    private const string SOUNDS_KEY = "SFXOnOff";
    private const string BG_MUSIC_KEY = "BGMusicOnOff";

    /// <summary>This installation's identifier, made on first use, followed by the application's fixed suffix.</summary>
    public static string CryptoKey
    {
        get
        {
            if (Prefs.GetString(Constants.SaveKeys.USER_KEY).Length == 0)
            {
                Prefs.SetString(Constants.SaveKeys.USER_KEY, Rng.NewGuid().ToString());
            }

            return Prefs.GetString(Constants.SaveKeys.USER_KEY) + Services.Get<KitwrightSettings>().ScramblerSuffix;
        }
    }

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
    /// Reads a record, preferring its older plain form. One that is missing gives the default, and so does one that is
    /// unreadable, with an error in the log. A stored null comes back as null.
    /// </summary>
    public static T? GetEncrypted<T>(string a_key, T? a_defaultValue = default)
    {
        try
        {
            if (Prefs.GetString(a_key) is { Length: > 0 } plain)
            {
                return Json.Read<T>(plain);
            }

            return Prefs.GetString(a_key + SCRAMBLED_KEY_SUFFIX) is { Length: > 0 } scrambled
                ? Json.Read<T>(XOREncryption.Decrypt(scrambled, CryptoKey))
                : a_defaultValue;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or ArgumentException)
        {
            Log.Error(exception.Message, a_key);
            return a_defaultValue;
        }
    }
}
