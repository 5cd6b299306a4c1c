namespace Stage;

/// <summary>The words that templates are written in. Each returns its object, so a tree reads as one description.</summary>
public static class Authoring
{
    public static SceneObject With(this SceneObject owner, Component component)
    {
        owner.Add(component);
        return owner;
    }

    /// <summary>Adds a component and names it, for a field that must refer to it.</summary>
    public static SceneObject With<T>(this SceneObject owner, T component, out T added)
        where T : Component
    {
        added = owner.Add(component);
        return owner;
    }

    public static SceneObject Child(this SceneObject parent, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.Transform.SetParent(parent.Transform);
        }

        return parent;
    }

    /// <summary>Children named one by one, as every template names them, are passed without an array.</summary>
    public static SceneObject Child(this SceneObject parent, params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.Transform.SetParent(parent.Transform);
        }

        return parent;
    }

    /// <summary>Names the object, for a field that must refer to it.</summary>
    public static SceneObject As(this SceneObject owner, out SceneObject named) => named = owner;

    public static SceneObject At(this SceneObject owner, float x, float y, float z = 0) => owner.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject owner, Vector3 localPosition)
    {
        owner.Transform.LocalPosition = localPosition;
        return owner;
    }

    public static SceneObject Turned(this SceneObject owner, float x, float y, float z)
    {
        owner.Transform.LocalAngles = new Vector3(x, y, z);
        return owner;
    }

    public static SceneObject Scaled(this SceneObject owner, float scale) => owner.Scaled(scale, scale, scale);

    public static SceneObject Scaled(this SceneObject owner, float x, float y, float z)
    {
        owner.Transform.LocalScale = new Vector3(x, y, z);
        return owner;
    }

    public static SceneObject OnLayer(this SceneObject owner, int layer)
    {
        owner.Layer = layer;
        return owner;
    }

    public static SceneObject Inactive(this SceneObject owner)
    {
        owner.SetActive(false);
        return owner;
    }

    public static SceneObject Sized(this SceneObject element, float width, float height)
    {
        element.Rect.SizeOffset = new Vector2(width, height);
        return element;
    }

    /// <summary>Puts an element's centre at an offset from a point of its parent, such as <see cref="Anchor.TopLeft"/>.</summary>
    public static SceneObject Anchored(this SceneObject element, Vector2 anchor, float x = 0, float y = 0)
    {
        element.Rect.AnchorMin = element.Rect.AnchorMax = anchor;
        element.Rect.AnchoredPosition = new Vector2(x, y);
        return element;
    }

    /// <summary>Makes another point than its centre the one that an element is placed by and scales about.</summary>
    public static SceneObject Pivoted(this SceneObject element, Vector2 pivot)
    {
        element.Rect.Pivot = pivot;
        return element;
    }

    /// <summary>Makes an element fill its parent, less a margin all round.</summary>
    public static SceneObject Stretched(this SceneObject element, float margin = 0) =>
        element.Stretched(margin, margin, margin, margin);

    public static SceneObject Stretched(this SceneObject element, float left, float top, float right, float bottom)
    {
        var rect = element.Rect;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeOffset = -new Vector2(left + right, top + bottom);
        rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeOffset * rect.Pivot;
        return element;
    }
}
