namespace Vantor.Content;

public static partial class Ui
{
    /// <summary>The top of a <see cref="Window"/> that its title covers.</summary>
    public const float TitleHeight = 100;

    private const float PatternTile = 360;
    private const float PatternAlpha = 0.05f;

    public static SceneObject Panel(string name, float width, float height) =>
        Group(name, width, height).With(new Image(Sprites.Panel) { BlocksPointer = true });

    /// <summary>A lighter row or tile on a panel or on the backdrop.</summary>
    public static SceneObject Tile(string name, float width, float height) => Picture(name, Sprites.PanelLight, width, height);

    public static SceneObject Inset(string name, float width, float height) => Picture(name, Sprites.Inset, width, height);

    public static SceneObject Card(string name, Hue hue, float width, float height) =>
        Picture(name, Sprites.Card(hue), width, height);

    /// <summary>Darkens everything behind it and keeps the pointer from it.</summary>
    public static SceneObject Dim(string name = "Dim") =>
        Group(name).With(new Shade { Color = Palette.Dim, BlocksPointer = true, ReachesBeside = true }).FadingIn();

    /// <summary>A panel under a ribbon, the child "Title", that shows a text id.</summary>
    public static SceneObject Window(string titleId, float width, float height) =>
        Panel("Window", width, height)
            .Child(Ribbon("Title", titleId, MathF.Min(width - 200, 680)).Localised().Anchored(Anchor.Top, 0, -Gap.Small));

    /// <summary>A white bubble with a tail, "Tail", below it or above it. Write on it in <see cref="Palette.Ink"/>.</summary>
    public static SceneObject Bubble(string name, float width, float height, bool pointsUp = false)
    {
        var tail = Picture("Tail", pointsUp ? Sprites.BubbleTailUp : Sprites.BubbleTail, 64, 48);
        return Picture(name, Sprites.Bubble, width, height)
            .Child(pointsUp ? tail.Anchored(Anchor.Top, 0, 14) : tail.Anchored(Anchor.Bottom, 0, -4));
    }

    /// <summary>The blue ground of the menus, with cogs drifting over it. A wide window shows it going on beside the screen.</summary>
    public static SceneObject Backdrop() =>
        Group("Backdrop").With(new Image(Sprites.Backdrop) { KeepsAspect = false }).With(BackdropBeside()).Child(
            Group("Pattern")
                .With(new RawImage(Sprites.Pattern)
                {
                    Alpha = PatternAlpha,
                    UvRect = new Rect(Vector2.Zero, new Vector2(1080, Canvas.OverlayHeight) / PatternTile),
                })
                .With(new UIRawImageScroll { m_scrollSpeed = new Vector2(0.04f, 0.04f) }));

    private static Surround BackdropBeside() => new()
    {
        Color = Palette.DeepNavy,
        Ground = Sprites.BackdropEdge,
        Pattern = Sprites.Pattern,
        PatternTint = Color.White.WithAlpha(PatternAlpha),
        PatternSize = new Vector2(PatternTile / Canvas.OverlayHeight),
    };
}
