namespace Vantor;

/// <summary>Runs the conveyor's belt by sliding its texture.</summary>
public class DeliveryLineScrolling : Component
{
    public required MeshRenderer m_renderer;

    /// <summary>Texture widths a second.</summary>
    public float m_scrollSpeed;

    private float m_currentXOffset;

    protected override void OnUpdate()
    {
        m_currentXOffset += m_scrollSpeed * Time.Delta;
        var material = m_renderer.Material;
        m_renderer.Material = material with { Offset = material.Offset with { X = m_currentXOffset } };
    }
}
