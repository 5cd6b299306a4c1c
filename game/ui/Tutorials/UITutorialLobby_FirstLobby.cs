/*
 * Gives the overlay base class the step names and click punch of the lobby tutorial; step numbers
 * are cast to EStep, so they must match that enum.
 */
namespace Vantor;

/// <summary>The overlay of the first-lobby tutorial.</summary>
public class UITutorialLobby_FirstLobby : AUITutorial
{
    public float m_clickPunchScale = 0.25f;

    protected override string GetStepName(int a_step) => $"{(TutorialLobby_FirstLobby.EStep)a_step}";

    protected override Tween CreateClickPunch() => m_pointer.PunchScale(new Vector3(m_clickPunchScale), m_clickDuration, 1, 1);
}
