using System.Text.Json.Nodes;
using Vantor.Content;
using Vantor.Desktop;
using Zelmori;

namespace Vantor.Testing;

/// <summary>The whole game without a window, on a manual clock and a seed, played with the pointer alone.</summary>
public sealed partial class Playtest : TestStage
{
    /// <summary>Long enough for the loader to fade and for whatever slides in with a scene to arrive.</summary>
    private const float SettleSeconds = 0.6f;

    /// <summary>A game that has not started; set its language or its preferences, then <see cref="Launch"/> it.</summary>
    public Playtest()
    {
        Assets = GameContent.CreateCatalog();
        Scenes = GameContent.Scenes;
    }

    /// <summary>The stand-ins of the current run.</summary>
    public PhoneServices Phone { get; private set; } = null!;

    /// <summary>Further services for every run, such as an audio output.</summary>
    public object[] MoreServices { get; init; } = [];

    /// <summary>The analytics events of all runs, in order.</summary>
    public List<(string Name, JsonNode Parameters)> Events { get; } = [];

    public bool IsInLobby => GameMode.Get<LobbyGameMode>() is { Initialized: true };

    public bool IsInLevel => ActionGameMode.Ready is not null;

    /// <summary>A first start, up to the first step of the tutorial.</summary>
    public static Playtest NewPlayer(int seed = 1) => new Playtest { Seed = seed }.Launch();

    /// <summary>A returning player who has not been asked for a rating yet if <paramref name="hasRated"/> is false.</summary>
    /// <inheritdoc cref="LaunchAsVeteran"/>
    public static Playtest InLobby(
        int level = 1, string[]? boxes = null, string items = "", int seed = 1, bool hasRated = true) =>
        new Playtest { Seed = seed }.LaunchAsVeteran(level, boxes, items, hasRated);

    /// <summary>A returning player in the constructor of a level.</summary>
    /// <inheritdoc cref="LaunchAsVeteran"/>
    public static Playtest InLevel(int level = 1, string items = "", int seed = 1)
    {
        var game = InLobby(level, items: items, seed: seed);
        game.EnterLevel();
        return game;
    }

    /// <summary>Starts the game, without running a frame.</summary>
    public void Boot()
    {
        Phone = new PhoneServices(Record, notify: _ => { }) { Connectivity = new AlwaysOnline() };
        Begin([.. Phone.All, .. GameContent.Settings, .. MoreServices]);
        GameContent.Launch();
    }

    /// <summary>Starts the game and waits until its first scene takes input.</summary>
    public Playtest Launch()
    {
        Boot();
        WaitUntil(() => IsInLobby || IsInLevel, what: "the first scene");
        Wait(SettleSeconds);
        return this;
    }

    /// <summary>Makes the save of a player who has left the tutorials behind, and starts the game on it.</summary>
    /// <param name="level">The index of the next level to play.</param>
    /// <param name="boxes">Ids of the boxes that wait in the slots.</param>
    /// <param name="items">Added to a new player's items, as in "CURRENCY:SOFT:500|GEAR:UNIT_4:0:3".</param>
    /// <param name="hasRated">Keeps the rate-us question away.</param>
    public Playtest LaunchAsVeteran(int level = 1, string[]? boxes = null, string items = "", bool hasRated = true)
    {
        Boot();
        WaitUntil(() => GameInstance.GameInitialized, what: "the start-up");
        GameInstance.Add(new Item(Constants.Item.TYPE.LEVEL_PROGRESS, Constants.Item.ID.LEVEL_PREFIX + 0, 3, 3));
        GameInstance.Add(new Item(Constants.Item.TYPE.LEVEL, Constants.Item.ID.LEVEL_INDEX, level));
        foreach (var item in items.AsItemsList() ?? [])
        {
            GameInstance.GetItem(item.type, item.id)?.max = item.max;
            GameInstance.Add(item);
        }

        Array.ForEach(boxes ?? [], box => GameInstance.I.Lootboxes.AddBox(box));
        if (hasRated)
        {
            Persistence.SaveEncrypted(RateUsController.RateUsResultSaveKey, 1);
        }

        return Launch();
    }

    /// <summary>Closes the game and opens it again, after some time has passed on the device's clock.</summary>
    public void Restart(TimeSpan after = default)
    {
        World.Stop();
        Clock.Advance(after);
        Launch();
    }

    /// <summary>Presses the lobby's go button and waits for the constructor.</summary>
    public void EnterLevel()
    {
        Tap(Stage.Scenes.Find<UILobbyCurrentActionLevel>()!.GOButton);
        WaitUntil(() => IsInLevel, what: "the level");
        Wait(SettleSeconds);
    }

    public void WaitForLobby()
    {
        WaitUntil(() => IsInLobby, what: "the lobby");
        Wait(SettleSeconds);
    }

    /// <summary>Watches the ad that is on screen to its reward.</summary>
    public void WatchAd()
    {
        WaitUntilShown("Ad/Collect");
        Tap("Ad/Collect");
    }

    public void CloseAdEarly() => Tap("Ad/Close");

    /// <summary>Lets both kinds of full-screen ad have fill, or neither.</summary>
    public void SetAdFill(bool hasFill) => Phone.Ads.Rewarded.HasFill = Phone.Ads.Interstitials.HasFill = hasFill;

    /// <summary>One parameter of all analytics events of a name, as text.</summary>
    public List<string> Reported(string eventName, string parameter) =>
        [.. Events.Where(sent => sent.Name == eventName).Select(sent => sent.Parameters[parameter]!.ToString())];

    private void Record(string line)
    {
        var sent = JsonNode.Parse(line)!;
        Events.Add((sent["name"]!.ToString(), sent["parameters"]!));
    }

    private sealed class AlwaysOnline : IConnectivityProbe
    {
        public Task<bool> CanReach(string url, TimeSpan timeout) => Task.FromResult(true);
    }
}
