namespace Kitwright;

/// <summary>Keeps its object parallel to the main camera's screen.</summary>
public class FaceToCamera : Component
{
    private Camera? m_faceToMe;

    protected override void OnEnable() => m_faceToMe = Camera.Main;

    protected override void OnLateUpdate()
    {
        if (m_faceToMe.Exists())
        {
            Transform.Rotation = m_faceToMe.Transform.Rotation;
        }
    }
}
