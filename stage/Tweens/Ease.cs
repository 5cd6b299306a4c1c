namespace Stage;

/// <summary>How a tween spends its time. The first is the default.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    OutCirc,
    InBack,
    OutBack,
    OutElastic,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a share of the time; 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 6.5f),
        _ => t,
    };
}
