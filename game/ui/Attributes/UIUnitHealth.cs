namespace Vantor;

/// <summary>The bar over a hurt unit. It hides the slider's object at full health, so it must sit on another.</summary>
public class UIUnitHealth : Component
{
    private const float HEALTHY_ABOVE = 0.7f;
    private const float HURT_ABOVE = 0.3f;

    public required Slider m_slider;
    public AttributeSet? m_attributes;
    public required Graphic m_fill;

    /// <summary>For a healthy unit, a hurt one and a dying one.</summary>
    public required List<Color> m_colors;

    protected override void OnEnable()
    {
        m_attributes?.e_onAttributeChange += OnAttributeChange;
        Refresh(VantorStatics.GetAttribute(m_attributes, Constants.EAttributes.HEALTH));
    }

    protected override void OnDisable() => m_attributes?.e_onAttributeChange -= OnAttributeChange;

    private void OnAttributeChange(Attribute a_attribute, AttributeModifier a_modifier)
    {
        if (a_attribute.id == (int)Constants.EAttributes.HEALTH)
        {
            Refresh(a_attribute);
        }
    }

    private void Refresh(Attribute a_health)
    {
        var ratio = a_health.currentValue / a_health.maxValue;
        m_slider.Owner.SetActive(a_health.maxValue > a_health.currentValue);
        m_slider.Value = ratio;
        m_fill.Color = m_colors.GetSafe(ratio switch
        {
            > HEALTHY_ABOVE => 0,
            > HURT_ABOVE => 1,
            _ => 2,
        });
    }
}
