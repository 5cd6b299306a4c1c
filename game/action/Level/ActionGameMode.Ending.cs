/*
 * Ends a level, whether by the player's exit or by a result handed to ActionEnd. ActionEnd first
 * updates the player's level and progress records, then ends the fight if the state is combat,
 * reports the result and loads the lobby. The m_hasEnded flag guards both ways in, so later
 * requests do nothing.
 */
using static Vantor.CombatResult;

namespace Vantor;

public partial class ActionGameMode
{
    private const int LOST_LEVEL_RELIEF = 5;

    private bool m_hasEnded;

    public void ActionExitRequest()
    {
        if (CurrentState == EState.NONE || m_hasEnded)
        {
            return;
        }

        // A running fight is asked to exit through Combat, and ActionEnd is not called from here
        // in that case.
        if (CurrentState == EState.COMBAT && Combat.IsRunning)
        {
            Combat.CombatExit();
        }
        else
        {
            ActionEnd(ECombatResult.EXIT);
        }
    }

    /// <summary>Writes the player's records and leaves for the lobby. A level ends only once.</summary>
    public void ActionEnd(ECombatResult a_actionResult)
    {
        if (m_hasEnded)
        {
            return;
        }

        // Set before the work below, so that a call that comes back here while the fight is being
        // ended returns at once.
        m_hasEnded = true;
        UpdateLevelCompletionItem(a_actionResult);
        // Reads the wave count from Combat.State, and does so before Combat.End runs.
        UpdateLevelProgressItem();
        if (CurrentState == EState.COMBAT)
        {
            Combat.End();
        }

        VantorAnalytics.LevelEnd(CurrentLevelData.index, a_actionResult);
        GameInstance.LoadScene(Constants.EScene.LOBBY);
    }

    /// <summary>A loss eases the next attempt; a win unlocks the next level and ends that relief.</summary>
    public void UpdateLevelCompletionItem(ECombatResult a_result)
    {
        if (a_result == ECombatResult.WAVE_FAILED)
        {
            CombatRewardStatics.Count(Constants.Item.ID.ACTION_DIFFICULTY_DUMP_GLOBAL, LOST_LEVEL_RELIEF);
        }
        else if (a_result == ECombatResult.LEVEL_COMPLETE)
        {
            // Replaying an earlier level unlocks nothing: with 3 as the highest available index,
            // winning level 3 adds one, winning level 2 does not.
            if (CurrentLevelData.index >= GameInstance.MaxAvailableLevelIndex)
            {
                GameInstance.Add(new Item(Constants.Item.TYPE.LEVEL, Constants.Item.ID.LEVEL_INDEX, 1, 0));
            }

            if (GameInstance.GetItem(Constants.Item.TYPE.STATS, Constants.Item.ID.ACTION_DIFFICULTY_DUMP_GLOBAL) is { } relief)
            {
                // The record found is itself the price, so the relief is paid off whole, also
                // after a win on a replayed level.
                GameInstance.Pay(relief);
            }
        }
    }

    /// <summary>Keeps the most waves that the player has won on this level.</summary>
    public void UpdateLevelProgressItem()
    {
        var id = FormattableString.Invariant($"{Constants.Item.ID.LEVEL_PREFIX}{CurrentLevelData.index}");
        var (done, total) = Combat.State.WavesProgress;
        if (GameInstance.GetItem(Constants.Item.TYPE.LEVEL_PROGRESS, id) is not { } record)
        {
            /// <summary>
            /// The first ending on a level creates its record, even with no wave won.
            /// </summary>
            GameInstance.Add(new Item(Constants.Item.TYPE.LEVEL_PROGRESS, id, done, total));
        }
        else if (record.amount < total && record.amount < done)
        {
            (record.amount, record.max) = (done, total);
            // The record was changed in place, without GameInstance.Add, so the store is saved
            // explicitly. A stored 4 of 10 becomes 6 after six waves and stays 4 after three; one
            // that has reached the total is left alone.
            GameInstance.SaveData(Constants.SaveKeys.PLAYER_ITEMS_STORE, GameInstance.Store);
        }
    }
}
