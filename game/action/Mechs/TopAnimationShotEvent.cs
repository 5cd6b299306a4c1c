namespace Vantor;

/// <summary>Receives the event in the turret's attack animation at which the shot leaves.</summary>
public class TopAnimationShotEvent : Component
{
    public UnitVisual? m_visual;

    public void OnShotAnimation()
    {
        if (m_visual.Exists())
        {
            m_visual.OnShotAnimation();
        }
    }
}
