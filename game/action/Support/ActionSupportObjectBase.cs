namespace Vantor;

/// <summary>A one-shot strike, launched from a support gear on the commander's behalf. It acts and removes itself.</summary>
public class ActionSupportObjectBase : Component
{
    /// <summary>The commander, who owns whatever the strike spawns.</summary>
    protected SceneObject? m_instigator;

    private AttributeSet? m_attributes;

    public virtual void BeginPlay(Item a_supportItem, Unit a_playerCommander)
    {
        m_attributes = Require<AttributeSet>();
        m_attributes.FillFromExtra(a_supportItem);
        m_instigator = a_playerCommander.Owner;
        Owner.SetTeamTag(m_instigator);
    }

    public virtual void EndPlay()
    {
    }

    protected float GetAttributeValue(Constants.EAttributes a_id) => m_attributes.GetAttributeValue(a_id);

    /// <summary>Loads a projectile at the strike's position; the load ends with the strike, and so with its scene.</summary>
    protected Task<SceneObject> LoadProjectile(string a_address) =>
        Assets.Instantiate(a_address, Transform.Position, Quaternion.Identity, token: LifetimeToken);

    /// <summary>Sends a finished load on its way; one that failed sends nothing.</summary>
    protected void Launch(Task<SceneObject> a_load, Vector3 a_aim)
    {
        if (!a_load.IsCompletedSuccessfully)
        {
            return;
        }

        a_load.Result.Require<ProjectileBase>().BeginPlay(new ProjectileBase.BeginPlayData
        {
            aim = a_aim,
            direction = (a_aim - Transform.Position).Normalized().XY(),
            speed = GetAttributeValue(Constants.EAttributes.PROJECTILE_SPEED),
            instigator = m_instigator,
            damage = GetAttributeValue(Constants.EAttributes.DAMAGE),
        });
    }
}
