namespace Vantor;

/// <summary>Strikes or shoots at the unit's target whenever it is in reach and the cooldown has run out.</summary>
public class Attack : Component
{
    private Unit? m_unit;
    private float m_cooldown = 1;
    private float m_remainedCooldown;
    private float m_range;

    /// <summary>Null or empty for a melee unit.</summary>
    private string? m_projectileId;
    private string m_projectileAddress = "";

    public event Action? e_onShot;

    public void BeginPlay(Unit a_unit)
    {
        m_unit = a_unit;
        m_projectileId = a_unit.UData?.GetPayloadData(Constants.Unit.PayloadKeys.PROJECTILE);
        m_projectileAddress = $"{Constants.Path.PROJECTILES_FOLDER}{m_projectileId}.prefab";
        FollowAttributes(a_unit);
    }

    /// <summary>An attack holds nothing that needs releasing.</summary>
    public void EndPlay()
    {
    }

    public void FollowAttributes(Unit a_unit)
    {
        m_range = a_unit.GetAttributeValue(Constants.EAttributes.ATTACK_RANGE);
        m_cooldown = a_unit.GetAttributeValue(Constants.EAttributes.ATTACK_COOLDOWN);
    }

    /// <summary>Reach is measured between the edges of the two bodies.</summary>
    public bool EnemyInRange(Vector3 a_enemyPosition, float a_enemySize) =>
        m_range >= Vector3.Distance(Transform.Position, a_enemyPosition) - (m_unit?.Size ?? 0) - a_enemySize;

    public bool CooldownElapsed() => m_remainedCooldown <= 0;

    public bool AttackRequest() => m_unit?.OnAttackRequest() ?? false;

    public void OnAttack()
    {
        if (m_unit?.CurrentEnemy is not { } enemy)
        {
            return;
        }

        if (string.IsNullOrEmpty(m_projectileId))
        {
            var damage = m_unit.GetAttributeValue(Constants.EAttributes.DAMAGE);
            enemy.Require<Health>().ApplyDelta(-damage, AttributeModifier.EPayloadFlags.NONE);
            Audio.PlaySound(Constants.Sounds.ACTION_MELEE_DAMAGE, -1, Audio.ESFXType.IN_GAME);
        }
        else
        {
            SpawnProjectileTask().Forget();
        }

        e_onShot?.Invoke();
    }

    public ProjectileBase.BeginPlayData GetProjectileBeginPlayData()
    {
        if (m_unit?.CurrentEnemy is not { } enemy)
        {
            Log.Error("Unable to get projectile BeginPlayData", this);
            return default;
        }

        var aim = enemy.Transform.Position;
        return new ProjectileBase.BeginPlayData
        {
            aim = aim,
            direction = (aim - Transform.Position).XY().Normalized(),
            speed = m_unit.GetAttributeValue(Constants.EAttributes.PROJECTILE_SPEED),
            instigator = Owner,
            damage = m_unit.GetAttributeValue(Constants.EAttributes.DAMAGE),
        };
    }

    /// <summary>The load ends with the shooter, so that no shot arrives without a team, or in the next scene.</summary>
    public async Task SpawnProjectileTask()
    {
        if (m_unit is null)
        {
            return;
        }

        var data = GetProjectileBeginPlayData();

        // A model's depth only orders the drawing; shots fly in the plane in which the units stand.
        var muzzle = m_unit.Muzzle.Position with { Z = Transform.Position.Z };
        var projectile = await Assets.Instantiate(m_projectileAddress, muzzle, Quaternion.Identity, token: LifetimeToken);
        projectile.Require<ProjectileBase>().BeginPlay(data);
    }

    protected override void OnUpdate()
    {
        if (m_remainedCooldown > 0)
        {
            m_remainedCooldown -= Time.Delta;
        }

        if (CooldownElapsed()
            && m_unit?.CurrentEnemy is { } enemy
            && EnemyInRange(enemy.Transform.Position, enemy.Size)
            && m_unit.Alive)
        {
            if (!AttackRequest())
            {
                OnAttack();
            }

            m_remainedCooldown = m_cooldown;
        }
    }
}
