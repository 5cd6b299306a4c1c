namespace Vantor;

// Nothing connects to an engine or to a broken gear, so a chain runs through neither.
public partial class GearBase
{
    private Dictionary<ESide, GearBase>? m_connections;

    [Flags]
    public enum ESide
    {
        NONE = 0,
        TOP = 1,
        LEFT = 2,
        BOTTOM = 4,
        RIGHT = 8,
    }

    /// <summary>Each side with the step from a slot to its neighbour there.</summary>
    public static IReadOnlyList<(ESide Side, Int2 Step)> Neighbours { get; } =
    [
        (ESide.TOP, new Int2(0, 1)),
        (ESide.LEFT, new Int2(-1, 0)),
        (ESide.BOTTOM, new Int2(0, -1)),
        (ESide.RIGHT, new Int2(1, 0)),
    ];

    public virtual bool AddConnection(ESide a_side, GearBase? a_gear)
    {
        if (!a_gear.Exists() || a_gear.MyData.type is GearData.EType.ENGINE or GearData.EType.BROKEN)
        {
            return false;
        }

        if ((m_connections ??= []).TryAdd(a_side, a_gear))
        {
            return true;
        }

        Log.Error("Unable to add connection! Already has connection on this side: " + a_side, m_connections[a_side]);
        return false;
    }

    /// <summary>Answers the gear that was connected there.</summary>
    public virtual GearBase? RemoveConnection(ESide a_side) =>
        m_connections is not null && m_connections.Remove(a_side, out var gear) ? gear : null;

    /// <summary>Another gear has been placed: this one connects to it if they are neighbours.</summary>
    public virtual void OnGearAdd(GearBase a_gear)
    {
        foreach (var (side, step) in Neighbours)
        {
            if (Slot.Exists() && a_gear.Slot?.GridPosition == Slot.GridPosition + step)
            {
                AddConnection(side, a_gear);
            }
        }
    }

    /// <summary>Another gear has left the grid.</summary>
    public virtual void OnGearRemoved(GearBase a_gear)
    {
        foreach (var (side, _) in Neighbours)
        {
            if (GetConnection(side) == a_gear)
            {
                RemoveConnection(side);
            }
        }
    }

    public GearBase? GetConnection(ESide a_side) => m_connections?.GetValueOrDefault(a_side);

    public bool HasConnection(ESide a_side) => GetConnection(a_side).Exists();

    /// <summary>Null for a gear that has never been connected.</summary>
    public HashSet<GearBase>? GetConnections() => m_connections is null ? null : [.. m_connections.Values];

    public int GetConnectionsCount() => m_connections?.Count ?? 0;

    public void ClearAllConnections() => m_connections?.Clear();

    /// <summary>This gear and all that can be reached from it.</summary>
    public HashSet<GearBase> GetConnectionChain()
    {
        HashSet<GearBase> chain = [];
        CollectChain(chain);
        return chain;
    }

    /// <summary>Adds the chain to a set, depth first.</summary>
    public void CollectChain(HashSet<GearBase> a_chain)
    {
        if (a_chain.Add(this) && m_connections is not null)
        {
            foreach (var neighbour in m_connections.Values)
            {
                neighbour.CollectChain(a_chain);
            }
        }
    }
}
