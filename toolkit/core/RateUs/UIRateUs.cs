namespace Kitwright;

/// <summary>The popup that asks whether the player likes the game.</summary>
public class UIRateUs : PopupPanel
{
    public Button? YesButton;
    public Button? NoButton;

    private Action? CurrentYesCallback;
    private Action? CurrentNoCallback;
    private Action? CurrentCloseCallback;

    /// <summary>Binds the callbacks to the buttons and shows the popup, or unbinds them and closes it.</summary>
    public void Toggle(bool a_bShow, Action? a_yesCallback = null, Action? a_noCallback = null, Action? a_closeCallback = null)
    {
        Rebind(YesButton, ref CurrentYesCallback, a_bShow ? a_yesCallback : null);
        Rebind(NoButton, ref CurrentNoCallback, a_bShow ? a_noCallback : null);
        Rebind(CloseButton, ref CurrentCloseCallback, a_bShow ? a_closeCallback : null);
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
