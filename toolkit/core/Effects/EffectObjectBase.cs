namespace Kitwright;

/// <summary>Lets an object that an effect has spawned learn who caused it.</summary>
public class EffectObjectBase : Component
{
    protected SceneObject? m_instigator;

    public virtual void BeginPlay(SceneObject? a_instigator) => m_instigator = a_instigator;
}
