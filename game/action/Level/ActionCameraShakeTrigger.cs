namespace Vantor;

/// <summary>Shakes the camera, and the device, when the effect that carries it starts.</summary>
public class ActionCameraShakeTrigger : Component
{
    public float m_duration = 1;
    public bool m_hapticEnable = true;

    protected override void OnStart()
    {
        if (ActionGameMode.Ready is not { } mode)
        {
            return;
        }

        mode.CamController.ShakeRequest(Transform.Position, m_duration);
        if (m_hapticEnable)
        {
            GameInstance.HapticPlay();
        }
    }
}
