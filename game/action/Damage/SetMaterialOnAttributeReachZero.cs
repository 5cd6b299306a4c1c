namespace Vantor;

/// <summary>Gives renderers another material for as long as a tracked attribute has run out.</summary>
public class SetMaterialOnAttributeReachZero : AttributeReactor
{
    public IReadOnlyList<MeshRenderer> m_renderers = [];
    public required Material m_setMaterial;

    private Material[] m_originalMaterials = [];

    public override void BeginPlay(AttributeSet? a_attributes)
    {
        base.BeginPlay(a_attributes);
        m_originalMaterials = [.. m_renderers.Select(static a_renderer => a_renderer.Material)];
    }

    protected override void OnTrackedChange(Attribute a_attribute, AttributeModifier a_mf)
    {
        for (var i = 0; i < m_originalMaterials.Length; i++)
        {
            if (a_attribute.currentValue <= 0)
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
