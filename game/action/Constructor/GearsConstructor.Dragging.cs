/*
 * Carries a placed gear from press to drop. OnGearBeginDrag takes it off the grid and keeps it in
 * m_currentDraggableGear, and OnPointerMove holds it under the pointer. A release, a pointer that
 * leaves the constructor's surface and CancelDrag all end in Drop, which sells, places, merges,
 * swaps or returns the gear.
 */
namespace Vantor;

// A dragged gear is in no slot, and so no part of the machine, until it is dropped.
public partial class GearsConstructor : IMoveHandler
{
    private const float RAY_LENGTH = 100;

    private GearBase? m_currentDraggableGear;

    public GearSlot? RaycastSlot(Vector2 a_pointer) =>
        Raycast(a_pointer, Constants.PhysicsLayers.GEARS_SLOT)?.Collider.Get<GearSlot>();

    /// <summary>On a miss, the position is the pointer's in the camera's own plane.</summary>
    public bool RaycastGearsConstructor(Vector2 a_pointer, out Vector3 a_position)
    {
        var hit = Raycast(a_pointer, Constants.PhysicsLayers.GEARS_CONSTRUCTOR);
        a_position = hit?.Point ?? Camera.Main?.ScreenToWorld(a_pointer.WithZ(0)) ?? Vector3.Zero;
        return hit is not null;
    }

    public void OnGearBeginDrag(GearBase a_gear, Vector2 a_pointer)
    {
        // Settles a drag that is still open; once the field is overwritten, its gear would be left
        // in no slot.
        CancelDrag();
        SlotsVFX(true);
        if (RemoveFromGrid(a_gear))
        {
            SellSlot.OnGearBeginDrag(a_gear);
            m_currentDraggableGear = a_gear;
        }
    }

    public void OnPointerMove(PointerEvent a_pointer)
    {
        if (!m_currentDraggableGear.Exists())
        {
            return;
        }

        if (RaycastGearsConstructor(a_pointer.Position, out var position))
        {
            m_currentDraggableGear.Transform.Position = position;
        }
        else
        {
            // Leaving the surface counts as a release. Slots are sought on their own layer, so
            // this drop may still find one.
            OnGearDragEnd(m_currentDraggableGear, a_pointer.Position);
        }
    }

    public void OnGearDragEnd(GearBase a_gear, Vector2 a_pointer)
    {
        // A release that comes after the drag has already ended finds the field null here and must
        // not drop the gear again.
        if (m_currentDraggableGear == a_gear)
        {
            Drop(a_gear, RaycastSlot(a_pointer));
        }
    }

    /// <summary>Returns a gear that is being dragged to the slot that it came from.</summary>
    public void CancelDrag()
    {
        if (m_currentDraggableGear.Exists())
        {
            Drop(m_currentDraggableGear, null);
        }
    }

    /// <summary>
    /// The slot's gear has to leave first, as a slot takes a gear only while empty. Dragged from
    /// (0, 1) onto (2, 1), a gear takes (2, 1) and the other goes to (0, 1).
    /// </summary>
    public bool SwapGears(GearBase? a_gear, Int2 a_slotPos, GearBase a_gearInSlot) =>
        a_gear?.PreviousSlot is { } origin
        && RemoveFromGrid(a_gearInSlot)
        && PlaceOnGrid(a_gear, a_slotPos)
        && PlaceOnGrid(a_gearInSlot, origin.GridPosition);

    public bool PlaceBack(GearBase? a_gear) => a_gear?.PreviousSlot is { } origin && PlaceOnGrid(a_gear, origin.GridPosition);

    // Losing the focus releases the pointer wherever it happens to be, which must not move or sell anything.
    protected override void OnFocusChanged(bool a_hasFocus) => CancelDrag();

    private static RayHit? Raycast(Vector2 a_pointer, int a_layer) =>
        Camera.Main is { } camera ? Physics3D.Raycast(camera.RayThrough(a_pointer), RAY_LENGTH, 1 << a_layer) : null;

    private static bool IsFixed(GearBase a_gear) => a_gear.MyData.type
        is GearData.EType.ENGINE or GearData.EType.BROKEN or GearData.EType.SLOWDOWN or GearData.EType.LIFETIME;

    private void Drop(GearBase a_gear, GearSlot? a_slot)
    {
        SlotsVFX(false);
        m_currentDraggableGear = null;
        SellSlot.OnGearEndDrag();
        // The sell slot must be tested first: its PlacedGear stays null, so the arm for empty
        // slots would match it too. A null slot or a fixed gear falls through to the last arm.
        var hasSettled = a_slot switch
        {
            GearSlot_Sell => Sell(a_gear) || PlaceBack(a_gear),
            { PlacedGear: null } => PlaceOnGrid(a_gear, a_slot.GridPosition),
            { PlacedGear: { } target } when !IsFixed(target) =>
                Merge(a_gear, target, a_slot) || SwapGears(a_gear, a_slot.GridPosition, target),
            _ => PlaceBack(a_gear),
        };
        if (!hasSettled)
        {
            Log.Error("Something went wrong! Please fix it!", this);
        }
    }

    private bool Sell(GearBase a_gear)
    {
        if (!SellSlot.SellRoutine(a_gear))
        {
            return false;
        }

        // Raised before the discard, so that handlers get the gear while it is still whole.
        e_onGearSell?.Invoke(a_gear);
        a_gear.Discard();
        return true;
    }

    private bool Merge(GearBase a_gear, GearBase a_target, GearSlot a_slot)
    {
        // A target without a MergeableGear yields null, which counts as a refusal, and Drop then
        // tries the swap.
        if (a_target.Get<MergeableGear>()?.Merge(a_gear.Get<MergeableGear>()) != true)
        {
            return false;
        }

        e_onGearMerge?.Invoke(a_target, a_slot);
        return true;
    }
}
