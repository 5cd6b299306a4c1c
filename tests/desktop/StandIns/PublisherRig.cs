/*
 * Places the ad, analytics and attribution components on a test stage and waits until a rewarded
 * ad has loaded. Each analytics line is parsed into _events, which AdEvents and ParametersOf query
 * afresh whenever they are read. A test calls Request, then CloseCard, and finds the outcome in
 * Answers.
 */
using System.Text.Json.Nodes;
using Vantor.Content;
using Zelmori;

namespace Vantor.Desktop.Tests;

/// <summary>The publisher's managers, ready, over the desktop's stand-ins.</summary>
internal sealed class PublisherRig : TestStage
{
    private readonly List<JsonNode> _events = [];

    public PublisherRig()
    {
        // Registered before the ad manager is placed, so the settings are there when it starts.
        Assets.Add(AdsManager.SETTINGS_RESOURCE, () => new ZelmoriCustomSettings
        {
            bUseRewardeds = true,
            bUseInters = true,
            bUseBanners = true,
            RewardedID = "rewarded",
            InterstitialID = "interstitial",
            BannerID = "banner",
            MEDIATION_SDK_KEY = "key",
        });
        // The probe answers false at once, so no test on this rig waits for a network.
        var services = new PhoneServices(line => _events.Add(JsonNode.Parse(line)!), _ => { }) { Connectivity = new Offline() };
        Ads = services.Ads;
        Begin(services.All);
        EventAnalyticsComp.Activate();
        new SceneObject("Ads").With(new AdsManager()).With(new AdMediationComp()).Place();
        new SceneObject("Analytics")
            .With(new AnalyticsManager()).With(new EventAnalyticsComp()).With(new AttributionComp()).Place();
        Instigator = new SceneObject("Instigator").Place();
        WaitUntil(() => AdsManager.HasLoadedAd(AdsManager.EAdType.REWARDED));
        // Drops what was reported during start-up, so a test sees only the events it caused
        // itself.
        _events.Clear();
    }

    public HouseAds Ads { get; }

    public SceneObject Instigator { get; }

    /// <summary>What the requests' callbacks were told.</summary>
    public List<bool> Answers { get; } = [];

    /// <summary>The ad events, each as its name, placement and result or error code.</summary>
    public IEnumerable<string> AdEvents => _events
        .Where(line => line["parameters"]!["placement"] is not null)
        .Select(line => (line["name"], Parameters: line["parameters"]!))
        .Select(ad => $"{ad.Item1} {ad.Parameters["placement"]} {ad.Parameters["result"] ?? ad.Parameters["error_code"]}");

    public IEnumerable<string> ParametersOf(string name) =>
        _events.Where(line => (string?)line["name"] == name).Select(line => line["parameters"]!.ToJsonString());

    /// <summary>
    /// The result says whether an ad could be shown; whether it pays comes later, through Answers.
    /// </summary>
    public bool Request() => AdsManager.ShowRewardedWithSubstitution(Instigator, Answers.Add, "r_test");

    /// <summary>
    /// Needs a card on screen, since with none the lookup gives null and this throws. The steps
    /// after the tap let the closing take effect before the test looks.
    /// </summary>
    public void CloseCard(float afterSeconds)
    {
        Wait(afterSeconds);
        Tap(Stage.Scenes.Find<HouseAdCard>()!.CloseButton.Transform.Position.XY());
        Step(2);
    }

    private sealed class Offline : IConnectivityProbe
    {
        public Task<bool> CanReach(string url, TimeSpan timeout) => Task.FromResult(false);
    }
}
