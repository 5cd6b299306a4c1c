namespace Vantor.Content;

/// <summary>
/// Motions that play whenever their element is shown, also while the game is paused. A button scales itself when pressed,
/// so one that should also pulse goes inside a group that does.
/// </summary>
public static class UiMotion
{
    public static SceneObject Pulsing(this SceneObject element, float scale = 1.08f, float seconds = 0.55f) =>
        element.Playing(transform => transform.TweenScale(transform.LocalScale * scale, seconds).BackAndForth());

    /// <summary>Floats up and down. A layout group would undo it, so it is not for a group's own children.</summary>
    public static SceneObject Bobbing(this SceneObject element, float height = 12, float seconds = 0.7f) =>
        element.Playing(_ => element.Rect
            .TweenAnchoredPosition(element.Rect.AnchoredPosition + new Vector2(0, height), seconds)
            .BackAndForth());

    /// <summary>Turns clockwise.</summary>
    public static SceneObject Spinning(this SceneObject element, float secondsPerTurn) =>
        element.Playing(transform => transform
            .TweenTurnBy(new Vector3(0, 0, -360), secondsPerTurn)
            .WithEase(Ease.Linear)
            .Looping());

    /// <summary>Springs up to its full size.</summary>
    public static SceneObject PoppingIn(this SceneObject element, float from = 0.7f, float seconds = 0.28f) =>
        element.Playing(transform =>
        {
            transform.LocalScale = new Vector3(from);
            return transform.TweenScale(1, seconds).WithEase(Ease.OutBack);
        });

    /// <summary>Its graphic comes up from nothing to the alpha that it was given.</summary>
    public static SceneObject FadingIn(this SceneObject element, float seconds = 0.15f)
    {
        var graphic = element.Require<Graphic>();
        var alpha = graphic.Alpha;
        return element.Playing(_ =>
        {
            graphic.Alpha = 0;
            return graphic.TweenAlpha(alpha, seconds);
        });
    }

    private static SceneObject Playing(this SceneObject element, Func<Transform, Tween> make) =>
        element.With(new TweenPlayer(transform => make(transform).InRealTime()));

    private static Tween BackAndForth(this Tween tween) => tween.WithEase(Ease.InOutSine).Looping(alternate: true);
}
