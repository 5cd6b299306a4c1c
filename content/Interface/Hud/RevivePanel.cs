/*
 * Builds the revive offer as an inactive, dimmed canvas with one window. Build captures the two
 * buttons, the reward text and the timer's slider while it lays out the window, then passes them
 * to UIRevive, which is left to fill in the amount and the countdown.
 */
namespace Vantor.Content;

/// <summary>The offer of a second try, with its countdown.</summary>
public static class RevivePanel
{
    public static SceneObject Build()
    {
        // Texts given as ids go through Localised, whereas the reward starts empty and skips it,
        // since its text is set through m_reviveRewardText. ZoomingIn leaves the window inactive
        // at scale zero.
        var window = Ui.Window("SID_REVIVE_TITLE", 820, 940).Anchored(Anchor.Center, 0, 40).ZoomingIn(0.3f).Child(
            Ui.Shine("Shine", 460, Palette.Red.WithAlpha(0.5f)).Anchored(Anchor.Top, 0, -240),
            Ui.Icon("Heart", Glyphs.Heart, 220).Anchored(Anchor.Top, 0, -240).Pulsing(1.12f, 0.4f),
            Ui.Paragraph("Text", "SID_REVIVE_DESC", FontSize.Small, 680, 104).Localised().Anchored(Anchor.Top, 0, -420),
            Ui.Pill("Reward", "", 280, 88).Ref(out Text reward).Anchored(Anchor.Top, 0, -530),
            Ui.Bar("Timer", Hue.Orange, 620, 36).Ref(out Slider timer).Anchored(Anchor.Top, 0, -622),
            Ui.Button("Yes", Hue.Teal, "SID_REVIVE", 480, glyph: Glyphs.Ad).Localised().Ref(out Button yes)
                .Anchored(Anchor.Bottom, 0, 206),
            Ui.Button("No", Hue.Grey, "SID_GIVE_UP", 320, 88).Localised().Ref(out Button no).Anchored(Anchor.Bottom, 0, 84));

        // Sorts at 31, the same as the result panel.
        return Ui.Group("Revive").SortedAt(SortOrder.AboveCombatTutorial + 1).Inactive()
            .Child(Ui.Dim(), window)
            .With(new UIRevive
            {
                m_yesButton = yes,
                m_noButton = no,
                m_reviveRewardText = reward,
                m_showHideElements = [window.Require<UIShowHideElement>()],
                m_timerSlider = timer,
            });
    }
}
