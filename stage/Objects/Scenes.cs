using System.Runtime.InteropServices;

namespace Stage;

/// <summary>A scene as authored: its name and a function that builds its top-level objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>The one loaded scene, with the objects kept from earlier ones.</summary>
public static class Scenes
{
    private static readonly List<SceneObject> TopLevel = [];
    private static int? _requested;

    static Scenes() => ProcessState.OnReset(() =>
    {
        TopLevel.Clear();
        _requested = null;
        Loaded = null;
        ActiveIndex = -1;
    });

    /// <summary>Raised with the index once the new scene is created and enabled, before it starts.</summary>
    public static event Action<int>? Loaded;

    /// <summary>-1 before the first load.</summary>
    public static int ActiveIndex { get; private set; } = -1;

    public static string ActiveName => ActiveIndex < 0 ? "" : World.Setup.Scenes[ActiveIndex].Name;

    public static IReadOnlyList<SceneObject> Roots => TopLevel;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)World.Setup.Scenes.Count);
        _requested = index;
    }

    /// <summary>The first component of a type anywhere, inactive objects included.</summary>
    public static T? Find<T>()
        where T : class => TopLevel.Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Every component of a type, inactive objects included.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. TopLevel.SelectMany(root => root.GetAllInChildren<T>())];

    internal static void SetRoot(SceneObject sceneObject, bool isRoot)
    {
        if (sceneObject.IsRoot == isRoot)
        {
            return;
        }

        sceneObject.IsRoot = isRoot;
        if (isRoot)
        {
            TopLevel.Add(sceneObject);
        }
        else
        {
            TopLevel.RemoveSame(sceneObject);
        }
    }

    internal static void LoadRequested()
    {
        if (_requested is not { } index)
        {
            return;
        }

        _requested = null;
        DestroyRoots(root => !root.IsKept);
        Lifecycle.ForgetDestroyed();
        Preparation.Forget();
        ParticleSystem.ForgetSpareRooms();
        Physics2D.ForgetSpareLists();
        ActiveIndex = index;
        Time.MarkSceneLoad();
        Guard.Run(World.Setup.Scenes[index], static scene => SceneObject.PlaceTogether([.. scene.Build()]));
        Guard.Run(index, static loaded => Loaded?.Invoke(loaded));
    }

    /// <summary>Goes round again for objects that were made by the tear-down itself.</summary>
    internal static void DestroyRoots(Predicate<SceneObject> selected)
    {
        while (TopLevel.FindAll(selected) is { Count: > 0 } roots)
        {
            SceneObject.DestroyTogether(CollectionsMarshal.AsSpan(roots));
        }
    }
}
