/*
 * Builds the panel that ends a wave, inactive at first. Build assembles a win heading, a loss
 * heading, a shared title, an empty reward row and an OK button, then hands them to
 * UIActionCombatResult, which gets both headings and an empty title because no verdict is chosen
 * here. Ref fills its variables while the tree is built, so the tree must come before the
 * component that reads them.
 */
namespace Vantor.Content;

/// <summary>The end of a wave: an emblem over the verdict, the rewards and OK.</summary>
public static class ResultPanel
{
    private const float TitleY = 250;

    public static SceneObject Build()
    {
        var win = Heading("Win", Sprites.Victory, Sprites.RibbonGold, Palette.Gold.WithAlpha(0.55f));
        var loss = Heading("Loss", Sprites.Defeat, Sprites.RibbonRed, Palette.Red.WithAlpha(0.18f));
        var heading = Ui.Group("Heading", 0, 0).Anchored(Anchor.Center, 0, TitleY).ZoomingIn(0.3f).Child(
            win,
            loss,
            Ui.Label("Title", "", FontSize.Title, 620).Ref(out Text title).Anchored(Anchor.Center, 0, 16));
        var rewards = Ui.Row("Rewards", 1040, ItemEntries.Height).Anchored(Anchor.Center, 0, -50);
        var footer = Ui.Group("Footer", 0, 0).Anchored(Anchor.Center, 0, -450).ZoomingIn(0.3f).Child(
            Ui.Button("OK", Hue.Green, "SID_OK", 440, 144).Localised().Ref(out Button ok));

        // Require depends on the ZoomingIn calls above, which add the UIShowHideElement to heading
        // and footer; without them there is nothing to find.
        return Ui.Group("Result").SortedAt(SortOrder.AboveCombatTutorial + 1).Inactive()
            .Child(Ui.Dim(), heading, rewards, footer)
            .With(new UIActionCombatResult
            {
                m_title = title,
                m_actionButton = ok,
                m_winLoseTitles = [win, loss],
                m_rewardPrefab = ItemEntries.Amount,
                m_boxRewardPrefab = ItemEntries.WonBox,
                m_rewardParent = rewards.Transform,
                m_shoHideElements = [heading.Require<UIShowHideElement>(), footer.Require<UIShowHideElement>()],
            });
    }

    /// <summary>
    /// The emblem's lower edge, 226 - 380 / 2 = 36, lies under the ribbon's upper edge at 68, so
    /// they overlap by 32 units.
    /// </summary>
    private static SceneObject Heading(string name, Sprite emblem, Sprite ribbon, Color light) =>
        Ui.Group(name, 0, 0).Child(
            Ui.Shine("Shine", 900, light).Anchored(Anchor.Center, 0, 200),
            Ui.Picture("Emblem", emblem, 640, 380).Anchored(Anchor.Center, 0, 226),
            Ui.Picture("Ribbon", ribbon, 820, 136));
}
