/*
 * Shows the daily missions, the permanent one and the time left until new ones. BeginPlay draws
 * everything from the controller and subscribes; from then on e_onMissionUpdate redraws single
 * rows and e_onNewMissions the whole list. EndPlay unsubscribes and destroys the rows. The refresh
 * button asks the controller for new missions once an ad has been watched.
 */
namespace Vantor;

/// <summary>The missions panel. Rows are reused by mission id; those ready to claim come first, and claimed ones last.</summary>
public class UILobbyMissions : Component
{
    private const float POP_INTERVAL = 0.05f;

    public required Template m_entryPrefab;
    public required Transform m_entriesParent;
    public required UILobbyPermanentMission m_permanentMission;
    public required Text m_tillNextMissionsTimer;
    public required Button m_refreshNowButton;

    private readonly List<UILobbyMissionEntry> m_entries = [];
    private MissionsController? m_controller;
    /// <summary>
    /// Null until the first write, so the first update with a controller always fills in the timer.
    /// </summary>
    private long? m_shownSeconds;

    public void BeginPlay()
    {
        m_controller = UIStatics.Missions;
        if (m_controller is null)
        {
            return;
        }

        m_permanentMission.BeginPlay(m_controller.GetPermanentMission());
        RefreshAllMissions(m_controller.GetActiveMissions());
        // Sorting follows the full redraw, which puts the rows in list order. Each complete row
        // moves to the top in turn: if A and C of A, B, C are complete, the result is C, A, B.
        m_entries.ForEach(SetSibling);
        m_controller.e_onMissionUpdate += OnMissionUpdate;
        m_controller.e_onNewMissions += OnNewMissions;
    }

    public void EndPlay()
    {
        m_controller?.e_onMissionUpdate -= OnMissionUpdate;
        m_controller?.e_onNewMissions -= OnNewMissions;
        m_entries.ForEach(a_entry => a_entry.Owner.CustomDestroy());
        m_entries.Clear();
    }

    protected override void OnCreate() => m_refreshNowButton.Clicked += OnRefreshClick;

    protected override void OnUpdate()
    {
        // The cast drops the fraction, so 59.9 and 59.2 both count as 59 and the text is formatted
        // once for them.
        if (m_controller.Exists() && (long)m_controller.RemainedTime is var seconds && seconds != m_shownSeconds)
        {
            m_shownSeconds = seconds;
            m_tillNextMissionsTimer.Value = TimerFormat.LongTime(seconds);
        }
    }

    private UILobbyMissionEntry? FindEntry(string a_missionId) => m_entries.Find(a_entry => a_entry.ID == a_missionId);

    private void RefreshAllMissions(List<MissionData>? a_missions)
    {
        if (a_missions is null)
        {
            return;
        }

        // Rows whose mission is not in the new list stay hidden but remain in m_entries, ready if
        // that id returns.
        m_entries.ForEach(a_entry => a_entry.Owner.SetActive(false));
        foreach (var (index, mission) in a_missions.Index())
        {
            if (FindEntry(mission.id) is not { } entry)
            {
                entry = m_entryPrefab.Create<UILobbyMissionEntry>(m_entriesParent);
                m_entries.Add(entry);
            }

            entry.Owner.SetActive(true);
            entry.BeginPlay(mission);
            entry.Transform.BringToFront();
            if (IsActiveAndEnabled)
            {
                // The last row pops first: with three missions the delays are 0.1, 0.05 and 0
                // seconds.
                entry.Transform.Pop().WithDelay(POP_INTERVAL * (a_missions.Count - 1 - index));
            }
        }
    }

    private void SetSibling(UILobbyMissionEntry a_entry)
    {
        if (a_entry.State == MissionData.EState.COMPLETE)
        {
            a_entry.Transform.SetSiblingIndex(0);
        }
        else if (a_entry.State == MissionData.EState.REWARD_CLAIMED)
        {
            a_entry.Transform.BringToFront();
            if (IsActiveAndEnabled)
            {
                a_entry.Transform.Pop();
            }
        }
    }

    private void OnMissionUpdate(MissionData? a_mission)
    {
        if (a_mission is null)
        {
            return;
        }

        // The permanent mission has its own widget and no row in m_entries, so it must be caught
        // before the search, which would end in the error.
        if (a_mission.id == Constants.Missions.PERMANENT_MISSION)
        {
            m_permanentMission.Refresh(a_mission);
        }
        else if (FindEntry(a_mission.id) is { } entry)
        {
            entry.Refresh(a_mission);
            SetSibling(entry);
        }
        else
        {
            Log.Error($"Doesn't have mission with id: {a_mission.id}");
        }
    }

    private void OnNewMissions(PlayerMissionsData a_missions) => RefreshAllMissions(a_missions.activeMissions);

    private void OnRefreshClick() => this.RequestRewardedAd(Constants.ADPlacement.MISSIONS_REFRESH, a_watched =>
    {
        if (a_watched)
        {
            m_controller?.GenerateNewMissions();
        }
    });
}
