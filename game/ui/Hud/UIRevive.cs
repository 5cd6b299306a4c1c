/*
 * Turns a click, a watched ad or a finished countdown into one answer for the combat. Answer
 * reports it and then closes the panel through UIAction, which calls back into Toggle and ends the
 * pause. While an ad is awaited the countdown stands still.
 */
namespace Vantor;

/// <summary>Offers a lost wave again for an ad. Letting the countdown, which runs in real time, end is a refusal.</summary>
public class UIRevive : Component
{
    public required Button m_yesButton;
    public required Button m_noButton;
    public required Text m_reviveRewardText;
    public List<UIShowHideElement> m_showHideElements = [];
    public required Slider m_timerSlider;
    public float m_timerInSeconds = 5;

    private float m_elapsedTime;
    private bool m_isWaitingForAd;

    public void Toggle(bool a_on)
    {
        Owner.SetActive(a_on);
        m_showHideElements.Toggle(a_on);
        m_isWaitingForAd = false;
        if (a_on)
        {
            m_elapsedTime = 0;
            m_timerSlider.Value = 1;
            RefreshReward();
        }
    }

    protected override void OnCreate()
    {
        m_yesButton.Clicked += OnYesClick;
        m_noButton.Clicked += OnNoClick;
    }

    protected override void OnUpdate()
    {
        // The second test stops the countdown once it has run out, so that time's refusal is given
        // only once.
        if (m_isWaitingForAd || m_elapsedTime > m_timerInSeconds)
        {
            return;
        }

        m_elapsedTime += Time.RealDelta;
        // Runs from 1 down: 2 of 5 seconds gone leaves 1 - 2 / 5 = 0.6.
        m_timerSlider.Value = 1 - m_elapsedTime / m_timerInSeconds;
        if (m_elapsedTime > m_timerInSeconds)
        {
            OnNoClick();
        }
    }

    private static void Answer(bool a_revive)
    {
        ActionGameMode.Current?.Combat.ReviveResult(a_revive);
        UIAction.ToggleRevive(false);
    }

    private static void OnNoClick() => Answer(false);

    private void OnYesClick()
    {
        // Set ahead of the request, so that a result arriving within the call is not overwritten.
        // A request that returns false lets the countdown go on.
        m_isWaitingForAd = true;
        if (!this.RequestRewardedAd(Constants.ADPlacement.ACTION_REVIVE, OnAdResult))
        {
            m_isWaitingForAd = false;
        }
    }

    private void OnAdResult(bool a_watched)
    {
        // After an unwatched ad the countdown resumes where it stopped.
        m_isWaitingForAd = false;

        // An offer that was refused in the meantime stays refused.
        if (a_watched && Owner.IsActive)
        {
            Answer(true);
        }
    }

    private void RefreshReward()
    {
        if (ActionGameMode.Current is not { } mode)
        {
            return;
        }

        if (mode.CurrentLevelData.actionLevelConstructorData.reviveReward is { } reward)
        {
            m_reviveRewardText.Value = $"<sprite name={reward.TypeIDPair}>+{reward.amount}";
        }
        else
        {
            Log.Error("There is not reward revive! Please fix it!", this);
        }
    }
}
