using static Vantor.CombatResult;

namespace Vantor;

/// <summary>The fight over one level: how far it has come, who is on the field, and whether the wave is decided.</summary>
public partial class CombatState
{
    private CombatEnemiesController m_enemies = null!;

    public enum ECombatState
    {
        NONE,
        RUNNING,
        OVER,
        EXIT,
    }

    public ECombatState State { get; private set; }

    /// <summary>The waves won, which is also the index of the one being fought, and the level's wave count.</summary>
    public Int2 WavesProgress { get; private set; }

    /// <summary>The commander lives for the whole level, outside the unit table.</summary>
    public Unit PlayerCommander { get; private set; } = null!;

    /// <summary>Null while the wave runs.</summary>
    public CombatResult? Result { get; private set; }

    public ActionLevelData CurrentLevelData { get; private set; } = null!;

    /// <summary>True when no enemy is on the field and none is still to come.</summary>
    public bool AreEnemiesSpent => GetUnitsAmount(Constants.Unit.Team.ENEMY) + m_enemies.RemainedEnemies <= 0;

    public void BeginPlay(Unit a_playerCommander, ActionLevelData a_levelData, CombatEnemiesController a_enemies)
    {
        PlayerCommander = a_playerCommander;
        CurrentLevelData = a_levelData;
        m_enemies = a_enemies;
        WavesProgress = new Int2(0, a_levelData.waves);
    }

    /// <summary>The state holds nothing that needs releasing.</summary>
    public void EndPlay()
    {
    }

    public void CombatBegin() => State = ECombatState.RUNNING;

    public void CombatEnd() => Result = null;

    /// <summary>Decides the wave if it can be decided, counting it when it is won, and answers the result so far.</summary>
    public CombatResult? IsCombatOver()
    {
        if (State != ECombatState.OVER && CheckGameOverConditions())
        {
            State = ECombatState.OVER;
            if (Result is { result: ECombatResult.WAVE_COMPLETE })
            {
                Result.result = CountWonWave();
            }
        }

        return Result;
    }

    public bool CheckGameOverConditions()
    {
        if (!PlayerCommander.Alive)
        {
            CreateCombatResult(ECombatResult.WAVE_FAILED);
        }
        else if (AreEnemiesSpent)
        {
            CreateCombatResult(ECombatResult.WAVE_COMPLETE);
        }

        return Result is not null;
    }

    public CombatResult CreateCombatResult(ECombatResult a_type) => Result = new CombatResult
    {
        result = a_type,
        reward = a_type switch
        {
            ECombatResult.WAVE_COMPLETE or ECombatResult.LEVEL_COMPLETE =>
                CurrentLevelData.waveRewards.GetWaveReward(WavesProgress.X),
            ECombatResult.WAVE_FAILED => CurrentLevelData.waveRewards.consolation,
            _ => null,
        },
    };

    /// <summary>Forces a result, whatever the state of the fight.</summary>
    public CombatResult DEBUG_COMBAT_OVER(ECombatResult a_result)
    {
        State = ECombatState.OVER;
        if (a_result == ECombatResult.LEVEL_COMPLETE)
        {
            WavesProgress = WavesProgress with { X = WavesProgress.Y };
        }

        return CreateCombatResult(a_result == ECombatResult.WAVE_COMPLETE ? CountWonWave() : a_result);
    }

    private ECombatResult CountWonWave()
    {
        WavesProgress = WavesProgress with { X = WavesProgress.X + 1 };
        return WavesProgress.X < WavesProgress.Y ? ECombatResult.WAVE_COMPLETE : ECombatResult.LEVEL_COMPLETE;
    }
}
