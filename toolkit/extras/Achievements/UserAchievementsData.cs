/*
 * Keeps one record per achievement id and raises its level as progress comes in. UpdateProgress
 * changes the record, asks the configuration which level that progress reaches, and hands a higher
 * one to LevelUp. That swaps in the new record, queues rewards and raises the event; ClaimReward
 * later takes from the queue.
 */
using System.Text.Json.Serialization;

namespace Kitwright;

/// <summary>The level that the user has reached in each achievement. Levels only go up.</summary>
public class UserAchievementsData : IJsonOnDeserialized
{
    public Dictionary<string, AchievementData> dataTable = [];

    /// <summary>Given the new record and the number of levels gained.</summary>
    public event Action<AchievementData, int>? EventOnAchievementLevelUp;

    public AchievementData? Get(string? a_id) => a_id.NotNulAndEmpty() ? dataTable.GetValueOrDefault(a_id) : null;

    /// <summary>Inserts or replaces.</summary>
    public void Add(AchievementData a_record) => dataTable[a_record.id] = a_record;

    /// <summary>Adds to the progress or sets it, and returns the user's record afterwards.</summary>
    public AchievementData? UpdateProgress(AchievementsConfig a_config, string? a_achId, int a_delta, bool a_set)
    {
        if (Get(a_achId) is not { } record)
        {
            if (a_achId.NotNulAndEmpty())
            {
                Log.Error("UpdateProgress -> Unable to find achievement! " + a_achId);
            }

            return null;
        }

        record.currentProgress = a_set ? a_delta : Saturating.Add(record.currentProgress, a_delta);
        record.lastUpdateDT = Clock.UtcNow;
        if (a_config.GetByProgress(a_achId, record.currentProgress) is { } reached && reached.level > record.level)
        {
            LevelUp(record, reached);
        }

        // Looked up again because a level-up replaces the record in the table.
        return Get(a_achId);
    }

    public Item? ClaimReward(AchievementsConfig a_config, string? a_achId) => Get(a_achId)?.ClaimReward(a_config);

    public int GetUnclaimedRewardsAmount() => dataTable.Values.Sum(a_record => a_record.GetUnclaimedRewardsAmount());

    /// <summary>
    /// A null table becomes empty, and entries with a negative level or a key that differs from
    /// their id are dropped.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() =>
        dataTable = dataTable?.Where(a_entry => a_entry.Value?.id == a_entry.Key && a_entry.Value.level >= 0)
            .ToDictionary() ?? [];

    private void LevelUp(AchievementData a_old, AchievementData a_reached)
    {
        (a_reached.currentProgress, a_reached.lastUpdateDT) = (a_old.currentProgress, a_old.lastUpdateDT);
        // The reached record is a copy of the authored level, so rewards still waiting would be
        // lost unless carried over.
        a_reached.unclaimedReward = a_old.unclaimedReward.CopyListSimple();
        // Queues the levels left behind, not the one reached: going from 0 to 2 adds 0 and 1.
        for (var level = a_old.level; level < a_reached.level; level++)
        {
            a_reached.AddUnclaimedReward(level);
        }

        Add(a_reached);
        EventOnAchievementLevelUp?.Invoke(a_reached, a_reached.level - a_old.level);
    }
}
