/*
 * Holds the ads manager's state, its lifecycle and its link to the mediation component. OnCreate
 * claims the singleton slot, and InitMediationInternal, run from OnStart or
 * StartInitializationFlow, loads the settings, starts mediation and subscribes the handlers that
 * OnDestroy removes. Static members work on the live instance in the slot, and those that read
 * SLOT.Live have a fallback for when there is none. The cooldown kept here decides when ShowInter
 * may start an ad, and banner callbacks are turned into the same events that full-screen ads
 * raise.
 */
namespace Zelmori;

/// <summary>
/// The game's door to advertising. A request that is accepted calls back at most once, when the ad ends and only while its
/// instigator exists; a refused request never calls back.
/// </summary>
public sealed partial class AdsManager : Component
{
    public const string VERSION = "1.3.1";
    public const string SETTINGS_RESOURCE = "ZelmoriCustomSettings";

    private const string MISSING_MANAGER = "[Zelmori] Ads Manager doesn't exist!";

    private static readonly SingletonSlot<AdsManager> SLOT = new();

    /// <summary>
    /// When this is off, nothing is initialized until StartInitializationFlow is called.
    /// </summary>
    public bool m_initializeOnStart = true;
    public int m_cooldownBetweenInterstitials = 30;
    public bool m_canShowBanner = true;

    private bool m_hasInternet = true;
    private bool m_ready;
    private ZelmoriCustomSettings? m_zelmoriSettings;
    private AdMediationComp? m_adMediationComp;
    /// <summary>
    /// Game time in seconds at which the cooldown last restarted, not necessarily when an
    /// interstitial was displayed.
    /// </summary>
    private float m_lastInterShown;

    public event Action? e_onAdsManagerInitialized;
    public event Action? e_onNewRewardedLoaded;
    public event Action<MediationAd?, MediationError?, AdInfo>? e_onAdDisplayError;
    public event Action<AdInfo>? e_onAdShown;
    public event Action<AdInfo>? e_onAdAvailable;
    public event Action<AdInfo>? e_onAdStarted;

    public enum EAdType
    {
        REWARDED = 0,
        INTER = 1,
        BANNER = 2,
    }

    public enum EResultCode
    {
        OK = 0,
        NOT_LOADED = 1,
        ON_COOLDOWN = 3,
        ERROR = 4,
    }

    public static bool Exist => SLOT.Live is not null;

    public static AdsManager Instance => SLOT.GetOrCreate("[Zelmori] AdsManager wasn't created yet!");

    /// <summary>Seconds of game time until the next interstitial; negative once that has passed, -1 without a manager.</summary>
    public static float CooldownLeft =>
        SLOT.Live is { } ads ? ads.m_lastInterShown + ads.m_cooldownBetweenInterstitials - (float)Time.Now : -1;

    /// <summary>
    /// The comparison is strict: with a 30-second cooldown restarted at 100, time 130 is still too
    /// early although CooldownLeft is already 0.
    /// </summary>
    private bool CooldownPassed => (float)Time.Now - m_lastInterShown > m_cooldownBetweenInterstitials;

    /// <summary>
    /// Needs both this manager's own initialization and the platform's, since m_ready is set
    /// without waiting for the platform to report back.
    /// </summary>
    public static bool Ready() =>
        SLOT.Live is { m_ready: true, m_adMediationComp: { IsInitialized: true } mediation } && mediation.Exists();

    public static void Destroy(bool a_immediate) => SLOT.Destroy(a_immediate);

    public static void StartInitializationFlow() => Instance.InitMediationInternal();

    public static ZelmoriCustomSettings LoadZelmoriCustomSettings() =>
        Assets.Catalog.Find<ZelmoriCustomSettings>(SETTINGS_RESOURCE) ?? new ZelmoriCustomSettings();

    public static int GetCooldownBetweenInters() => SLOT.Live?.m_cooldownBetweenInterstitials ?? 0;

    public static void RestartInterstitialCooldown()
    {
        // A cooldown below 1 leaves the old time in place, so that with 0 the strict test in
        // CooldownPassed does not block a request made at the same moment.
        if (SLOT.Live is { m_cooldownBetweenInterstitials: >= 1 } ads)
        {
            ads.m_lastInterShown = (float)Time.Now;
        }
    }

