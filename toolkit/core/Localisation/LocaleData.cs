/*
 * Carries a language code with its list of text entries and builds the resource's file name from
 * that code: XX gives Locale_XX.json or Locale_XX.bytes.
 */
namespace Kitwright;

/// <summary>A language file.</summary>
public class LocaleData
{
    /// <summary>The name of a <see cref="Constants.ELang"/>.</summary>
    public string langCode = "";
    public List<LocaleEntry> data = [];

    public LocaleData()
    {
    }

    public LocaleData(string a_langCode) => langCode = a_langCode;

    public static string ResourceName(string a_langCode) => "Locale_" + a_langCode;

    public string GetFileName(bool a_json) => ResourceName(langCode) + (a_json ? ".json" : ".bytes");
}
