namespace Kitwright;

/// <summary>One level of an achievement, as authored and as the user's record of the level reached.</summary>
public class AchievementData
{
    public string id = "";
    public int level;

    /// <summary>The level is reached at a progress of x; a higher one is looked for only from y on.</summary>
    public Int2 minMax;
    public int currentProgress;
    public Item? reward;
    public string payLoad = "";

    /// <summary>In universal time.</summary>
    public DateTime lastUpdateDT;

    /// <summary>The levels whose rewards wait to be claimed, oldest first.</summary>
    public List<int>? unclaimedReward;

    public AchievementData()
    {
    }

    public AchievementData(AchievementData a_other)
    {
        (id, level, minMax, currentProgress) = (a_other.id, a_other.level, a_other.minMax, a_other.currentProgress);
        (payLoad, lastUpdateDT) = (a_other.payLoad, a_other.lastUpdateDT);
        reward = a_other.reward is { } otherReward ? new Item(otherReward) : null;
        unclaimedReward = a_other.unclaimedReward.CopyListSimple();
    }

    /// <summary>The oldest unclaimed reward or, when none waits, this level's own.</summary>
    public Item? GetCurrentReward(AchievementsConfig a_config) =>
        unclaimedReward is [var oldest, ..] ? a_config.GetRewardForLevel(id, oldest) : reward;

    /// <summary>Takes the oldest unclaimed reward.</summary>
    public Item? ClaimReward(AchievementsConfig a_config)
    {
        if (unclaimedReward.IsNullOrEmpty())
        {
            return null;
        }

        var claimed = GetCurrentReward(a_config);
        unclaimedReward.RemoveAt(0);
        return claimed;
    }

    public void AddUnclaimedReward(int a_level)
    {
        if ((unclaimedReward ??= []).Contains(a_level))
        {
            Log.Warning("Already contains unclaimed reward level entry!");
            return;
        }

        unclaimedReward.Add(a_level);
    }

    public bool HasUnclaimedReward() => GetUnclaimedRewardsAmount() > 0;

    public int GetUnclaimedRewardsAmount() => unclaimedReward?.Count ?? 0;
}
