using System.Runtime.InteropServices;

namespace Stage;

/// <summary>A named node of the scene that carries components. It is inert until it, or the tree it is in, is placed.</summary>
public sealed partial class SceneObject : IDestructible
{
    private readonly List<Component> _components = [];
    private ITriggerListener[]? _triggerListeners;
    private CancellationTokenSource? _lifetime;
    private bool _isPlaced;
    private bool _isTornDown;

    public SceneObject(string name)
        : this(name, new Transform())
    {
    }

    private SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Owner = this;
    }

    public string Name { get; set; }

    /// <summary>The layer, 0 to 31, that ray casts and cameras select by.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The rectangle of an object made by <see cref="Element"/>.</summary>
    public RectTransform Rect => Transform as RectTransform ?? throw new InvalidOperationException($"{this} has no rectangle.");

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True while the object is placed, and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Cancelled when the object is destroyed.</summary>
    public CancellationToken LifetimeToken => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>
    /// The components that hear of trigger contacts, in their order. Each contact is told to both of its objects, and most of
    /// them are bodies whose many components hear nothing, which then need not be read one by one.
    /// </summary>
    internal ReadOnlySpan<ITriggerListener> TriggerListeners => _triggerListeners ??= FindTriggerListeners();

    internal bool IsKept { get; private set; }

    internal bool IsRoot { get; set; }

    /// <summary>Makes an interface element: an object whose transform is a rectangle.</summary>
    public static SceneObject Element(string name) => new(name, new RectTransform());

    /// <summary>Adds a component; on a live object it is created and enabled inside the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        _triggerListeners = null;
        component.CreateIfDue();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Brings a built tree to life, under a parent or at the top of the scene.</summary>
    public SceneObject Place(Transform? parent = null)
    {
        Transform.Attach(parent);
        Settle(placeAsRoot: true);
        return this;
    }

    public void SetActive(bool on)
    {
        if (IsActiveSelf != on && !IsDestroyed)
        {
            IsActiveSelf = on;
            Settle(placeAsRoot: false);
        }
    }

    /// <summary>Lets the tree that this object is in outlive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.Owner.IsKept = true;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed && !IsDestroyed)
        {
            IsDoomed = true;
            Lifecycle.DestroyLater(this);
        }
    }

    public void DestroyNow() => DestroyTogether([this]);

    /// <summary>The path from the top of the scene.</summary>
    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    internal void Remove(Component component)
    {
        _components.RemoveSame(component);
        _triggerListeners = null;
    }
}
