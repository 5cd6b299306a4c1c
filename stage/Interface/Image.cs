namespace Stage;

/// <summary>How a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Up,
    Clockwise,
}

/// <summary>
/// A sprite, tinted by the colour. One with a border is sliced to fill the rectangle; any other is fitted inside it. Without a
/// sprite nothing is shown.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>False stretches a sprite without a border over the whole rectangle.</summary>
    public bool KeepsAspect { get; init; } = true;

    /// <summary>Draws the border of a sliced sprite larger or smaller than authored.</summary>
    public float BorderScale { get; init; } = 1;

    public FillDirection FillDirection { get; init; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;
}

/// <summary>A texture stretched over the rectangle.</summary>
public sealed class RawImage(Texture? texture = null) : Graphic
{
    public Texture? Texture { get; set; } = texture;

    /// <summary>The part that is shown; beyond 0 to 1 the texture repeats.</summary>
    public Rect UvRect { get; set; } = new(Vector2.Zero, Vector2.One);
}

/// <summary>A plain colour over the rectangle, but for holes that the eye and the pointer go through.</summary>
public sealed class Shade : Graphic
{
    /// <summary>Rounds the shade itself, or its holes when it has any.</summary>
    public float CornerRadius { get; init; }

    /// <summary>
    /// Lays the colour over what a wide window shows beside the screen as well, as a dialog's dim must: else the window's
    /// sides would stay bright around a darkened picture.
    /// </summary>
    public bool ReachesBeside { get; init; }

    /// <summary>Each active one cuts its rectangle out.</summary>
    public List<RectTransform> Holes { get; init; } = [];

    internal override bool HasHoleAt(Vector2 screenPosition) =>
        Holes.Count > 0 && Holes.Exists(hole => hole.Owner.IsActive && hole.Contains(screenPosition));
}
