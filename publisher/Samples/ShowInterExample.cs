/*
 * Requests an interstitial on a click and keeps the button disabled until the ad ends.
 */
namespace Zelmori;

/// <summary>Asks for an interstitial and logs how it went.</summary>
public sealed class ShowInterExample : AdExampleButton
{
    protected override void OnClick()
    {
        var result = AdsManager.ShowInter(Owner, OnDismissed, "inter_placement");
        // Disabled only after OK, because a refused request never reaches OnDismissed, which is
        // what enables the button again.
        ToggleButton(result != AdsManager.EResultCode.OK);
        Log.Info(result switch
        {
            AdsManager.EResultCode.OK => "[Zelmori] Inter was shown",
            AdsManager.EResultCode.ON_COOLDOWN =>
                $"[Zelmori] Cooldown for ad has not finished! Can show inter in {AdsManager.CooldownLeft} seconds",
            _ => "[Zelmori] Ad has not been loaded yet",
        });
    }

    private void OnDismissed(bool a_wasDisplayed)
    {
        Log.Info("[Zelmori] User dismissed the interstitial ad");
        ToggleButton(true);
    }
}
