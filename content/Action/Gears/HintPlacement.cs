namespace Vantor.Content;

/// <summary>Slides the bubble of a gear at the edge of the grid onto the screen, while its tail stays on the gear.</summary>
internal sealed class HintPlacement(RectTransform bubble, RectTransform tail) : Component
{
    /// <summary>How far from the middle of the screen a bubble may reach, in world units.</summary>
    private const float Reach = 3.35f;

    protected override void OnLateUpdate()
    {
        // Scaled to nothing, a bubble is not worth drawing.
        bubble.Owner.SetActive(Transform.LocalScale.X > 0);
        var gear = Transform.Position.X * WorldUi.UnitsPerWorldUnit;
        var limit = Reach * WorldUi.UnitsPerWorldUnit - bubble.Size.X / 2;
        var shift = Math.Clamp(gear, -limit, limit) - gear;
        bubble.AnchoredPosition = bubble.AnchoredPosition with { X = shift };
        tail.AnchoredPosition = tail.AnchoredPosition with { X = -shift };
    }
}
