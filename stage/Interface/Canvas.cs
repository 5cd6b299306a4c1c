namespace Stage;

/// <summary>
/// The top of a tree of interface elements, which are drawn in tree order. An overlay fills the screen and takes the pointer.
/// A world-space canvas is scaled into the scene and drawn over the models, under every overlay. A canvas inside another
/// keeps its place in the tree but is drawn and hit by its own <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>An overlay is this many units high, whatever the screen's pixels.</summary>
    public const float OverlayHeight = 1920;

    private static readonly List<Canvas> Sorted = [];

    static Canvas() => ProcessState.OnReset(Sorted.Clear);

    /// <summary>The enabled canvases, from the lowest to the highest.</summary>
    public static IReadOnlyList<Canvas> All => Sorted;

    public bool IsWorldSpace { get; init; }

    public int SortOrder { get; init; }

    /// <summary>The topmost overlay element that takes the pointer at a screen position.</summary>
    internal static SceneObject? HitTest(Vector2 position)
    {
        for (var i = Sorted.Count - 1; i >= 0; i--)
        {
            if (!Sorted[i].IsWorldSpace && HitTest(Sorted[i].Owner, position) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    protected override void OnCreate() => FitToScreen();

    protected override void OnEnable() => Sorted.Insert(Sorted.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisable() => Sorted.Remove(this);

    private protected override void OnLayout() => FitToScreen();

    private static SceneObject? HitTest(SceneObject element, Vector2 position)
    {
        if (element.Get<CanvasGroup>() is { BlocksPointer: false }
            || (element.Get<Clip>() is not null && !element.Rect.Contains(position)))
        {
            return null;
        }

        var children = element.Transform.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            var child = children[i].Owner;
            if (child.IsActive && child.Get<Canvas>() is null && HitTest(child, position) is { } hit)
            {
                return hit;
            }
        }

        var graphic = element.Get<Graphic>();
        var takesPointer = graphic is { BlocksPointer: true, Enabled: true } || Handlers.Has<IPointerHandler>(element);
        return takesPointer && element.Transform is RectTransform rect && rect.Contains(position)
            && graphic?.HasHoleAt(position) != true ? element : null;
    }

    private void FitToScreen()
    {
        if (!IsWorldSpace && Transform.Parent?.Owner.GetInParents<Canvas>() is null)
        {
            var scale = Screen.Height / OverlayHeight;
            Owner.Rect.Size = Screen.Size / scale;
            Transform.LocalScale = new Vector3(scale);
            Transform.Position = (Screen.Size / 2).WithZ(0);
        }
    }
}

/// <summary>Fades an element with all its children, or lets the pointer through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Shows and hits an element's children only inside its rectangle.</summary>
public sealed class Clip : Component
{
    public float CornerRadius { get; init; }
}

/// <summary>Keeps an element that fills the screen inside the screen's safe area.</summary>
public sealed class SafeArea : Component
{
    protected override void OnEnable() => OnLayout();

    private protected override void OnLayout()
    {
        Owner.Rect.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        Owner.Rect.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
