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
    public void Toggle(bool bShow, Action? YesCallback = null, Action? NoCallback = null, Action? CloseCallback = null)
    {
        Rebind(YesButton, ref CurrentYesCallback, bShow ? YesCallback : null);
        Rebind(NoButton, ref CurrentNoCallback, bShow ? NoCallback : null);
        Rebind(CloseButton, ref CurrentCloseCallback, bShow ? CloseCallback : null);
        if (bShow)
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
