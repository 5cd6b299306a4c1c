/*
 * Binds to one attribute set and hands OnTrackedChange only the changes of attributes listed in
 * m_trackingAttribute. OnStart makes the first binding, a later BeginPlay can move it to another
 * set, and OnDestroy ends it.
 */
namespace Vantor;

/// <summary>A piece of a model that answers changes of the nearest attribute set on or above its object.</summary>
public abstract class AttributeReactor : Component
{
    public List<Constants.EAttributes> m_trackingAttribute = [];

    private AttributeSet? m_attributes;

    public virtual void BeginPlay(AttributeSet? a_attributes)
    {
        // Must come before the assignment: afterwards the old set is out of reach and would keep
        // calling this reactor.
        ToggleSubsToAttributes(false);
        m_attributes = a_attributes;
        ToggleSubsToAttributes(true);
    }

    public void EndPlay() => ToggleSubsToAttributes(false);

    public void ToggleSubsToAttributes(bool a_on)
    {
        // Unsubscribing even when turning on keeps the handler attached at most once, however
        // often this is called.
        m_attributes?.e_onAttributeChange -= OnAttributeChangeEvent;
        if (a_on)
        {
            m_attributes?.e_onAttributeChange += OnAttributeChangeEvent;
        }
    }

    protected abstract void OnTrackedChange(Attribute a_attribute, AttributeModifier a_mf);

    protected override void OnStart() => BeginPlay(Owner.GetInParents<AttributeSet>());

    protected override void OnDestroy() => EndPlay();

    private void OnAttributeChangeEvent(Attribute a_attribute, AttributeModifier a_mf)
    {
        if (m_trackingAttribute.Contains((Constants.EAttributes)a_attribute.id))
        {
            OnTrackedChange(a_attribute, a_mf);
        }
    }
}
