namespace Stage;

/// <summary>Holds contacts back until the physics step is over, since their listeners add and remove bodies.</summary>
internal static class TriggerContacts
{
    private static readonly Queue<(Collider2D Trigger, Collider2D Solid, bool Entered)> Pending = [];

    /// <summary>By numbers that the colliders are given, which hash more cheaply than the objects themselves.</summary>
    private static readonly HashSet<(long Trigger, long Solid)> Inside = [];

    private static bool _isReporting;
    private static long _lastNumber;

    static TriggerContacts() => ProcessState.OnReset(() =>
    {
        Pending.Clear();
        Inside.Clear();
        _isReporting = false;
        _lastNumber = 0;
    });

    public static void Note(Collider2D trigger, Collider2D solid, bool entered) => Pending.Enqueue((trigger, solid, entered));

    public static void Report()
    {
        if (_isReporting)
        {
            return;
        }

        _isReporting = true;
        while (Pending.TryDequeue(out var contact))
        {
            var (trigger, solid, entered) = contact;
            var pair = (NumberOf(trigger), NumberOf(solid));
            if (entered ? CanMeet(trigger) && CanMeet(solid) && Inside.Add(pair) : Inside.Remove(pair))
            {
                Tell(trigger.Owner, solid, entered);
                Tell(solid.Owner, trigger, entered);
            }
        }

        _isReporting = false;
    }

    private static long NumberOf(Collider2D collider) =>
        collider.ContactNumber != 0 ? collider.ContactNumber : collider.ContactNumber = ++_lastNumber;

    // A bullet spent on one target must not also hit the one behind it in the same step.
    private static bool CanMeet(Collider2D collider) => collider.IsActiveAndEnabled && !collider.Owner.IsDoomed;

    private static void Tell(SceneObject owner, Collider2D other, bool entered)
    {
        foreach (var listener in owner.TriggerListeners)
        {
            if (listener is Component { IsActiveAndEnabled: true })
            {
                Guard.Run(
                    (listener, other),
                    entered
                        ? static call => call.listener.OnTriggerEnter(call.other)
                        : static call => call.listener.OnTriggerExit(call.other));
            }
        }
    }
}
