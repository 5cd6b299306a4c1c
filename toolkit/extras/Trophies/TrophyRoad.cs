using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Kitwright;

/// <summary>An endless track of levels along a curve, each with a reward to claim. It saves itself on every change.</summary>
public class TrophyRoad
{
    /// <summary>Bounds the list that an absurd progress would otherwise fill the memory with.</summary>
    private const int MOST_REWARDS_AT_ONCE = 10_000;

    [JsonIgnore]
    public TrophyRoadConfig? myConfig;
    public int currentLevel;

    /// <summary>The level's lower bound, the progress counter and the level's upper bound.</summary>
    public Int3 currentProgress;

    /// <summary>The levels whose rewards wait to be claimed, ascending.</summary>
    public List<int>? unclaimedReward;

    public TrophyRoad()
    {
    }

    public TrophyRoad(TrophyRoad a_other)
    {
        (myConfig, currentLevel, currentProgress) = (a_other.myConfig, a_other.currentLevel, a_other.currentProgress);
        unclaimedReward = a_other.unclaimedReward.CopyListSimple();
    }

    public delegate void OnTrophyRoadProgress(int a_level, int a_levelsGained, Int3 a_progress, List<int>? a_unclaimed);

    public event OnTrophyRoadProgress? e_onTrophyRoadProgress;

    public void Init(TrophyRoadConfig a_config)
    {
        myConfig = a_config;
        OnProgressChange();
    }

    /// <summary>Returns the levels gained.</summary>
    public int UpdateProgress(int a_delta) => SetProgress(Saturating.Add(currentProgress.y, a_delta));

    /// <summary>Returns the levels gained.</summary>
    public int SetProgress(int a_newValue)
    {
        currentProgress = currentProgress with { y = a_newValue };
        return OnProgressChange();
    }

    /// <summary>Copies; a level without a reward gives an empty item.</summary>
    public List<Item> GetUnclaimedRewards() => unclaimedReward?.ConvertAll(a_level => new Item(GetRewardItem(a_level))) ?? [];

    public Item? GetRewardItem(int a_levelIndex) => myConfig?.GetRewardForLevel(a_levelIndex);

    /// <summary>Refuses, and changes nothing, unless the level is unclaimed and has a reward.</summary>
    public bool ClaimReward(int a_levelIndex, [NotNullWhen(true)] out Item? a_reward)
    {
        a_reward = null;
        if (GetRewardItem(a_levelIndex) is not { } authored || unclaimedReward?.Remove(a_levelIndex) != true)
        {
            return false;
        }

        a_reward = new Item(authored);
        Save();
        return true;
    }

    public void Save()
    {
        if (myConfig is not null)
        {
            Persistence.SaveEncrypted(myConfig.saveKey, this);
        }
    }

    private int OnProgressChange()
    {
        var gained = myConfig is not null && currentProgress.y >= currentProgress.z ? FollowCurve(myConfig) : 0;
        Save();
        e_onTrophyRoadProgress?.Invoke(currentLevel, gained, currentProgress, unclaimedReward);
        return gained;
    }

    private int FollowCurve(TrophyRoadConfig a_config)
    {
        var root = a_config.requirements.GetPositiveRootFor(currentProgress.y);
        var reached = float.IsFinite(root) ? (int)MathF.Floor(root) : currentLevel;
        var gained = Saturating.Subtract(reached, currentLevel);
        if (gained > 0)
        {
            var passed = Enumerable.Range(currentLevel + 1, Math.Min(gained, MOST_REWARDS_AT_ONCE));
            unclaimedReward = [.. passed.Union(unclaimedReward ?? []).Order()];
        }

        currentLevel = reached;
        currentProgress = a_config.GetLevelBoundsVec3(reached) with { y = currentProgress.y };
        return gained;
    }
}
