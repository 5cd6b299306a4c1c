/*
 * Builds three separate overlays and hands each back as a scene object for the caller to show and
 * remove. Only the card carries behaviour: its parts are caught in out variables while the tree is
 * built and then given to a HouseAdCard, which runs the countdown once its host calls Advance. The
 * banner and the consent form hand their strip and button to the caller instead.
 */
namespace Vantor.Content;

/// <summary>What stands where a phone would show an ad network's views: the game's own card, banner and consent form.</summary>
public static class HouseAdScreens
{
    /// <summary>
    /// Lower than the full-screen order, so that a card or the consent form sorts above a banner
    /// that is still up.
    /// </summary>
    private const int BannerOrder = 1000;
    private const int FullScreenOrder = 1100;
    private const float ScreenWidth = 1080;

    private static readonly (string TextId, Sprite Glyph)[] Tips =
    [
        ("SID_AD_TIP_MERGE", Glyphs.Gear),
        ("SID_AD_TIP_UPGRADE", Glyphs.MenuInventory),
        ("SID_AD_TIP_MISSIONS", Glyphs.MenuMissions),
    ];

    /// <param name="number">How many cards came before; each shows the next tip.</param>
    public static SceneObject Card(int number, float seconds)
    {
        // Wraps around the three tips: 0, 1 and 2 show each once, and 3 starts again with merging.
        // A negative number would give a negative index and throw.
        var (tipId, glyph) = Tips[number % Tips.Length];
        // The progress bar and the collect button share one place, (0, -660). HouseAdCard shows
        // one of them at a time, so neither can be moved alone.
        return Ui.Overlay("Ad", FullScreenOrder)
            .Child(
                Ui.Dim(),
                Ui.Backdrop(),
                Ui.Pill("Notice", Locale.GetText("SID_AD_NOTICE"), 380).Anchored(Anchor.TopLeft, 230, -96),
                Ui.CloseButton().Anchored(Anchor.TopRight, -96, -96).Ref(out Button close),
                Ui.Icon("Rays", Sprites.Tintable.Rays, 1000, Palette.Gold.WithAlpha(0.45f)).At(0, 70).As(out var rays),
                Ui.Picture("Logo", Sprites.Logo, 760, 300).At(0, 560),
                Ui.Icon("Picture", glyph, 400).At(0, 70),
                Ui.Panel("Tip", 900, 260).At(0, -360)
                    .Child(Ui.Paragraph("Text", Locale.GetText(tipId), FontSize.Body, 800, 190)),
                Ui.LabelledBar("Progress", Hue.Teal, 640, 72).At(0, -660).Ref(out Slider progress).Ref(out Text countdown),
                Ui.Button("Collect", Hue.Green, Locale.GetText("SID_AD_COLLECT"), 520).At(0, -660).Ref(out Button collect))
            .With(new HouseAdCard
            {
                Seconds = seconds,
                Progress = progress,
                Countdown = countdown,
                Rays = rays.Transform,
                CloseButton = close,
                CollectButton = collect,
            });
    }

    /// <summary>Wordless, since it appears before the language is loaded.</summary>
    public static SceneObject Banner(out SceneObject strip)
    {
        // The strip is Gap.Banner high, the same height that OfferTray.Top adds under its content,
        // so a change there moves both.
        var faint = Color.White.WithAlpha(0.16f);
        strip = Ui.Group("Strip", ScreenWidth, Gap.Banner).With(new Shade { BlocksPointer = true }).Child(
            Ui.Group("Edge", ScreenWidth, 4).Anchored(Anchor.Top, 0, -2).With(new Shade { Color = Palette.Navy }),
            Ui.Icon("Left Gear", Glyphs.Gear, 56, faint).At(-220, 0),
            Ui.Picture("Logo", Sprites.Logo, 300, 84, Color.White.WithAlpha(0.4f)),
            Ui.Icon("Right Gear", Glyphs.Gear, 56, faint).At(220, 0));
        return Ui.Overlay("Banner", BannerOrder).Child(strip);
    }

    /// <summary>
    /// Nothing here listens to the button; the caller gets it through accept and has to act on its
    /// click. The texts are looked up while building, so the language must be loaded first.
    /// </summary>
    public static SceneObject ConsentForm(out Button accept) =>
        Ui.Overlay("Consent", FullScreenOrder).Child(
            Ui.Dim(),
            Ui.Window("SID_CONSENT_TITLE", 880, 640).Child(
                Ui.Paragraph("Text", Locale.GetText("SID_CONSENT_TEXT"), FontSize.Body, 760, 300).At(0, 40),
                Ui.Button("OK", Hue.Green, Locale.GetText("SID_OK"), 400).Anchored(Anchor.Bottom, 0, 120).Ref(out accept)));
}
