namespace Vantor;

/// <summary>The bar of a fill gear: each tick adds to it, and each time it is full it is fulfilled.</summary>
public class FillGearOnTick : OnGearTick
{
    /// <summary>Merge gears grow without bound, and a tick that asked for endless fulfilments would hang the game.</summary>
    public const int MAX_FULFILMENTS_PER_TICK = 50;

    private float m_fullfilCooldown = 1;
    private float m_currentFillPercentPerTick;
    private float m_currentFillPercent;
    private float m_remainedCooldown;

    public event Action<GearBase>? e_onFulFill;

    /// <summary>From 0 to below 1.</summary>
    public float FillPercent => m_currentFillPercent;

    public float FillPercentPerTick => m_currentFillPercentPerTick;

    /// <summary>The share of the cooldown that is left; -1 for a gear without one.</summary>
    public float RemainedCooldownPercent => m_fullfilCooldown > 0 ? m_remainedCooldown / m_fullfilCooldown : -1;

    public void RefreshFillPercent(float a_multiplier) => m_currentFillPercentPerTick =
        MathF.Min(m_gear.GetAttributeValue(Constants.EAttributes.BASE_FILL_PERCENT) * a_multiplier, MAX_FULFILMENTS_PER_TICK);

    /// <summary>Seconds after a fulfilment during which ticks add nothing.</summary>
    public void SetFullFillCooldown(float a_seconds) => m_fullfilCooldown = a_seconds;

    /// <summary>Empties the bar and starts a full cooldown.</summary>
    public void Reset() => (m_currentFillPercent, m_remainedCooldown) = (0, m_fullfilCooldown);

    protected override void OnEnableRoutine()
    {
        base.OnEnableRoutine();
        m_currentFillPercent = 0;
    }

    protected override void OnGearTickEvent()
    {
        if (m_remainedCooldown > 0)
        {
            return;
        }

        m_currentFillPercent += m_currentFillPercentPerTick;
        while (m_currentFillPercent >= 1)
        {
            e_onFulFill?.Invoke(m_gear);
            m_currentFillPercent -= 1;
            m_remainedCooldown = m_fullfilCooldown;
        }
    }

    protected override void OnUpdate()
    {
        if (m_remainedCooldown > 0)
        {
            m_remainedCooldown -= Time.Delta;
        }
    }
}
