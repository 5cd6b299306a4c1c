namespace Stage;

/// <summary>Everything that Stage takes from outside. The same set-up and the same input give the same game.</summary>
public sealed class StageSetup
{
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required ILogSink Log { get; init; }

    public required IPreferenceFile Preferences { get; init; }

    public AssetCatalog Assets { get; init; } = new();

    /// <summary>The scenes, by index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>The device's services and the game's settings, found by type through <see cref="Stage.Services"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
