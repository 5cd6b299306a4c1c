/*
 * Carries a decided wave from its result to what the player sees next. CheckCombatOver asks the
 * state for a result, and Announce starts the routine that waits, raises e_onCombatOver, pays, and
 * then opens the result panel or the revive offer. ReviveResult and NextWavePlease take it from
 * there, back to the constructor state or to the end of the action. CombatExit uses the same path
 * through the commander's death, with m_exitFlag turning the outcome into EXIT.
 */
using System.Collections;
using static Vantor.CombatResult;

namespace Vantor;

public partial class CombatController
{
    private const float FULL_HEAL = 999999;
    private const int REVIVE_RELIEF = 5;

    private bool m_exitFlag;
    private Routine? m_pendingResult;

    /// <summary>The player leaves a running wave: the commander falls, and the level ends without delay or reward.</summary>
    public void CombatExit()
    {
        // Set before the blow, because the death it causes leads to CombatOverRoutine, which reads
        // the flag.
        m_exitFlag = true;
        m_state.PlayerCommander.ApplyAttributeModifier(ModifierStatics.Add(Constants.EAttributes.HEALTH, float.MinValue));
    }

    /// <summary>The player's answer to the revive offer. It counts only while a lost wave is waiting for one.</summary>
    public void ReviveResult(bool a_result)
    {
        if (m_state.Result is not { result: ECombatResult.WAVE_FAILED } lost)
        {
            return;
        }

        if (a_result)
        {
            Revive();
        }
        else
        {
            // Refusing leaves the stored result as it is, so NextWavePlease still finds
            // WAVE_FAILED and ends the action.
            UIAction.ToggleCombatResult(true, lost);
        }

        e_onReviveResult?.Invoke(a_result);
    }

    /// <summary>The result panel has closed.</summary>
    public void NextWavePlease()
    {
        if (m_state.Result is { result: ECombatResult.WAVE_FAILED or ECombatResult.LEVEL_COMPLETE } last)
        {
            ActionGameMode.Current?.ActionEnd(last.result);
        }
        else
        {
            // A completed wave with more to come lands here, and so does a missing result.
            ActionGameMode.Current?.SwitchState(ActionGameMode.EState.CONSTRUCTOR);
        }
    }

    /// <summary>Waves are decided by deaths; this settles the one in which no enemy is left to die.</summary>
    public void DecideIfEnemiesAreSpent()
    {
        // IsRunning is tested first because CheckCombatOver logs an error once the wave is
        // decided.
        if (IsRunning && m_state.AreEnemiesSpent)
        {
            CheckCombatOver();
        }
    }

    public void DEBUG_COMBAT_OVER(ECombatResult a_result) => Announce(m_state.DEBUG_COMBAT_OVER(a_result));

    private void CheckCombatOver()
    {
        if (!IsRunning)
        {
            Log.Error("COMBAT IS ALREADY OVER!", this);
        }
        else if (m_state.IsCombatOver() is { } result)
        {
            Announce(result);
        }
    }

    private void Announce(CombatResult a_result)
    {
        // A newer result replaces one that is still waiting, so that the two are not both paid.
        m_pendingResult?.Stop();
        m_pendingResult = StartRoutine(CombatOverRoutine(a_result));
    }

    private IEnumerator CombatOverRoutine(CombatResult a_result)
    {
        // Leaving skips the delay and drops the reward before the listeners and Pay see the
        // result.
        if (m_exitFlag)
        {
            (a_result.result, a_result.reward) = (ECombatResult.EXIT, null);
        }
        else
        {
            yield return Wait.Seconds(m_gameOverDelayInSeconds);
        }

        e_onCombatOver?.Invoke(m_state.WavesProgress, a_result);
        CombatRewardStatics.Pay(a_result);
        switch (a_result.result)
        {
            case ECombatResult.WAVE_COMPLETE or ECombatResult.LEVEL_COMPLETE:
                UIAction.ToggleCombatResult(true, a_result);
                break;
            // The result panel has to wait here: ReviveResult opens it if the player declines.
            case ECombatResult.WAVE_FAILED:
                UIAction.ToggleRevive(true);
                break;
            case ECombatResult.EXIT:
                ActionGameMode.Current?.ActionEnd(ECombatResult.EXIT);
                break;
        }
    }

    private void Revive()
    {
        var commander = m_state.PlayerCommander;
        // The wave is over by now, but ShieldCommanderBetweenWaves stops only negative health
        // changes.
        commander.ApplyAttributeModifier(
            ModifierStatics.Add(Constants.EAttributes.HEALTH, FULL_HEAL, AttributeModifier.EPayloadFlags.CLAMP));
        if (ActionGameMode.Current is { } mode)
        {
            mode.Store?.Add(mode.CurrentLevelData.actionLevelConstructorData.reviveReward, false);
            mode.SwitchState(ActionGameMode.EState.CONSTRUCTOR);
        }

        commander.Visual?.MyMech.Revive();
        CombatRewardStatics.Count(Constants.Item.ID.REVIVE);
        ActionGameMode.AddLocalDifficultyDropItem(REVIVE_RELIEF);
    }
}