    public static void ToggleBanner(bool a_show, EBannerPosition a_position)
    {
        if (SLOT.Live is not { } ads)
        {
            Log.Error(MISSING_MANAGER);
            return;
        }

        // m_canShowBanner can veto showing but never hiding. A hide request passes BOTTOM_CENTER
        // whatever position the caller gave.
        var show = a_show && ads.m_canShowBanner;
        ads.m_adMediationComp?.ShowBanner(show, show ? a_position : EBannerPosition.BOTTOM_CENTER);
    }

    /// <summary>Reopens the consent form.</summary>
    public static void ShowCMPFlow()
    {
        if (Ready())
        {
            Services.Get<IAdMediation>().ShowConsentForm(a_error =>
            {
                if (a_error is not null)
                {
                    Log.Error($"[Zelmori] {a_error}");
                }
            });
        }
    }

    /// <summary>
    /// False until Ready holds, because the geography is known only once the platform has
    /// initialized; an early false therefore does not mean that no consent is needed.
    /// </summary>
    public static bool IsGDPR() => Ready() && Services.Get<IAdMediation>().ConsentGeography == EConsentGeography.CONSENT_REGION;

    protected override void OnCreate()
    {
        // Only the instance that wins the slot gets a mediation component. A second manager keeps
        // null there, so its initialization stops early and its OnDestroy has nothing to remove.
        if (SLOT.Claim(this, "[Zelmori] Two AdsManagers at the same time!"))
        {
            m_adMediationComp = Get<AdMediationComp>();
        }
    }

    protected override void OnStart()
    {
        if (m_initializeOnStart)
        {
            InitMediationInternal();
        }
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also holds for a manager
        // destroyed before initialization.
        if (m_adMediationComp is { } mediation)
        {
            mediation.e_onFinishAds -= OnMediationFinishAds;
            mediation.e_onAdLoaded -= OnMediationAdLoaded;
            mediation.e_onInterDismissed -= OnMediationInterDismissed;
            mediation.e_onAdFailedToDisplay -= OnMediationError;
            mediation.e_onBannerRevenuePaid -= OnMediationBannerRevenue;
            mediation.e_onBannerLoaded -= OnMediationBannerLoaded;
        }
    }

    /// <summary>
    /// Run this once per manager, as each run adds the handlers again; with m_initializeOnStart
    /// set, OnStart already does it.
    /// </summary>
    private void InitMediationInternal()
    {
        // Starts with the cooldown already served: with 30 seconds, at time 5 the test is 5 -
        // (-30) = 35 > 30, so the first interstitial need not wait.
        m_lastInterShown = -m_cooldownBetweenInterstitials;
        m_zelmoriSettings = LoadZelmoriCustomSettings();
        if (m_adMediationComp is not { } mediation)
        {
            return;
        }

        mediation.Init(m_zelmoriSettings);
        mediation.e_onFinishAds += OnMediationFinishAds;
        mediation.e_onAdLoaded += OnMediationAdLoaded;
        mediation.e_onInterDismissed += OnMediationInterDismissed;
        mediation.e_onAdFailedToDisplay += OnMediationError;
        mediation.e_onBannerRevenuePaid += OnMediationBannerRevenue;
        mediation.e_onBannerLoaded += OnMediationBannerLoaded;
        // Set before the event so that its subscribers already see this part of Ready fulfilled.
        m_ready = true;
        e_onAdsManagerInitialized?.Invoke();
    }

    private void OnMediationAdLoaded(bool a_isRewarded)
    {
        if (a_isRewarded)
        {
            e_onNewRewardedLoaded?.Invoke();
        }
    }

    private void OnMediationBannerLoaded(MediationAd? a_ad, MediationError? a_error)
    {
        var info = BannerInfo(a_error is null ? AdInfo.AVAILABLE : AdInfo.NOT_AVAILABLE);
        e_onAdAvailable?.Invoke(info);
        // A loaded banner is reported as available even when banners are switched off, but as
        // started only when they may be shown.
        if (a_error is null && m_canShowBanner)
        {
            e_onAdStarted?.Invoke(info);
        }
    }

    /// <summary>
    /// A banner has no closing moment to report, so paid revenue is what counts as shown.
    /// </summary>
    private void OnMediationBannerRevenue(MediationAd a_ad) => e_onAdShown?.Invoke(BannerInfo(AdInfo.AVAILABLE));

    private AdInfo BannerInfo(string a_availability) => new("banner", EAdType.BANNER, m_hasInternet, a_availability);
}
