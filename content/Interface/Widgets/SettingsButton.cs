/*
 * Builds the settings icon button, 100 in size, with its UISettingsButton component.
 */
namespace Vantor.Content;

public static class SettingsButton
{
    public static SceneObject Build() => Ui.IconButton("Settings", Glyphs.Settings, size: 100).With(new UISettingsButton());
}
