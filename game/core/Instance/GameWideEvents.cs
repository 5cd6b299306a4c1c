/*
 * Relays events from objects with different lifetimes to static events. The link to the game
 * instance is made once, in Init or when the game reports that it is initialised, and is dropped
 * on destruction. The link to a combat is made anew for a scene: loading it leads to the mode's
 * initialisation, which leads to the combat, and a request for the lobby undoes it. The private
 * handlers only pass their arguments on, except that a unit's death is first sorted by team.
 */
namespace Vantor;

/// <summary>
/// Raises the events of the game instance and of the current combat again on static events, so that a listener can subscribe
/// once whatever the scene. It must sit on an object that lives as long as the game instance.
/// </summary>
public class GameWideEvents : AManager<GameWideEvents>
{
    /// <summary>
    /// A plain delegate field and not an event, so listeners must use += and -=; an assignment
    /// would drop the other subscribers.
    /// </summary>
    public static ItemStore.OnItemChanged? e_onPlayerItemChange;

    /// <summary>With the waves done and the level's waves.</summary>
    public static Action<Int2, CombatResult>? e_onCombatOver;
    public static Action<bool>? e_onReviveResult;

    /// <summary>
    /// The instance that was subscribed to, or null while there is no subscription. Removal goes
    /// through it, so it reaches the same object even if GameInstance no longer offers one.
    /// </summary>
    private GameInstance? m_game;

    /// <summary>
    /// Static subscribers outlive scenes and objects, so a process reset has to clear them. A new
    /// static event needs its own line here.
    /// </summary>
    static GameWideEvents() => ProcessState.OnReset(() =>
    {
        e_onPlayerItemChange = null;
        e_onCombatOver = null;
        e_onReviveResult = null;
        e_onItemsUpgrade = null;
        e_onShopEntryBuy = null;
        e_onEnemeyUnitDead = null;
        e_onPlayerUnitDead = null;
        e_onLootBoxOpen = null;
        e_onSceneLoadRequest = null;
    });

    public static event Action<Item>? e_onItemsUpgrade;

    public static event Action<ShopEntryData>? e_onShopEntryBuy;

    public static event Action<Unit>? e_onEnemeyUnitDead;

    public static event Action<Unit>? e_onPlayerUnitDead;

    public static event LootBoxController.OnLootBoxReward? e_onLootBoxOpen;

    public static event Action<Constants.EScene>? e_onSceneLoadRequest;

    protected override void Init()
    {
        base.Init();
        Scenes.Loaded += OnSceneLoaded;
        // Lootboxes is set only during start-up, so subscribing has to wait until the game is
        // initialised. That event is raised before the first LoadScene of the start-up, so the
        // first scene request is heard too.
        if (GameInstance.GameInitialized)
        {
            ToggleSubToGameInstance(true);
        }
        else
        {
            GameInstance.e_onGameInitialized += OnGameInitialized;
        }
    }

    protected override void OnDestroyRoutine()
    {
        // Removing a handler that was never added does nothing, so this also holds when the game
        // was closed during start-up.
        GameInstance.e_onGameInitialized -= OnGameInitialized;
        ToggleSubToGameInstance(false);
        Scenes.Loaded -= OnSceneLoaded;
        base.OnDestroyRoutine();
    }

    private static void OnSceneLoaded(int a_sceneIndex)
    {
        // The combat is looked up only once the mode is initialised, so the mode is given a
        // one-time handler here instead of being subscribed to directly.
        if ((Constants.EScene)a_sceneIndex is Constants.EScene.LOBBY or Constants.EScene.ACTION
            && GameMode.Get<GameMode>() is { Initialized: false } mode)
        {
            mode.e_onGameModeInitialized += OnGameModeInitialized;
        }
    }

    private static void OnGameModeInitialized(GameMode a_mode)
    {
        a_mode.e_onGameModeInitialized -= OnGameModeInitialized;
        ToggleSubToCombat(true);
    }

