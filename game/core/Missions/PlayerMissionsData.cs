namespace Vantor;

/// <summary>The player's missions as they are saved. Times are UTC.</summary>
public class PlayerMissionsData
{
    public MissionData? permanentMission;
    public DateTime startTime;
    public DateTime endTime;
    public List<MissionData> activeMissions = [];

    public static PlayerMissionsData? Load(string a_key) => Persistence.GetEncrypted<PlayerMissionsData?>(a_key, null);

    public void Save(string a_key) => Persistence.SaveEncrypted(a_key, this);

    /// <summary>Begins a new day with these missions. An empty list changes nothing.</summary>
    public void SetNewActiveMissions(List<MissionData>? a_missions)
    {
        if (a_missions is { Count: > 0 })
        {
            activeMissions = a_missions;
            StartDay();
        }
    }

    public void StartDay()
    {
        startTime = Clock.UtcNow;
        endTime = Saturating.AddSeconds(startTime, Constants.Missions.NEXT_MISSIONS_REFRESH_SECONDS);
    }
}
