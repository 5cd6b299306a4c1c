/*
 * Turns game-wide events into mission progress. BeginPlay switches the handlers on once the
 * missions are loaded, and EndPlay switches them off. A handler maps its event to a mission kind
 * and calls MissionUpdate, which moves only the active missions of that kind.
 */
namespace Vantor;

// Progress that comes many times in a fight (kills, rating) is not saved by itself, but with the next event that is.
public partial class MissionsController
{
    /// <summary>
    /// Calls must alternate between true and false: a second true would add the handlers again, and
    /// one kill would then count twice.
    /// </summary>
    public void ToggleSubsToGameEvents(bool a_on)
    {
        if (a_on)
        {
            GameWideEvents.e_onEnemeyUnitDead += OnEnemyUnitDead;
            GameWideEvents.e_onCombatOver += OnCombatOver;
            GameWideEvents.e_onReviveResult += OnReviveResult;
            GameWideEvents.e_onLootBoxOpen += OnLootBoxOpen;
            GameWideEvents.e_onItemsUpgrade += OnItemUpgrade;
            GameWideEvents.e_onPlayerItemChange += OnPlayerItemChange;
        }
        else
        {
            GameWideEvents.e_onPlayerItemChange -= OnPlayerItemChange;
            GameWideEvents.e_onItemsUpgrade -= OnItemUpgrade;
            GameWideEvents.e_onLootBoxOpen -= OnLootBoxOpen;
            GameWideEvents.e_onReviveResult -= OnReviveResult;
            GameWideEvents.e_onCombatOver -= OnCombatOver;
            GameWideEvents.e_onEnemeyUnitDead -= OnEnemyUnitDead;
        }
    }

    private void OnEnemyUnitDead(Unit a_unit) => CountOne(Constants.Missions.ENEMY_KILLS);

    private void OnCombatOver(Int2 a_wavesProgress, CombatResult a_result)
    {
        switch (a_result.result)
        {
            case CombatResult.ECombatResult.LEVEL_COMPLETE:
                // A completed level advances three kinds: the level itself, the win and the win
                // streak. A completed wave advances only the last two.
                CountOne(Constants.Missions.COMPLETE_LEVEL);
                CountWin();
                break;
            case CombatResult.ECombatResult.WAVE_COMPLETE:
                CountWin();
                break;
            case CombatResult.ECombatResult.EXIT:
                BreakStreak();
                break;
        }

        // Runs for every result, including one that no case above handles.
        Save();
    }

    private void OnReviveResult(bool a_revived)
    {
        if (!a_revived)
        {
            // The reset stays in memory here and reaches the disk with a later save.
            BreakStreak();
        }
    }

    private void OnLootBoxOpen(LootBoxData a_box, int a_amount, List<Item>? a_rewards)
    {
        CountOne(Constants.Missions.OPEN_BOXES);
        Save();
    }

    private void OnItemUpgrade(Item a_item)
    {
        CountOne(Constants.Missions.UPGRADE_ITEM);
        Save();
    }

    private void OnPlayerItemChange(Item a_current, int a_delta, bool a_newItem)
    {
        if (a_current.IsCurrency() && a_current.id == Constants.Item.ID.RATING)
        {
            // The change is passed on with its sign, so a loss of 3 rating takes an active mission
            // from 10 back to 7.
            MissionUpdate(Constants.Missions.PERMANENT_MISSION, a_delta, false);
        }
    }

    private void CountOne(string a_kind) => MissionUpdate(a_kind, 1, false);

    private void CountWin()
    {
        CountOne(Constants.Missions.COMBATS_WIN);
        CountOne(Constants.Missions.COMBATS_WIN_STREAK);
    }

    /// <summary>
    /// The flag makes the value replace the progress: an active streak at 2 of 3 returns to 0 of 3,
    /// while a complete one keeps its state.
    /// </summary>
    private void BreakStreak() => MissionUpdate(Constants.Missions.COMBATS_WIN_STREAK, 0, true);
}
