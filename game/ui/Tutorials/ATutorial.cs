using System.Collections;

namespace Vantor;

/// <summary>
/// A tutorial's step machine. Each step is reported, raises its blocker, sets up its hints and waits for one event of the game.
/// The overlay is a child of the persistent one, so the tutorial removes it when it goes itself.
/// </summary>
public abstract class ATutorial<TStep, TOverlay> : Component
    where TStep : struct, Enum
    where TOverlay : AUITutorial
{
    /// <summary>Seconds for a screen to settle before the pointer appears on it.</summary>
    protected const float HINT_DELAY = 1;

    public required Template m_uiPrefab;

    private TOverlay? m_ui;
    private TStep m_currentStep;

    public TStep CurrentStep => m_currentStep;

    protected TOverlay UI => m_ui ?? throw new InvalidOperationException("The tutorial has not begun.");

    /// <summary>Creates the overlay and runs the step after the first, which only stands for the beginning.</summary>
    protected void Begin()
    {
        if (UIGeneral.Exist)
        {
            m_ui = m_uiPrefab.Create<TOverlay>(UIGeneral.I.Transform);
            CompleteStep(m_currentStep);
        }
    }

    /// <summary>Moves on by one step if the current one is among those given; any other step ignores the event.</summary>
    protected void CompleteStep(params ReadOnlySpan<TStep> a_steps)
    {
        if (m_ui is null || !a_steps.Contains(m_currentStep))
        {
            return;
        }

        // A hint that is still waiting for its delay belongs to the step that has just ended.
        StopAllRoutines();
        var next = Array.IndexOf(Enum.GetValues<TStep>(), m_currentStep) + 1;
        m_currentStep = Enum.GetValues<TStep>()[next];
        Report(m_currentStep.ToString());
        m_ui.ToggleClickPointer(false, default);
        m_ui.ToggleRaycastBlockerForStep(next);
        LayoutGroup.RefreshAll();
        RunStep(m_currentStep);
    }

    /// <summary>Opens the blocker over a widget at once, and points at it after the delay, once it is shown.</summary>
    protected void PointAt(Component a_target, float a_delay = 0)
    {
        UI.AddHole(a_target.Owner.Rect);
        ShowHint(a_delay, () => UI.PointAt(a_target.Transform));
    }

    protected void ShowHint(float a_delay, Action a_show) => StartRoutine(HintRoutine(a_delay, a_show));

    protected abstract void Report(string a_stepName);

    protected abstract void RunStep(TStep a_step);

    protected override void OnDestroy() => m_ui?.Owner.CustomDestroy();

    private static IEnumerator HintRoutine(float a_delay, Action a_show)
    {
        if (a_delay > 0)
        {
            yield return Wait.Seconds(a_delay);
        }

        a_show();
    }
}
