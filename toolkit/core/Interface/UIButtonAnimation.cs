namespace Kitwright;

/// <summary>Shrinks a button while it is pressed and lets it spring back, in real time.</summary>
public class UIButtonAnimation : Component, IPressHandler
{
    private const float OVERSHOOT_SHARE = 0.6f;
    private const float EXIT_SECONDS = 0.1f;
    /// <summary>The scale counts as away from rest from this squared distance up: the float just below 1e-10.</summary>
    private const float AT_REST_DISTANCE_SQUARED = 9.9999994e-11f;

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

    private Vector3 _startScale;
    private Tween? _currentTween;
    private bool _isDown;
    private bool _isTweeningInProgress;

    /// <summary>A press, release or return animation is running.</summary>
    public bool IsTweeningInProgress => _isTweeningInProgress;

    private Transform Scaled => transformToScale ??= Transform;

    public void SetStartScale(Vector3 a_newStartScale) => _startScale = a_newStartScale;

    public virtual void OnPress(PointerEvent a_pointer)
    {
        _isDown = true;
        PointerDown();
    }

    public virtual void OnRelease(PointerEvent a_pointer)
    {
        if (_isDown)
        {
            _isDown = false;
            PointerUp();
        }
    }

    public void OnExit(PointerEvent a_pointer)
    {
        var isAtRest = Vector2.DistanceSquared(Scaled.LocalScale.XY(), _startScale.XY()) < AT_REST_DISTANCE_SQUARED;
        if (_isDown && !a_pointer.IsDragging && !isAtRest)
        {
            _isDown = false;
            Play(Scaled.TweenScale(_startScale, EXIT_SECONDS));
        }
    }

    public virtual void PointerDown() => Play(Scaled.TweenScale(_startScale * pressScalePerc, pressDurationSec));

    public virtual void PointerUp()
    {
        if (!isScaleUp)
        {
            Rest();
            return;
        }

        Play(new Sequence(Scaled)
            .Then(Scaled.TweenScale(_startScale * releaseScalePerc, releaseDurationSec * OVERSHOOT_SHARE))
            .Then(Scaled.TweenScale(_startScale, releaseDurationSec * (1 - OVERSHOOT_SHARE))));
    }

    protected override void OnCreate() => _startScale = bSetStartScale ? startScale : Scaled.LocalScale;

    protected override void OnDisable()
    {
        // A button that is hidden under the finger never hears the release.
        if (_isDown)
        {
            _isDown = false;
            Rest();
        }
    }

    protected override void OnDestroy() => _currentTween?.Stop();

    // Every animation runs in real time, the return after sliding off included, so that a button on a panel shown during a
    // pause does not stay shrunk until the game runs again.
    private void Play(Tween a_tween)
    {
        _currentTween?.Stop();
        _currentTween = a_tween.InRealTime();
        _isTweeningInProgress = true;
        a_tween.OnComplete(() =>
        {
            if (_currentTween == a_tween)
            {
                (_currentTween, _isTweeningInProgress) = (null, false);
            }
        });
    }

    private void Rest()
    {
        _currentTween?.Stop();
        Scaled.LocalScale = _startScale;
    }
}
