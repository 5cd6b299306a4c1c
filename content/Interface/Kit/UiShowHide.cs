namespace Vantor.Content;

/// <summary>Gives an element the animation by which the game shows and hides it. The element begins hidden.</summary>
public static class UiShowHide
{
    /// <summary>Comes in from an offset to where it is anchored, so anchor it first.</summary>
    public static SceneObject SlidingIn(this SceneObject element, float fromX, float fromY) =>
        element.Inactive().With(new UIShowHideElement
        {
            bMove = true,
            ShownPosition = element.Rect.AnchoredPosition,
            HiddenPosition = element.Rect.AnchoredPosition + new Vector2(fromX, fromY),
            Ease = Ease.OutCubic,
        });

    /// <summary>Grows out of nothing.</summary>
    public static SceneObject ZoomingIn(this SceneObject element, float seconds = 0.2f, float delay = 0) =>
        element.Inactive().Scaled(0).With(new UIShowHideElement
        {
            bScale = true,
            ShownScale = Vector3.One,
            HiddenScale = Vector3.Zero,
            Duration = seconds,
            Delay = delay,
            Ease = Ease.OutCubic,
        });
}
