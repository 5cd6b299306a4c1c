/*
 * Starts the attribution service with the key from the settings, then forwards paid ad revenue and
 * a few game events to it. Init subscribes SetAdRevenue to four ad formats, and OnDestroy removes
 * it from the same ones. The component is also the service's conversion listener, and writes what
 * it hears to the service's log.
 */
using System.Globalization;

namespace Zelmori;

/// <summary>Starts the install-attribution service and reports ad revenue to it.</summary>
public sealed class AttributionComp : Component, IConversionListener
{
    /// <summary>The attribution service's code for the mediation platform in use.</summary>
    private const int MEDIATION_NETWORK = 3;

    public bool m_debugMode;

    /// <summary>
    /// Empty until Init, so destroying a component that was never started removes nothing.
    /// </summary>
    private IAdFormat[] m_paidFormats = [];

    private static IAttribution Service => Services.Get<IAttribution>();

    /// <summary>
    /// Static and shaped to fit e_onRevenuePaid. The unit id is taken from the ad itself, not from
    /// the first argument.
    /// </summary>
    public static void SetAdRevenue(string a_adUnit, MediationAd a_ad) => Service.ReportAdRevenue(
        new AdRevenue(a_ad.NetworkName, MEDIATION_NETWORK, "USD", a_ad.Revenue),
        new Dictionary<string, string> { ["custom_AdUnitIdentifier"] = a_ad.UnitId, ["ad_type"] = a_ad.Format });

    public void Init()
    {
        Service.DebugMode = m_debugMode;
        Service.Initialize(AdsManager.LoadZelmoriCustomSettings().ATTRIBUTION_SDK_KEY, a_appId: null, this);
        // Set after Initialize but before Start, so the setting is in place when the service
        // starts.
        Service.CollectsConsentData = true;
        Service.Start();

        var platform = Services.Get<IAdMediation>();
        m_paidFormats = [platform.Interstitials, platform.Rewarded, platform.Banners, platform.MediumRectangles];
        Array.ForEach(m_paidFormats, a_format => a_format.e_onRevenuePaid += SetAdRevenue);
    }

    public void OnRewardedShown(string a_placement) =>
        Service.ReportEvent("RV_finish", new Dictionary<string, string> { ["Placement"] = a_placement });

    public void OnInterShown() => Service.ReportEvent("IT_finish", null);

    public void GameStart() => Service.ReportEvent("CombatStart", null);

    /// <summary>
    /// Invariant formatting keeps the numbers the same whatever the device's language; a minus
    /// sign, for one, can differ between cultures.
    /// </summary>
    public void GameEnd(int a_place, int a_kills) => Service.ReportEvent("CombatEnd", new Dictionary<string, string>
    {
        ["Place"] = a_place.ToString(CultureInfo.InvariantCulture),
        ["Kills"] = a_kills.ToString(CultureInfo.InvariantCulture),
    });

    public void OnConversionData(string a_data) => Service.WriteLog(nameof(OnConversionData), a_data);

    public void OnConversionDataFailed(string a_error) => Service.WriteLog(nameof(OnConversionDataFailed), a_error);

    public void OnAppOpenAttribution(string a_data) => Service.WriteLog(nameof(OnAppOpenAttribution), a_data);

    public void OnAppOpenAttributionFailed(string a_error) => Service.WriteLog(nameof(OnAppOpenAttributionFailed), a_error);

    protected override void OnDestroy() => Array.ForEach(m_paidFormats, a_format => a_format.e_onRevenuePaid -= SetAdRevenue);
}
