namespace Stage;

/// <summary>What a routine yields to pause. A wait keeps no state, so one can be yielded again and again.</summary>
public sealed class Wait
{
    private Wait()
    {
    }

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };
}
