using System.Text.Json.Serialization;

namespace Kitwright;

/// <summary>The level that the user has reached in each achievement. Levels only go up.</summary>
public class UserAchievementsData : IJsonOnDeserialized
{
    public Dictionary<string, AchievementData> dataTable = [];

    /// <summary>Given the new record and the number of levels gained.</summary>
    public event Action<AchievementData, int>? EventOnAchievementLevelUp;

    public AchievementData? Get(string? id) => id.NotNulAndEmpty() ? dataTable.GetValueOrDefault(id) : null;

    /// <summary>Inserts or replaces.</summary>
    public void Add(AchievementData record) => dataTable[record.id] = record;

    /// <summary>Adds to the progress or sets it, and returns the user's record afterwards.</summary>
    public AchievementData? UpdateProgress(AchievementsConfig config, string? achId, int delta, bool set)
    {
        if (Get(achId) is not { } record)
        {
            if (achId.NotNulAndEmpty())
            {
                Log.Error("UpdateProgress -> Unable to find achievement! " + achId);
            }

            return null;
        }

        record.currentProgress = set ? delta : Saturating.Add(record.currentProgress, delta);
        record.lastUpdateDT = Clock.UtcNow;
        if (config.GetByProgress(achId, record.currentProgress) is { } reached && reached.level > record.level)
        {
            LevelUp(record, reached);
        }

        return Get(achId);
    }

    public Item? ClaimReward(AchievementsConfig config, string? achId) => Get(achId)?.ClaimReward(config);

    public int GetUnclaimedRewardsAmount() => dataTable.Values.Sum(record => record.GetUnclaimedRewardsAmount());

    void IJsonOnDeserialized.OnDeserialized() =>
        dataTable = dataTable?.Where(entry => entry.Value?.id == entry.Key && entry.Value.level >= 0).ToDictionary() ?? [];

    private void LevelUp(AchievementData a_old, AchievementData a_reached)
    {
        a_reached.currentProgress = a_old.currentProgress;
        a_reached.unclaimedReward = a_old.unclaimedReward.CopyListSimple();
        for (var level = a_old.level; level < a_reached.level; level++)
        {
            a_reached.AddUnclaimedReward(level);
        }

        Add(a_reached);
        EventOnAchievementLevelUp?.Invoke(a_reached, a_reached.level - a_old.level);
    }
}
