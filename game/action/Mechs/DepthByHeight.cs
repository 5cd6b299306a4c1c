namespace Vantor;

/// <summary>Moves a model away from the camera as its unit walks up the screen, so that the lower of two is in front.</summary>
public class DepthByHeight : Component
{
    /// <summary>The world height at which the model lies in its parent's plane.</summary>
    public float m_nearestHeight;

    public float m_depthPerUnit = 1;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var height = Transform.Parent?.Position.Y ?? m_nearestHeight;
        Transform.LocalPosition = Transform.LocalPosition with { Z = (height - m_nearestHeight) * m_depthPerUnit };
    }
}
