using System.Collections;

namespace Vantor;

/// <summary>A box offer. When it costs an ad, it is free once per cooldown.</summary>
public class UILobbyShopEntry_Lootbox : UILobbyShopEntry
{
    public float m_freeBoxCooldownInSeconds = 21600;
    public required Text m_freeTimer;
    public required SceneObject m_openText;
    public required Animator m_jumpAnimation;

    private readonly Wait m_tickSeconds = Wait.Seconds(1);
    private Routine? m_tickCoroutineHandle;

    private bool IsFree => CostsAd && FreeShopBox.IsAvailable;

    protected override void OnEnableRoutine()
    {
        base.OnEnableRoutine();

        // An offer whose record is missing keeps showing its template.
        if (m_entry is not null)
        {
            RefreshOffer();
        }
    }

    protected override void OnDisableRoutine()
    {
        base.OnDisableRoutine();
        m_tickCoroutineHandle?.Stop();
    }

    protected override void OnButtonClick()
    {
        if (!IsFree)
        {
            base.OnButtonClick();
            return;
        }

        // Saved first: opening the box is what refreshes the lobby's shop mark.
        FreeShopBox.StartCooldown(m_freeBoxCooldownInSeconds);
        GameInstance.Add(m_reward);
        RefreshOffer();
        m_jumpAnimation.Rebind();
    }

    protected override void SetCost()
    {
        base.SetCost();
        var isFree = IsFree;
        m_openText.SetActive(isFree);
        m_jumpAnimation.Enabled = isFree;
        m_freeTimer.Owner.SetActive(CostsAd && !isFree);
        m_adObject.SetActive(CostsAd && !isFree);
    }

    /// <summary>A free box takes the last of the backgrounds.</summary>
    protected override void SetBackground()
    {
        base.SetBackground();
        if (IsFree && m_backgrounds.Count > 0)
        {
            m_background.Sprite = m_backgrounds[^1];
        }
    }

    private void RefreshOffer()
    {
        FreeShopBox.LimitCooldown(m_freeBoxCooldownInSeconds);
        SetCost();
        SetBackground();
        m_tickCoroutineHandle?.Stop();
        m_tickCoroutineHandle = StartRoutine(Countdown());
    }

    /// <summary>Reads the clock at every tick, since game time stands still during ads and in the settings.</summary>
    private IEnumerator Countdown()
    {
        while (FreeShopBox.SecondsLeft is > 0 and var remaining)
        {
            m_freeTimer.Value = TimerFormat.LongTime(remaining);
            yield return m_tickSeconds;
        }

        yield return m_tickSeconds;
        SetCost();
        SetBackground();
    }
}
