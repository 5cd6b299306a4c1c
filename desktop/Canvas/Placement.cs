namespace Vantor.Desktop;

/// <summary>
/// Where an element lies on the screen. It is painted in a space of its own that has the screen's pixels as its units, and
/// that <see cref="ToScreen"/> only turns and moves.
/// </summary>
/// <param name="Area">The element's rectangle in that space.</param>
/// <param name="Scale">Pixels for each of the element's units.</param>
/// <param name="Zoom">How much larger it is shown than the canvas that it is on.</param>
internal readonly record struct Placement(Matrix3x2 ToScreen, Rect Area, Vector2 Scale, float Zoom)
{
    /// <summary>An upright element's space is the screen itself, so that whole numbers there are whole pixels.</summary>
    public bool IsUpright => ToScreen.IsIdentity;

    public Rect ScreenBounds => Rect.Around(
        Vector2.Transform(Area.Center, ToScreen),
        Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12)) * Area.Size.X
            + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22)) * Area.Size.Y);

    public float LargerScale => MathF.Max(Scale.X, Scale.Y);

    /// <param name="worldToScreen">The identity for an overlay.</param>
    /// <param name="canvasScale">The <see cref="LargerScale"/> of the element's outermost canvas.</param>
    public static Placement Of(RectTransform element, in Matrix4x4 worldToScreen, float canvasScale = 1)
    {
        var matrix = element.WorldMatrix * worldToScreen;
        var (right, up, origin) = (matrix.X.AsVector2(), matrix.Y.AsVector2(), matrix.W.AsVector2());
        var scale = new Vector2(right.Length(), up.Length());
        var bounds = element.Bounds;
        var area = new Rect(bounds.Min * scale, bounds.Size * scale);
        var zoom = MathF.Max(scale.X, scale.Y) / canvasScale;
        (right, up) = (right / scale.X, up / scale.Y);
        return Vector2.Distance(right, Vector2.UnitX) + Vector2.Distance(up, Vector2.UnitY) < 1e-4f
            ? new Placement(Matrix3x2.Identity, area with { Min = area.Min + origin }, scale, zoom)
            : new Placement(new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y), area, scale, zoom);
    }
}
