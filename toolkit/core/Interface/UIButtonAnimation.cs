namespace Kitwright;

/// <summary>Shrinks a button while it is pressed and lets it spring back, in real time.</summary>
public class UIButtonAnimation : Component, IPressHandler
{
    private const float OVERSHOOT_SHARE = 0.6f;
    private const float EXIT_SECONDS = 0.1f;
    private const float AT_REST_DISTANCE_SQUARED = 1e-10f;

    public float pressScalePerc = 0.95f;
    public float pressDurationSec = 0.2f;
    public float releaseScalePerc = 1.03f;
    public float releaseDurationSec = 0.3f;

    /// <summary>Takes <see cref="startScale"/> as the rest scale, in place of the scale at creation.</summary>
    public bool bSetStartScale;
    public Vector3 startScale = Vector3.One;

    /// <summary>Its own when not set.</summary>
    public Transform? transformToScale;

    /// <summary>False returns to the rest scale at once on release.</summary>
    public bool isScaleUp = true;

    private Vector3 m_startScale;
    private Tween? m_currentTween;
    private bool m_isDown;
    private bool m_isTweeningInProgress;

    /// <summary>A press, release or return animation is running.</summary>
    public bool IsTweeningInProgress => m_isTweeningInProgress;

    private Transform Scaled => transformToScale ??= Transform;

    public void SetStartScale(Vector3 a_newStartScale) => m_startScale = a_newStartScale;

    public virtual void OnPress(PointerEvent a_pointer)
    {
        m_isDown = true;
        PointerDown();
    }

    public virtual void OnRelease(PointerEvent a_pointer)
    {
        if (m_isDown)
        {
            m_isDown = false;
            PointerUp();
        }
    }

    public void OnExit(PointerEvent a_pointer)
    {
        var isAtRest = Vector2.DistanceSquared(Scaled.LocalScale.XY(), m_startScale.XY()) < AT_REST_DISTANCE_SQUARED;
        if (m_isDown && !a_pointer.IsDragging && !isAtRest)
        {
            m_isDown = false;
            Play(Scaled.TweenScale(m_startScale, EXIT_SECONDS));
        }
    }

    public virtual void PointerDown() => Play(Scaled.TweenScale(m_startScale * pressScalePerc, pressDurationSec));

    public virtual void PointerUp()
    {
        if (!isScaleUp)
        {
            Rest();
            return;
        }

        Play(new Sequence(Scaled)
            .Then(Scaled.TweenScale(m_startScale * releaseScalePerc, releaseDurationSec * OVERSHOOT_SHARE))
            .Then(Scaled.TweenScale(m_startScale, releaseDurationSec * (1 - OVERSHOOT_SHARE))));
    }

    protected override void OnCreate() => m_startScale = bSetStartScale ? startScale : Scaled.LocalScale;

    protected override void OnDisable()
    {
        // A button that is hidden under the finger never hears the release.
        if (m_isDown)
        {
            m_isDown = false;
            Rest();
        }
    }

    protected override void OnDestroy() => m_currentTween?.Stop();

    // Every animation runs in real time, the return after sliding off included, so that a button on a panel shown during a
    // pause does not stay shrunk until the game runs again.
    private void Play(Tween a_tween)
    {
        m_currentTween?.Stop();
        m_currentTween = a_tween.InRealTime();
        m_isTweeningInProgress = true;
        a_tween.OnComplete(() =>
        {
            if (m_currentTween == a_tween)
            {
                (m_currentTween, m_isTweeningInProgress) = (null, false);
            }
        });
    }

    private void Rest()
    {
        m_currentTween?.Stop();
        Scaled.LocalScale = m_startScale;
    }
}
