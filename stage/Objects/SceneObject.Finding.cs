using System.Runtime.InteropServices;

namespace Stage;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the template is bound to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or a parent.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The first such component on this object or below it, depth first, inactive objects included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Length; i++)
        {
            found = Transform.Children[i].Owner.GetInChildren<T>();
        }

        return found;
    }

    /// <summary>Every such component on this object or below it, depth first, inactive objects included.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The descendant at a path of names such as "Turret/Barrel".</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate<string, SceneObject?>(this, (parent, name) => parent?.FindChild(name));

    private SceneObject? FindChild(string name)
    {
        foreach (var child in Transform.Children)
        {
            if (child.Owner.Name == name)
            {
                return child.Owner;
            }
        }

        return null;
    }

    // Made at an object's first contact, and shots are made by the hundred: two walks of a few components cost less than a
    // query and its copy, and the many that hold none share one empty array.
    private ITriggerListener[] FindTriggerListeners()
    {
        var count = 0;
        foreach (var component in CollectionsMarshal.AsSpan(_components))
        {
            count += component is ITriggerListener ? 1 : 0;
        }

        var listeners = count == 0 ? [] : new ITriggerListener[count];
        count = 0;
        foreach (var component in CollectionsMarshal.AsSpan(_components))
        {
            if (component is ITriggerListener listener)
            {
                listeners[count++] = listener;
            }
        }

        return listeners;
    }

    private void Collect<T>(List<T> found)
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            child.Owner.Collect(found);
        }
    }
}
