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
    public virtual void BeginPlay(AchievementsConfig config)
    {
        m_config = config;
        m_data = Persistence.GetEncrypted<UserAchievementsData>(m_saveKey);
        Trace(m_data is null ? "NEW ACHIEVEMENTS!" : "ACHIEVEMENTS DATA LOADED!");
        m_data ??= NewUserData();
        m_data.EventOnAchievementLevelUp += OnAchievementLevelUpEvent;
    }

    public virtual void EndPlay() => m_data?.EventOnAchievementLevelUp -= OnAchievementLevelUpEvent;

    public Item? GetCurrentReward(string? achId) => m_data?.Get(achId)?.GetCurrentReward(m_config);

    /// <summary>Takes the oldest unclaimed reward, saves, and raises the progress event.</summary>
    public Item? ClaimReward(string? achId)
    {
        if (string.IsNullOrEmpty(achId))
        {
            return null;
        }

        var claimed = ClaimReward_Internal(achId);
        UpdateAchievementProgress_Internal(achId, 0, false);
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

    protected Item? ClaimReward_Internal(string id) => m_data?.ClaimReward(m_config, id);

    protected virtual void OnAchievementLevelUpEvent(AchievementData record, int deltaLevels)
    {
    }

    /// <summary>Adds to an achievement's progress, or sets it.</summary>
    protected virtual void UpdateAchievementProgress_Internal(string id, int delta, bool set)
    {
        if (m_data is null)
        {
            return;
        }

        var record = m_data.UpdateProgress(m_config, id, delta, set);
        SaveAchievements();
        e_onAchievementProgress?.Invoke(record, delta);
        Trace($"Update Achievement: {id} {delta} {set}");
    }

    private UserAchievementsData NewUserData()
    {
        var data = new UserAchievementsData();
        foreach (var id in Configs.Exist ? m_config.GetAllAchievementsIds() : [])
        {
            if (m_config.Get(id, 0, copy: true) is { } first)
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
