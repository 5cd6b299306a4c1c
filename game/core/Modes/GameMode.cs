using System.Collections;

namespace Vantor;

/// <summary>Starts a playable scene in a fixed sequence, and is ended before the next scene loads.</summary>
public class GameMode : AManager<GameMode>
{
    /// <summary>Raised once; a listener that may come later tests <see cref="Initialized"/>.</summary>
    public event Action<GameMode>? e_onGameModeInitialized;

    public enum EGameMode
    {
        NONE = 0,
        LOBBY = 1,
        ACTION = 2,
        TBA_1 = 3,
        TBA_2 = 4,
    }

    /// <summary>Cancelled when the live mode is destroyed; never cancelled when there is none.</summary>
    public static CancellationToken DestroyCancellationToken => Live?.LifetimeToken ?? CancellationToken.None;

    public bool Initialized { get; private set; }

    /// <summary>The mode's own unsaved store, if it has one.</summary>
    public ItemStore? Store { get; protected set; }

    public virtual EGameMode Type => EGameMode.NONE;

    /// <summary>The live mode if it is of that kind. Never creates one.</summary>
    public static new T? Get<T>()
        where T : GameMode => Live as T;

    public virtual IEnumerator BeginPlay()
    {
        yield return PreInit();
        yield return InitRoutine();
        PostInit();
    }

    public virtual void EndPlay()
    {
    }

    protected virtual void InitializeComponentsReferences()
    {
    }

    protected virtual void InitializeGameModeStore()
    {
    }

    protected virtual IEnumerator PreInit()
    {
        yield return null;
    }

    protected virtual IEnumerator InitRoutine()
    {
        yield return Configs.Load(Constants.Path.CONFIGS_PREFAB);
        yield return UIGeneral.Load();
        InitializeComponentsReferences();
        InitializeGameModeStore();
    }

    protected virtual void PostInit()
    {
        // The loader still covers the scene, whose loading leaves much free space behind.
        Collector.GiveBackFreeSpace();
        UILoaderBetween.Hide(null);
        Initialized = true;
        e_onGameModeInitialized?.Invoke(this);
    }

    protected override void OnStart() => StartRoutine(BeginPlay());
}
