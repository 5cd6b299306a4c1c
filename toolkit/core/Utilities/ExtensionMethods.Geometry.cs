namespace Kitwright;

public static partial class ExtensionMethods
{
    /// <summary>A random point of the upright rectangle around the collider.</summary>
    public static Vector2 RandomPointInsideCollider(this Collider2D a_collider)
    {
        var bounds = a_collider.Bounds;
        return new Vector2(Rng.Range(bounds.Min.X, bounds.Max.X), Rng.Range(bounds.Min.Y, bounds.Max.Y));
    }

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 a_vector, float a_degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(a_degrees));
        return new Vector2(cos * a_vector.X - sin * a_vector.Y, sin * a_vector.X + cos * a_vector.Y);
    }

    /// <summary>The clockwise angle from the up axis, from 0 up to 360 degrees.</summary>
    public static float Angle(this Vector2 a_vector) =>
        float.RadiansToDegrees(MathF.Atan2(a_vector.X, a_vector.Y)) + (a_vector.X < 0 ? 360 : 0);

    /// <summary>The offsets widen the screen on each side, in pixels.</summary>
    public static bool IsOnScreen(this Camera a_cam, Vector3 a_wolrdPos, float a_widthOffset = 0, float a_heightOffset = 0)
    {
        var point = a_cam.WorldToScreen(a_wolrdPos);
        return point.X > -a_widthOffset && point.X < Screen.Width + a_widthOffset
            && point.Y > -a_heightOffset && point.Y < Screen.Height + a_heightOffset;
    }

    /// <summary>A random point within a radius in the x/y plane.</summary>
    public static Vector3 NearInCircleRaidus(this Vector3 a_position, float a_radius) =>
        a_position + (Rng.InsideUnitCircle * a_radius).WithZ(0);

    /// <summary>Where the main camera shows a world point, measured from the centre of a canvas that fills the screen.</summary>
    public static Vector2 WorldToCanvasCoords(this Vector3 a_pos, Vector2 a_canvasSize) =>
        Camera.Main is { } camera ? (camera.WorldToViewport(a_pos) - Anchor.Center) * a_canvasSize : Vector2.Zero;
}
