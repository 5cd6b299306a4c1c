/*
 * Builds a rectangle of gear slots plus one sell slot, and passes the placing and removing of
 * gears through them. BeginPlay has to run first: until it does, the slot array is 0 by 0, so
 * every position counts as invalid and lookups give null. PlaceOnGrid and RemoveFromGrid change
 * the slot before anything else and raise their event only if the slot went along with it.
 */
namespace Vantor;

/// <summary>The grid that the machine is built on. It decides which gear sits where, and knows nothing of ticking.</summary>
public partial class GearsConstructor : Component
{
    public required Vector2 m_slotSize;
    public required Template m_slotPrefab;
    public required Transform m_slotsParent;
    public required Template m_sellSlotPrefab;
    public Vector2 m_sellSlotPosition;

    /// <summary>Raised once the gear is in its slot.</summary>
    public event Action<GearBase, GearSlot>? e_onGearAdd;

    /// <summary>Raised once the gear is out of its slot.</summary>
    public event Action<GearBase, GearSlot>? e_onGearRemove;

    /// <summary>Raised with the surviving gear once it has levelled up.</summary>
    public event Action<GearBase, GearSlot>? e_onGearMerge;

    public event Action<GearBase>? e_onGearSell;

    public Gear_Engine? Engine { get; private set; }

    public GearSlot_Sell SellSlot { get; private set; } = null!;

    /// <summary>By column, then row from the bottom.</summary>
    public GearSlot[,] GSlots { get; private set; } = new GearSlot[0, 0];

    public void BeginPlay(IEnumerable<Item> a_initialGearsOnTheGrid)
    {
        // The slots must exist before this places anything, since PlaceOnGrid finds them through
        // GSlots.
        InitSlots();
        PlaceInitialGearsOnTheGrid(a_initialGearsOnTheGrid);
    }

    public void EndPlay()
    {
        CancelDrag();
        foreach (var slot in GSlots)
        {
            slot.EndPlay();
        }
    }

    public bool IsValidGridPosition(Int2 a_position) =>
        a_position.X >= 0 && a_position.X < GSlots.GetLength(0) && a_position.Y >= 0 && a_position.Y < GSlots.GetLength(1);

    public GearSlot? GetGearSlot(Int2 a_position) => IsValidGridPosition(a_position) ? GSlots[a_position.X, a_position.Y] : null;

    public GearBase? GetGearInSlot(Int2 a_position) => GetGearSlot(a_position)?.PlacedGear;

    /// <summary>
    /// Answers false and raises nothing when the gear does not exist, the position is off the grid
    /// or the slot refuses the gear.
    /// </summary>
    public bool PlaceOnGrid(GearBase? a_gear, Int2 a_position)
    {
        if (!a_gear.Exists() || GetGearSlot(a_position) is not { } slot || !slot.PlaceGear(a_gear))
        {
            return false;
        }

        e_onGearAdd?.Invoke(a_gear, slot);
        return true;
    }

    public bool RemoveFromGrid(GearBase a_gear)
    {
        // The caller gives no position, so the slots are searched for the gear. The sell slot is
        // not part of GSlots and is not searched.
        foreach (var slot in GSlots)
        {
            if (slot.PlacedGear == a_gear && slot.Clearslot() is not null)
            {
                e_onGearRemove?.Invoke(a_gear, slot);
                return true;
            }
        }

        return false;
    }

    /// <summary>Makes the empty slots invite a gear, or lets them rest.</summary>
    public void SlotsVFX(bool a_in)
    {
        foreach (var slot in GSlots)
        {
            slot.EmptyIconAnimation(a_in);
        }
    }

    private void InitSlots()
    {
        var (columns, rows) = Constants.DefaultValues.GEARS_FIELD_SIZE;
        // The centre of the bottom left slot, picked so that the grid is centred on the parent's
        // origin. With 3 columns of width 2 it is 2 * (1 - 3) / 2 = -2, which puts the columns at
        // -2, 0 and 2.
        var firstCenter = m_slotSize * new Vector2(1 - columns, 1 - rows) / 2;
        GSlots = new GearSlot[columns, rows];
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < rows; y++)
            {
                GSlots[x, y] = MakeSlot<GearSlot>(m_slotPrefab, x, y, firstCenter + m_slotSize * new Vector2(x, y));
            }
        }

        // Its coordinates lie one past the last column and row, so they match no grid slot and
        // fail IsValidGridPosition.
        SellSlot = MakeSlot<GearSlot_Sell>(m_sellSlotPrefab, columns, rows, m_sellSlotPosition);
    }

    private T MakeSlot<T>(Template a_template, int a_x, int a_y, Vector2 a_localPosition)
        where T : GearSlot
    {
        var slot = a_template.Instantiate(m_slotsParent).Require<T>();
        slot.BeginPlay(a_x, a_y);
        slot.Transform.LocalPosition = a_localPosition.WithZ(0);
        return slot;
    }
}
