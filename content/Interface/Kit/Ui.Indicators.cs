namespace Vantor.Content;

public static partial class Ui
{
    /// <summary>A track with a <see cref="Slider"/>; the image of its fill is at "Area/Fill".</summary>
    public static SceneObject Bar(string name, Hue hue, float width, float height = 48) =>
        Bar(name, Sprites.Fill(hue), width, height);

    public static SceneObject Bar(string name, Sprite fillSprite, float width, float height = 48)
    {
        var rim = height / 8;
        var fill = Plate("Fill", fillSprite, width, height - 2 * rim).Stretched();
        return Plate(name, Sprites.Track, width, height)
            .With(new Slider { Fill = fill.Rect })
            .Child(Group("Area").Stretched(rim).Child(fill));
    }

    /// <summary>A bar with a "Label" over it, for a count such as "3/10".</summary>
    public static SceneObject LabelledBar(string name, Hue hue, float width, float height = 48) =>
        Bar(name, hue, width, height).Child(Label("Label", "", height * 0.66f, width - Gap.Medium));

    /// <summary>A dark capsule with a "Label", for an amount and its inline sprite.</summary>
    public static SceneObject Pill(string name, string text, float width, float height = 72) =>
        Plate(name, Sprites.Pill, width, height).Child(Label("Label", text, height * 0.56f, width - height / 2));

    /// <summary>A price on a badge; the text is the child "Label".</summary>
    public static SceneObject PriceBadge(string name, float width, float height = 76) =>
        Plate(name, Sprites.PriceNormal, width, height)
            .Child(Label("Label", "", height * 0.52f, width - Gap.Medium).Anchored(Anchor.Center, 0, height * FaceLift));

    /// <summary>A throbbing "!" on the top right corner of its parent.</summary>
    public static SceneObject AlertMark(string name = "Alert", float size = 60) =>
        Icon(name, Sprites.Alert, size).Anchored(Anchor.TopRight, -size / 4, -size / 4).Pulsing(1.15f);

    /// <summary>A tilted "NEW", in the player's language, on the top left corner of its parent.</summary>
    public static SceneObject NewBadge(string name = "New") =>
        Picture(name, Sprites.NewBadge, 148, 56).Anchored(Anchor.TopLeft, 48, -Gap.Small).Turned(0, 0, 10).Pulsing()
            .Child(Label("Label", "SID_NEW", 30, 124).Anchored(Anchor.Center, 0, 2).Localised());

    /// <summary>Slowly turning rays over a glow, to put behind a prize.</summary>
    public static SceneObject Shine(string name, float size, Color color) =>
        Group(name, size, size).Child(
            Icon("Rays", Sprites.Tintable.Rays, size, color).Spinning(secondsPerTurn: 18),
            Icon("Glow", Sprites.Tintable.Glow, size * 0.75f, color));
}
