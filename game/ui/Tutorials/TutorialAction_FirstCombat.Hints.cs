/*
 * Opens single gaps in a grid that is otherwise locked: a hint turns on the collider of its target
 * slot, cuts a hole in the overlay above it and lets the pointer act out the drag. RunStep turns
 * the grid's colliders off before it calls a hint, so just what the hint opens again can be used.
 */
namespace Vantor;

public partial class TutorialAction_FirstCombat
{
    /// <summary>
    /// A missing target, or one without a box collider, is passed over, so callers need not check
    /// for empty slots.
    /// </summary>
    private static void ToggleCollider(Component? a_target, bool a_on) =>
        a_target?.Owner.GetInChildren<BoxCollider>()?.Enabled = a_on;

    private static Vector3 ScreenPositionOf(GearSlot a_slot) => AUITutorial.ToScreen(a_slot.Transform.Position);

    /// <summary>With the colliders off, no slot takes a drop and no gear can be picked up.</summary>
    private void ToggleGridColliders(bool a_on)
    {
        foreach (var slot in Grid.GSlots)
        {
            ToggleCollider(slot, a_on);
            ToggleCollider(slot.PlacedGear, a_on);
        }
    }

    /// <summary>Lets one offer be dropped on one slot.</summary>
    private void HintOffer(int a_entryIndex, Int2 a_position, float a_delay = 0)
    {
        if (UIAction.GetConstructor()?.GetSelectEntry(a_entryIndex) is not { } entry
            || Grid.GetGearSlot(a_position) is not { } slot)
        {
            Log.Error("Unable to find gear select entry! Please fix it!", this);
            return;
        }

        OpenSlot(slot);
        UI.AddHole(entry.Owner.Rect);
        // Both positions are read when the lambda runs, so after a delay the drag starts from
        // where the offer is by then.
        ShowHint(a_delay, () => UI.ToggleDragAndDropPointer(true, entry.Transform.Position, ScreenPositionOf(slot)));
        // RunStep has hidden the marker already, so it stays hidden over an occupied slot, where
        // the drop is a merge.
        if (slot.PlacedGear is null)
        {
            m_gearSlotHint.Position = slot.Transform.Position;
            m_gearSlotHint.Rotation = slot.Transform.Rotation;
            m_gearSlotHint.Owner.SetActive(true);
        }
    }

    /// <summary>Lets one placed gear be picked up and dropped on one slot.</summary>
    private void HintMove(Int2 a_from, GearSlot? a_to)
    {
        if (Grid.GetGearSlot(a_from) is { } source && a_to is not null)
        {
            OpenSlot(a_to);
            ToggleCollider(source.PlacedGear, true);
            AddHoleOver(source);
            UI.ToggleDragAndDropPointer(true, ScreenPositionOf(source), ScreenPositionOf(a_to));
        }
    }

    private void OpenSlot(GearSlot a_slot)
    {
        ToggleCollider(a_slot, true);
        AddHoleOver(a_slot);
    }

    private void AddHoleOver(GearSlot a_slot)
    {
        if (a_slot.Owner.GetInChildren<BoxCollider>() is { } area)
        {
            // The collider's size is local, so it is scaled to world units: a width of 2 under a
            // scale of 1.5 opens a hole 3 wide.
            UI.AddHole(area.Transform, (area.Size * area.Transform.WorldScale).XY());
        }
    }
}
