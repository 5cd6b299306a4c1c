using System.Globalization;

namespace Vantor;

/// <summary>A pooled floating number. A gain drifts in towards its object, and a loss out from it.</summary>
public class DeltaScoreVisual : Component
{
    public required Text m_deltaText;
    public required Transform TweenTransform;

    /// <summary>How many directions there are, clockwise from straight up.</summary>
    public int DIR_AMOUNT = 8;

    public void Show(ShowData a_data)
    {
        var sign = a_data.delta > 0 ? "+" : "";
        m_deltaText.Value = string.Create(CultureInfo.InvariantCulture, $"{sign}{a_data.delta.RoundToInt()}{a_data.postfix}");
        m_deltaText.Color = a_data.color;
        m_deltaText.Size = a_data.fontSize;
        Owner.SetActive(true);

        var slot = Math.Max(0, a_data.index % DIR_AMOUNT);
        var amplitude = (Vector2.UnitY.Rotate(-360f / DIR_AMOUNT * slot) * a_data.radius).WithZ(0);
        var (start, end) = a_data.delta >= 0 ? (amplitude, Vector3.Zero) : (Vector3.Zero, amplitude);
        Play(start, end, a_data.duration);
    }

    protected override void OnDisable() => Stop();

    private void Play(Vector3 a_start, Vector3 a_end, float a_duration)
    {
        Stop();
        TweenTransform.LocalScale = Vector3.One;
        TweenTransform.LocalPosition = a_start;
        TweenTransform.Pop();
        TweenTransform.TweenLocalPosition(a_end, a_duration);
        m_deltaText.TweenAlpha(0, a_duration).WithEase(Ease.InOutSine);
    }

    private void Stop()
    {
        TweenTransform.StopTweens();
        m_deltaText.StopTweens();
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
