/*
 * Brings the mediation platform up in two stages and then shows ads on request. Init stores the
 * settings and starts the platform, whose callback runs OnMediationInitialized; that sets up the
 * formats switched on in the settings, requests the first ads and sets IsInitialized at the end.
 * Until then IsReady answers false and requests to show an ad or banner do nothing. Results come
 * back through the events, raised partly here and partly by the platform handlers.
 */
namespace Zelmori;

/// <summary>Wraps the mediation platform for the ads manager: sets the formats up and keeps an ad of each loaded.</summary>
public sealed partial class AdMediationComp : Component
{
    private const string NO_UNIT = "empty";

    public bool m_showDebugLogs;

    private MediationAd? m_showedInfo;
    private ZelmoriCustomSettings m_settings = new();
    private string m_rewardedID = NO_UNIT;
    private string m_bannerID = NO_UNIT;
    private string m_interstitialID = NO_UNIT;
    /// <summary>
    /// Like the flag below, true until the format's first load, which is when its unit ID is taken
    /// from the settings.
    /// </summary>
    private bool m_isFirstLoadForInter = true;
    private bool isFirstLoad_rew = true;

    /// <summary>A rewarded ad is over; true when its reward was earned.</summary>
    public event Action<bool>? e_onFinishAds;
    public event Action<MediationAd?, MediationError?, AdsManager.EAdType>? e_onAdFailedToDisplay;
    public event Action? e_onInterDismissed;
    public event Action? e_onBannerInitialized;

    /// <summary>True for a rewarded ad, false for an interstitial.</summary>
    public event Action<bool>? e_onAdLoaded;
    public event Action<MediationAd?, MediationError?>? e_onBannerLoaded;
    public event Action<MediationAd>? e_onBannerRevenuePaid;

    public bool IsInitialized { get; private set; }

    private static IAdMediation Platform => Services.Get<IAdMediation>();

    public void Init(ZelmoriCustomSettings a_settings)
    {
        m_settings = a_settings;
        // Leaving here means that the platform is never started from this call, so IsInitialized
        // isn't set and no ad is shown.
        if (string.IsNullOrEmpty(a_settings.MEDIATION_SDK_KEY))
        {
            Log.Error("[Zelmori] Cant init SDK with a null SDK key!");
            return;
        }

        // Subscribed before Initialize, so the callback isn't missed even if it is raised during
        // that call.
        Platform.e_onInitialized += OnMediationInitialized;
        Platform.Initialize(a_settings.MEDIATION_SDK_KEY);
        Platform.VerboseLogging = m_showDebugLogs;
    }

    public bool IsReady(bool a_isRewarded) => IsInitialized
        && (a_isRewarded ? Platform.Rewarded.IsReady(m_rewardedID) : Platform.Interstitials.IsReady(m_interstitialID));

    /// <summary>
    /// Does nothing and gives no sign when no ad is ready, unlike ShowInterstitial, which returns
    /// false; a caller that needs to know has to ask IsReady first.
    /// </summary>
    public void ShowRewarded()
    {
        if (IsReady(a_isRewarded: true))
        {
            Platform.Rewarded.Show(m_rewardedID);
        }
    }

    public bool ShowInterstitial()
    {
        if (!IsReady(a_isRewarded: false))
        {
            return false;
        }

        Platform.Interstitials.Show(m_interstitialID);
        return true;
    }

    /// <summary>
    /// Doesn't check that an ad is open, so each call reports an ending without reward.
    /// </summary>
    public void CancelRewardedAd()
    {
        e_onFinishAds?.Invoke(false);
        m_showedInfo = null;
    }

    /// <summary>
    /// Raises the same event as a real dismissal, so listeners can't tell the two apart.
    /// </summary>
    public void CancelInterAd() => e_onInterDismissed?.Invoke();

    public void ShowBanner(bool a_show, EBannerPosition a_position)
    {
        if (!IsInitialized)
        {
            return;
        }

        if (a_show)
        {
            // Moved before it is shown, so that it doesn't first appear at its previous position.
            Platform.Banners.Move(m_bannerID, a_position);
            Platform.Banners.Show(m_bannerID);
        }
        else
        {
            Platform.Banners.Hide(m_bannerID);
        }
    }

    protected override void OnDestroy()
    {
        // Find allows for a platform service that is already gone, in which case there is nothing
        // to unsubscribe from.
        if (Services.Find<IAdMediation>() is { } platform)
        {
            platform.e_onInitialized -= OnMediationInitialized;
            ToggleSubsToRewarded(false);
            ToggleSubsToInterstitials(false);
        }
    }

    private static string UnitIdOrNone(string a_setting, string a_format)
    {
        if (!string.IsNullOrEmpty(a_setting))
        {
            return a_setting;
        }

        // An empty setting is logged but doesn't stop the setup; the format carries on with
        // NO_UNIT as its ID.
        Log.Error($"[Zelmori] {a_format} ID in Settings is Empty!");
        return NO_UNIT;
    }

    private void OnMediationInitialized()
    {
        if (m_settings.bShowMediationDebugger)
        {
            Platform.ShowDebugger();
        }

        if (m_settings.bUseBanners)
        {
            InitBanner();
        }

        if (m_settings.bUseRewardeds)
        {
            // Handlers go on before the first load, since its result is what starts the retries
            // and sets m_showedInfo.
            ToggleSubsToRewarded(true);
            LoadRewardedAd();
        }

        if (m_settings.bUseInters)
        {
            ToggleSubsToInterstitials(true);
            LoadInterstitial();
        }

        Log.Info("[Zelmori] The mediation platform is initialized");
        // Missing analytics is logged and no more; the ads still become available.
        if (!AnalyticsManager.Exist)
        {
            Log.Error("[Zelmori] Error in initializing Analytics! It doesn't exist on Scene!");
        }
        else if (AnalyticsManager.Instance.useAutoInit)
        {
            AnalyticsManager.Instance.Init();
        }

        // Set last, so IsReady and ShowBanner refuse during the setup. This includes calls made by
        // listeners of e_onBannerInitialized, which is raised earlier, in InitBanner.
        IsInitialized = true;
    }

    private void InitBanner()
    {
        var banners = Platform.Banners;
        banners.e_onLoaded += OnBannerAdLoadedEvent;
        banners.e_onLoadFailed += OnBannerAdLoadFailedEvent;
        banners.e_onRevenuePaid += OnBannerAdRevenuePaidEvent;
        m_bannerID = UnitIdOrNone(m_settings.BannerID, "Banner");
        // Created at the bottom centre; ShowBanner moves it to the position it is given.
        banners.Create(m_bannerID, EBannerPosition.BOTTOM_CENTER);
        banners.SetBackground(m_bannerID, m_settings.BannerBackground);
        e_onBannerInitialized?.Invoke();
    }

    private void LoadRewardedAd()
    {
        // The setting is read on the first load and the ID is reused afterwards, so an empty
        // setting logs its error once and not again on each retry or reload.
        m_rewardedID = isFirstLoad_rew ? UnitIdOrNone(m_settings.RewardedID, "Rewarded") : m_rewardedID;
        isFirstLoad_rew = false;
        Platform.Rewarded.Load(m_rewardedID);
    }

    private void LoadInterstitial()
    {
        m_interstitialID = m_isFirstLoadForInter ? UnitIdOrNone(m_settings.InterstitialID, "Interstitial") : m_interstitialID;
        m_isFirstLoadForInter = false;
        Platform.Interstitials.Load(m_interstitialID);
    }
}
