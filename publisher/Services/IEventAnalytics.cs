/*
 * Takes events, ad revenue and profile attributes for analytics, with the settings record that
 * activation needs.
 */
namespace Zelmori;

/// <summary>
/// Four bools stand in a row, so swapped positional arguments still compile; name them at the call.
/// </summary>
public sealed record EventAnalyticsOptions(
    string Key,
    bool CrashReporting,
    TimeSpan SessionTimeout,
    bool LocationTracking,
    bool Logs,
    bool FirstActivationAsUpdate,
    bool DataSending);

/// <summary>The event-analytics service.</summary>
public interface IEventAnalytics
{
    void Activate(EventAnalyticsOptions a_options);

    /// <param name="a_parametersJson">The text of one JSON object.</param>
    void ReportEvent(string a_name, string a_parametersJson);

    void ReportAdRevenue(double a_amount, string a_currency);

    void ReportUserProfile(IReadOnlyDictionary<string, string> a_attributes);

    void SendBufferedEvents();
}
