/*
 * Builds the lobby's middle page from a level card and a row for boxes. The row starts empty:
 * UILobbyLootBoxes is given BoxSlot.Build as the template and the row itself as the parent for its
 * entries. LevelCard builds the card and hands its changeable parts to UILobbyCurrentActionLevel.
 */
namespace Vantor.Content;

/// <summary>The next level's card over the row of box slots.</summary>
public static class MainPage
{
    private const float CardWidth = 960;

    public static SceneObject Build()
    {
        // Kept in a variable because the component added below needs the transform of the very
        // object that it is added to.
        var slots = Ui.Row("Boxes", LobbyScene.PageWidth, BoxSlot.Height, Gap.Medium).Anchored(Anchor.Bottom, 0, 212);
        return Ui.Group("Main").Child(
            LevelCard().Anchored(Anchor.Top, 0, -540),
            slots.With(new UILobbyLootBoxes { m_entryPrefab = BoxSlot.Build, m_entriesParent = slots.Transform }));
    }

    /// <summary>
    /// Title and number start as empty texts and the illustration without a picture, as their
    /// content depends on the level. The pulse scales a group of zero size around the button, so
    /// the button grows about its own centre.
    /// </summary>
    private static SceneObject LevelCard() =>
        Ui.Panel("Level", CardWidth, 900)
            .Child(
                Ui.Inset("Frame", 900, 568).Anchored(Anchor.Top, 0, -326).Child(
                    Ui.Group("Window").Stretched(Gap.Tiny).With(new Clip { CornerRadius = 22 }).Child(
                        Ui.Group("Illustration").With(new Image { KeepsAspect = false }, out var illustration),
                        Skirmish.Build(),
                        Ui.Label("Title", "", FontSize.Title, 760).Anchored(Anchor.Top, 0, -100).Ref(out Text title))),
                Ui.Ribbon("Number", "", 600, Sprites.RibbonGold).Anchored(Anchor.Top, 0, -Gap.Small).Ref(out Text number),
                WavesBar.BuildLarge(880, labelRise: 168).Anchored(Anchor.Top, 0, -722).Ref(out UIActionLevelWaves waves),
                Ui.Group("Pulse", 0, 0).Anchored(Anchor.Bottom, 0, 16).Pulsing(1.04f, seconds: 0.8f).Child(
                    Ui.Button("Go", Hue.Green, "SID_GO", 520, 180, Glyphs.Swords).Localised().Ref(out Button go)))
            .With(new UILobbyCurrentActionLevel
            {
                m_levelNum = number,
                m_title = title,
                m_levelIllustration = illustration,
                m_waves = waves,
                m_goButton = go,
            });
}
