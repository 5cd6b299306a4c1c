namespace Vantor;

/// <summary>Opens the settings panel.</summary>
public class UISettingsButton : UIButtonClick
{
    protected override void OnButtonClick() => UIGeneral.ToggleSettings(true);
}
