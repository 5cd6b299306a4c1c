using System.Runtime.InteropServices;

namespace Stage;

public sealed partial class SceneObject
{
    private static readonly Stack<List<SceneObject>> SpareObjectLists = [];

    static SceneObject() => ProcessState.OnReset(SpareObjectLists.Clear);

    /// <summary>Places several trees so that all their components are created before any is enabled.</summary>
    internal static void PlaceTogether(IEnumerable<SceneObject> roots)
    {
        List<Component> changed = [];
        foreach (var root in roots)
        {
            Scenes.SetRoot(root, true);
            root.Propagate(placed: true, parentActive: true, changed);
        }

        Wake(changed);
    }

    /// <summary>Every component hears disabled and then destroyed while all the objects still exist.</summary>
    internal static void DestroyTogether(ReadOnlySpan<SceneObject> roots)
    {
        // Rented, since units and shots are destroyed by the hundred, and a tear-down may start another.
        var objects = SpareObjectLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
        {
            root.BeginTearDown(objects);
        }

        var components = Lifecycle.RentList();
        foreach (var gone in objects)
        {
            components.AddRange(gone._components);
        }

        components.ForEach(static component => component.SyncEnabled());
        components.ForEach(static component => component.AnnounceDestruction());
        objects.ForEach(static gone => gone.IsDestroyed = true);
        foreach (var gone in objects)
        {
            gone.FinishTearDown();
        }

        Lifecycle.ReturnList(components);
        objects.Clear();
        SpareObjectLists.Push(objects);
    }

    /// <summary>Brings this tree's state in line with its parent's, and tells the components whose state changed.</summary>
    internal void Settle(bool placeAsRoot)
    {
        var parent = Transform.Parent?.Owner;
        if (parent is { _isTornDown: true })
        {
            Destroy();
        }

        var placed = parent?._isPlaced ?? (_isPlaced || placeAsRoot);
        Scenes.SetRoot(this, placed && parent is null && !_isTornDown);

        var changed = Lifecycle.RentList();
        Propagate(placed, parent?.IsActive ?? true, changed);
        Wake(changed);
        Lifecycle.ReturnList(changed);
    }

    private static void Wake(List<Component> changed)
    {
        foreach (var component in changed)
        {
            component.CreateIfDue();
        }

        foreach (var component in changed)
        {
            component.SyncEnabled();
        }
    }

    private void Propagate(bool placed, bool parentActive, List<Component> changed)
    {
        var active = placed && parentActive && IsActiveSelf && !_isTornDown;
        if (placed == _isPlaced && active == IsActive)
        {
            return;
        }

        _isPlaced = placed;
        if (active != IsActive)
        {
            IsActive = active;

            // Copied between spans: a list's own copy of a range costs more than the one component or none that most objects
            // of a tree hold, and storing them one by one checks the type of each.
            var at = changed.Count;
            CollectionsMarshal.SetCount(changed, at + _components.Count);
            CollectionsMarshal.AsSpan(_components).CopyTo(CollectionsMarshal.AsSpan(changed)[at..]);

            if (!active)
            {
                foreach (var component in _components)
                {
                    component.StopAllRoutines();
                }
            }
        }

        foreach (var child in Transform.Children)
        {
            child.Owner.Propagate(placed, active, changed);
        }
    }

    private void BeginTearDown(List<SceneObject> objects)
    {
        if (_isTornDown)
        {
            return;
        }

        _isTornDown = IsDoomed = true;
        IsActive = false;
        objects.Add(this);
        foreach (var child in Transform.Children)
        {
            child.Owner.BeginTearDown(objects);
        }
    }

    private void FinishTearDown()
    {
        Scenes.SetRoot(this, false);
        if (Transform.Parent.Exists())
        {
            Transform.Detach();
        }

        _components.ForEach(static component => component.StopAllRoutines());
        _lifetime?.Cancel();
    }
}
