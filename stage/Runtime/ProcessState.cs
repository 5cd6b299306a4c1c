namespace Stage;

/// <summary>
/// The one way in which static state is cleared between runs: a type with mutable statics registers their reset from its
/// static constructor, and every start of Stage calls them all.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        // A reset may touch a type for the first time, which registers another.
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
