/*
 * Builds the settings window as a tree of scene objects and ties it to a UISettings component.
 * Build assembles the window first, and its Ref calls hand the buttons and the version text out
 * into locals, which then fill the fields of the component on the outer group. Switch makes one
 * toggle, which carries a UISettingsToggleButton of its own and is not passed to UISettings.
 */
namespace Vantor.Content;

/// <summary>The three switches, the privacy link and, in a level, the way out.</summary>
public static class SettingsPanel
{
    private const float ButtonWidth = 620;

    /// <summary>
    /// The three switches take 3 × 212 = 636 of the inset's 700, which leaves 64 for the gaps; a
    /// fourth would not fit at this width.
    /// </summary>
    public static SceneObject Build()
    {
        // The window takes its height from its rows, of which there is one fewer where there is no level to leave.
        var window = Ui.Panel("Window", 820, 0).PoppingIn()
            .With(new ColumnLayout { Spacing = Gap.Medium, Padding = new Insets(0, 0, 0, Gap.Medium), FitsContent = true })
            .Child(
                Ui.Group("Header", 820, Ui.TitleHeight - Gap.Small).Child(
                    Ui.Ribbon("Title", "SID_SETTINGS", 620).Localised().Anchored(Anchor.Top, 0, -Gap.Small),
                    Ui.CloseButton().Ref(out Button close)),
                Ui.Inset("Switches", 700, 270).With(new RowLayout { Spacing = Gap.Tiny }).Child(
                    Switch("Music", "SID_MUSIC", Glyphs.Music, UISettingsToggleButton.EType.MUSIC),
                    Switch("Sound", "SID_SOUND", Glyphs.Sound, UISettingsToggleButton.EType.SFX),
                    Switch("Haptic", "SID_HAPTIC", Glyphs.Haptic, UISettingsToggleButton.EType.HAPTIC)),
                Ui.Button("Privacy", Hue.Blue, "SID_PRIVACY_POLICY", ButtonWidth, 112).Localised().Ref(out Button privacy),
                Ui.Button("Exit", Hue.Red, "SID_LEAVE_BATTLE", ButtonWidth, 112, Glyphs.Exit).Localised().Ref(out Button exit),
                Ui.Paragraph("Version", "", FontSize.Caption, 400, 56, Palette.Muted).Ref(out Text version));

        // The locals exist only once the window's expression has run, so this has to come after
        // it. The dim comes before the window so that it lies behind.
        return Ui.Group("Settings").Child(Ui.Dim(), window).With(new UISettings
        {
            m_closeButton = close,
            m_actionExitButton = exit,
            m_privacyPolicyButton = privacy,
            m_appVersion = version,
        });
    }

    /// <summary>
    /// The type is what ties a switch to its setting. The component's m_icon gets the plate rather
    /// than the glyph, so the pair of colours applies to the plate.
    /// </summary>
    private static SceneObject Switch(string name, string labelId, Sprite glyph, UISettingsToggleButton.EType type) =>
        Ui.Group(name, 212, 230).Clickable()
            .Child(
                Ui.Plate("Face", Sprites.Button(Hue.Green), 156, 156).Ref(out Image face).Anchored(Anchor.Top, 0, -84).Child(
                    Ui.Icon("Icon", glyph, 92).Anchored(Anchor.Center, 0, 10)),
                Ui.Label("Label", labelId, FontSize.Small, 204).Localised().Anchored(Anchor.Bottom, 0, 32))
            .With(new UISettingsToggleButton
            {
                m_type = type,
                m_icon = face,
                m_enableDisableColors = [Color.White, new Color(0.75f, 0.4f, 1, 0.35f)],
            });
}
