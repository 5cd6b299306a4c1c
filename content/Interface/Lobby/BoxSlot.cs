/*
 * Builds a lobby slot that holds every look of a won box at once: empty, waiting with a timer, and
 * ready to open. Build lays these out on one clickable card and gives the parts to
 * UILobbyLootBoxEntry, which switches between them. Hopping wraps the box in an animator that
 * starts disabled, and Tooltip adds a bubble with its own button.
 */
namespace Vantor.Content;

/// <summary>One of the slots in which won boxes wait to open.</summary>
public static class BoxSlot
{
    public const float Height = 288;

    /// <summary>
    /// Labels keep 20 units free on each side (228 - 40 = 188) and the timer 16 (228 - 32 = 196).
    /// </summary>
    private const float Width = 228;

    /// <summary>
    /// Ref runs on the card before its children are added, so it takes the card's own image.
    /// "Timer" and "Open" lie almost on the same spot and both start inactive; shown together they
    /// would overlap.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Card("Slot", Hue.Navy, Width, Height).Clickable().Ref(out Image card)
            .Child(
                Ui.Group("Empty").As(out var empty).Child(
                    Ui.Icon("Outline", Sprites.EmptySlot, 140).At(0, 30),
                    Ui.Label("Label", Constants.SID.EMPTY, FontSize.Small, Width - Gap.Large, Palette.Muted)
                        .Localised().At(0, -84)),
                Hopping(Ui.Icon("Box", null, 196).Ref(out Image box), out var hop).At(0, 34),
                Ui.LabelledBar("Timer", Hue.Blue, Width - 32, 52).At(0, -94).Inactive()
                    .Ref(out Slider progress).Ref("Label", out Text remaining),
                Ui.Label("Open", "SID_OPEN_NOW", FontSize.Body, Width - Gap.Large).Localised().At(0, -90)
                    .Inactive().As(out var open),
                Tooltip().Ref(out UILobbyLootBoxInfoTooltip tooltip))
            .With(new UILobbyLootBoxEntry
            {
                m_emptyBoxIcon = empty,
                m_background = card,
                m_emptyFullColor = [Color.White.WithAlpha(0.55f), Color.White],
                m_defaultReadyToOpenSprites = [Sprites.Card(Hue.Navy), Sprites.Card(Hue.Gold)],
                m_readyToOpenAnimator = hop,
                m_boxIcon = box,
                m_openingProgressSlider = progress,
                m_remainedTime = remaining,
                m_openText = open,
                m_tooltip = tooltip,
            });

    /// <summary>Holds a box that, while the animator is enabled, hops and wiggles now and then as if it wanted out.</summary>
    public static SceneObject Hopping(SceneObject box, out Animator animator)
    {
        const float hopShare = 0.35f;
        var hop = new Animation("Hop", 1.8f, Pose) { Loops = true };
        return Ui.Group("Hop", 0, 0).Child(box).With(new Animator { States = [hop], Enabled = false }, out animator);

        void Pose(float t)
        {
            // Stays at 1 once t passes 0.35, which makes lift 0 and lets the box rest until the
            // loop restarts.
            var along = MathF.Min(t / hopShare, 1);
            var lift = float.SinPi(along);
            // Halfway through the hop, along = 0.5 gives lift = 1: 26 units up, turned by 9
            // degrees, 0.95 wide and 1.09 tall. This overwrites the box's own position, turn and
            // scale, so place the returned group instead.
            box.At(0, 26 * lift).Turned(0, 0, 9 * lift * float.SinPi(5 * along)).Scaled(1 - 0.05f * lift, 1 + 0.09f * lift, 1);
        }
    }

    /// <summary>The rarities' colours for a title on the white bubble, where the common grey would all but vanish.</summary>
    private static readonly Color[] TitleColors = [Color.Hex(0x5F6A8A), .. Palette.Rarities.Skip(1)];

    /// <summary>
    /// Pivoted at its bottom and anchored to the card's top, the bubble stands 16 units above the
    /// slot. The spread gives each tooltip its own copy of TitleColors.
    /// </summary>
    private static SceneObject Tooltip() =>
        Ui.Bubble("Tooltip", 316, 216).Pivoted(Anchor.Bottom).Anchored(Anchor.Top, 0, Gap.Small).ZoomingIn()
            .Child(
                Ui.Label("Title", "", FontSize.Small, 280).Anchored(Anchor.Top, 0, -46).Ref(out Text title),
                Ui.Button("Open", Hue.Teal, "SID_OPEN_NOW", 264, 100, Glyphs.Ad).Localised().Anchored(Anchor.Bottom, 0, 84)
                    .Ref(out Button open))
            .With(new UILobbyLootBoxInfoTooltip { m_boxTitle = title, m_openButton = open, m_boxColors = [.. TitleColors] });
}
