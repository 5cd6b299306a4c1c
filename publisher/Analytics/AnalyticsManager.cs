/*
 * Passes the game's events and the ads manager's events to the event-analytics component, and
 * starts the attribution component. Init fetches both components and has to run before any event
 * can be sent. The static reporting methods go through BackEnd, which finds the component of the
 * live manager or logs an error and returns null, so that the event is dropped.
 * SubscribeToAdsManager connects the static ad handlers to the ads manager found in the scene, and
 * OnDestroy disconnects them.
 */
namespace Zelmori;

/// <summary>The game's door to analytics. It also reports the ads manager's events.</summary>
public sealed class AnalyticsManager : Component
{
    public const string VERSION = "1.0.9";

    private static readonly SingletonSlot<AnalyticsManager> SLOT = new();

    /// <summary>Lets the ads layer call <see cref="Init"/> once the platform, and with it consent, is settled.</summary>
    public bool useAutoInit = true;
    public bool subscribeToAdsOnStart = true;

    private EventAnalyticsComp? m_eventAnalyticsComp;
    private AttributionComp? m_attributionComp;
    private bool m_initialized;
    /// <summary>
    /// The manager subscribed to, kept so that the handlers are removed from that same object
    /// later.
    /// </summary>
    private AdsManager? m_ads;

    public static bool Exist => SLOT.Live is not null;

    public static AnalyticsManager Instance => SLOT.GetOrCreate("AnalyticsManager wasn't created yet!");

    public static void Destroy(bool a_immediate) => SLOT.Destroy(a_immediate);

    public static void CustomEvent(
        string a_eventName, IReadOnlyDictionary<string, object?>? a_parameters, bool a_bSendEventsBuffer = false) =>
        BackEnd()?.SendCustomEvent(a_eventName, a_parameters, a_bSendEventsBuffer);

    public static void RateUs(int a_rateResult) => BackEnd()?.RateUs(a_rateResult);

    public static void OnAdAvailableEvent(AdInfo a_adInfo) => BackEnd()?.VideoAdAvailable(a_adInfo);

    public static void OnAdStartedEvent(AdInfo a_adInfo) => BackEnd()?.VideoAdStarted(a_adInfo);

    public static void OnAdWatchedEvent(AdInfo a_adInfo) => BackEnd()?.VideoAdWatched(a_adInfo);

    /// <summary>
    /// Of the ad info only the placement is passed on; the network and error details come from the
    /// other two arguments.
    /// </summary>
    public static void OnAdErrorEvent(MediationAd? a_ad, MediationError? a_error, AdInfo a_adInfo) =>
        BackEnd()?.VideoAdError(a_ad, a_error, a_adInfo.Placement);

    public void Init()
    {
        if (m_initialized)
        {
            Log.Error("[Zelmori] Analytics is trying to initialize for the second time. Check if there is a logic error!");
            return;
        }

        m_eventAnalyticsComp = Get<EventAnalyticsComp>();
        LogBackEnd("Event analytics", m_eventAnalyticsComp);
        m_attributionComp = Get<AttributionComp>();
        m_attributionComp?.Init();
        LogBackEnd("Attribution", m_attributionComp);
        // Set even when a component was missing, so a later call is refused and does not look for
        // it again.
        m_initialized = true;
    }

    public void SubscribeToAdsManager()
    {
        // Dropping the old subscription first lets this be called again, for instance after the
        // ads manager has changed, without reporting each event twice.
        UnsubscribeFromAdsManager();
        m_ads = Scenes.Find<AdsManager>();
        if (m_ads is not null)
        {
            m_ads.e_onAdAvailable += OnAdAvailableEvent;
            m_ads.e_onAdShown += OnAdWatchedEvent;
            m_ads.e_onAdDisplayError += OnAdErrorEvent;
            m_ads.e_onAdStarted += OnAdStartedEvent;
        }
    }

    protected override void OnCreate() => SLOT.Claim(this, "Already have Analytics on scene!");

    protected override void OnStart()
    {
        // A duplicate that lost the slot must not subscribe: the handlers are static and report
        // through the live manager, so each ad event would be sent twice.
        if (subscribeToAdsOnStart && SLOT.Live == this)
        {
            SubscribeToAdsManager();
        }
    }

    protected override void OnDestroy() => UnsubscribeFromAdsManager();

    /// <summary>
    /// The error tells the two causes apart: no live manager at all, or one whose Init has not
    /// supplied the component.
    /// </summary>
    private static EventAnalyticsComp? BackEnd()
    {
        var backEnd = SLOT.Live?.m_eventAnalyticsComp;
        if (backEnd is null)
        {
            Log.Error(Exist ? "[Zelmori] Event analytics was not initialized!" : "[Zelmori] Analytics Manager doesn't exist!");
        }

        return backEnd;
    }

    private static void LogBackEnd(string a_name, Component? a_backEnd)
    {
        if (a_backEnd is null)
        {
            Log.Error($"[Zelmori] {a_name} component is missing!");
        }
        else
        {
            Log.Info($"[Zelmori] {a_name} is initialized");
        }
    }

    private void UnsubscribeFromAdsManager()
    {
        if (m_ads is not null)
        {
            m_ads.e_onAdAvailable -= OnAdAvailableEvent;
            m_ads.e_onAdShown -= OnAdWatchedEvent;
            m_ads.e_onAdDisplayError -= OnAdErrorEvent;
            m_ads.e_onAdStarted -= OnAdStartedEvent;
        }
    }
}
