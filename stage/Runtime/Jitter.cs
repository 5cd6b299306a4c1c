namespace Stage;

/// <summary>Random numbers for looks alone, apart from <see cref="Rng"/> so that a new spark never changes a fight.</summary>
public static class Jitter
{
    private const int Seed = 1;

    private static Random _random = new(Seed);

    static Jitter() => ProcessState.OnReset(() => _random = new Random(Seed));

    public static float Range(float min, float max) => float.Lerp(min, max, _random.NextSingle());
}