    private static void ToggleSubToCombat(bool a_on)
    {
        // A lobby mode arrives here as well; with no ready action mode or no combat there is
        // nothing to link, and the call ends quietly.
        if (ActionGameMode.Ready?.Combat is not { } combat)
        {
            return;
        }

        if (a_on)
        {
            combat.e_onCombatOver += OnCombatOverEvent;
            combat.e_onReviveResult += OnReviveResultEvent;
            combat.e_onUnitHealthReachedZero += OnUnitHealthReachedZeroEvent;
        }
        else
        {
            combat.e_onUnitHealthReachedZero -= OnUnitHealthReachedZeroEvent;
            combat.e_onReviveResult -= OnReviveResultEvent;
            combat.e_onCombatOver -= OnCombatOverEvent;
        }
    }

    private static void OnItemUpgradeEvent(Item a_item) => e_onItemsUpgrade?.Invoke(a_item);

    private static void OnShopEntryBuyEvent(ShopEntryData a_entry) => e_onShopEntryBuy?.Invoke(a_entry);

    private static void OnPlayerStoreItemChangeEvent(Item a_current, int a_delta, bool a_newItem) =>
        e_onPlayerItemChange?.Invoke(a_current, a_delta, a_newItem);

    private static void OnCombatOverEvent(Int2 a_progress, CombatResult a_result) => e_onCombatOver?.Invoke(a_progress, a_result);

    private static void OnReviveResultEvent(bool a_revived) => e_onReviveResult?.Invoke(a_revived);

    private static void OnLootBoxOpenRewardEvent(LootBoxData a_box, int a_amount, List<Item>? a_rewards) =>
        e_onLootBoxOpen?.Invoke(a_box, a_amount, a_rewards);

    private static void OnUnitHealthReachedZeroEvent(Unit? a_unit)
    {
        // A unit that no longer exists or has no TeamTag is reported to nobody. Any team other
        // than ENEMY counts as the player's.
        if (a_unit.Exists() && a_unit.Get<TeamTag>() is { } team)
        {
            (team.teamId == Constants.Unit.Team.ENEMY ? e_onEnemeyUnitDead : e_onPlayerUnitDead)?.Invoke(a_unit);
        }
    }

    private static void OnSceneLoadRequestEvent(Constants.EScene a_scene)
    {
        // LoadScene raises this request before it ends the current mode, so the combat is unlinked
        // ahead of its end and before listeners hear of the switch.
        if (a_scene == Constants.EScene.LOBBY)
        {
            ToggleSubToCombat(false);
        }

        e_onSceneLoadRequest?.Invoke(a_scene);
    }

    private void OnGameInitialized()
    {
        GameInstance.e_onGameInitialized -= OnGameInitialized;
        ToggleSubToGameInstance(true);
    }

    private void ToggleSubToGameInstance(bool a_on)
    {
        if (a_on && !GameInstance.Exist)
        {
            Log.Error("Unable to find GameInstance insance!? How is it possible?:)", this);
        }
        else if (a_on)
        {
            m_game = GameInstance.I;
            m_game.e_onItemUpgrade += OnItemUpgradeEvent;
            m_game.e_onShopEntryBuy += OnShopEntryBuyEvent;
            GameInstance.e_onSceneLoadRequest += OnSceneLoadRequestEvent;
            // Switching on goes through Store, which loads the store if nothing has used it yet;
            // switching off touches only a store that is already loaded.
            GameInstance.ToggleSubsToItemStore(true, OnPlayerStoreItemChangeEvent);
            m_game.Lootboxes.e_onLootBoxOpenReward += OnLootBoxOpenRewardEvent;
        }
        else if (m_game is { } game)
        {
            // Cleared first, so a second call to switch off finds no game and does nothing.
            m_game = null;
            GameInstance.e_onSceneLoadRequest -= OnSceneLoadRequestEvent;
            game.e_onShopEntryBuy -= OnShopEntryBuyEvent;
            game.e_onItemUpgrade -= OnItemUpgradeEvent;
            GameInstance.ToggleSubsToItemStore(false, OnPlayerStoreItemChangeEvent);
            game.Lootboxes.e_onLootBoxOpenReward -= OnLootBoxOpenRewardEvent;
        }
    }
}
