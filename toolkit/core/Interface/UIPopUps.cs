namespace Kitwright;

/// <summary>The host of the toasts. It makes up to three, and from then on reuses the oldest.</summary>
public class UIPopUps : Component
{
    private const int MOST_TOASTS = 3;

    /// <summary>The address of a template with a <see cref="UIPopupMessage"/>.</summary>
    public required string InfoPanelRef;

    private readonly Queue<UIPopupMessage> m_infoPanels = [];

    /// <param name="a_showTime">In real seconds.</param>
    public void ShowInfoPanel(string a_sidText, float a_showTime)
    {
        if (m_infoPanels.Count >= MOST_TOASTS)
        {
            Present(m_infoPanels.Dequeue(), a_sidText, a_showTime);
        }
        else
        {
            Create(a_sidText, a_showTime).Forget();
        }
    }

    private async Task Create(string a_sid, float a_showTime)
    {
        var created = await Assets.Instantiate(InfoPanelRef, Transform);
        if (created.Get<UIPopupMessage>() is { } toast)
        {
            Present(toast, a_sid, a_showTime);
        }
    }

    private void Present(UIPopupMessage a_toast, string a_sid, float a_showTime)
    {
        a_toast.Show(a_sid, a_showTime);
        a_toast.Transform.BringToFront();
        m_infoPanels.Enqueue(a_toast);
    }
}
