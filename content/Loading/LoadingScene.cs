using Zelmori;

namespace Vantor.Content;

/// <summary>The first scene: the objects that last for the whole run, behind a title screen.</summary>
public static class LoadingScene
{
    private const float SecondsPerTurn = 3;

    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Camera").With(new Camera { Background = Palette.DeepNavy }),
        new SceneObject("Ads").With(new AdMediationComp()).With(new AdsManager()),
        new SceneObject("Analytics").With(new EventAnalyticsComp()).With(new AttributionComp()).With(new AnalyticsManager()),
        Game(),
        TitleScreen(),
    ];

    private static SceneObject Game() =>
        new SceneObject("GameInstance")
            .With(new GameInstance())
            .With(new GACHA(), out var gacha)
            .With(new LootBoxController { data = Assets.Catalog.Find<LootBoxConfigSO>(Tables.LootBoxesAddress)!, GACHA = gacha })
            .With(new MissionsController())
            .Child(
                new SceneObject("Events").With(new GameWideEvents()),
                new SceneObject("Locale").With(new Locale()),
                new SceneObject("Notifications").With(new GameNotificationsManager()));

    // It has no words, because it is on screen before a language is loaded.
    private static SceneObject TitleScreen() =>
        Ui.Overlay("Title").Child(
            Ui.Backdrop(),
            Ui.Shine("Shine", 1500, Palette.Blue.WithAlpha(0.45f)).Anchored(Anchor.Center, 0, 400),
            Ui.Picture("Illustration", Icons.Level(Constants.Environments.FOREST), 900, 560).Anchored(Anchor.Center, 0, -40)
                .Child(Skirmish.Build()),
            Ui.Picture("Logo", Sprites.Logo, 964, 380).Anchored(Anchor.Center, 0, 440).PoppingIn(),
            Ui.Group("Gears", 0, 0).Anchored(Anchor.Center, 0, -540).Child(
                TurningGear(x: -118, clockwise: false),
                TurningGear(x: 0, clockwise: true),
                TurningGear(x: 118, clockwise: false)));

    // A mirrored gear turns the other way; the middle one is half a tooth ahead, so that the teeth mesh.
    private static SceneObject TurningGear(float x, bool clockwise) =>
        Ui.Group("Gear", 0, 0).Anchored(Anchor.Center, x).Scaled(clockwise ? 1 : -1, 1, 1).Turned(0, 0, clockwise ? 22.5f : 0)
            .Child(Ui.Icon("Teeth", Glyphs.Gear, 140).Spinning(SecondsPerTurn));
}
