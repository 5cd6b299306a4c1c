namespace Vantor;

/// <summary>Carries a shooter's damage and team to a point, and may leave a follow-up object that inherits both.</summary>
public class ProjectileBase : Component
{
    /// <summary>The address of the object left where the projectile ends; empty for none.</summary>
    public string m_spawnOnDestroy = "";

    protected BeginPlayData m_data;

    public virtual void BeginPlay(BeginPlayData a_data)
    {
        m_data = a_data;
        Owner.SetTeamTag(a_data.instigator);
    }

    public virtual void EndPlay() => SpawnTask(m_spawnOnDestroy, Transform.Position, GetTeamTagId()).Forget();

    public int GetTeamTagId() => Get<TeamTag>()?.teamId ?? -1;

    /// <summary>Leaves a follow-up object, unless the shooter is gone before it has loaded.</summary>
    public async Task SpawnTask(string? a_addressablePath, Vector3 a_pos, int a_teamTag)
    {
        if (string.IsNullOrEmpty(a_addressablePath) || !m_data.instigator.Exists())
        {
            return;
        }

        var followUp = await Assets.Instantiate(
            a_addressablePath, a_pos, Quaternion.Identity, token: m_data.instigator.LifetimeToken);
        followUp.SetTeamTag(a_teamTag);
        if (followUp.Get<DeltaHealth>() is { } contact)
        {
            Arm(contact);
        }

        followUp.Get<ApplyAttributeMFOverTimeTrigger>()
            ?.SetAttributeModifier(ModifierStatics.Add(Constants.EAttributes.HEALTH, -m_data.damage));
    }

    protected void Arm(DeltaHealth a_contact) => (a_contact.delta, a_contact.flags) = (-m_data.damage, m_data.payloadFlags);

    protected virtual void OnAwakeRoutine()
    {
    }

    protected virtual void OnUpdateRoutine(float a_deltaTime)
    {
    }

    protected virtual void OnDestroyRoutine() => EndPlay();

    protected sealed override void OnCreate() => OnAwakeRoutine();

    protected sealed override void OnUpdate() => OnUpdateRoutine(Time.Delta);

    protected sealed override void OnDestroy() => OnDestroyRoutine();

    /// <summary>What a shooter tells its projectile.</summary>
    public struct BeginPlayData
    {
        public Vector3 aim;

        /// <summary>Of length 1, or zero for none.</summary>
        public Vector2 direction;

        public float speed;

        /// <summary>The shooter, whose team the projectile joins.</summary>
        public SceneObject? instigator;

        /// <summary>Positive.</summary>
        public float damage;

        public AttributeModifier.EPayloadFlags payloadFlags;
    }
}
