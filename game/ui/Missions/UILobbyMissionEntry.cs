/*
 * Draws one mission and answers taps according to its state. BeginPlay fills in what depends on
 * the mission itself, and Refresh, which it calls first, redraws what changes with progress and
 * state. A claim goes to the missions controller; the row does not alter its own state, and its
 * new look comes with a later Refresh.
 */
namespace Vantor;

/// <summary>A daily mission's row, which a tap claims once it is complete. Its sprite lists go by the mission's state.</summary>
public class UILobbyMissionEntry : UIButtonClick
{
    private const float MAX_ANIMATION_DELAY = 1;

    public required Image m_background;
    public required List<Sprite> m_backgrounds;
    public required Text m_description;
    public required Image m_icon;
    public required Slider m_progressSlider;
    public required Image m_fillImage;
    public required Text m_progressText;
    public required Image m_rewardBackground;
    public required List<Sprite> m_rewardBackgrounds;
    public required Text m_rewardAmount;
    public required List<Sprite> m_fillSprites;
    public required SceneObject m_checkmarkIcon;

    /// <summary>Plays while the reward waits. It must not play on enable by itself.</summary>
    public required TweenPlayer m_completeAnimation;

    private MissionData? m_data;

    public string? ID => m_data?.id;

    /// <summary>
    /// A row that has no data yet counts as ACTIVE.
    /// </summary>
    public MissionData.EState State => m_data?.state ?? MissionData.EState.ACTIVE;

    public void BeginPlay(MissionData a_data)
    {
        Refresh(a_data);
        m_description.Value = Locale.GetText($"SID_MISSION_{a_data.id}_DESC");
        VantorStatics.LoadSpriteTask(m_icon, $"{Constants.Path.MISSIONS_ICONS_ATLAS}T_MISSION_{a_data.id}]").Forget();
        // A reward of 50 reads "+50" followed by the sprite named after its type and id; a mission
        // without a reward leaves the text empty.
        m_rewardAmount.Value = a_data.reward is { } reward ? $"+{reward.amount}<sprite name={reward.TypeIDPair}>" : "";
    }

    public void Refresh(MissionData a_data)
    {
        m_data = a_data;
        UIStatics.ShowProgress(m_progressSlider, m_progressText, a_data.progress.X, a_data.progress.Y);
        // The state's number is the index into all three sprite lists, so their order must follow
        // the enum.
        m_background.Sprite = m_backgrounds.GetSafe((int)State);
        m_rewardBackground.Sprite = m_rewardBackgrounds.GetSafe((int)State);
        m_fillImage.Sprite = m_fillSprites.GetSafe((int)State);
        m_checkmarkIcon.SetActive(State == MissionData.EState.REWARD_CLAIMED);
        RefreshCompleteAnimation();
    }

    protected override void OnEnableRoutine()
    {
        base.OnEnableRoutine();
        RefreshCompleteAnimation();
    }

    protected override void OnButtonClick()
    {
        // Without data no case matches, and the tap does nothing.
        switch (m_data?.state)
        {
            case MissionData.EState.ACTIVE:
                UIGeneral.ShowNotificationPopup(Constants.SID.ACTIVE_MISSION_CLICK_POPUP);
                break;
            case MissionData.EState.REWARD_CLAIMED:
                UIGeneral.ShowNotificationPopup(Constants.SID.CLAIMED_REWARD_MISSION_CLICK_POPUP);
                break;
            case MissionData.EState.COMPLETE when UIStatics.Missions is { } missions:
                // A null result skips the flying currency only; the sound below is played either
                // way.
                if (missions.ClaimReward(m_data.id) is { } reward)
                {
                    UILobby.PlayCurrencyVFX(reward, Transform.Position);
                }

                Audio.PlaySound(Constants.Sounds.UI_POSITIVE, -1, Audio.ESFXType.UI);
                break;
        }
    }

    /// <summary>Each row starts after a delay of its own, so that claimable rows do not pulse in step.</summary>
    private void RefreshCompleteAnimation()
    {
        // Enabling a row and refreshing it can follow each other directly, as in UILobbyMissions,
        // so the pending start is cancelled first to leave just one.
        CancelCalls(m_completeAnimation.Restart);
        m_completeAnimation.Stop();
        if (State == MissionData.EState.COMPLETE)
        {
            CallAfter(Jitter.Range(0, MAX_ANIMATION_DELAY), m_completeAnimation.Restart);
        }
    }
}
