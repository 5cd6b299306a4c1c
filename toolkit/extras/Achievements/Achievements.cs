namespace Kitwright;

/// <summary>The base of a game's achievements: a subclass reports progress, and every change is saved.</summary>
public class Achievements : Component
{
    public bool m_logEnable;
    public string m_saveKey = "Kitwright_Achievements";

    private AchievementsConfig m_config = new();
    private UserAchievementsData? m_data;

    /// <summary>Given the user's record, none for an unknown id, and the reported number.</summary>
    public event Action<AchievementData?, int>? e_onAchievementProgress;

    /// <summary>None before <see cref="BeginPlay"/>.</summary>
    public UserAchievementsData? UserAchData => m_data;

    /// <summary>A new user's record stays empty unless the configuration holder has been loaded.</summary>
    public virtual void BeginPlay(AchievementsConfig a_config)
    {
        m_config = a_config;
        m_data = Persistence.GetEncrypted<UserAchievementsData>(m_saveKey);
        Trace(m_data is null ? "NEW ACHIEVEMENTS!" : "ACHIEVEMENTS DATA LOADED!");
        m_data ??= NewUserData();
        m_data.EventOnAchievementLevelUp += OnAchievementLevelUpEvent;
    }

    public virtual void EndPlay() => m_data?.EventOnAchievementLevelUp -= OnAchievementLevelUpEvent;

    public Item? GetCurrentReward(string? a_achId) => m_data?.Get(a_achId)?.GetCurrentReward(m_config);

    /// <summary>Takes the oldest unclaimed reward, saves, and raises the progress event.</summary>
    public Item? ClaimReward(string? a_achId)
    {
        if (string.IsNullOrEmpty(a_achId))
        {
            return null;
        }

        var claimed = ClaimReward_Internal(a_achId);
        UpdateAchievementProgress_Internal(a_achId, 0, false);
        return claimed;
    }

    public int UnclaimedRewardsCount() => m_data?.GetUnclaimedRewardsAmount() ?? 0;

    public void SaveAchievements()
    {
        if (m_data is not null)
        {
            Persistence.SaveEncrypted(m_saveKey, m_data);
        }
    }

    protected Item? ClaimReward_Internal(string a_id) => m_data?.ClaimReward(m_config, a_id);

    protected virtual void OnAchievementLevelUpEvent(AchievementData a_record, int a_deltaLevels)
    {
    }

    /// <summary>Adds to an achievement's progress, or sets it.</summary>
    protected virtual void UpdateAchievementProgress_Internal(string a_id, int a_delta, bool a_set)
    {
        if (m_data is null)
        {
            return;
        }

        var record = m_data.UpdateProgress(m_config, a_id, a_delta, a_set);
        SaveAchievements();
        e_onAchievementProgress?.Invoke(record, a_delta);
        Trace($"Update Achievement: {a_id} {a_delta} {a_set}");
    }

    private UserAchievementsData NewUserData()
    {
        var data = new UserAchievementsData();
        foreach (var id in Configs.Exist ? m_config.GetAllAchievementsIds() : [])
        {
            if (m_config.Get(id, 0, a_copy: true) is { } first)
            {
                data.Add(first);
            }
        }

        return data;
    }

    private void Trace(string a_message)
    {
        if (m_logEnable)
        {
            Log.Warning(a_message);
        }
    }
}
