namespace Vantor;

/// <summary>A zone whose modifiers hold for other teams exactly as long as they are inside it.</summary>
public class ApplyAttributeMFOnTriggerEnterExit : Component, ITriggerListener
{
    public List<AttributeModifier> m_mfs = [];

    // Whoever is listed has the modifiers, so an exit reported while the zone is being destroyed cannot revert them twice.
    private readonly List<AttributeSet> m_triggeredUnits = [];

    public void BeginPlay(IEnumerable<AttributeModifier> a_mfs) => m_mfs = [.. a_mfs];

    public void ToggleEffectMF(AttributeSet? a_attributes, bool a_on)
    {
        if (!a_attributes.Exists())
        {
            return;
        }

        foreach (var modifier in m_mfs)
        {
            a_attributes.ApplyAttributeModifier(a_on ? modifier : modifier.Revert());
        }
    }

    public void OnTriggerEnter(Collider2D a_other)
    {
        if (!Owner.IsFriendlyTeam(a_other.Owner) && a_other.Get<AttributeSet>() is { } attributes)
        {
            m_triggeredUnits.Add(attributes);
            ToggleEffectMF(attributes, true);
        }
    }

    public void OnTriggerExit(Collider2D a_other)
    {
        if (a_other.Get<AttributeSet>() is { } attributes && m_triggeredUnits.RemoveSame(attributes))
        {
            ToggleEffectMF(attributes, false);
        }
    }

    protected override void OnDestroy()
    {
        var inside = m_triggeredUnits.ToArray();
        m_triggeredUnits.Clear();
        foreach (var attributes in inside)
        {
            ToggleEffectMF(attributes, false);
        }
    }
}
