namespace Stage;

/// <summary>A tween authored on an object: it plays while the component is enabled, and leaves no trace when stopped.</summary>
public sealed class TweenPlayer(Func<Transform, Tween> make) : Component
{
    private Tween? _tween;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Rewinds and plays.</summary>
    public void Restart()
    {
        Stop();
        _tween = make(Transform);
    }

    public void Stop()
    {
        _tween?.Undo();
        _tween = null;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Restart();
        }
    }

    protected override void OnDisable() => Stop();
}
