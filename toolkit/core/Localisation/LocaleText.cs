namespace Kitwright;

/// <summary>Translates the text id that its label was authored with, once, when it starts.</summary>
public class LocaleText : Component
{
    /// <summary>Turns each "\N" of the text into a line break.</summary>
    public bool checkForNewLine;

    private string m_sid = "";
    private Text? m_label;
    private bool m_initialized;

    public virtual void UpdateText(Locale a_locale) => Show(a_locale.Get(m_sid));

    /// <summary>Called before the start, it shows nothing and the label keeps its authored text.</summary>
    public virtual void SetText(string a_newText, string a_sid)
    {
        m_sid = a_sid;
        m_initialized = true;
        Show(a_newText);
    }

    protected override void OnStart()
    {
        if (!m_initialized && Locale.Get() is { } locale && Get<Text>() is { } label)
        {
            (m_label, m_sid) = (label, label.Value);
            Show(locale.Get(m_sid));
        }
    }

    private void Show(string a_text) => m_label?.Value = checkForNewLine ? a_text.Replace("\\N", "\n") : a_text;
}
