/*
 * Keeps the list of equipped gears in step with the constructor's add, remove and merge events,
 * which it follows between BeginPlay and EndPlay. An added gear gets its slot, then links in both
 * directions, and then the whole machine is told to rebuild; removal undoes the links before its
 * rebuild. A strike travels the other way: the engine calls TickStart on a gear, whose event leads
 * to TickChain here, and that ticks the gears that can be reached from it.
 */
namespace Vantor;

/// <summary>The machine: it wires each placed gear to its neighbours and ticks the chains that the engine strikes.</summary>
public class Gears : Component
{
    public required GearsConstructor m_constructor;
    public required EffectsController m_effectsController;

    private readonly List<GearBase> m_equippedGears = [];
    /// <summary>
    /// Refilled at each strike instead of allocated, so its contents hold only until the next one.
    /// </summary>
    private readonly HashSet<GearBase> m_tickedChain = [];

    public void BeginPlay()
    {
        ActionGameMode.ToggleSubsToStateChange(true, OnStateChange);
        m_constructor.e_onGearAdd += OnGearAdd;
        m_constructor.e_onGearRemove += OnGearRemove;
        m_constructor.e_onGearMerge += OnGearMerge;
        m_effectsController.BeginPlay(VantorConfigs.I!.effects, []);
    }

    public void EndPlay()
    {
        ActionGameMode.ToggleSubsToStateChange(false, OnStateChange);
        m_constructor.e_onGearAdd -= OnGearAdd;
        m_constructor.e_onGearRemove -= OnGearRemove;
        m_constructor.e_onGearMerge -= OnGearMerge;
    }

    /// <summary>A new set of the fill gears on the grid.</summary>
    public HashSet<GearBase> GetGearsForCombat() => [.. m_equippedGears.OfType<Gear_Fill>()];

    public void ApplyEffect(string a_effectId) => m_effectsController.ActivateEffect(Owner, a_effectId);

    public void ApplyEffect(EffectData a_data) => m_effectsController.ActivateEffect(Owner, a_data);

    /// <summary>(0, 0) without an engine.</summary>
    public Int2 GetEnginePosition() =>
        m_equippedGears.Find(static a_gear => a_gear is Gear_Engine { Slot: not null })?.Slot?.GridPosition ?? default;

    public int GetManhattanDistanceToEngine(GearSlot a_slot)
    {
        var way = a_slot.GridPosition - GetEnginePosition();
        // With the engine at (2, 1), a slot at (4, 0) is 2 + 1 = 3 steps away. An engine that is
        // being placed has no Slot yet, so GetEnginePosition can't find it; the test on the slot's
        // gear yields 0 for it instead, a distance that GearBase.OnAdd doesn't record.
        return a_slot.PlacedGear is Gear_Engine ? 0 : Math.Abs(way.X) + Math.Abs(way.Y);
    }

    private void OnGearAdd(GearBase a_gear, GearSlot a_slot)
    {
        m_equippedGears.Add(a_gear);
        a_gear.Transform.SetParent(Transform);
        a_gear.Transform.Position = a_slot.Transform.Position;
        a_gear.Transform.LocalRotation = Quaternion.Identity;
        // Must come before the wiring: the other gears recognise a neighbour by the Slot that is
        // set here.
        a_gear.OnAdd(a_slot, GetManhattanDistanceToEngine(a_slot));
        foreach (var (side, step) in GearBase.Neighbours)
        {
            // AddConnection refuses an empty slot, an engine and a broken gear. The engine
            // therefore links to its neighbours, but they don't link back, and a chain never runs
            // through it.
            a_gear.AddConnection(side, m_constructor.GetGearInSlot(a_slot.GridPosition + step));
        }

        a_gear.e_onTickStart += TickChain;
        // Makes the links back to the new gear. The list already holds that gear too, but it is no
        // neighbour of itself, so its own call adds no link.
        m_equippedGears.ForEach(a_other => a_other.OnGearAdd(a_gear));
        Rebuild();
        m_effectsController.AddNewSet(a_gear.Attributes);
    }

    private void OnGearRemove(GearBase a_gear, GearSlot a_slot)
    {
        if (!m_equippedGears.Remove(a_gear))
        {
            Log.Error("Unable to remove gear from Gears!", a_gear);
            return;
        }

        a_gear.OnRemove();
        a_gear.e_onTickStart -= TickChain;
        // Drops the links that still point at the gear, and must precede the rebuild: losing one
        // makes the engine recompute its round, which the fill gears then read. At speed 1 and a
        // coefficient of 0.25, going from two connections to one shortens the round from 1.25 to 1
        // second.
        m_equippedGears.ForEach(a_other => a_other.OnGearRemoved(a_gear));
        Rebuild();
        m_effectsController.RemoveSetFromList(a_gear.Attributes);
    }

    /// <summary>
    /// A merge leaves the links as they are but changes a chain coefficient, so the fill rates need
    /// recomputing.
    /// </summary>
    private void OnGearMerge(GearBase a_gear, GearSlot a_slot) => Rebuild();

    private void OnStateChange(ActionGameMode.EState a_state)
    {
        foreach (var gear in m_equippedGears)
        {
            gear.Get<DragAndDropGear>()?.Enabled = a_state == ActionGameMode.EState.CONSTRUCTOR;
            gear.OnActionGameStateChange(a_state);
        }
    }

    private void Rebuild()
    {
        m_equippedGears.ForEach(static a_gear => a_gear.OnGearsRebuild());
        GameInstance.HapticPlay();
        Audio.PlaySound(Constants.Sounds.GEAR_CLICK, -1, Audio.ESFXType.IN_GAME);
    }

    // The chain is gathered first, because a tick can break a gear and with it the chain.
    private void TickChain(GearBase a_struck)
    {
        m_tickedChain.Clear();
        a_struck.CollectChain(m_tickedChain);
        foreach (var gear in m_tickedChain)
        {
            gear.Tick();
        }
    }
}
