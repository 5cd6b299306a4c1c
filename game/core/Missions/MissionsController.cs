namespace Vantor;

/// <summary>The player's daily missions and the permanent one: their progress, their rewards and the daily refresh.</summary>
public partial class MissionsController : Component
{
    private PlayerMissionsData? m_data;

    /// <summary>A mission's progress or state changed, or a new permanent mission began.</summary>
    public event Action<MissionData>? e_onMissionUpdate;

    public event Action<PlayerMissionsData>? e_onNewMissions;

    /// <summary>Seconds until the daily missions are replaced.</summary>
    public double RemainedTime { get; private set; }

    public void BeginPlay()
    {
        var saved = PlayerMissionsData.Load(Constants.SaveKeys.PLAYER_MISSIONS);
        m_data = saved.IsValid() ? saved : InitialMissions();
        ToggleSubsToGameEvents(true);
    }

    public void EndPlay() => ToggleSubsToGameEvents(false);

    public MissionData? GetPermanentMission() => m_data?.permanentMission;

    public List<MissionData>? GetActiveMissions() => m_data?.activeMissions;

    /// <summary>The missions whose rewards wait to be claimed.</summary>
    public List<MissionData>? GetCompleteMissions() =>
        m_data is null ? null : [.. AllMissions().Where(a_mission => a_mission.state == MissionData.EState.COMPLETE)];

    /// <summary>Replaces the daily missions now.</summary>
    public void GenerateNewMissions()
    {
        if (m_data is null || VantorConfigs.I is not { } configs)
        {
            return;
        }

        m_data.SetNewActiveMissions(configs.missions.GenerateMissions(Constants.Missions.ACTIVE_MISSIONS_COUNT));
        RemainedTime = SecondsLeft(m_data);
        e_onNewMissions?.Invoke(m_data);
        Save();
    }

    /// <summary>Grants a complete mission's reward and answers it. The permanent mission then begins anew.</summary>
    public Item? ClaimReward(string a_missionId)
    {
        if (m_data is null || AllMissions().FirstOrDefault(a_mission => a_mission.id == a_missionId) is not { } claimed)
        {
            Log.Error("Unable to claim reward! Please fix it!", this);
            return null;
        }

        var reward = claimed.ClaimReward();
        GameInstance.Add(reward);
        Save();
        e_onMissionUpdate?.Invoke(claimed);
        if (reward is not null && claimed == m_data.permanentMission)
        {
            RenewPermanentMission(m_data);
        }

        return reward;
    }

    /// <summary>Advances every open mission of a kind by a value, or sets its progress to it.</summary>
    public void MissionUpdate(string a_id, int a_value, bool a_setFlag)
    {
        if (m_data is null)
        {
            return;
        }

        Advance(m_data.permanentMission, a_id, a_value, a_setFlag);
        foreach (var mission in m_data.activeMissions)
        {
            Advance(mission, a_id, a_value, a_setFlag);
        }
    }

    public void Save() => m_data?.Save(Constants.SaveKeys.PLAYER_MISSIONS);

    protected override void OnUpdate()
    {
        if (m_data is null)
        {
            return;
        }

        if (SecondsLeft(m_data) > Constants.Missions.NEXT_MISSIONS_REFRESH_SECONDS)
        {
            // The clock was set back. These missions get one more day, in place of staying for years.
            m_data.StartDay();
            Save();
        }

        RemainedTime = SecondsLeft(m_data);
        if (RemainedTime < 0)
        {
            GenerateNewMissions();
        }
    }

    private static double SecondsLeft(PlayerMissionsData a_data) => (a_data.endTime - Clock.UtcNow).TotalSeconds;

    private static PlayerMissionsData? InitialMissions()
    {
        if (VantorConfigs.I is not { } configs)
        {
            return null;
        }

        var isPermanent = configs.general.initialMissions
            .Select(a_mission => new MissionData(a_mission))
            .ToLookup(a_mission => a_mission.id == Constants.Missions.PERMANENT_MISSION);
        var missions = new PlayerMissionsData { permanentMission = isPermanent[true].LastOrDefault() };
        missions.SetNewActiveMissions([.. isPermanent[false]]);
        return missions;
    }

    private IEnumerable<MissionData> AllMissions() =>
        (GetActiveMissions() ?? []).Prepend(GetPermanentMission()).OfType<MissionData>();

    private void Advance(MissionData? a_mission, string a_id, int a_value, bool a_setFlag)
    {
        if (a_mission is { state: MissionData.EState.ACTIVE } && a_mission.id == a_id)
        {
            a_mission.UpdateProgress(a_value, a_setFlag);
            e_onMissionUpdate?.Invoke(a_mission);
        }
    }

    private void RenewPermanentMission(PlayerMissionsData a_data)
    {
        var missions = VantorConfigs.I?.missions;
        if (missions?.GenerateMission(Constants.Missions.PERMANENT_MISSION, MissionGeneratorData.EDifficulty.MEDIUM) is { } next)
        {
            a_data.permanentMission = next;
            e_onMissionUpdate?.Invoke(next);
            Save();
        }
    }
}
