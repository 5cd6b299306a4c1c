namespace Vantor.Content;

public static partial class Ui
{
    private const float LineHeight = 1.4f;

    /// <summary>One line of outlined text, which shrinks to fit its width.</summary>
    public static SceneObject Label(
        string name, string text, float size, float width, Color? color = null, Vector2? alignment = null) =>
        Group(name, width, size * LineHeight).With(new Text(text)
        {
            Size = size,
            Color = color ?? Color.White,
            Alignment = alignment ?? Anchor.Center,
            OutlineColor = Palette.Ink,
            OutlineWidth = 0.09f,
            ShadowDrop = 0.07f,
        });

    /// <summary>Running text without an outline, which wraps and then shrinks to fit its rectangle.</summary>
    public static SceneObject Paragraph(
        string name, string text, float size, float width, float height, Color? color = null, Vector2? alignment = null) =>
        Group(name, width, height).With(new Text(text)
        {
            Size = size,
            Color = color ?? Color.White,
            Alignment = alignment ?? Anchor.Center,
            Weight = FontWeight.Bold,
            Wraps = true,
        });

    /// <summary>A title on a ribbon; its text is the child "Label".</summary>
    public static SceneObject Ribbon(string name, string text, float width, Sprite? ribbon = null) =>
        Picture(name, ribbon ?? Sprites.RibbonBlue, width, 136)
            .Child(Label("Label", text, FontSize.Heading, width - 180).Anchored(Anchor.Center, 0, 16));
}
