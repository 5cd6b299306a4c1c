namespace Vantor;

/// <summary>
/// Tells the player, for as long as it lasts, that what they do is not being saved. The save is tried again every few
/// seconds, and the notice goes as soon as one succeeds.
/// </summary>
public class UISaveNotice : Component
{
    public const string TEXT_ID = "SID_SAVE_FAILED";

    public required SceneObject m_notice;
    public required Text m_text;

    protected override void OnUpdate()
    {
        if (Prefs.IsFailing != m_notice.IsActiveSelf)
        {
            m_notice.SetActive(Prefs.IsFailing);
        }

        // Saving may fail before the language has loaded, and the text then changes while it is shown.
        if (Prefs.IsFailing && Locale.GetText(TEXT_ID) is var text && text != m_text.Value)
        {
            m_text.Value = text;
        }
    }
}
