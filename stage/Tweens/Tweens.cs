namespace Stage;

/// <summary>The running tweens.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    static Tweens() => ProcessState.OnReset(Running.Clear);

    public static int Count => Running.Count(tween => tween.IsRunning && !tween.IsNested);

    /// <summary>Stops every tween and sequence made on a target, where it stands and without its completion call.</summary>
    public static void StopTweens(this IDestructible? target)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target && !tween.IsNested)
            {
                tween.Stop();
            }
        }
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    /// <summary>A tween made by another's callback takes its first step in the next frame.</summary>
    internal static void Step()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                if (!tween.IsNested)
                {
                    tween.Step();
                }
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Exception(exception);
            }
        }

        Running.RemoveAll(static tween => !tween.IsRunning || tween.IsNested);
    }
}
