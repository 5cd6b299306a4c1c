/*
 * Answers the game's requests for ads and consent within the game itself. The formats raise their
 * own load, pay and close events, and this class only hands them out, typed as the interface asks.
 * Initialize answers a frame later through HouseAdFormat.Soon, so a handler attached right after
 * the call still hears it.
 */
using Vantor.Content;
using Zelmori;

namespace Vantor.Desktop;

/// <summary>A mediation platform whose only advertiser is the game itself.</summary>
public sealed class HouseAds : IAdMediation
{
    public event Action? e_onInitialized;

    public HouseFullScreenAds Rewarded { get; } = new(isRewarded: true);

    public HouseFullScreenAds Interstitials { get; } = new(isRewarded: false);

    public HouseBanner Banners { get; } = new();

    public IAdFormat MediumRectangles { get; } = new HouseAdFormat("MREC");

    /// <summary>House ads use no personal data, so no region needs consent for them.</summary>
    public EConsentGeography ConsentGeography { get; set; } = EConsentGeography.OTHER;

    public bool VerboseLogging { get; set; }

    IFullScreenAds IAdMediation.Rewarded => Rewarded;

    IFullScreenAds IAdMediation.Interstitials => Interstitials;

    IBannerAds IAdMediation.Banners => Banners;

    public void Initialize(string sdkKey) => HouseAdFormat.Soon(() => e_onInitialized?.Invoke());

    public void ShowDebugger() =>
        Log.Info($"House ads: rewarded fill {Rewarded.HasFill}, interstitial fill {Interstitials.HasFill}");

    /// <summary>
    /// Passes null to onClosed once the form is accepted, or a text saying why none was shown.
    /// Outside the consent region that answer comes inside this call.
    /// </summary>
    public void ShowConsentForm(Action<string?> onClosed)
    {
        if (ConsentGeography != EConsentGeography.CONSENT_REGION)
        {
            onClosed("There is no consent form for this region.");
            return;
        }

        var form = HouseAdScreens.ConsentForm(out var accept).Place();
        accept.Clicked += () =>
        {
            form.Destroy();
            onClosed(null);
        };
    }
}
