/*
 * Builds the item cards in layers. Card lays down the background, icon and title; OwnedCard adds
 * the colouring, the level bar and the badge for Inventory and Reward, while Amount and WonBox put
 * an amount label on a plain Card. Each layer hands its parts out through out parameters, and the
 * public method puts them into the entry component that it attaches last. Texts and icons start
 * empty here.
 */
namespace Vantor.Content;

/// <summary>The cards that show one item. All have one size, so that any of them can share a grid.</summary>
public static class ItemEntries
{
    /// <summary>
    /// The title, the amount label, the level bar and the open-now button all derive their widths
    /// from this, so a change reaches them too.
    /// </summary>
    public const float Width = 228;
    /// <summary>
    /// Icons and labels keep fixed offsets from the centre or an edge, so a lower card pushes them
    /// into each other.
    /// </summary>
    public const float Height = 296;

    /// <summary>
    /// Derived from the two constants, so that it cannot differ from the size that Card uses.
    /// </summary>
    public static Vector2 Size => new(Width, Height);

    /// <summary>An owned item with its level and copies.</summary>
    public static SceneObject Inventory() =>
        OwnedCard(out var title, out var icon, out var progress, out var badge)
            .With(new UIItemEntry_Inventory
            {
                m_title = title,
                m_icon = icon,
                m_progressSlider = progress,
                m_newIndication = badge,
            });

    /// <summary>Copies won of a gear, a commander or an extra.</summary>
    public static SceneObject Reward() =>
        OwnedCard(out var title, out var icon, out var progress, out var badge)
            .Child(Ui.Label("Amount", "", FontSize.Heading, 140, Palette.Gold, Anchor.Right).Ref(out Text amount)
                .Anchored(Anchor.BottomRight, -88, 108))
            .With(new UIItemEntry_Reward
            {
                m_title = title,
                m_icon = icon,
                m_progressSlider = progress,
                m_newIndication = badge,
                m_amount = amount,
            });

    /// <summary>An amount of a currency, or a box that came out of another.</summary>
    public static SceneObject Amount() =>
        Card(Hue.Navy, out var title, out var icon).With(new Button())
            .Child(AmountLabel(out var amount))
            .With(new UIItemEntry_RewardNotInventory { m_title = title, m_icon = icon, m_amount = amount });

    /// <summary>A box won in combat. Its open-now button and its warning hang below and above the card.</summary>
    public static SceneObject WonBox() =>
        Card(Hue.Gold, out var title, out var icon, iconSize: 200, iconY: -22).Ref(out Image card)
            .Child(
                AmountLabel(out var amount),
                Ui.Button("Open", Hue.Teal, "SID_OPEN_NOW", Width, 92, Glyphs.Ad).Localised().Ref(out Button open)
                    .Anchored(Anchor.Bottom, 0, -54),
                Ui.Label("Warning", "SID_NO_FREE_SLOT", FontSize.Caption, Width + Gap.Small, Palette.Red).Localised()
                    .Anchored(Anchor.Top, 0, 24).As(out var warning))
            .With(new UIItemEntry_RewardNotInventoryBox
            {
                m_title = title,
                m_icon = icon,
                m_amount = amount,
                m_background = card,
                m_backgrounds = [Sprites.Card(Hue.Gold), Sprites.Card(Hue.Red)],
                m_warningMessage = warning,
                m_openNowButton = open,
            });

    /// <summary>A bar of copies between a disc with the level and the upgrade arrow, which overhang its ends.</summary>
    public static SceneObject LevelProgress(float width, float height = 44) =>
        Ui.LabelledBar("Progress", Hue.Blue, width, height)
            .Ref(out Slider slider).Ref("Area/Fill", out Image fill).Ref("Label", out Text copies)
            .Child(
                Ui.Icon("Level", Sprites.RoundNavy, height * 1.45f).Anchored(Anchor.Left).Child(
                    Ui.Label("Label", "", height * 0.72f, height * 1.1f).Ref(out Text level).Anchored(Anchor.Center, 0, 2)),
                Ui.Icon("Arrow", Sprites.Tintable.UpArrow, height * 1.3f).Ref(out Image arrow)
                    .Anchored(Anchor.Right, -4, 2).Bobbing(8, 0.45f))
            .With(new UIItemLevelProgressSlider
            {
                m_levelProgressSlider = slider,
                m_levelProgressText = copies,
                m_levelText = level,
                m_fillImage = fill,
                m_fillSprites = [Sprites.Fill(Hue.Blue), Sprites.Fill(Hue.Green)],
                m_upArrow = arrow,
                m_upArrowColors = [Palette.Grey, Palette.Green],
            });

    /// <summary>
    /// Offsets count upwards: the title's middle is 40 below the top edge, and by default the
    /// icon's is 6 above the card's centre. A won box passes a larger icon and lowers it by 22. The
    /// card's own Image stays on the returned object, where callers fetch it with Ref.
    /// </summary>
    private static SceneObject Card(Hue hue, out Text title, out Image icon, float iconSize = 170, float iconY = 6) =>
        Ui.Card("Item", hue, Width, Height).Child(
            Ui.Icon("Icon", null, iconSize).Ref(out icon).Anchored(Anchor.Center, 0, iconY),
            Ui.Label("Title", "", FontSize.Caption, Width - Gap.Large).Ref(out title).Anchored(Anchor.Top, 0, -40));

    /// <summary>
    /// CardColor looks for a UIItemEntry when it is enabled, and none is added here, so the caller
    /// must attach one. Blue only lasts until CardColor sees an item. The bar is 228 - 72 = 156
    /// wide and its middle is 8 right of the card's, so it runs from 44 to 200; the rest makes room
    /// for the disc, which reaches left to about 12, and the arrow, which reaches right to about
    /// 225.
    /// </summary>
    private static SceneObject OwnedCard(
        out Text title, out Image icon, out UIItemLevelProgressSlider progress, out SceneObject badge) =>
        Card(Hue.Blue, out title, out icon).Ref(out Image card).With(new CardColor(card)).Clickable().Child(
            LevelProgress(Width - 72).Ref(out progress).Anchored(Anchor.Bottom, 8, 50),
            Ui.NewBadge().Anchored(Anchor.TopLeft, 70, 2).As(out badge));

    /// <summary>
    /// For cards without a level bar, as it sits where that bar would be. Reward has a narrower
    /// label of its own, placed higher, at 108.
    /// </summary>
    private static SceneObject AmountLabel(out Text amount) =>
        Ui.Label("Amount", "", FontSize.Heading, Width - Gap.Large).Ref(out amount).Anchored(Anchor.Bottom, 0, 52);
}
