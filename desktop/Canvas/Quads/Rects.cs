namespace Vantor.Desktop;

internal static class Rects
{
    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>Has a negative size when the two do not meet.</summary>
    public static Rect Overlap(this Rect a, Rect b) => Between(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    public static Rect Snapped(this Rect rect) => Between(rect.Min.Snapped(), rect.Max.Snapped());

    /// <summary>The nearest whole pixel. Layouts often end on a half, where rounding errors must not tip the choice.</summary>
    public static Vector2 Snapped(this Vector2 point) => new(MathF.Floor(point.X + 0.51f), MathF.Floor(point.Y + 0.51f));

    /// <summary>The part of a rectangle between shares of its size.</summary>
    public static Rect Part(this Rect rect, Rect shares) => new(rect.Min + rect.Size * shares.Min, rect.Size * shares.Size);
}
