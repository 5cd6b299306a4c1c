using System.Globalization;

namespace Vantor;

/// <summary>
/// A pooled floating number. A gain drifts in towards its object, and a loss out from it. It moves itself rather than by
/// tweens: a large fight shows a hundred numbers a step, and a tween's closures for each would feed the collector.
/// </summary>
public class DeltaScoreVisual : Component
{
    /// <summary>The swell with which a number pops in, as a share of its size, and its seconds.</summary>
    private const float POP = 0.25f;

    private const float POP_SECONDS = 0.25f;

    /// <summary>The texts of whole numbers without a postfix, made once each: the same few hits come over and over.</summary>
    private static readonly Dictionary<(int Rounded, bool IsGain), string> PLAIN_TEXTS = [];

    public required Text m_deltaText;
    public required Transform TweenTransform;

    /// <summary>How many directions there are, clockwise from straight up.</summary>
    public int DIR_AMOUNT = 8;

    private Vector3 m_start;
    private Vector3 m_end;
    private float m_duration;
    private float m_startAlpha;
    private double m_elapsed;
    private bool m_isPlaying;

    static DeltaScoreVisual() => ProcessState.OnReset(PLAIN_TEXTS.Clear);

    public void Show(ShowData a_data)
    {
        m_deltaText.Value = TextOf(a_data.delta, a_data.postfix);
        m_deltaText.Color = a_data.color;
        m_deltaText.Size = a_data.fontSize;
        Owner.SetActive(true);

        var slot = Math.Max(0, a_data.index % DIR_AMOUNT);
        var amplitude = (Vector2.UnitY.Rotate(-360f / DIR_AMOUNT * slot) * a_data.radius).WithZ(0);
        var (start, end) = a_data.delta >= 0 ? (amplitude, Vector3.Zero) : (Vector3.Zero, amplitude);
        Play(start, end, a_data.duration);
    }

    protected override void OnDisable() => Stop();

    // Late, so that a number shown at any point of a frame, by a hit, a routine or a new copy, takes its first step in it.
    protected override void OnLateUpdate()
    {
        if (m_isPlaying)
        {
            m_elapsed += Time.Delta;
            Show((float)m_elapsed);
        }
    }

    private static string TextOf(float a_delta, string a_postfix)
    {
        var key = (a_delta.RoundToInt(), a_delta > 0);
        if (!string.IsNullOrEmpty(a_postfix))
        {
            return Format(key, a_postfix);
        }

        if (!PLAIN_TEXTS.TryGetValue(key, out var text))
        {
            PLAIN_TEXTS[key] = text = Format(key, "");
        }

        return text;
    }

    private static string Format((int Rounded, bool IsGain) a_delta, string a_postfix) =>
        string.Create(CultureInfo.InvariantCulture, $"{(a_delta.IsGain ? "+" : "")}{a_delta.Rounded}{a_postfix}");

    private void Play(Vector3 a_start, Vector3 a_end, float a_duration)
    {
        Stop();
        TweenTransform.LocalScale = Vector3.One;
        TweenTransform.LocalPosition = a_start;
        (m_start, m_end, m_duration, m_startAlpha) = (a_start, a_end, a_duration, m_deltaText.Alpha);
        (m_elapsed, m_isPlaying) = (0, true);
    }

    /// <summary>The number at a time from its start: it drifts with the out-quad ease, fades in and out of sine, and pops.</summary>
    private void Show(float a_seconds)
    {
        var share = m_duration > 0 ? a_seconds / m_duration : 1;
        TweenTransform.LocalPosition = Vector3.Lerp(m_start, m_end, Ease.OutQuad.At(share));
        m_deltaText.Alpha = float.Lerp(m_startAlpha, 0, Ease.InOutSine.At(share));

        // One swing out and back, rising faster than it falls, as after a blow.
        var pop = a_seconds / POP_SECONDS;
        TweenTransform.LocalScale = Vector3.One + new Vector3(pop < 1 ? POP * float.SinPi(Ease.OutQuad.At(pop)) : 0);
        m_isPlaying = share < 1 || pop < 1;
    }

    private void Stop()
    {
        m_isPlaying = false;
        TweenTransform.LocalScale = Vector3.Zero;
    }

    public record struct ShowData
    {
        public float delta;
        public Color color;

        /// <summary>Picks the direction.</summary>
        public int index;

        public string postfix;
        public float duration;

        /// <summary>How far the number travels, in its canvas's units.</summary>
        public float radius;

        public int fontSize;

        public static ShowData Default() =>
            new() { color = Color.White, postfix = "", duration = 1, radius = 128, fontSize = 48 };
    }
}
