namespace Stage;

/// <summary>An upright rectangle, by its bottom left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;
}

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
