/*
 * Wires the buttons of the settings panel and shows the application's version. The panel closes
 * through UIGeneral, because that also ends the pause and informs the listeners. Leaving a level
 * takes two steps: the exit button opens a confirmation above the panel, and only its yes callback
 * requests the exit.
 */
namespace Vantor;

/// <summary>The settings panel, which in a level also offers the way out of it.</summary>
public class UISettings : Component
{
    public required Button m_closeButton;
    public required Button m_actionExitButton;
    public required Button m_privacyPolicyButton;
    public required Text m_appVersion;

    public void Toggle(bool a_on) => Owner.SetActive(a_on);

    protected override void OnCreate()
    {
        m_closeButton.Clicked += OnCloseClick;
        m_actionExitButton.Clicked += OnActionExitClick;
        m_privacyPolicyButton.Clicked += OnPrivacyPolicyClick;
        m_appVersion.Value = Services.Get<IApplication>().Version;
    }

    /// <summary>
    /// Checked at each enabling, because the panel belongs to the overlay and outlives the levels.
    /// </summary>
    protected override void OnEnable() => m_actionExitButton.Owner.SetActive(ActionGameMode.Current.Exists());

    private static void OnCloseClick() => UIGeneral.ToggleSettings(false);

    private static void OnPrivacyPolicyClick() => Utils.OpenURL(Constants.PRIVACY_POLICY_URL, "Privacy Policy");

    private static void OnActionExitClick() => UIGeneral.ToggleConfirmationPopup(true, new UIConfirmationPopup.ShowData
    {
        content = Locale.GetText(Constants.SID.ACTION_EXIT_BUTTON_CONFIRMATION),
        yesButtonText = Locale.GetText(Constants.SID.YES),
        noButtonText = Locale.GetText(Constants.SID.NO),
        yesCallback = OnActionExitConfirm,
        noCallback = ConfirmationNoCallback,
    });

    /// <summary>
    /// The popup does not close itself, so it is closed here first. Closing the settings then lifts
    /// the pause before the exit is requested. The level is looked up again, and if it is gone by
    /// now, nothing is requested.
    /// </summary>
    private static void OnActionExitConfirm()
    {
        UIGeneral.ToggleConfirmationPopup(false, null);
        UIGeneral.ToggleSettings(false);
        ActionGameMode.Current?.ActionExitRequest();
    }

    private static void ConfirmationNoCallback() => UIGeneral.ToggleConfirmationPopup(false, null);
}
