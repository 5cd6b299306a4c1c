namespace Kitwright;

/// <summary>The popup that asks whether the player likes the game.</summary>
public class UIRateUs : PopupPanel
{
    public Button? YesButton;
    public Button? NoButton;

    private Action? m_currentYesCallback;
    private Action? m_currentNoCallback;
    private Action? m_currentCloseCallback;

    /// <summary>Binds the callbacks to the buttons and shows the popup, or unbinds them and closes it.</summary>
    public void Toggle(bool a_bShow, Action? a_yesCallback = null, Action? a_noCallback = null, Action? a_closeCallback = null)
    {
        Rebind(YesButton, ref m_currentYesCallback, a_bShow ? a_yesCallback : null);
        Rebind(NoButton, ref m_currentNoCallback, a_bShow ? a_noCallback : null);
        Rebind(CloseButton, ref m_currentCloseCallback, a_bShow ? a_closeCallback : null);
        if (a_bShow)
        {
            Show();
        }
        else
        {
            Close();
        }
    }

    private static void Rebind(Button? a_button, ref Action? a_bound, Action? a_callback)
    {
        a_button?.Clicked -= a_bound;
        a_bound = a_callback;
        a_button?.Clicked += a_bound;
    }
}
