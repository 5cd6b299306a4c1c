namespace Vantor.Testing;

// A path such as "Result/OK" names a shown object called "OK" anywhere below one called "Result".
public sealed partial class Playtest
{
    /// <summary>Every shown object that a path names, in tree order.</summary>
    public List<SceneObject> FindAll(string path) => FindShown(path);

    /// <inheritdoc cref="FindAll"/>
    public static List<SceneObject> FindShown(string path)
    {
        var names = path.Split('/');
        List<SceneObject> found = [];
        foreach (var root in Stage.Scenes.Roots)
        {
            Search(root, matched: 0);
        }

        return found;

        void Search(SceneObject candidate, int matched)
        {
            if (!candidate.IsActive)
            {
                return;
            }

            var isNext = candidate.Name == names[matched];
            if (isNext && matched == names.Length - 1)
            {
                found.Add(candidate);
            }

            foreach (var child in candidate.Transform.Children)
            {
                Search(child.Owner, isNext ? Math.Min(matched + 1, names.Length - 1) : matched);
            }
        }
    }

    public SceneObject Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"Nothing called {path} is shown.");

    /// <summary>The shown components of a type, in tree order.</summary>
    public List<T> Shown<T>()
        where T : Component => Stage.Scenes.FindAll<T>().FindAll(component => component.Owner.IsActive);

    public bool IsShown(string path) => FindAll(path).Count > 0;

    public void WaitUntilShown(string path, float timeoutSeconds = 10) => WaitUntil(() => IsShown(path), timeoutSeconds, path);

    /// <summary>The first text on or below what a path names.</summary>
    public string TextOf(string path) => Find(path).GetInChildren<Text>()?.Value ?? "";

    /// <summary>The middle of an overlay element, or where the main camera shows any other object.</summary>
    public Vector2 PositionOf(SceneObject target) =>
        target.Transform is RectTransform rect && target.GetInParents<Canvas>() is { IsWorldSpace: false }
            ? rect.WorldBounds.Center
            : Camera.Main!.WorldToScreen(target.Transform.Position).XY();

    /// <summary>Whether a press on the middle of an object would land on it.</summary>
    public bool CanReach(SceneObject target) =>
        target.IsActive && Pointer.HitTest(PositionOf(target))?.Transform.IsInside(target.Transform) == true;

    public void Tap(string path) => Tap(Find(path));

    public void Tap(Component target) => Tap(target.Owner);

    /// <summary>Taps as a player would: it waits for the target to come to rest, and fails if it stays out of reach.</summary>
    public void Tap(SceneObject target) => Tap(Reach(target));

    public void Drag(Component from, Component to) => Drag(Reach(from.Owner), PositionOf(to.Owner));

    private Vector2 Reach(SceneObject target)
    {
        const int patienceFrames = 120;
        var before = PositionOf(target);
        for (var frame = 0; frame < patienceFrames; frame++)
        {
            Step();
            var position = PositionOf(target);
            if (CanReach(target) && Vector2.Distance(position, before) < 1)
            {
                return position;
            }

            before = position;
        }

        var cover = target.IsActive ? Pointer.HitTest(before)?.ToString() ?? "nothing" : "nothing, since it is hidden";
        throw new InvalidOperationException($"{target} cannot be reached: a press at {before} lands on {cover}.");
    }
}
