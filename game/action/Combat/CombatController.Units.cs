/*
 * Creates the units of both teams and takes them off the field again. SpawnUnit and SpawnCommander
 * share PlaceUnit, but differ in what follows: an ordinary unit enters the state's table and is
 * watched by OnUnitDeath from its spawn, while the commander is handed to the state and watched by
 * OnCommanderDeath only during a wave. Both death handlers end in CheckCombatOver, which may
 * decide the wave.
 */
namespace Vantor;

public partial class CombatController
{
    /// <summary>Puts a unit on the field; null when the item is not a known unit.</summary>
    public Unit? SpawnUnit(CombatSpawnData a_data)
    {
        // The tests run in this order so that only an item that claims to be a unit can log a
        // missing record.
        if (a_data.item is not { } item || !item.IsUnit() || FindUnitData(item) is not { } record)
        {
            return null;
        }

        var unit = PlaceUnit(m_unitPrefab, a_data, record);
        m_state.AddNewUnitToTable(unit);
        unit.e_onHealthReachedZero += OnUnitDeath;
        e_onSpawnNewUnit?.Invoke(unit);
        return unit;
    }

    /// <summary>Nobody gets a new target once the wave is decided.</summary>
    public Unit? GetNearestEnemy(Unit a_unit) => IsRunning ? m_state.GetNearestEnemy(a_unit) : null;

    public Unit? GetANYUnit(int a_teamId) => IsRunning ? m_state.GetANYUnit(a_teamId) : null;

    /// <summary>
    /// Unlike the target searches, this also counts when no wave is running.
    /// </summary>
    public int GetLiveUnitsAmount(int a_teamId) => m_state.CountAlive(a_teamId);

    private UnitData? FindUnitData(Item? a_item)
    {
        var record = VantorConfigs.I?.units.Get(a_item?.id ?? "", true);
        if (record is null)
        {
            Log.Error("Unable to find unit data!  " + a_item?.id, this);
        }

        return record;
    }

    private Unit SpawnCommander()
    {
        // A save that has lost its commander fights with the one that every player starts with.
        var item = GameInstance.Store?.Get(Constants.Item.TYPE.COMMANDER)?.Values.FirstOrDefault()
            ?? VantorConfigs.I?.general.playerInitialItems.Find(VantorStatics.IsCommander);
        var spawnData = new CombatSpawnData(item, Constants.Unit.Team.PLAYER, m_environment.PlayerCommanderPosition);
        var commander = PlaceUnit(m_unitCommanderPrefab, spawnData, FindUnitData(item));
        // Stays subscribed between waves, which is when the handler has work to do.
        commander.Require<AttributeSet>().e_onPreAttributeChange += ShieldCommanderBetweenWaves;
        return commander;
    }

    private Unit PlaceUnit(Template a_template, CombatSpawnData a_data, UnitData? a_record)
    {
        var body = a_template.Instantiate(a_data.position, Quaternion.Identity, m_environment.UnitsParent);
        body.SetTeamTag(a_data.teamId);
        var unit = body.Require<Unit>();
        unit.BeginPlay(a_record);
        body.Require<AttributeSet>().ApplyLevelModifiers(a_data.item);
        return unit;
    }

    /// <summary>Shots outlive their wave, and a commander killed by one would enter the next wave dead.</summary>
    private void ShieldCommanderBetweenWaves(ref AttributeModifier a_mf)
    {
        // With no wave running, a health change of -30 becomes 0, while a heal passes unchanged.
        // The argument is a ref, so the caller applies the altered value.
        if (!IsRunning && a_mf is { attribute: (int)Constants.EAttributes.HEALTH, value: < 0 })
        {
            a_mf.value = 0;
        }
    }

    private void OnUnitDeath(Unit a_unit)
    {
        e_onUnitHealthReachedZero?.Invoke(a_unit);
        a_unit.e_onHealthReachedZero -= OnUnitDeath;
        // The unit must leave the table before CheckCombatOver, or the last enemy to die would
        // still be in it when the state is asked.
        m_state.RemoveUnitFromTable(a_unit);
        a_unit.EndPlay(Unit.EDestroyReason.KILL);
        CheckCombatOver();
    }

    private void OnCommanderDeath(Unit a_commander)
    {
        a_commander.e_onHealthReachedZero -= OnCommanderDeath;
        CheckCombatOver();
        // Only the visual's mech is ended; the commander itself stays, so Revive can heal it and
        // restore the mech.
        a_commander.Visual?.MyMech.EndPlay(Unit.EDestroyReason.KILL);
    }

    private void RemoveAllUnits()
    {
        foreach (var units in m_state.Units.Values)
        {
            foreach (var unit in units)
            {
                // Unsubscribed first, so that clearing the field cannot count as a death and
                // remove units from the collection being looped over.
                unit.e_onHealthReachedZero -= OnUnitDeath;
                unit.EndPlay(Unit.EDestroyReason.NONE);
            }

            units.Clear();
        }
    }
}
