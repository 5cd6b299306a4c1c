using System.Runtime.InteropServices;

namespace Stage;

/// <summary>Runs the 2D physics in fixed steps. Transforms lead: nothing has momentum, and bodies only give way.</summary>
internal static class Physics2D
{
    private const float StepSeconds = 1f / 60;

    private static readonly List<Collider2D> Triggers = [];
    private static readonly List<Collider2D> Walls = [];
    private static readonly List<Collider2D> Solids = [];

    /// <summary>Those of <see cref="Solids"/> in this step, packed together because every trigger reads them all.</summary>
    private static readonly List<Footprint> SolidFootprints = [];

    private static float _owedSeconds;

    static Physics2D() => ProcessState.OnReset(() =>
    {
        Triggers.Clear();
        Walls.Clear();
        Solids.Clear();
        SolidFootprints.Clear();
        _owedSeconds = 0;
    });

    public static void Add(Collider2D collider)
    {
        collider.Place(collider.Center);
        (collider.IsTrigger ? Triggers : Solids).Add(collider);
        if (!collider.IsTrigger && !Crowd.TryAdd(collider))
        {
            Walls.Add(collider);
        }
    }

    public static void Remove(Collider2D collider)
    {
        if (!(collider.IsTrigger ? Triggers : Solids).Remove(collider))
        {
            return;
        }

        if (!collider.IsTrigger && !Walls.Remove(collider))
        {
            Crowd.Remove(collider);
        }

        for (var i = collider.Touching.Count - 1; i >= 0; i--)
        {
            var other = collider.Touching[i];
            Part(collider.IsTrigger ? collider : other, collider.IsTrigger ? other : collider);
        }

        TriggerContacts.Report();
    }

    public static void Step(float seconds)
    {
        // Rounding, not truncating, keeps a 60 Hz display at exactly one step a frame despite its timing noise.
        _owedSeconds += seconds;
        var steps = (int)MathF.Round(_owedSeconds / StepSeconds);
        _owedSeconds -= steps * StepSeconds;
        for (var left = steps; left > 0; left--)
        {
            Walls.ForEach(static wall => wall.Place(wall.Center));
            Crowd.Separate(CollectionsMarshal.AsSpan(Walls));
            SolidFootprints.Clear();
            Solids.ForEach(static solid => SolidFootprints.Add(solid.Footprint));
            foreach (var trigger in Triggers)
            {
                // A trigger covers a long frame's way in parts, so that a bullet cannot jump over its target.
                trigger.Place(left == 1 ? trigger.Center : Vector2.Lerp(trigger.Footprint.Center, trigger.Center, 1f / left));
                Sense(trigger);
            }

            TriggerContacts.Report();
        }
    }

    private static void Sense(Collider2D trigger)
    {
        var area = trigger.Footprint;
        for (var i = trigger.Touching.Count - 1; i >= 0; i--)
        {
            if (!area.Overlaps(trigger.Touching[i].Footprint))
            {
                Part(trigger, trigger.Touching[i]);
            }
        }

        var footprints = CollectionsMarshal.AsSpan(SolidFootprints);
        for (var i = 0; i < footprints.Length; i++)
        {
            if (area.Overlaps(footprints[i]) && !Solids[i].Touching.Contains(trigger) && !trigger.Ignores(Solids[i]))
            {
                Meet(trigger, Solids[i]);
            }
        }
    }

    private static void Meet(Collider2D trigger, Collider2D solid)
    {
        trigger.Touching.Add(solid);
        solid.Touching.Add(trigger);
        TriggerContacts.Note(trigger, solid, entered: true);
    }

    private static void Part(Collider2D trigger, Collider2D solid)
    {
        trigger.Touching.Remove(solid);
        solid.Touching.Remove(trigger);
        TriggerContacts.Note(trigger, solid, entered: false);
    }
}
