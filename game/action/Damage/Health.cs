namespace Vantor;

/// <summary>The health view of an attribute set: by default the one on the same object.</summary>
public class Health : Component
{
    public AttributeSet? m_attributes;

    public bool IsAlive() => m_attributes.GetAttributeValue(Constants.EAttributes.HEALTH) > 0;

    /// <summary>A negative delta is damage.</summary>
    public void ApplyDelta(float a_delta, AttributeModifier.EPayloadFlags a_flags)
    {
        if (a_delta != 0 && m_attributes.Exists())
        {
            m_attributes.ApplyAttributeModifier(ModifierStatics.Add(Constants.EAttributes.HEALTH, a_delta, a_flags));
        }
    }

    public void RestoreToMax()
    {
        var max = m_attributes.GetAttribute(Constants.EAttributes.HEALTH).maxValue;
        m_attributes?.ApplyAttributeModifier(
            ModifierStatics.Set(Constants.EAttributes.HEALTH, max, AttributeModifier.EPayloadFlags.CLAMP));
    }

    protected override void OnCreate() => m_attributes ??= Get<AttributeSet>();
}
