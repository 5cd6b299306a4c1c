namespace Vantor;

/// <summary>Flies straight and hurts what it touches.</summary>
public class ProjectileBulletLike : ProjectileBase
{
    /// <summary>The address of the object left at each hit; empty for none.</summary>
    public string m_spawnOnDamage = "";

    public bool m_destroyOnDamage = true;

    /// <summary>Seconds after which a bullet that nothing has stopped is removed.</summary>
    public float m_maxFlightTime = 3;

    private Vector2 m_speedVector;
    private DeltaHealth m_deltaHealth = null!;
    private float m_flightTime;

    public override void BeginPlay(BeginPlayData a_data)
    {
        base.BeginPlay(a_data);
        m_speedVector = a_data.direction * a_data.speed;
        Transform.Up = a_data.direction.WithZ(0);
        Arm(m_deltaHealth);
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
        m_deltaHealth = Require<DeltaHealth>();
        m_deltaHealth.e_onDamage += OnDamage;
    }

    protected override void OnUpdateRoutine(float a_deltaTime)
    {
        Transform.Position += (m_speedVector * a_deltaTime).WithZ(0);
        m_flightTime += a_deltaTime;
        if (m_flightTime >= m_maxFlightTime)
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
