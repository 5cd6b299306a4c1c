using System.Collections;
using Zelmori;

namespace Vantor;

/// <summary>The game's persistent object: it starts the game, switches scenes and keeps the player's belongings.</summary>
public partial class GameInstance : AManager<GameInstance>
{
    private const int TARGET_FRAME_RATE = 60;

    public bool hapticEnable = true;

    private static bool m_isSwitchingScene;

    static GameInstance() => ProcessState.OnReset(() =>
    {
        m_store = null;
        m_isSwitchingScene = false;
        GameInitialized = false;
        e_onSceneLoadRequest = null;
        e_onGameInitialized = null;
    });

    /// <summary>Raised before the current game mode is ended.</summary>
    public static event Action<Constants.EScene>? e_onSceneLoadRequest;

    public static event Action? e_onGameInitialized;

    public static bool GameInitialized { get; private set; }

    /// <summary>Set during the start-up, before the game counts as initialised.</summary>
    public LootBoxController Lootboxes { get; private set; } = null!;

    /// <inheritdoc cref="Lootboxes"/>
    public MissionsController Missions { get; private set; } = null!;

    protected override bool DontDOnLoad => true;

    /// <summary>Ends the current mode and loads a scene behind the loader. A request during a switch is ignored.</summary>
    public static void LoadScene(Constants.EScene a_scene)
    {
        if (m_isSwitchingScene)
        {
            return;
        }

        m_isSwitchingScene = true;
        Scenes.Loaded += OnSceneSwitched;
        try
        {
            e_onSceneLoadRequest?.Invoke(a_scene);
            GameMode.Get<GameMode>()?.EndPlay();
        }
        finally
        {
            // No further request would be heard, so even a mode that failed to end must be left.
            UILoaderBetween.Show(() => Scenes.Load((int)a_scene));
        }
    }

    public static void HapticPlay()
    {
        if (Live is { hapticEnable: true })
        {
            Services.Find<IHaptics>()?.Play(HapticPreset.LightImpact);
        }
    }

    public void InitComponentReferences()
    {
        Lootboxes = Require<LootBoxController>();
        Missions = Require<MissionsController>();
    }

    public void ToggleMissions(bool a_on)
    {
        if (a_on)
        {
            Missions.BeginPlay();
        }
        else
        {
            Missions.ToggleSubsToGameEvents(false);
        }
    }

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnDestroyRoutine()
    {
        // Neither was switched on in a duplicate, or when the game is closed during its start-up.
        if (GameInitialized && Missions.Exists())
        {
            ToggleMissions(false);
            ToggleLootboxes(false);
        }

        base.OnDestroyRoutine();
    }

    private static void OnSceneSwitched(int a_sceneIndex)
    {
        Scenes.Loaded -= OnSceneSwitched;
        m_isSwitchingScene = false;
        VantorStatics.ToggleGamePause(false);
    }

    private IEnumerator StartUp()
    {
        yield return Configs.Load(Constants.Path.CONFIGS_PREFAB);
        yield return UIGeneral.Load();
        while (!AdsManager.Ready())
        {
            yield return null;
        }

        AdsManager.ToggleBanner(true, EBannerPosition.BOTTOM_CENTER);
        InitComponentReferences();
        var application = Services.Get<IApplication>();
        application.KeepsScreenAwake = true;
        application.TargetFrameRate = TARGET_FRAME_RATE;
        hapticEnable = Persistence.GetEncrypted(Constants.SaveKeys.ENABLE_HAPTIC, 1) == 1;
        yield return null;

        Owner.GetInChildren<Locale>()!.Init(_ => FinishStartUp(), Kitwright.Constants.ELang.NONE);
    }

    private void FinishStartUp()
    {
        ToggleLootboxes(true);
        ToggleMissions(true);
        GameInitialized = true;
        e_onGameInitialized?.Invoke();
        InitLocalNotifications();

        var hasPlayed = GetItem(Constants.Item.TYPE.LEVEL_PROGRESS, Constants.Item.ID.LEVEL_PREFIX + 0) is not null;
        LoadScene(hasPlayed ? Constants.EScene.LOBBY : Constants.EScene.ACTION);
    }
}
