namespace Vantor;

/// <summary>The gear that drives the machine: it turns clockwise from one connected side to the next, and strikes each.</summary>
public partial class Gear_Engine : GearBase
{
    /// <summary>An engine without speed all but stands still, and its timing stays finite.</summary>
    private const float SLOWEST_SPEED = 0.001f;

    /// <summary>How much longer a round takes for each connection beyond the first.</summary>
    public float m_connectionFullRoundDurationDumpCoeff = 0.25f;

    /// <summary>Top, right, bottom, left. Each is switched on at a strike and switches itself off.</summary>
    public IReadOnlyList<SceneObject> m_sparksVFXs = [];

    public required PlayTickSound m_tickSound;

    private float m_prevTickDuration = -1;
    private ESide m_currentAimSide;
    private Tween? m_rotationTweener;

    /// <summary>Seconds from one strike to the next.</summary>
    public float TickDuration { get; private set; }

    public float FullRoundDuration { get; private set; }

    private Transform Rotor => m_visual!.Transform;

    public override void BeginPlay(GearData a_data, int a_level)
    {
        base.BeginPlay(a_data, a_level);
        RefreshTickDuration();
        RotateStep(ESide.TOP);
    }

    /// <summary>Nothing strikes the engine.</summary>
    public override void TickStart()
    {
    }

    /// <inheritdoc cref="TickStart"/>
    public override void Tick()
    {
    }

    public override bool AddConnection(ESide a_side, GearBase? a_gear)
    {
        var isAdded = base.AddConnection(a_side, a_gear);
        if (isAdded)
        {
            OnConnectionsChange();
        }

        return isAdded;
    }

    public override GearBase? RemoveConnection(ESide a_side)
    {
        var removed = base.RemoveConnection(a_side);
        if (removed is not null)
        {
            OnConnectionsChange();
        }

        return removed;
    }

    /// <summary>Follows the speed and the connections; a step in progress finishes at the new pace.</summary>
    public void RefreshTickDuration()
    {
        var steps = Math.Max(1, GetConnectionsCount());
        var speed = MathF.Max(SLOWEST_SPEED, GetAttributeValue(Constants.EAttributes.SPEED));
        FullRoundDuration = 1 / speed * (1 + m_connectionFullRoundDurationDumpCoeff * (steps - 1));
        var duration = FullRoundDuration / steps;
        m_prevTickDuration = TickDuration > 0 ? TickDuration : duration;
        TickDuration = duration;
        if (m_rotationTweener is { IsRunning: true } && !duration.IsNear(m_prevTickDuration))
        {
            m_rotationTweener.TimeScale = m_prevTickDuration / duration;
        }
    }

    public void RotateStep(ESide a_side)
    {
        m_currentAimSide = a_side;
        Rotor.StopTweens();
        m_rotationTweener = Rotor.TweenTurnBy(new Vector3(0, 0, GetDeltaAngle(a_side, Rotor.LocalAngles.Z)), TickDuration)
            .WithEase(GetConnectionsCount() > 0 ? Ease.InSine : Ease.Linear)
            .OnComplete(OnArrival);
    }

    /// <summary>Aims at the nearest connected side ahead, unless the running step already does.</summary>
    public void AdjustRotation()
    {
        var side = GetNearestAimSide(Rotor.Angles.Z);
        if (side != m_currentAimSide)
        {
            RotateStep(side);
        }
    }

    public void PlaySparksVFX(ESide a_side) => m_sparksVFXs.ElementAtOrDefault(Array.IndexOf(CLOCKWISE, a_side))?.SetActive(true);

    protected override void OnAttributeChangeEvent(Attribute a_attribute, AttributeModifier a_mf)
    {
        if (a_attribute.id == (int)Constants.EAttributes.SPEED)
        {
            RefreshTickDuration();
        }
    }

    private void OnConnectionsChange()
    {
        RefreshTickDuration();
        AdjustRotation();
    }

    private void OnArrival()
    {
        var side = m_currentAimSide;
        if (GetConnection(side) is { } gear)
        {
            gear.TickStart();
            PlaySparksVFX(side);
            m_tickSound.Play();
        }

        RotateStep(GetNextConnectionSide(side));
    }
}
