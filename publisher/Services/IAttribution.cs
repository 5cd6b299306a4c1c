/*
 * Defines how AttributionComp reaches the attribution service: it sends revenue and events through
 * IAttribution and hears back through the listener given to Initialize.
 */
namespace Zelmori;

public sealed record AdRevenue(string MonetizationNetwork, int MediationNetwork, string Currency, double Amount);

/// <summary>The install-attribution service.</summary>
public interface IAttribution
{
    bool DebugMode { get; set; }

    bool CollectsConsentData { get; set; }

    void Initialize(string a_developerKey, string? a_appId, IConversionListener a_listener);

    void Start();

    void ReportAdRevenue(AdRevenue a_revenue, IReadOnlyDictionary<string, string> a_extras);

    /// <summary>
    /// Parameters may be null for an event that carries none, as AttributionComp does when an
    /// interstitial has been shown.
    /// </summary>
    void ReportEvent(string a_name, IReadOnlyDictionary<string, string>? a_parameters);

    void WriteLog(string a_source, string a_text);
}

/// <summary>Hears what the attribution service has found out about the install.</summary>
public interface IConversionListener
{
    void OnConversionData(string a_data);

    void OnConversionDataFailed(string a_error);

    void OnAppOpenAttribution(string a_data);

    void OnAppOpenAttributionFailed(string a_error);
}
