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

    /// <summary>Those of equal sort order are drawn in the order in which they were enabled.</summary>
    private static readonly Comparison<Canvas> InDrawingOrder = static (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a._enabling.CompareTo(b._enabling);

    // A fight enables and disables hundreds of health bars and numbers a second, so they come and go in constant time and
    // are sorted only when the order is next read.
    private static readonly List<Canvas> Shown = [];
    private static long _enablings;
    private static bool _isSorted = true;

    private long _enabling;
    private int _index;

    static Canvas() => ProcessState.OnReset(() =>
    {
        Shown.Clear();
        (_enablings, _isSorted) = (0, true);
    });

    /// <summary>The enabled canvases, from the lowest to the highest.</summary>
    public static IReadOnlyList<Canvas> All
    {
        get
        {
            if (!_isSorted)
            {
                Shown.Sort(InDrawingOrder);
                for (var i = 0; i < Shown.Count; i++)
                {
                    Shown[i]._index = i;
                }

                _isSorted = true;
            }

            return Shown;
        }
    }

    public bool IsWorldSpace { get; init; }

    public int SortOrder { get; init; }

    /// <summary>The topmost overlay element that takes the pointer at a screen position.</summary>
    internal static SceneObject? HitTest(Vector2 position)
    {
        var all = All;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].IsWorldSpace && HitTest(all[i].Owner, position) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    protected override void OnCreate() => FitToScreen();

    protected override void OnEnable()
    {
        (_enabling, _index) = (++_enablings, Shown.Count);
        _isSorted &= Shown.Count == 0 || Shown[^1].SortOrder <= SortOrder;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Shown[^1];
        (Shown[_index], last._index) = (last, _index);
        Shown.RemoveAt(Shown.Count - 1);
        _isSorted &= last == this;
    }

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
