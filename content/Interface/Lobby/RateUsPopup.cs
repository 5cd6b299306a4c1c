/*
 * Builds the popup that asks for a rating and registers it as a template in the asset catalog. The
 * lobby's rate-us controller refers to it by the same Address, so Register has to run before the
 * popup is loaded. Build makes a dimmed background and a window as siblings and gives both to
 * UIRateUs, so that each can be animated apart from the other.
 */
namespace Vantor.Content;

public static class RateUsPopup
{
    /// <summary>
    /// Serves as the key for both registering and loading, so it has to match the catalog rather
    /// than a file on disk.
    /// </summary>
    public const string Address = "Assets/_Vantor/Prefabs/UI/Lobby/UIRateUs.prefab";

    public static void Register(AssetCatalog catalog) => catalog.AddTemplate(Address, Build);

    private static SceneObject Build()
    {
        // The popup fades an image, not a shade, so the dimming is a rounded plate whose corners lie beyond the screen.
        var dim = new Image(Sprites.Tintable.Rounded) { Color = Palette.Dim, BlocksPointer = true };
        // Range(-2, 5) gives the places -2 to 2. The star at place 2 is 156 - 36 = 120 large, sits
        // 296 to the right and 36 down, leans by -20 degrees and pulses in 0.82 seconds; the one
        // at -2 takes 0.58, so the stars beat out of step.
        var window = Ui.Window("SID_RATE_US_TITLE", 880, 700).With(new CanvasGroup(), out var group).Child(
            Ui.CloseButton().Ref(out Button close),
            Ui.Group("Stars", 0, 0).At(0, 140).Child(Enumerable.Range(-2, 5).Select(Star)),
            Ui.Paragraph("Text", "SID_RATE_US_TEXT", FontSize.Body, 740, 170).Localised().At(0, -50),
            Ui.Button("No", Hue.Blue, "SID_RATE_US_NO", 360).Localised().Anchored(Anchor.Bottom, -196, 116).Ref(out Button no),
            Ui.Button("Yes", Hue.Green, "SID_RATE_US_YES", 360).Localised()
                .Anchored(Anchor.Bottom, 196, 116).Ref(out Button yes));
        // The canvas group sits on the window alone, so fading it leaves the dimming as it is.
        return Ui.Group("RateUs").Child(Ui.Group("Dim").Stretched(-Gap.Huge).With(dim), window).With(new UIRateUs
        {
            InnerCGroup = group,
            ScalableRect = window.Rect,
            Background = dim,
            CloseButton = close,
            YesButton = yes,
            NoButton = no,
        });
    }

    /// <summary>A star of the arc, by its place from the middle.</summary>
    private static SceneObject Star(int place) =>
        Ui.Icon("Star", Glyphs.Star, 156 - 18 * Math.Abs(place)).At(148 * place, -9 * place * place).Turned(0, 0, -10 * place)
            .Pulsing(1.08f, seconds: 0.7f + 0.06f * place);
}
