namespace Vantor;

/// <summary>Shows an object, for good, once a tracked attribute has run out.</summary>
public class EnableObjectOnAttributeReachZero : AttributeReactor
{
    public SceneObject? m_activateMe;

    protected override void OnTrackedChange(Attribute a_attribute, AttributeModifier a_mf)
    {
        if (a_attribute.currentValue <= 0)
        {
            m_activateMe?.SetActive(true);
        }
    }
}
