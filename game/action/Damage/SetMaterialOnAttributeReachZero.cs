namespace Vantor;

/// <summary>Gives renderers another material for as long as a tracked attribute has run out.</summary>
public class SetMaterialOnAttributeReachZero : AttributeReactor
{
    public IReadOnlyList<MeshRenderer> m_renderers = [];
    public required Material m_setMaterial;

    private Material[] m_originalMaterials = [];

    /// <summary>
    /// Whether a renderer may hold the set material: only this component gives it, so while none does, a change that leaves
    /// the value above zero has nothing to undo, and a hit on a living unit need not read every renderer of it.
    /// </summary>
    private bool m_mayBeSet;

    public override void BeginPlay(AttributeSet? a_attributes)
    {
        base.BeginPlay(a_attributes);
        m_originalMaterials = [.. m_renderers.Select(static a_renderer => a_renderer.Material)];
        m_mayBeSet = true;
    }

    protected override void OnTrackedChange(Attribute a_attribute, AttributeModifier a_mf)
    {
        var isSet = a_attribute.currentValue <= 0;
        if (!isSet && !m_mayBeSet)
        {
            return;
        }

        m_mayBeSet = isSet;
        for (var i = 0; i < m_originalMaterials.Length; i++)
        {
            if (isSet)
            {
                m_renderers[i].Material = m_setMaterial;
            }
            else if (m_renderers[i].Material == m_setMaterial)
            {
                // Only the swap is undone: the flash of the same hit must outlive this call.
                m_renderers[i].Material = m_originalMaterials[i];
            }
        }
    }
}
