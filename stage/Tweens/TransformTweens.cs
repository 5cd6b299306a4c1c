namespace Stage;

public static class TransformTweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float duration) =>
        Tween.From(transform, duration, () => transform.Position, (from, t) => transform.Position = Vector3.Lerp(from, to, t));

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float duration) => Tween.From(
        transform, duration, () => transform.LocalPosition, (from, t) => transform.LocalPosition = Vector3.Lerp(from, to, t));

    public static Tween TweenLocalY(this Transform transform, float to, float duration) => Tween.From(
        transform,
        duration,
        () => transform.LocalPosition.Y,
        (from, t) => transform.LocalPosition = transform.LocalPosition with { Y = float.Lerp(from, to, t) });

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float duration) =>
        Tween.From(rect, duration, () => rect.AnchoredPosition, (from, t) => rect.AnchoredPosition = Vector2.Lerp(from, to, t));

    public static Tween TweenScale(this Transform transform, float to, float duration) =>
        transform.TweenScale(new Vector3(to), duration);

    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) => Tween.From(
        transform, duration, () => transform.LocalScale, (from, t) => transform.LocalScale = Vector3.Lerp(from, to, t));

    /// <summary>Turns the short way to a world rotation.</summary>
    public static Tween TweenRotation(this Transform transform, Quaternion to, float duration) => Tween.From(
        transform, duration, () => transform.Rotation, (from, t) => transform.Rotation = Quaternion.Slerp(from, to, t));

    /// <summary>Adds a turn in degrees, of any size, about the object's own axes.</summary>
    public static Tween TweenTurnBy(this Transform transform, Vector3 angles, float duration) => Tween.From(
        transform,
        duration,
        () => transform.LocalRotation,
        (from, t) => transform.LocalRotation = Quaternion.Normalize(from * Rotations.FromAngles(angles * t)));

    /// <summary>Travels at an even pace along a Catmull-Rom curve from the current world position through the points.</summary>
    /// <param name="resolution">Samples for each segment, by which its length is measured.</param>
    public static Tween TweenPath(this Transform transform, Vector3[] points, float duration, int resolution = 10) => Tween.From(
        transform,
        duration,
        () => new CatmullRomPath([transform.Position, .. points], resolution),
        (path, t) => transform.Position = path.PointAt(t));
}
