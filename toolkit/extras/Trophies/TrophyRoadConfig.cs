namespace Kitwright;

/// <summary>A trophy road as authored.</summary>
public class TrophyRoadConfig
{
    public string saveKey = "";

    /// <summary>By level.</summary>
    public List<Item> rewards = [];

    /// <summary>The progress at which each level begins.</summary>
    public QuadraticFunction requirements = new();

    public Int2 GetLevelBounds(int a_level) =>
        new(requirements.Value(a_level).RoundToInt(), requirements.Value(a_level + 1f).RoundToInt());

    /// <summary>The progress triple of a road that stands at the beginning of a level.</summary>
    public Int3 GetLevelBoundsVec3(int a_level)
    {
        var (lower, upper) = GetLevelBounds(a_level);
        return new Int3(lower, lower, upper);
    }

    /// <summary>The configuration's own item.</summary>
    public Item? GetRewardForLevel(int a_level) => rewards.GetSafe(a_level);
}
