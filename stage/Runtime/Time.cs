namespace Stage;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. Both are in seconds.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a stall does not make the game jump.</summary>
    public const float LongestFrame = 0.1f;

    private static double _sceneLoadedAt;

    static Time() => ProcessState.OnReset(() =>
    {
        Scale = 1;
        Delta = RealDelta = 0;
        Now = RealNow = _sceneLoadedAt = 0;
        Frame = 0;
    });

    /// <summary>1 runs the game and 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static float SinceSceneLoad => (float)(Now - _sceneLoadedAt);

    public static long Frame { get; private set; }

    public static float DeltaIn(bool realTime) => realTime ? RealDelta : Delta;

    internal static void CountFrame() => Frame++;

    internal static void MarkSceneLoad() => _sceneLoadedAt = Now;

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }
}
