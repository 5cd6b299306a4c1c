namespace Kitwright;

/// <summary>One icon of a bunch: it spreads out and swells, flies along a curve, makes its counter pulse, and goes.</summary>
public class UIResVFXAsync : Component
{
    private const float SPREAD_SECONDS = 0.35f;
    private const float SWELL = 1.5f;
    private const float PULSE = 0.1f;
    private const float PULSE_SECONDS = 0.1f;

    /// <summary>How far the icon may spread to each side, in local units.</summary>
    public Vector3 DistortRange = new(180, 150, 0);
    public float EndScale = 0.3f;

    /// <summary>Seconds between the starts of consecutive icons.</summary>
    public float SmallDelay = 0.08f;
    public float DistortDuration = 0.35f;
    public float PathDuration = 0.6f;

    /// <summary>Added to the middle of the way, in world units, to bend it.</summary>
    public Vector3 MiddlePointOffset = new(-1, 2, 0);

    /// <summary>The sound id played on landing.</summary>
    public string AudioSound = "";
    public bool m_ignoreTimeScale;

    private int m_idx;
    private SceneObject? m_bunch;
    private Action? m_onCompleteAction;

    /// <param name="a_bunchGO">Removed together with the icon.</param>
    public void SetDistort(int a_index, Transform? a_dest, SceneObject? a_bunchGO, Action? a_onCompleteAction)
    {
        (m_idx, m_bunch, m_onCompleteAction) = (a_index, a_bunchGO, a_onCompleteAction);
        Owner.SetActive(false);

        var delay = SmallDelay * m_idx;
        var spread = DistortRange.XY() * new Vector2(Jitter.Range(-1, 1), Jitter.Range(-1, 1));
        Transform.TweenLocalPosition((Transform.LocalPosition.XY() + spread).WithZ(0), SPREAD_SECONDS)
            .WithEase(Ease.OutSine).WithDelay(delay).InRealTime(m_ignoreTimeScale)
            .OnStart(() => Owner.SetActive(true));
        Transform.TweenScale(Transform.LocalScale.X * SWELL, DistortDuration)
            .WithEase(Ease.OutCirc).WithDelay(delay).InRealTime(m_ignoreTimeScale)
            .OnComplete(() => Fly(a_dest));
    }

    private void Fly(Transform? a_dest)
    {
        // The counter may have gone with its scene; the icon then shrinks where it is.
        if (a_dest.Exists())
        {
            var middle = (Transform.Position + a_dest.Position) / 2 + MiddlePointOffset;
            Transform.TweenPath([middle, a_dest.Position], PathDuration).WithEase(Ease.Linear).InRealTime(m_ignoreTimeScale);
        }

        Transform.TweenScale(EndScale, PathDuration).InRealTime(m_ignoreTimeScale).OnComplete(() => Land(a_dest));
    }

    private void Land(Transform? a_dest)
    {
        if (a_dest.Exists())
        {
            a_dest.StopTweens();
            a_dest.LocalScale = Vector3.One;
            a_dest.PunchScale(new Vector3(PULSE), PULSE_SECONDS).InRealTime(m_ignoreTimeScale);
        }

        m_onCompleteAction?.Invoke();
        Audio.PlaySound(AudioSound);
        Owner.CustomDestroy();
        m_bunch.CustomDestroy();
    }
}
