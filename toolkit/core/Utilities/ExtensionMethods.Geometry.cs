namespace Kitwright;

public static partial class ExtensionMethods
{
    /// <summary>A random point of the upright rectangle around the collider.</summary>
    public static Vector2 RandomPointInsideCollider(this Collider2D collider)
    {
        var bounds = collider.Bounds;
        return new Vector2(Rng.Range(bounds.Min.X, bounds.Max.X), Rng.Range(bounds.Min.Y, bounds.Max.Y));
    }

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos * vector.X - sin * vector.Y, sin * vector.X + cos * vector.Y);
    }

    /// <summary>The clockwise angle from the up axis, from 0 up to 360 degrees.</summary>
    public static float Angle(this Vector2 vector) =>
        float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Y)) + (vector.X < 0 ? 360 : 0);

    /// <summary>The offsets widen the screen on each side, in pixels.</summary>
    public static bool IsOnScreen(this Camera Cam, Vector3 WolrdPos, float WidthOffset = 0, float HeightOffset = 0)
    {
        var point = Cam.WorldToScreen(WolrdPos);
        return point.X > -WidthOffset && point.X < Screen.Width + WidthOffset
            && point.Y > -HeightOffset && point.Y < Screen.Height + HeightOffset;
    }

    /// <summary>A random point within a radius in the x/y plane.</summary>
    public static Vector3 NearInCircleRaidus(this Vector3 position, float radius) =>
        position + (Rng.InsideUnitCircle * radius).WithZ(0);

    /// <summary>Where the main camera shows a world point, measured from the centre of a canvas that fills the screen.</summary>
    public static Vector2 WorldToCanvasCoords(this Vector3 Pos, Vector2 CanvasSize) =>
        Camera.Main is { } camera ? (camera.WorldToViewport(Pos) - Anchor.Center) * CanvasSize : Vector2.Zero;
}
