namespace Stage;

public static class Numbers
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>Rounds half to even. Numbers beyond the range give its ends, and an undefined number gives 0.</summary>
    public static int RoundToInt(this float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Equal but for rounding errors.</summary>
    public static bool IsNear(this float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.WithZ(0).Normalized().XY();

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);
}
