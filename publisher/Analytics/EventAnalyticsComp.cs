/*
 * Turns event names and parameter dictionaries into JSON reports for the event-analytics service.
 * Activate sets the service up once at application load, and the instance methods then report
 * through it. The ad and rating methods only build their parameters and hand them to
 * SendCustomEvent, which converts each value with ToJson, sends the report and, if asked, flushes
 * the buffer.
 */
using System.Text.Json.Nodes;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Zelmori;

/// <summary>Reports named events with JSON parameters to the event-analytics service.</summary>
public sealed class EventAnalyticsComp : Component
{
    /// <summary>
    /// Sent as text in place of missing error details, so that the keys of an error event stay the
    /// same.
    /// </summary>
    private const string NO_VALUE = "NULL";

    public bool m_debugLogsOnDevice;

    private static IEventAnalytics Service => Services.Get<IEventAnalytics>();

    /// <summary>To be called as the application loads, before the first scene.</summary>
    public static void Activate() => Service.Activate(new EventAnalyticsOptions(
        AdsManager.LoadZelmoriCustomSettings().eventAnalyticsKey,
        CrashReporting: true,
        SessionTimeout: TimeSpan.FromSeconds(300),
        LocationTracking: false,
        Logs: false,
        FirstActivationAsUpdate: false,
        DataSending: true));

    public void SendCustomEvent(string a_eventName, IReadOnlyDictionary<string, object?>? a_parameters, bool a_sendEventsBuffer)
    {
        // Null parameters become an empty set, so the event is still reported, with {} as its
        // JSON.
        var parameters = a_parameters ?? new Parameters();
        // For example, a = 1, b = double.NaN and c = null become {"a":1,"b":"NaN","c":null}.
        // Values of other types are sent as their invariant text.
        var json = new JsonObject(parameters.Select(a_pair => KeyValuePair.Create(a_pair.Key, ToJson(a_pair.Value))));
        Service.ReportEvent(a_eventName, json.ToJsonString());
        if (a_sendEventsBuffer)
        {
            Service.SendBufferedEvents();
        }

        if (m_debugLogsOnDevice)
        {
            var lines = string.Concat(parameters.Select(a_pair => $"\n{a_pair.Key}: {a_pair.Value ?? "null"}"));
            Log.Info($"Event: {a_eventName} and params: {lines}");
        }
    }

    public void VideoAdAvailable(AdInfo a_adInfo) => SendCustomEvent("video_ads_available", GetAdAttributes(a_adInfo), false);

    public void VideoAdStarted(AdInfo a_adInfo) => SendCustomEvent("video_ads_started", GetAdAttributes(a_adInfo), false);

    public void VideoAdWatched(AdInfo a_adInfo) => SendCustomEvent("video_ads_watch", GetAdAttributes(a_adInfo), false);

    /// <summary>
    /// Both the ad and the error may be null. Without an error, its message, code and load failure
    /// info all become NULL; without an ad, or with an empty network name, the network is unknown.
    /// </summary>
    public void VideoAdError(MediationAd? a_ad, MediationError? a_error, string a_placement)
    {
        var attributes = new Parameters
        {
            ["network"] = TextOr(a_ad?.NetworkName, "unknown"),
            ["error_message"] = TextOr(a_error?.Message, NO_VALUE),
            ["error_code"] = TextOr(a_error?.Code.ToString(), NO_VALUE),
            ["ad_load_failure_info"] = TextOr(a_error?.LoadFailureInfo, NO_VALUE),
            ["placement"] = a_placement,
        };
        SendCustomEvent("ad_display_error", attributes, false);
    }

    public void RateUs(int a_rateResult) => SendCustomEvent("rate_us", new Parameters { ["rate_result"] = a_rateResult }, false);

    /// <summary>
    /// An interstitial at placement "shop" with a connection and availability A gives ad_type
    /// "interstitial", placement "shop", connection 1 and result A. The connection is sent as a
    /// number, not as true or false.
    /// </summary>
    public Parameters GetAdAttributes(AdInfo a_adInfo) => new()
    {
        ["ad_type"] = a_adInfo.AdType switch
        {
            AdsManager.EAdType.REWARDED => "rewarded",
            AdsManager.EAdType.BANNER => "banner",
            _ => "interstitial",
        },
        ["placement"] = a_adInfo.Placement,
        ["connection"] = a_adInfo.HasInternet ? 1 : 0,
        ["result"] = a_adInfo.Availability,
    };

    public void OnAdRevenuePaidEvent(string a_adUnit, MediationAd a_ad) => Service.ReportAdRevenue(a_ad.Revenue, "USD");

    public void SetABTestGroup(string a_group)
    {
        Service.ReportUserProfile(new Dictionary<string, string> { ["ab_test_group"] = a_group });
        // Flushed at once so that the group does not wait in the buffer behind the events that
        // follow.
        Service.SendBufferedEvents();
    }

    /// <summary>
    /// Empty text counts as missing, but text made only of spaces is kept.
    /// </summary>
    private static string TextOr(string? a_text, string a_fallback) => string.IsNullOrEmpty(a_text) ? a_fallback : a_text;

    // JSON has no infinite or undefined numbers, so those travel as text like any other value.
    private static JsonNode? ToJson(object? a_value) => a_value switch
    {
        null => null,
        bool flag => flag,
        sbyte or byte or short or ushort or int or uint or long or ulong or decimal => Convert.ToDecimal(a_value),
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => FormattableString.Invariant($"{a_value}"),
    };
}
