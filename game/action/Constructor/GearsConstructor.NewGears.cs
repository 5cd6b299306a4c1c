using System.Globalization;

namespace Vantor;

public partial class GearsConstructor
{
    /// <summary>Buys an offer that was dropped on the screen: into an empty slot, or onto a merge gear of its level.</summary>
    public bool PlaceNewGearPlease(Item a_item, Vector3 a_screenPos)
    {
        // An offer can still be grabbed while its row slides away, but a running wave takes no new gears.
        if (ActionGameMode.Current is not { CurrentState: ActionGameMode.EState.CONSTRUCTOR } mode)
        {
            return false;
        }

        if (!mode.HasGearCost(a_item))
        {
            UIGeneral.ShowNotificationPopup(Constants.SID.NOT_ENOUGH_RES);
            return false;
        }

        return RaycastSlot(a_screenPos.XY()) is { } slot
            && (PlaceNew_MergeGearRoutine(a_item, slot) || PlaceNew_Create(a_item, slot));
    }

    private static GearBase? TakeGear(string a_gearId, GearSlot a_slot) =>
        TheObjectPool.Get(a_gearId, a_slot.Transform.Position, Quaternion.Identity)?.Get<GearBase>();

    private static GearData GetRecord(string a_gearId) => VantorConfigs.I!.gears.Get(a_gearId, true)!;

    private bool PlaceNew_MergeGearRoutine(Item a_item, GearSlot a_slot)
    {
        if (a_slot.PlacedGear is not Gear_Merge { MyData.type: GearData.EType.MERGE } gear
            || a_item.AsGear()?.type != GearData.EType.MERGE
            || !gear.Merge(a_item))
        {
            return false;
        }

        Pay(a_item);
        e_onGearMerge?.Invoke(gear, a_slot);
        return true;
    }

    private bool PlaceNew_Create(Item a_item, GearSlot a_slot)
    {
        if (TakeGear(a_item.id, a_slot) is not { } gear)
        {
            return false;
        }

        if (!a_slot.PlaceGear(gear))
        {
            gear.Discard();
            return false;
        }

        gear.BeginPlay(GetRecord(a_item.id), a_item.max);
        gear.Get<DragAndDropGear>()?.BeginPlay(new DragAndDropGear.DragCallbacks(OnGearBeginDrag, OnGearDragEnd));
        Pay(a_item);
        e_onGearAdd?.Invoke(gear, a_slot);
        return true;
    }

    private void Pay(Item a_offer)
    {
        if (ActionGameMode.Current?.PayForGearPlace(a_offer) != true)
        {
            Log.Error("Something went wrong here! Please fix it!", this);
        }
    }

    /// <summary>An item's type is the gear's id, its id the level, and its two numbers the column and the row.</summary>
    private void PlaceInitialGearsOnTheGrid(IEnumerable<Item> a_items)
    {
        foreach (var item in a_items)
        {
            if (GetGearSlot(new Int2(item.amount, item.max)) is not { PlacedGear: null } slot)
            {
                Log.Error($"Unable to place initial gear: {item.type}!", this);
            }
            else if (TakeGear(item.type, slot) is { } gear)
            {
                Engine = gear as Gear_Engine ?? Engine;
                gear.BeginPlay(GetRecord(item.type), ParseLevel(item));
                PlaceOnGrid(gear, slot.GridPosition);
            }
        }
    }

    private int ParseLevel(Item a_item)
    {
        if (!int.TryParse(a_item.id, CultureInfo.InvariantCulture, out var level))
        {
            Log.Error($"Unable to parse level info from item id {a_item}", this);
        }

        return level;
    }
}
