namespace Kitwright;

/// <summary>A trophy road as authored.</summary>
public class TrophyRoadConfig
{
    public string saveKey = "";

    /// <summary>By level.</summary>
    public List<Item> rewards = [];

    /// <summary>The progress at which each level begins.</summary>
    public QuadraticFunction requirements = new();

    public Int2 GetLevelBounds(int level) =>
        new(requirements.Value(level).RoundToInt(), requirements.Value(level + 1f).RoundToInt());

    /// <summary>The progress triple of a road that stands at the beginning of a level.</summary>
    public Int3 GetLevelBoundsVec3(int level)
    {
        var (lower, upper) = GetLevelBounds(level);
        return new Int3(lower, lower, upper);
    }

    /// <summary>The configuration's own item.</summary>
    public Item? GetRewardForLevel(int level) => rewards.GetSafe(level);
}
