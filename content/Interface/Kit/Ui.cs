namespace Vantor.Content;

/// <summary>
/// The pieces that every screen is described with. Each is a plain element, to be placed with the authoring words;
/// <see cref="UiAuthoring.Ref{T}(SceneObject, out T)"/> names a component inside one.
/// </summary>
public static partial class Ui
{
    private const float MaxBorderScale = 1.25f;

    /// <summary>A canvas over the whole screen.</summary>
    public static SceneObject Overlay(string name, int sortOrder = 0) =>
        SceneObject.Element(name).With(new Canvas { SortOrder = sortOrder });

    /// <summary>An invisible element that fills its parent.</summary>
    public static SceneObject Group(string name) => SceneObject.Element(name).Stretched();

    public static SceneObject Group(string name, float width, float height) => SceneObject.Element(name).Sized(width, height);

    public static SceneObject Row(string name, float width, float height, float spacing = Gap.Small) =>
        Group(name, width, height).With(new RowLayout { Spacing = spacing });

    /// <summary>Fills its parent and scrolls a column, which grows with what is put into it.</summary>
    public static SceneObject Scroll(string name, float width, out SceneObject content, float spacing = Gap.Medium)
    {
        content = Group("Content", width, 0).Pivoted(Anchor.Top).Anchored(Anchor.Top)
            .With(new ColumnLayout { Spacing = spacing, Padding = new Insets(0, spacing, 0, spacing), FitsContent = true });
        return Group(name).With(new Clip()).With(new ScrollView { Content = content.Rect }).Child(content);
    }

    /// <summary>A sprite in a rectangle; without one, a place for a sprite that the game loads.</summary>
    public static SceneObject Picture(string name, Sprite? sprite, float width, float height, Color? tint = null) =>
        Group(name, width, height).With(new Image(sprite) { Color = tint ?? Color.White });

    public static SceneObject Icon(string name, Sprite? sprite, float size, Color? tint = null) =>
        Picture(name, sprite, size, size, tint);

    /// <summary>A sliced sprite whose corners grow and shrink with its height, so that it keeps its proportions.</summary>
    public static SceneObject Plate(string name, Sprite sprite, float width, float height) =>
        Group(name, width, height)
            .With(new Image(sprite) { BorderScale = MathF.Min(height / sprite.Size.Y, MaxBorderScale) });
}
