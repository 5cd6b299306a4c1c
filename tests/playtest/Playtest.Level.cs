namespace Vantor.Testing;

// What a player sees in a level, and short cuts from one of its phases to the next.
public sealed partial class Playtest
{
    public ActionGameMode Action => ActionGameMode.Current ?? throw new InvalidOperationException("Not in a level.");

    public GearsConstructor Grid => Action.Constructor.GConstructor;

    public CombatController Combat => Action.Combat;

    public Unit Commander => Combat.State.PlayerCommander;

    /// <summary>The construction currency.</summary>
    public int Bolts => Action.Store?.Get(Constants.Item.TYPE.CURRENCY, Constants.Item.ID.GEAR_PRICE, false)?.amount ?? 0;

    public bool IsResultShown => UIAction.I.m_combatResult.Owner.IsActive;

    public bool IsReviveShown => UIAction.I.m_revive.Owner.IsActive;

    public UIGearDraggable Offer(int index) => Shown<UIGearsSelectEntry>()[index].m_draggable;

    public GearSlot SlotAt(int column, int row) => Grid.GSlots[column, row];

    /// <summary>Starts a wave, whether or not the machine makes anything.</summary>
    public void Fight() => Action.SwitchState(ActionGameMode.EState.COMBAT);

    /// <summary>Starts a wave and decides it without a fight, up to its result or its revive offer.</summary>
    public void ForceWave(CombatResult.ECombatResult result)
    {
        Fight();
        Combat.DEBUG_COMBAT_OVER(result);
        WaitUntil(() => IsResultShown || IsReviveShown, what: "the wave's end");
    }
}
