/*
 * Turns events, ad revenue and user profiles into JSON objects and hands them to the record
 * callback. The typed overloads go through Report to the string overload of ReportEvent, the one
 * place that checks whether sending is on. Until Activate turns it on, events are dropped, not
 * queued. Attribution is separate: Initialize stores the listener that Start then answers.
 */
using System.Text.Json;
using Zelmori;

namespace Vantor.Desktop;

/// <summary>Analytics and attribution that only write lines of JSON: nothing leaves the machine, and no key is kept.</summary>
public sealed class LocalAnalytics(Action<string> record) : IEventAnalytics, IAttribution
{
    private bool _isSending;
    private IConversionListener? _listener;

    public bool DebugMode { get; set; }

    public bool CollectsConsentData { get; set; }

    public void Activate(EventAnalyticsOptions options) => _isSending = options.DataSending;

    public void ReportEvent(string name, string parametersJson)
    {
        if (_isSending)
        {
            // Only the name is escaped here; parametersJson goes in as it stands and must already
            // be valid JSON. The name win with {} gives {"name":"win","parameters":{}}.
            record($$"""{"name":{{JsonSerializer.Serialize(name)}},"parameters":{{parametersJson}}}""");
        }
    }

    public void ReportAdRevenue(double amount, string currency) => Report("ad_revenue", new { amount, currency });

    public void ReportUserProfile(IReadOnlyDictionary<string, string> attributes) => Report("user_profile", attributes);

    /// <summary>Every event is written as it comes, so there is never a buffer.</summary>
    public void SendBufferedEvents()
    {
    }

    public void Initialize(string developerKey, string? appId, IConversionListener listener) => _listener = listener;

    /// <summary>
    /// Calls the listener before returning, and does nothing if Initialize has not run.
    /// </summary>
    public void Start() => _listener?.OnConversionData("""{"install":"organic"}""");

    public void ReportAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> extras) => Report("ad_revenue", new
    {
        network = revenue.MonetizationNetwork,
        mediation = revenue.MediationNetwork,
        amount = revenue.Amount,
        currency = revenue.Currency,
        extras,
    });

    public void ReportEvent(string name, IReadOnlyDictionary<string, string>? parameters) =>
        Report(name, parameters ?? new Dictionary<string, string>());

    public void WriteLog(string source, string text)
    {
        if (DebugMode)
        {
            Log.Info($"{source}: {text}");
        }
    }

    /// <summary>
    /// For a parameter declared as object the serializer goes by the runtime type, so anonymous
    /// types keep their properties.
    /// </summary>
    private void Report(string name, object parameters) => ReportEvent(name, JsonSerializer.Serialize(parameters));
}
