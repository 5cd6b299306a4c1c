using System.Runtime.InteropServices;

namespace Stage;

/// <summary>Runs the 2D physics in fixed steps. Transforms lead: nothing has momentum, and bodies only give way.</summary>
internal static class Physics2D
{
    private const float StepSeconds = 1f / 60;

    private static readonly List<Collider2D> Triggers = [];
    private static readonly List<Collider2D> Walls = [];
    private static readonly List<Collider2D> Solids = [];

    /// <summary>Those of <see cref="Solids"/> in this step, packed together for the triggers to read.</summary>
    private static readonly List<Footprint> SolidFootprints = [];

    private static readonly List<(Vector2 Min, Vector2 Max)> SolidBoxes = [];
    private static readonly List<int> SolidSides = [];
    private static readonly CellGrid SolidCells = new();
    private static readonly List<int> Nearby = [];

    /// <summary>Those of <see cref="Nearby"/> that overlap the trigger being sensed and that it does not touch yet.</summary>
    private static readonly List<Collider2D> Meeting = [];

    /// <summary>
    /// Lists of contacts outlive their colliders: a unit in a crowd is passed by scores of shots, and a list grown afresh for
    /// each new collider was a fourteenth of what a large fight allocates.
    /// </summary>
    private static readonly Stack<List<Collider2D>> SpareTouching = [];

    /// <summary>By the solid's place in this step's filing: those that the trigger being sensed already touches.</summary>
    private static int[] _touchStamps = [];

    private static int _touchStamp;
    private static float _owedSeconds;

    static Physics2D() => ProcessState.OnReset(() =>
    {
        Triggers.Clear();
        Walls.Clear();
        Solids.Clear();
        SolidFootprints.Clear();
        SolidBoxes.Clear();
        SolidSides.Clear();
        SolidCells.Clear();
        Nearby.Clear();
        Meeting.Clear();
        SpareTouching.Clear();
        (_touchStamps, _touchStamp) = ([], 0);
        _owedSeconds = 0;
    });

    /// <summary>A scene load starts with no spare lists: those of the scene before are the collector's.</summary>
    internal static void ForgetSpareLists() => SpareTouching.Clear();

    /// <summary>What a collider that the physics does not hold touches: nothing, and never anything.</summary>
    internal static List<Collider2D> Untouched { get; } = [];

    public static void Add(Collider2D collider)
    {
        collider.Touching = SpareTouching.TryPop(out var spare) ? spare : [];
        collider.Place(collider.Center);
        (collider.IsTrigger ? Triggers : Solids).Add(collider);
        if (!collider.IsTrigger && !Crowd.TryAdd(collider))
        {
            Walls.Add(collider);
        }
    }

    public static void Remove(Collider2D collider)
    {
        if (!(collider.IsTrigger ? Triggers : Solids).RemoveSame(collider))
        {
            return;
        }

        if (!collider.IsTrigger && !Walls.RemoveSame(collider))
        {
            Crowd.Remove(collider);
        }

        // Its own list gives up each from the end, and only the other's is searched: a blast that goes touches scores of bodies.
        var touching = collider.Touching;
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            Ahead.FetchTouching(touching, i, way: -1);
            var other = touching[i];
            touching.RemoveAt(i);
            other.Touching.RemoveSame(collider);
            TriggerContacts.Note(collider.IsTrigger ? collider : other, collider.IsTrigger ? other : collider, entered: false);
        }

        SpareTouching.Push(touching);
        collider.Touching = Untouched;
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
            FileSolids();
            foreach (var trigger in Triggers)
            {
                // A trigger covers a long frame's way in parts, so that a bullet cannot jump over its target.
                trigger.Place(left == 1 ? trigger.Center : Vector2.Lerp(trigger.Footprint.Center, trigger.Center, 1f / left));
                Sense(trigger);
            }

            TriggerContacts.Report();
        }
    }

    private static void FileSolids()
    {
        SolidFootprints.Clear();
        SolidBoxes.Clear();
        SolidSides.Clear();
        var sizes = 0f;
        for (var i = 0; i < Solids.Count; i++)
        {
            var solid = Solids[i];
            var corners = solid.Footprint.Corners;
            solid.FiledAt = i;
            SolidFootprints.Add(solid.Footprint);
            SolidBoxes.Add(corners);
            SolidSides.Add(solid.Side);
            sizes += Vector2.Max(corners.Max - corners.Min, Vector2.Zero) is var size && float.IsFinite(size.X + size.Y)
                ? MathF.Max(size.X, size.Y)
                : 0;
        }

        if (_touchStamps.Length < Solids.Count)
        {
            (_touchStamps, _touchStamp) = (new int[Solids.Capacity], 0);
        }

        SolidCells.Build(
            CollectionsMarshal.AsSpan(SolidBoxes), CollectionsMarshal.AsSpan(SolidSides), sizes / Math.Max(1, Solids.Count));
    }

    private static void Sense(Collider2D trigger)
    {
        var area = trigger.Footprint;
        if (++_touchStamp == int.MaxValue)
        {
            Array.Clear(_touchStamps);
            _touchStamp = 1;
        }

        for (var i = trigger.Touching.Count - 1; i >= 0; i--)
        {
            var solid = trigger.Touching[i];
            if (area.Overlaps(solid.Footprint))
            {
                // One that joined after this step's filing is no candidate, and needs no mark.
                if (solid.FiledAt < Solids.Count && Solids[solid.FiledAt] == solid)
                {
                    _touchStamps[solid.FiledAt] = _touchStamp;
                }
            }
            else
            {
                // By its place: a blast touches scores of bodies, and a search of its list for each would cost their square.
                trigger.Touching.RemoveAt(i);
                solid.Touching.RemoveSame(trigger);
                TriggerContacts.Note(trigger, solid, entered: false);
            }
        }

        var footprints = CollectionsMarshal.AsSpan(SolidFootprints);
        var (min, max) = area.Corners;
        SolidCells.Find(min, max, trigger.Side, Nearby);

        // Found from the packed footprints and the stamps alone, and then met in their order: what each of them touches is a
        // list that lies anywhere on a large field, and is asked for ahead.
        Meeting.Clear();
        foreach (var i in Nearby)
        {
            if (area.Overlaps(footprints[i]) && _touchStamps[i] != _touchStamp)
            {
                Meeting.Add(Solids[i]);
            }
        }

        for (var i = 0; i < Meeting.Count; i++)
        {
            Ahead.FetchTouching(Meeting, i, way: 1);
            if (!trigger.Ignores(Meeting[i]))
            {
                Meet(trigger, Meeting[i]);
            }
        }

        // A solid held here would outlive its removal.
        Meeting.Clear();
    }

    private static void Meet(Collider2D trigger, Collider2D solid)
    {
        trigger.Touching.Add(solid);
        solid.Touching.Add(trigger);
        TriggerContacts.Note(trigger, solid, entered: true);
    }
}
