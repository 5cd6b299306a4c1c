namespace Vantor;

/// <summary>Keeps its object at an offset from another.</summary>
public class Follow : Component
{
    public Transform? m_followMe;
    public Vector3 m_offset;

    protected override void OnUpdate()
    {
        if (m_followMe.Exists())
        {
            Transform.Position = m_followMe.Position + m_offset;
        }
    }
}
