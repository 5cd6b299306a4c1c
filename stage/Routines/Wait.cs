namespace Stage;

/// <summary>What a routine yields to pause. A wait keeps no state, so one can be yielded again and again.</summary>
public sealed class Wait
{
    private Wait()
    {
    }

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
