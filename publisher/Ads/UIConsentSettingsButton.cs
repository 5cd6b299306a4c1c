namespace Zelmori;

/// <summary>A button that reopens the consent form, and hides itself where no consent is needed.</summary>
public sealed class UIConsentSettingsButton : Component
{
    protected override void OnCreate() => Require<Button>().Clicked += AdsManager.ShowCMPFlow;

    protected override void OnEnable() => Owner.SetActive(AdsManager.IsGDPR());
}
