using System.Runtime.InteropServices;

namespace Stage;

public partial class Transform
{
    /// <summary>Made for the first child: most transforms are leaves, and each new unit brings a score of them.</summary>
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children, in drawing order. Take a copy before changing the tree inside a loop over them.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>Moves under another parent, keeping the local placement or, on request, the place in the world.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (keepWorldPlacement)
        {
            var (position, rotation, scale) = (Position, Rotation, WorldScale);
            Attach(parent);
            (Position, Rotation) = (position, rotation);
            var localScale = scale / (parent?.WorldScale ?? Vector3.One);
            LocalScale = float.IsFinite(localScale.LengthSquared()) ? localScale : LocalScale;
        }
        else
        {
            Attach(parent);
        }

        Owner.Settle(placeAsRoot: false);
    }

    /// <summary>Becomes the last of its siblings, and so is drawn above them.</summary>
    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is { } siblings && siblings.RemoveSame(this))
        {
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    public bool IsInside(Transform ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    internal void Attach(Transform? parent)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent?.IsInside(this) == true)
        {
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");
        }

        Detach();
        Parent = parent;
        if (parent is not null)
        {
            (parent._children ??= []).Add(this);
        }
    }

    internal void Detach()
    {
        Parent?._children?.RemoveSame(this);
        Parent = null;
        MarkChanged();
    }
}
