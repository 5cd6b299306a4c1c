namespace Vantor;

/// <summary>While enabled, answers every change of one attribute of its object's set.</summary>
public abstract class AAttributeChangeFeedback : Component
{
    public Constants.EAttributes m_attributeOfInterest;

    private AttributeSet? m_attributes;

    protected override void OnCreate() => m_attributes = Get<AttributeSet>();

    protected override void OnEnable() => m_attributes?.e_onAttributeChange += OnAttributeChange;

    protected override void OnDisable() => m_attributes?.e_onAttributeChange -= OnAttributeChange;

    /// <param name="a_value">The modifier's value, which is never 0.</param>
    protected abstract void Play(float a_value);

    private void OnAttributeChange(Attribute a_attribute, AttributeModifier a_modifier)
    {
        if (a_attribute.id == (int)m_attributeOfInterest && a_modifier.value != 0)
        {
            Play(a_modifier.value);
        }
    }
}
