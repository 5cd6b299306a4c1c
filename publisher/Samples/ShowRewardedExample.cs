/*
 * Requests a rewarded ad on a click, with the button disabled while the request is open.
 */
namespace Zelmori;

/// <summary>Asks for a rewarded ad and logs how it went.</summary>
public sealed class ShowRewardedExample : AdExampleButton
{
    public string m_placement = "rewarded_placement";

    protected override void OnClick()
    {
        // Done before the request, so that a callback arriving during the call is not undone by a
        // later disable.
        ToggleButton(false);
        if (AdsManager.ShowRewarded(Owner, OnFinishAds, m_placement) != AdsManager.EResultCode.OK)
        {
            Log.Info("[Zelmori] Ad has not been loaded yet");
            ToggleButton(true);
        }
    }

    private void OnFinishAds(bool a_rewarded)
    {
        Log.Info(a_rewarded ? "[Zelmori] Give reward to user!" : "[Zelmori] User closed rewarded ad before it was finished");
        ToggleButton(true);
    }
}
