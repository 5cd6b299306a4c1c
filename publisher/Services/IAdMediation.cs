namespace Zelmori;

/// <summary>The ad-mediation platform. All its callbacks come on the frame loop.</summary>
public interface IAdMediation
{
    event Action? e_onInitialized;

    IFullScreenAds Rewarded { get; }

    IFullScreenAds Interstitials { get; }

    IBannerAds Banners { get; }

    IAdFormat MediumRectangles { get; }

    /// <summary>Known once the platform has initialised.</summary>
    EConsentGeography ConsentGeography { get; }

    bool VerboseLogging { get; set; }

    void Initialize(string a_sdkKey);

    void ShowDebugger();

    /// <summary>Reopens the consent form; the callback is given the form's error, or null.</summary>
    void ShowConsentForm(Action<string?> a_onClosed);
}

/// <summary>What every ad format reports, each time with the ad unit id first.</summary>
public interface IAdFormat
{
    event Action<string, MediationAd>? e_onLoaded;

    event Action<string, MediationError>? e_onLoadFailed;

    event Action<string, MediationAd>? e_onRevenuePaid;
}

public interface IFullScreenAds : IAdFormat
{
    event Action<MediationAd>? e_onDisplayed;

    event Action<MediationAd, MediationError>? e_onDisplayFailed;

    /// <summary>Only for a rewarded ad, before it is hidden.</summary>
    event Action<MediationAd>? e_onRewardReceived;

    event Action<MediationAd>? e_onHidden;

    void Load(string a_unitId);

    bool IsReady(string a_unitId);

    void Show(string a_unitId);
}

public interface IBannerAds : IAdFormat
{
    /// <summary>Makes the banner, hidden, and begins to load it.</summary>
    void Create(string a_unitId, EBannerPosition a_position);

    void SetBackground(string a_unitId, Color a_color);

    void Move(string a_unitId, EBannerPosition a_position);

    void Show(string a_unitId);

    void Hide(string a_unitId);
}
