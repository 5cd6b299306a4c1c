/*
 * Holds what a level needs to be played: its place, its number of waves, the constructor's start,
 * the enemies and the rewards. Config_Action generates, saves and reloads it, and
 * LevelStatics.IsPlayable checks a saved one before use.
 */
using System.Globalization;

namespace Vantor;

/// <summary>One action level, authored or generated.</summary>
public partial class ActionLevelData : IConfigSimpleEntry
{
    /// <summary>0 is the first level.</summary>
    public int index;
    public string environmentId = "";
    /// <summary>
    /// IsPlayable accepts 1 to Config_Action.MAX_WAVES.
    /// </summary>
    public int waves;
    public ActionLevelConstructorData actionLevelConstructorData = new();
    public ActionLevelEnemiesData enemiesData = new();
    public ActionLevelWavesRewards waveRewards = new();

    public ActionLevelData()
    {
    }

    public ActionLevelData(ActionLevelData? a_other)
    {
        // A null source leaves the field defaults, with 0 waves, which IsPlayable rejects.
        if (a_other is null)
        {
            return;
        }

        index = a_other.index;
        environmentId = a_other.environmentId;
        waves = a_other.waves;
        actionLevelConstructorData = new ActionLevelConstructorData(a_other.actionLevelConstructorData);
        enemiesData = new ActionLevelEnemiesData(a_other.enemiesData);
        waveRewards = new ActionLevelWavesRewards(a_other.waveRewards);
    }

    /// <summary>
    /// Has the same form as the key by which Config_Action.GenerateData looks up authored levels.
    /// </summary>
    public string GetId() => index.ToString(CultureInfo.InvariantCulture);

    public void InitMethod()
    {
    }
}
