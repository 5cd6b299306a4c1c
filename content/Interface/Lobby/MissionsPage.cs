/*
 * Builds the missions page as a column: the permanent mission, the room for the daily ones and a
 * bar with the timer and the refresh button. The daily rows are not built here; UILobbyMissions
 * receives Row as their template and the empty column as their parent. Permanent and Row each lay
 * out a card and hand its changeable parts to the component on it, so a part that is added to a
 * card must also be assigned there.
 */
namespace Vantor.Content;

/// <summary>The permanent box mission, the five daily ones and the time until the next set.</summary>
public static class MissionsPage
{
    /// <summary>
    /// The cards are as wide as the page, and the offsets inside them are measured for this 1000.
    /// </summary>
    private const float Width = LobbyScene.PageWidth;
    private const float RowHeight = 172;

    public static SceneObject Build()
    {
        // The height is fixed for five rows and the four gaps between them, 5 * 172 = 860 plus the
        // gaps. So the bar below keeps its place while the column is still empty; another number
        // of missions needs another height.
        var rows = Ui.Group("Daily", Width, 5 * RowHeight + 4 * Gap.Small)
            .With(new ColumnLayout { Spacing = Gap.Small, Alignment = Anchor.Top });
        // The caption and timer span 140 to 620 from the left and the refresh button starts at
        // 1000 - 186 - 170 = 644, so a wider text would run into it.
        return Ui.Group("Missions").With(new ColumnLayout { Spacing = Gap.Large, Padding = new Insets(0, 0, 0, Gap.Medium) })
            .Child(
                Permanent().Ref(out UILobbyPermanentMission permanent),
                rows,
                Ui.Inset("Next", Width, 132).Child(
                    Ui.Icon("Clock", Glyphs.Clock, 80).Anchored(Anchor.Left, 76),
                    Ui.Label("Caption", "SID_NEW_MISSIONS_IN", FontSize.Caption, 480, Palette.Muted, Anchor.Left).Localised()
                        .Anchored(Anchor.Left, 380, 26),
                    Ui.Label("Timer", "", FontSize.Body, 480, alignment: Anchor.Left).Anchored(Anchor.Left, 380, -18)
                        .Ref(out Text timer),
                    Ui.Button("Refresh", Hue.Teal, "SID_REFRESH", 340, 104, Glyphs.Ad).Localised().Anchored(Anchor.Right, -186)
                        .Ref(out Button refresh)))
            .With(new UILobbyMissions
            {
                m_entryPrefab = Row,
                m_entriesParent = rows.Transform,
                m_permanentMission = permanent,
                m_tillNextMissionsTimer = timer,
                m_refreshNowButton = refresh,
            });
    }

    /// <summary>
    /// The bar is 620 wide with its centre at 404, so it spans 94 to 714, and the trophy is centred
    /// on its left end. The box's picture is empty until the component sets it. The claim plate
    /// carries no click handler of its own: the card is what is clickable, and the component holds
    /// the plate as the object to show for a claim.
    /// </summary>
    private static SceneObject Permanent() =>
        Ui.Card("Permanent", Hue.Violet, Width, 232).Clickable()
            .Child(
                Ui.Label("Description", "SID_MISSION_MISSION_BOX_DESC", FontSize.Body, 680, alignment: Anchor.Left).Localised()
                    .Anchored(Anchor.Left, 384, 48),
                Ui.LabelledBar("Progress", Hue.Gold, 620, 64).Anchored(Anchor.Left, 404, -36)
                    .Ref(out Slider progress).Ref("Label", out Text count)
                    .Child(Ui.Icon("Trophy", Icons.Inline($"CURRENCY_{Constants.Item.ID.RATING}"), 104).Anchored(Anchor.Left)),
                Ui.Shine("Shine", 280, Color.White.WithAlpha(0.5f)).Anchored(Anchor.Right, -140, 8),
                Ui.Icon("Box", null, 220).Anchored(Anchor.Right, -140, 14).Ref(out Image box),
                Ui.Plate("Claim", Sprites.Button(Hue.Green), 230, 84).Anchored(Anchor.BottomRight, -140, 30)
                    .Pulsing().As(out var claim)
                    .Child(Ui.Label("Label", "SID_CLAIM", FontSize.Small, 190).Localised().At(0, 6)))
            .With(new UILobbyPermanentMission
            {
                m_progressSlider = progress,
                m_progressText = count,
                m_rewardImage = box,
                m_claimRewardObject = claim,
            });

    /// <summary>
    /// The three sprite lists have three looks each in matching order: light panel, navy plate and
    /// blue fill; gold card, green plate and green fill; inset, grey plate and grey fill. Keep
    /// their order and length in step. The plate and the bar are built in the first look.
    /// "Area/Fill" and "Label" are paths inside the bar that Ui.LabelledBar makes, so renaming
    /// parts there breaks this row. The check lies over the icon's lower right corner.
    /// </summary>
    private static SceneObject Row() =>
        Ui.Tile("Mission", Width, RowHeight).Clickable().Ref(out Image tile)
            .Child(
                Ui.Icon("Icon", null, 128).Anchored(Anchor.Left, 96, 4).Ref(out Image icon),
                Ui.Label("Description", "", FontSize.Body, 540, alignment: Anchor.Left).Anchored(Anchor.Left, 456, 36)
                    .Ref(out Text description),
                Ui.LabelledBar("Progress", Hue.Blue, 540).Anchored(Anchor.Left, 452, -26)
                    .Ref(out Slider progress).Ref("Area/Fill", out Image fill).Ref("Label", out Text count),
                Ui.Plate("Reward", Sprites.Button(Hue.Navy), 220, 112).Anchored(Anchor.Right, -138, 2).Ref(out Image plate)
                    .Child(Ui.Label("Amount", "", FontSize.Body, 184).At(0, 8).Ref(out Text reward))
                    .With(new TweenPlayer(Beckon) { PlaysOnEnable = false }, out var beckon),
                Ui.Icon("Done", Glyphs.Check, 84).Anchored(Anchor.Left, 140, -32).As(out var done))
            .With(new UILobbyMissionEntry
            {
                m_background = tile,
                m_backgrounds = [Sprites.PanelLight, Sprites.Card(Hue.Gold), Sprites.Inset],
                m_description = description,
                m_icon = icon,
                m_progressSlider = progress,
                m_fillImage = fill,
                m_progressText = count,
                m_rewardBackground = plate,
                m_rewardBackgrounds = [Sprites.Button(Hue.Navy), Sprites.Button(Hue.Green), Sprites.Button(Hue.Grey)],
                m_rewardAmount = reward,
                m_fillSprites = [Sprites.Fill(Hue.Blue), Sprites.Fill(Hue.Green), Sprites.Fill(Hue.Grey)],
                m_checkmarkIcon = done,
                m_completeAnimation = beckon,
            });

    /// <summary>
    /// Swells the reward plate to 1.1 in 0.45 seconds and back in as many, so a full beat takes
    /// 0.9. The player does not start it on enabling; it waits for m_completeAnimation to be
    /// played.
    /// </summary>
    private static Tween Beckon(Transform reward) =>
        reward.TweenScale(1.1f, 0.45f).WithEase(Ease.InOutSine).Looping(alternate: true);
}
