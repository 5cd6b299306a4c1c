using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using static Kitwright.Constants;

namespace Kitwright;

/// <summary>Turns text ids into the texts of the current language, falling back to the English file.</summary>
public class Locale : Component
{
    private const string TIME_FORMAT_SID = "SID_TIME_FORMAT";

    private static Locale? m_instance;

    private readonly Dictionary<string, string> m_currentLocaleTable = [];

    static Locale() => ProcessState.OnReset(() => m_instance = null);

    public event Action? e_onLanguageChangedEvent;

    private CultureInfo m_culture = CultureInfo.InvariantCulture;

    public ELang CurrentLanguage
    {
        get;
        set
        {
            field = value;
            m_culture = CultureOf(value);
        }
    }

    /// <summary>
    /// How the current language writes the numbers that the player reads, such as a decimal comma. Saves and reports keep to
    /// the invariant culture whatever the language.
    /// </summary>
    public static CultureInfo Culture => Get()?.m_culture ?? CultureInfo.InvariantCulture;

    /// <summary>None until the first initialisation has ended.</summary>
    public static Locale? Get() => m_instance.Exists() ? m_instance : null;

    /// <summary>The text of an id. Until the first initialisation has ended, the id itself.</summary>
    [return: NotNullIfNotNull(nameof(a_sid))]
    public static string? GetText(string? a_sid) => Get()?.Get(a_sid) ?? a_sid;

    /// <summary>Stores the language setting. It loads no texts.</summary>
    public static void SetLanguage(ELang a_lang)
    {
        if (a_lang == ELang.NONE)
        {
            Log.Error($"Unable to set language: {a_lang}");
            return;
        }

        Persistence.ELang = a_lang;
        Get()?.CurrentLanguage = a_lang;
    }

    /// <summary>The language of a device code such as "de" or "zh-TW"; English for one that has no texts.</summary>
    public static ELang SystemLanguageToStr(string a_lang) =>
        StrToLang(a_lang.Split('-', '_')[0].ToUpperInvariant()) is var language and not ELang.NONE ? language : ELang.EN;

    /// <summary>The language of exactly that name, or <see cref="ELang.NONE"/>.</summary>
    public static ELang StrToLang(string? a_langStr) =>
        Array.Find(Enum.GetValues<ELang>(), a_language => a_language.ToString() == a_langStr);

    /// <summary>The text of the trimmed id, or else the trimmed id.</summary>
    [return: NotNullIfNotNull(nameof(a_sid))]
    public string? Get(string? a_sid) => a_sid?.Trim() is { } id ? m_currentLocaleTable.GetValueOrDefault(id, id) : null;

    /// <param name="a_resultCallback">Called at the end, with whether any language file was loaded.</param>
    /// <param name="a_lang"><see cref="ELang.NONE"/> stands for the device's language.</param>
    public void Init(Action<bool>? a_resultCallback, ELang a_lang = ELang.NONE)
    {
        SetLanguage(a_lang == ELang.NONE ? SystemLanguageToStr(Services.Get<IApplication>().Language) : a_lang);
        StartRoutine(InitRoutine(a_resultCallback));
    }

    /// <summary>Loads another language; when its file is missing, nothing changes.</summary>
    public void ChangeLanguage(ELang a_newLanguage) => StartRoutine(ChangeRoutine(a_newLanguage));

    public void SetTimePostfixes() => TimerFormat.SetTimePostfixes(Get(TIME_FORMAT_SID).Split(','));

    /// <summary>A system without the language's rules writes numbers as the invariant culture does.</summary>
    private static CultureInfo CultureOf(ELang a_lang)
    {
        try
        {
            return a_lang == ELang.NONE
                ? CultureInfo.InvariantCulture
                : CultureInfo.GetCultureInfo(a_lang.ToString().ToLowerInvariant());
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>A file that is malformed, or names no known language, counts as missing.</summary>
    private static LocaleData? Read(ELang a_lang)
    {
        try
        {
            var file = SaveLoadData.LoadObjectFromJSONRes<LocaleData>(LocaleData.ResourceName(a_lang.ToString()));
            return StrToLang(file?.langCode) == ELang.NONE ? null : file;
        }
        catch (JsonException exception)
        {
            Log.Warning(exception.Message, a_lang);
            return null;
        }
    }

    private IEnumerator InitRoutine(Action<bool>? a_resultCallback)
    {
        CurrentLanguage = Persistence.ELang;
        yield return null;
        var isLoaded = TryLoad(CurrentLanguage);
        if (!isLoaded && CurrentLanguage != ELang.EN)
        {
            Log.Error($"Can't load locale {CurrentLanguage}. Try to load English");
            yield return null;
            isLoaded = TryLoad(ELang.EN);
        }

        m_instance = this;
        SetTimePostfixes();
        a_resultCallback?.Invoke(isLoaded);
    }

    private IEnumerator ChangeRoutine(ELang a_lang)
    {
        yield return null;
        if (TryLoad(a_lang))
        {
            Persistence.ELang = CurrentLanguage;
            SetTimePostfixes();
            e_onLanguageChangedEvent?.Invoke();
        }
    }

    private bool TryLoad(ELang a_lang)
    {
        if (Read(a_lang) is not { } file)
        {
            Log.Error($"[ERROR] Can't load Language Data with Lang = {a_lang}");
            return false;
        }

        CurrentLanguage = StrToLang(file.langCode);
        if (!file.data.IsNullOrEmpty())
        {
            m_currentLocaleTable.Clear();
            foreach (var entry in file.data.Where(a_entry => a_entry is { sid.Length: > 0, localeString: not null }))
            {
                m_currentLocaleTable.TryAdd(entry.sid, entry.localeString);
            }
        }

        return true;
    }
}
