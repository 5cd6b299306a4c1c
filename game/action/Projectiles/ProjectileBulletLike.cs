namespace Vantor;

/// <summary>Flies straight and hurts what it touches.</summary>
public class ProjectileBulletLike : ProjectileBase
{
    /// <summary>The address of the object left at each hit; empty for none.</summary>
    public string m_spawnOnDamage = "";

    public bool m_destroyOnDamage = true;

    /// <summary>Seconds after which a bullet that nothing has stopped is removed; longer for an aim that lies farther.</summary>
    public float m_maxFlightTime = 3;

    private Vector2 m_speedVector;
    private DeltaHealth m_deltaHealth = null!;
    private float m_remainedFlightTime;

    public override void BeginPlay(BeginPlayData a_data)
    {
        base.BeginPlay(a_data);
        m_speedVector = a_data.direction * a_data.speed;
        Transform.Up = a_data.direction.WithZ(0);
        Arm(m_deltaHealth);

        // Upgrades lengthen a unit's reach, and its bullets must go as far.
        var secondsToAim = a_data.speed > 0 ? Vector3.Distance(Transform.Position, a_data.aim) / a_data.speed : 0;
        m_remainedFlightTime = MathF.Max(m_maxFlightTime, secondsToAim);
    }

    public virtual void OnDamage(float a_damageAmount)
    {
        SpawnTask(m_spawnOnDamage, Transform.Position, GetTeamTagId()).Forget();
        if (m_destroyOnDamage)
        {
            Owner.CustomDestroy();
        }
    }

    protected override void OnAwakeRoutine()
    {
        m_remainedFlightTime = m_maxFlightTime;
        m_deltaHealth = Require<DeltaHealth>();
        m_deltaHealth.e_onDamage += OnDamage;
    }

    protected override void OnUpdateRoutine(float a_deltaTime)
    {
        Transform.Position += (m_speedVector * a_deltaTime).WithZ(0);
        m_remainedFlightTime -= a_deltaTime;
        if (m_remainedFlightTime <= 0)
        {
            Owner.CustomDestroy();
        }
    }

    protected override void OnDestroyRoutine()
    {
        m_deltaHealth.e_onDamage -= OnDamage;
        base.OnDestroyRoutine();
    }
}
