namespace Vantor;

/// <summary>Flashes every renderer under its object with one material.</summary>
public class Blink : Component
{
    public required Material m_blinkMaterial;

    private List<MeshRenderer> m_meshRenderers = [];
    private List<Material> m_originalMeshMaterials = [];
    private bool m_blinking;
    private float m_remainedBlinkTime;

    /// <summary>Collects the renderers, with the materials that they return to.</summary>
    public void BeginPlay()
    {
        EndPlay();
        m_meshRenderers = Owner.GetAllInChildren<MeshRenderer>();
        m_originalMeshMaterials = m_meshRenderers.ConvertAll(static a_renderer => a_renderer.Material);
    }

    public void EndPlay()
    {
        for (var i = 0; m_blinking && i < m_meshRenderers.Count; i++)
        {
            // A renderer that was given another material during the blink, such as that of a wreck, keeps it.
            if (m_meshRenderers[i].Material == m_blinkMaterial)
            {
                m_meshRenderers[i].Material = m_originalMeshMaterials[i];
            }
        }

        m_blinking = false;
    }

    public bool HasRenderersToBlink() => m_meshRenderers.Count > 0;

    /// <summary>A request during a blink does not extend it.</summary>
    public void BlinkPlease(float a_timeInSeconds)
    {
        if (m_blinking || !HasRenderersToBlink())
        {
            return;
        }

        m_remainedBlinkTime = a_timeInSeconds;
        m_blinking = true;
        foreach (var renderer in m_meshRenderers)
        {
            renderer.Material = m_blinkMaterial;
        }
    }

    protected override void OnStart() => BeginPlay();

    protected override void OnUpdate()
    {
        if (m_blinking && (m_remainedBlinkTime -= Time.Delta) <= 0)
        {
            EndPlay();
        }
    }

    protected override void OnDestroy() => EndPlay();
}
