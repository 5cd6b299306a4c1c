/*
 * Acts out a drag by looping a tween sequence on the tutorial's pointer: press, carry, let go and
 * return. Each change of the pointer goes through ResetPointer, which stops a running drag before
 * the base class takes over.
 */
namespace Vantor;

/// <summary>The overlay of the first-combat tutorial, whose pointer can also act out a drag.</summary>
public class UITutorialAction_FirstCombat : AUITutorial
{
    public float m_dragDuration = 1.5f;
    public float m_dragReturnDuration = 0.75f;
    public float m_clickScale = 0.75f;

    /// <summary>
    /// Loops without end, so it is kept here for ResetPointer to stop.
    /// </summary>
    private Tween? m_dragAndDropSequence;

    public void ToggleDragAndDropPointer(bool a_on, Vector3 a_from, Vector3 a_to)
    {
        ResetPointer(a_on, a_from);
        if (!a_on)
        {
            return;
        }

        TurnPointerFor(a_from, a_to);

        // Local positions stay true when the window is resized.
        var (from, to) = (m_pointer.LocalPosition, m_pointer.Parent?.ToLocal(a_to) ?? a_to);
        // The start point was read after ResetPointer had been given a_from. With the default
        // values the pointer shrinks to 0.75, travels for 1.5 seconds, grows back to 1 and returns
        // in 0.75 seconds.
        m_dragAndDropSequence = new Sequence(this)
            .Then(m_pointer.TweenScale(m_clickScale, m_clickDuration))
            .Then(m_pointer.TweenLocalPosition(to, m_dragDuration))
            .Then(m_pointer.TweenScale(1, m_clickDuration))
            .Then(m_pointer.TweenLocalPosition(from, m_dragReturnDuration))
            .Looping();
    }

    protected override string GetStepName(int a_step) => $"{(TutorialAction_FirstCombat.EStep)a_step}";

    protected override Tween CreateClickPunch() => m_pointer.PunchScale(new Vector3(m_clickScale), 2 * m_clickDuration, 1, 1);

    protected override void ResetPointer(bool a_on, Vector3 a_position)
    {
        m_dragAndDropSequence?.Stop();
        base.ResetPointer(a_on, a_position);
    }
}
