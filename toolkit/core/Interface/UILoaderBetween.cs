using System.Collections;

namespace Kitwright;

/// <summary>The overlay that covers a change of scene. Without one, a call logs an error and calls back at once.</summary>
public class UILoaderBetween : Component
{
    private const float DEFAULT_SECONDS = 0.5f;

    public float m_timeToShowHide = DEFAULT_SECONDS;

    /// <summary>Its own when not set.</summary>
    public CanvasGroup? m_canvasGroup;

    private Tween? m_fade;

    public static void Show(Action? a_finishCallback = null) =>
        Run(a_loader => a_loader.Fade(true, a_finishCallback), a_finishCallback);

    public static void Hide(Action? a_finishCallback = null) =>
        Run(a_loader => a_loader.Fade(false, a_finishCallback), a_finishCallback);

    public static void ShowHide(Action? a_actionBetween) =>
        Run(a_loader => a_loader.FadeInAndOut(a_actionBetween), a_actionBetween);

    protected override void OnCreate()
    {
        Transform.BringToFront();
        m_timeToShowHide = m_timeToShowHide > 0 ? m_timeToShowHide : DEFAULT_SECONDS;
        m_canvasGroup ??= Get<CanvasGroup>();
    }

    private static void Run(Func<UILoaderBetween, IEnumerator> a_steps, Action? a_whenMissing)
    {
        if (Scenes.Find<UILoaderBetween>() is { } loader)
        {
            loader.Owner.SetActive(true);
            loader.StartRoutine(a_steps(loader));
        }
        else
        {
            Log.Error("Unable to find UILoaderBetween object on the scene!");
            a_whenMissing?.Invoke();
        }
    }

    private IEnumerator FadeInAndOut(Action? a_between)
    {
        yield return Fade(true, a_between);
        yield return Fade(false, null);
    }

    private IEnumerator Fade(bool a_in, Action? a_then)
    {
        m_fade?.Stop();
        var fade = m_fade = m_canvasGroup?.TweenAlpha(a_in ? 1 : 0, m_timeToShowHide);
        yield return Wait.RealSeconds(m_timeToShowHide);

        // Deactivating would end the routine of a later request, whose caller would then wait for ever.
        if (!a_in && fade == m_fade)
        {
            Owner.SetActive(false);
        }

        a_then?.Invoke();
    }
}
