/*
 * Asks the Blink on its object for a short flash, except when the modifier's value is 0 or when
 * the attribute ends at zero or below and m_blinkOnZeroAttribute is off.
 */
namespace Vantor;

/// <summary>Flashes the <see cref="Blink"/> of its object when a tracked attribute changes.</summary>
public class BlinkOnAttributeChange : AttributeReactor
{
    private const float BLINK_SECONDS = 0.1f;

    public bool m_blinkOnZeroAttribute;

    private Blink? m_blink;

    public override void BeginPlay(AttributeSet? a_attributes)
    {
        m_blink = Get<Blink>();
        base.BeginPlay(a_attributes);
    }

    protected override void OnTrackedChange(Attribute a_attribute, AttributeModifier a_mf)
    {
        if (a_mf.value != 0 && (a_attribute.currentValue > 0 || m_blinkOnZeroAttribute))
        {
            m_blink?.BlinkPlease(BLINK_SECONDS);
        }
    }
}
