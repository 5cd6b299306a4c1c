namespace Kitwright;

/// <summary>
/// The host of the toasts. It makes up to three, and from then on reuses the oldest. Toasts still loading count among the
/// three, so a burst of requests never shows more.
/// </summary>
public class UIPopUps : Component
{
    private const int MOST_TOASTS = 3;

    /// <summary>The address of a template with a <see cref="UIPopupMessage"/>.</summary>
    public required string InfoPanelRef;

    private readonly Queue<UIPopupMessage> InfoPanels = [];
    private readonly Queue<(string Sid, float ShowTime)> m_waiting = [];
    private int m_loading;

    /// <param name="a_showTime">In real seconds.</param>
    public void ShowInfoPanel(string a_sidText, float a_showTime)
    {
        if (InfoPanels.Count + m_loading < MOST_TOASTS)
        {
            Create(a_sidText, a_showTime).Forget();
        }
        else if (InfoPanels.Count > 0)
        {
            Present(InfoPanels.Dequeue(), a_sidText, a_showTime);
        }
        else
        {
            // All three are still loading: the latest messages wait for them, as many as there will be toasts to show them.
            m_waiting.Enqueue((a_sidText, a_showTime));
            if (m_waiting.Count > MOST_TOASTS)
            {
                m_waiting.Dequeue();
            }
        }
    }

    private async Task Create(string a_sid, float a_showTime)
    {
        m_loading++;
        try
        {
            var created = await Assets.Instantiate(InfoPanelRef, Transform);
            if (created.Get<UIPopupMessage>() is { } toast)
            {
                Present(toast, a_sid, a_showTime);
            }
        }
        finally
        {
            m_loading--;
            ShowWaiting();
        }
    }

    private void ShowWaiting()
    {
        while (!IsDestroyed && m_loading == 0 && InfoPanels.Count > 0 && m_waiting.TryDequeue(out var message))
        {
            Present(InfoPanels.Dequeue(), message.Sid, message.ShowTime);
        }
    }

    private void Present(UIPopupMessage a_toast, string a_sid, float a_showTime)
    {
        a_toast.Show(a_sid, a_showTime);
        a_toast.Transform.BringToFront();
        InfoPanels.Enqueue(a_toast);
    }
}
