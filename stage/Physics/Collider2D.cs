namespace Stage;

/// <summary>Hears the contacts of the trigger on its object, or of the triggers that its object's collider meets.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider2D other);

    /// <summary>Follows every entry once, also when the other side is disabled or destroyed.</summary>
    void OnTriggerExit(Collider2D other) { }
}

/// <summary>
/// A shape in the x/y plane, in world units whatever the object's scale and rotation, and fixed once it is enabled. A solid
/// collider stands firm unless it is a circle with a <see cref="Body2D"/>. A trigger senses solids, not other triggers.
/// </summary>
public abstract class Collider2D : Component
{
    private HashSet<Collider2D>? _ignored;

    public bool IsTrigger { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>
    /// The side that its object fights on, 0 for none. A trigger passes over the solids of its own side: a shot is fired
    /// through its own ranks, and most of what it would meet there are contacts that its listeners spare.
    /// </summary>
    public int Side { get; set; }

    /// <summary>The world rectangle around the shape.</summary>
    public Rect Bounds => Rect.Around(Center, Extent);

    internal Vector2 Center => Transform.Position.XY() + Offset;

    /// <summary>As of the last physics step.</summary>
    internal Footprint Footprint { get; private set; }

    /// <summary>Its own among the contacts, given at its first; 0 before.</summary>
    internal long ContactNumber { get; set; }

    /// <summary>A solid's place among the solids when they were last filed, at the start of a step.</summary>
    internal int FiledAt { get; set; }

    /// <summary>
    /// The solids in a trigger, or the triggers that a solid is in: a list lent by the physics for as long as it holds the
    /// collider.
    /// </summary>
    internal List<Collider2D> Touching { get; set; } = Physics2D.Untouched;

    private protected abstract Vector2 Extent { get; }

    /// <summary>From their next meeting on, the two neither push nor sense each other.</summary>
    public void Ignore(Collider2D other)
    {
        (_ignored ??= []).Add(other);
        (other._ignored ??= []).Add(this);
    }

    public bool Ignores(Collider2D other) => _ignored?.Contains(other) == true;

    /// <summary>Whether it ignores anything at all; every ignoring goes both ways.</summary>
    internal bool IgnoresAny => _ignored is not null;

    internal void Place(Vector2 center) => Footprint = FootprintAt(center);

    private protected abstract Footprint FootprintAt(Vector2 center);

    protected override void OnEnable() => Physics2D.Add(this);

    protected override void OnDisable() => Physics2D.Remove(this);
}

public sealed class CircleCollider : Collider2D
{
    public required float Radius { get; set; }

    private protected override Vector2 Extent => new(2 * Radius);

    private protected override Footprint FootprintAt(Vector2 center) => new(center, Vector2.Zero, Radius);
}

public sealed class RectCollider : Collider2D
{
    public required Vector2 Size { get; init; }

    private protected override Vector2 Extent => Size;

    private protected override Footprint FootprintAt(Vector2 center) => new(center, Size / 2, Radius: 0);
}

/// <summary>Lets the solid circle of its object be pushed out of others. The heavier of two gives way less.</summary>
public sealed class Body2D : Component
{
    public float Mass { get; init; } = 1;
}
