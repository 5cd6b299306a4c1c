namespace Vantor;

/// <summary>The row of the mission that is always there, and whose reward is a box.</summary>
public class UILobbyPermanentMission : UIButtonClick
{
    public required Slider m_progressSlider;
    public required Text m_progressText;
    public required Image m_rewardImage;
    public required SceneObject m_claimRewardObject;

    private MissionData? m_data;

    public void BeginPlay(MissionData? a_data)
    {
        if (a_data is not null)
        {
            Refresh(a_data);
        }
    }

    public void Refresh(MissionData a_data)
    {
        // The mission that follows a claimed one may pay another box.
        if (a_data.reward is { } reward && reward.id != m_data?.reward?.id)
        {
            BoxesStatics.SetBoxIconTask(m_rewardImage, reward.id).Forget();
        }

        m_data = a_data;
        m_claimRewardObject.SetActive(a_data.state == MissionData.EState.COMPLETE);
        UIStatics.ShowProgress(m_progressSlider, m_progressText, a_data.progress.X, a_data.progress.Y);
    }

    protected override void OnButtonClick()
    {
        if (m_data?.state == MissionData.EState.COMPLETE)
        {
            UIStatics.Missions?.ClaimReward(m_data.id);
        }
        else if (m_data?.state == MissionData.EState.ACTIVE)
        {
            UIGeneral.ShowNotificationPopup(Constants.SID.ACTIVE_MISSION_CLICK_POPUP);
        }
    }
}
