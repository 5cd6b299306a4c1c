/*
 * Turns the authored list into a table by id and then level, and answers lookups of records,
 * rewards and the level that a progress reaches. Each read calls Enable before it uses the table
 * that OnEnable fills. The dictionaries keep the authored order, on which GetByProgress depends.
 */
namespace Kitwright;

/// <summary>The authored levels of all achievements. Each achievement needs a level 0.</summary>
public class AchievementsConfig : ConfigAsset
{
    public List<AchievementData> data = [];

    private readonly OrderedDictionary<string, OrderedDictionary<int, AchievementData>> m_dataTable = [];

    public List<string> GetAllAchievementsIds()
    {
        Enable();
        return [.. m_dataTable.Keys];
    }

    /// <summary>
    /// Without a copy the caller holds the shared authored record, and writing to it would change
    /// later lookups.
    /// </summary>
    public AchievementData? Get(string? a_id, int a_level, bool a_copy = false)
    {
        var record = LevelsOf(a_id).GetValueOrDefault(a_level);
        return a_copy && record is not null ? new AchievementData(record) : record;
    }

    /// <summary>A copy of the level that a progress reaches.</summary>
    public AchievementData? GetByProgress(string? a_achId, int a_progress)
    {
        var level = 0;
        // Needs the levels in ascending order. With ranges 0 to 10 and 10 to 20, a progress of 10
        // goes past level 0 and stops at level 1.
        foreach (var record in LevelsOf(a_achId).Values)
        {
            level = a_progress >= record.minMax.X ? record.level : level;
            if (record.minMax.Y > a_progress)
            {
                break;
            }
        }

        return Get(a_achId, level, a_copy: true);
    }

    public Item? GetRewardForLevel(string? a_achId, int a_level) =>
        Get(a_achId, a_level)?.reward is { } reward ? new Item(reward) : null;

    protected override void OnEnable()
    {
        foreach (var record in data ?? [])
        {
            m_dataTable.TryAdd(record.id, []);
            if (!m_dataTable[record.id].TryAdd(record.level, record))
            {
                Log.Error($"Duplicated achievement id and level: {record.id} - {record.level} Skip... ");
            }
        }
    }

    private OrderedDictionary<int, AchievementData> LevelsOf(string? a_id)
    {
        Enable();
        return a_id.NotNulAndEmpty() && m_dataTable.TryGetValue(a_id, out var levels) ? levels : [];
    }
}
