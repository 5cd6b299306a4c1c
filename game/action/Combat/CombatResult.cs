namespace Vantor;

/// <summary>How a wave ended, and what it pays.</summary>
public class CombatResult
{
    public ECombatResult result;

    /// <summary>The level record's own list, not a copy.</summary>
    public List<Item>? reward;

    public enum ECombatResult
    {
        NONE,
        WAVE_COMPLETE,
        WAVE_FAILED,
        LEVEL_COMPLETE,
        EXIT,
    }
}
