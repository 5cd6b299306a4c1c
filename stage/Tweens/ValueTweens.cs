/*
 * Builds tweens for colour, alpha and volume: each hands Tween.From a getter for the starting
 * value and a setter that writes a linear blend towards the target.
 */
namespace Stage;

public static class ValueTweens
{
    /// <summary>
    /// The end is fixed by the argument, while the start comes from the getter.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.From(graphic, duration, () => graphic.Color, (from, t) => graphic.Color = Color.Lerp(from, to, t));

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.From(graphic, duration, () => graphic.Alpha, (from, t) => graphic.Alpha = float.Lerp(from, to, t));

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.From(group, duration, () => group.Alpha, (from, t) => group.Alpha = float.Lerp(from, to, t));

    public static Tween TweenVolume(this AudioSource source, float to, float duration) =>
        Tween.From(source, duration, () => source.Volume, (from, t) => source.Volume = float.Lerp(from, to, t));
}
