namespace Kitwright;

/// <summary>A text id with its text in one language.</summary>
public class LocaleEntry
{
    public string sid = "";
    public string localeString = "";

    public LocaleEntry()
    {
    }

    public LocaleEntry(string a_sid, string a_localeString) => (sid, localeString) = (a_sid, a_localeString);
}
