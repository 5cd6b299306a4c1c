using System.Collections;

namespace Vantor;

/// <summary>One loot-box slot: empty, waiting, counting down or ready. A tap opens a ready box and explains any other.</summary>
public class UILobbyLootBoxEntry : UIButtonClick
{
    private const float MAX_IDLE_ANIMATION_DELAY = 2;

    private static readonly Wait TICK = Wait.Seconds(1);

    public required SceneObject m_emptyBoxIcon;
    public required Image m_background;

    /// <summary>The background's tint when empty, and with a box.</summary>
    public required List<Color> m_emptyFullColor;

    /// <summary>The usual background, and that of a ready box.</summary>
    public required List<Sprite> m_defaultReadyToOpenSprites;

    public required Animator m_readyToOpenAnimator;
    public required Image m_boxIcon;
    public required Slider m_openingProgressSlider;
    public required Text m_remainedTime;
    public required SceneObject m_openText;
    public required UILobbyLootBoxInfoTooltip m_tooltip;

    private Routine? m_timerCoroutineHandle;
    private LootBoxData? m_data;

    public int SlotIndex { get; private set; }

    public LootBoxData.EState CurrentState => m_data?.state ?? LootBoxData.EState.NONE;

    public string? BoxId => m_data?.id;

    public void BeginPlay(int a_slot) => SlotIndex = a_slot;

    public void EndPlay()
    {
        m_timerCoroutineHandle?.Stop();
        m_timerCoroutineHandle = null;
    }

    public void Refresh(LootBoxData? a_data)
    {
        m_data = a_data.IsEmpty() ? null : a_data;
        var isReady = CurrentState == LootBoxData.EState.READY_TO_OPEN;
        m_emptyBoxIcon.SetActive(m_data is null);
        m_boxIcon.Owner.SetActive(m_data is not null);
        m_background.Color = m_emptyFullColor.GetSafe(m_data is null ? 0 : 1);

        // An emptied slot must not keep the look, the hop or the icon of the ready box it held.
        m_background.Sprite = m_defaultReadyToOpenSprites.GetSafe(isReady ? 1 : 0);
        ToggleIdleAnimation(isReady);
        if (m_data is not null)
        {
            StartRoutine(BoxesStatics.SetBoxIconCoroutine(m_boxIcon, m_data.id));
        }

        if (m_data is null || isReady)
        {
            m_openText.SetActive(isReady);
            ToggleCountdown(false);
        }
        else if (CurrentState == LootBoxData.EState.OPENING)
        {
            m_openText.SetActive(false);
            ToggleCountdown(true);
        }

        // Any other box waits, and leaves the bar and the label as they are: a slot only ever gets one while empty.
    }

    protected override void OnDisableRoutine()
    {
        base.OnDisableRoutine();
        EndPlay();
    }

    protected override void OnButtonClick()
    {
        if (CurrentState == LootBoxData.EState.READY_TO_OPEN)
        {
            m_tooltip.ToggleOff();
            UIStatics.LootBoxes?.OpenSlot(SlotIndex, true);
        }
        else if (m_data is not null)
        {
            m_tooltip.Toggle(true, SlotIndex, m_data);
        }
    }

    /// <summary>Each box starts after a delay of its own, so that ready boxes do not hop in step.</summary>
    private void ToggleIdleAnimation(bool a_on)
    {
        CancelCalls(StartIdleAnimation);
        m_readyToOpenAnimator.Enabled = false;
        m_readyToOpenAnimator.Rebind();
        if (a_on)
        {
            CallAfter(Jitter.Range(0, MAX_IDLE_ANIMATION_DELAY), StartIdleAnimation);
        }
    }

    private void StartIdleAnimation() => m_readyToOpenAnimator.Enabled = true;

    private void ToggleCountdown(bool a_on)
    {
        m_openingProgressSlider.Owner.SetActive(a_on);
        if (!a_on)
        {
            EndPlay();
        }
        else if (m_timerCoroutineHandle is not { IsRunning: true })
        {
            m_timerCoroutineHandle = StartRoutine(Countdown());
        }
    }

    private IEnumerator Countdown()
    {
        while (m_data is { state: LootBoxData.EState.OPENING, openConditions: { } seconds })
        {
            m_openingProgressSlider.Value = (float)seconds.amount / seconds.max;
            m_remainedTime.Value = TimerFormat.ShortTime((double)seconds.max - seconds.amount);
            yield return TICK;
        }
    }
}
