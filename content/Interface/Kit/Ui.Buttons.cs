namespace Vantor.Content;

public static partial class Ui
{
    public const float ButtonHeight = 128;

    /// <summary>How far the middle of a button's face lies above that of its rectangle, as a share of its height.</summary>
    public const float FaceLift = 0.07f;

    /// <summary>A button with an empty face.</summary>
    public static SceneObject Button(string name, Hue hue, float width, float height = ButtonHeight) =>
        Plate(name, Sprites.Button(hue), width, height).Clickable();

    /// <summary>A button with a "Label", and an "Icon" to the left of it when it is given a glyph.</summary>
    public static SceneObject Button(
        string name, Hue hue, string text, float width, float height = ButtonHeight, Sprite? glyph = null)
    {
        var (margin, lift) = (height * 0.2f, height * FaceLift);
        var iconSize = glyph is null ? 0 : height * 0.58f;
        var button = Button(name, hue, width, height).Child(
            Label("Label", text, height * 0.4f, width - 2 * margin - iconSize).Anchored(Anchor.Center, iconSize / 2, lift));
        return glyph is null
            ? button
            : button.Child(Icon("Icon", glyph, iconSize).Anchored(Anchor.Left, margin + iconSize / 2, lift));
    }

    /// <summary>A square button that shows a glyph, the child "Icon".</summary>
    public static SceneObject IconButton(string name, Sprite glyph, Hue hue = Hue.Blue, float size = 112) =>
        Button(name, hue, size, size).Child(Icon("Icon", glyph, size * 0.6f).Anchored(Anchor.Center, 0, size * FaceLift));

    public static SceneObject RoundButton(string name, Sprite glyph, Sprite? face = null, float size = 112) =>
        Icon(name, face ?? Sprites.RoundBlue, size).Clickable()
            .Child(Icon("Icon", glyph, size * 0.52f).Anchored(Anchor.Center, 0, size * 0.04f));

    /// <summary>Sits on the top right corner of its parent.</summary>
    public static SceneObject CloseButton() =>
        RoundButton("Close", Glyphs.Close, Sprites.RoundRed).Anchored(Anchor.TopRight, -Gap.Medium, -Gap.Medium);
}
