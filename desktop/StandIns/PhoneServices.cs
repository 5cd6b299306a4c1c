using Zelmori;

namespace Vantor.Desktop;

/// <summary>The local stand-ins for what a phone and its stores would provide. One set serves one run of the game.</summary>
/// <param name="recordAnalytics">Given each analytics event as a line of JSON.</param>
/// <param name="notify">Shows a reminder that has fallen due.</param>
public sealed class PhoneServices(Action<string> recordAnalytics, Action<LocalNotification> notify)
{
    public HouseAds Ads { get; } = new();

    public Reminders Reminders { get; } = new(notify);

    public IConnectivityProbe Connectivity { get; init; } = new HttpProbe();

    public object[] All =>
        [Ads, Reminders, Connectivity, new LocalAnalytics(recordAnalytics), new NoStoreReview(), new NoHaptics()];
}
