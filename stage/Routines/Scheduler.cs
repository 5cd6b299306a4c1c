/*
 * Run advances a routine at once and keeps it only if it is still running; Step then resumes the
 * kept ones before making the calls that have fallen due. Finished entries are only marked during
 * Step's passes and removed after both, so indices stay valid meanwhile.
 */
namespace Stage;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they began.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedCall> Calls = [];

    static Scheduler() => ProcessState.OnReset(() =>
    {
        Routines.Clear();
        Calls.Clear();
    });

    public static void Run(Routine routine)
    {
        routine.ResumeIfDue();
        if (routine.IsRunning)
        {
            Routines.Add(routine);
        }
    }

    public static void CallAfter(Component host, float seconds, Action method) =>
        Calls.Add(new DelayedCall(host, Time.Now + seconds, method));

    public static void CancelCalls(Component host, Action? method)
    {
        foreach (var call in Calls)
        {
            // A null method cancels every call of the host.
            call.IsOver |= call.Host == host && (method is null || call.Method == method);
        }
    }

    public static void Step()
    {
        // Routines begun during this pass are visited too, but having paused in this frame they
        // stay put.
        for (var i = 0; i < Routines.Count; i++)
        {
            Routines[i].ResumeIfDue();
        }

        // Calls added by these methods wait for the next step, even with no delay.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            if (!call.IsOver && call.Host.Exists() && Time.Now >= call.DueTime)
            {
                call.IsOver = true;
                Guard.Run(call.Method);
            }
        }

        Routines.RemoveAll(static routine => !routine.IsRunning);
        Calls.RemoveAll(static call => call.IsOver || call.Host.IsDestroyed);
    }

    private sealed record DelayedCall(Component Host, double DueTime, Action Method)
    {
        public bool IsOver { get; set; }
    }
}
