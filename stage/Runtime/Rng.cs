namespace Stage;

/// <summary>The game's one source of random numbers.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Setup.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>Uniformly distributed over the disc of radius 1.</summary>
    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>From <paramref name="min"/> up to just below <paramref name="max"/>; min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? World.Setup.Random.Next(min, max) : min;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        World.Setup.Random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
