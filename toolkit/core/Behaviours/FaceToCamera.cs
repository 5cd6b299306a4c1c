namespace Kitwright;

/// <summary>Keeps its object parallel to the main camera's screen.</summary>
public class FaceToCamera : Component
{
    private Camera? FaceToMe;

    protected override void OnEnable() => FaceToMe = Camera.Main;

    protected override void OnLateUpdate()
    {
        if (FaceToMe.Exists())
        {
            Transform.Rotation = FaceToMe.Transform.Rotation;
        }
    }
}
