/*
 * Runs the lobby screen: it starts and ends the panels, shows the currencies and sets the
 * exclamation marks. BeginPlay subscribes to the events, reads the current state once and starts
 * the panels. After that, item, mission and loot-box events each lead to the refresh of the
 * counter or mark they affect. EndPlay must pair with BeginPlay, since it takes the same handlers
 * off again.
 */
namespace Vantor;

/// <summary>
/// The lobby's screen: its counters, its marks and the panels that it runs. Marks follow events, never a timer.
/// </summary>
public partial class UILobby : AManager<UILobby>
{
    public required UIResourceCounter m_softCurrencyCounter;
    public required UIResourceCounter m_hardCurrencyCounter;
    public required UIResourceCounter m_ratingCurrencyCounter;
    public required UIMenu m_menu;
    public required UIInventory m_inventory;
    public required UILobbyCurrentActionLevel m_currentActionLevel;
    public required UILobbyShop m_shop;
    public required UILobbyMissions m_missions;
    public required RectTransform m_inventoryButtonRectTransform;
    public SceneObject? m_inventoryExclamationMark;
    public SceneObject? m_missionsExclamationMark;
    public SceneObject? m_shopExclamationMark;

    public UIMenu Menu => m_menu;

    public UIInventory Inventory => m_inventory;

    public void BeginPlay()
    {
        ToggleSubs(true);
        // Events report changes only, so the amounts already held have to be read once.
        RefreshCounters();
        m_menu.BeginPlay(UIMenu.EMenuPanelTypes.MAIN);
        m_currentActionLevel.BeginPlay();
        m_inventory.BeginPlay();
        m_shop.BeginPlay();
        m_missions.BeginPlay();
        // The marks have no value of their own until now; each is worked out afresh from the
        // game's state and not from the event that prompted it.
        RefreshInventoryMark();
        RefreshMissionsMark();
        RefreshShopMark();
    }

    public void EndPlay()
    {
        ToggleSubs(false);
        m_inventory.EndPlay();
        m_menu.EndPlay();
        m_missions.EndPlay();
        m_shop.EndPlay();
    }

    /// <summary>
    /// Both directions name the same methods, since a handler comes off only if it matches the one
    /// added. A new subscription needs a line in each branch. Where missions or loot boxes are
    /// absent, nothing is added or removed.
    /// </summary>
    private void ToggleSubs(bool a_on)
    {
        GameInstance.ToggleSubsToItemStore(a_on, OnItemChange);
        GameInstance.ToggleSubsToNewItems(a_on, OnNewItemsChange);
        if (a_on)
        {
            UIStatics.Missions?.e_onMissionUpdate += OnMissionUpdate;
            UIStatics.LootBoxes?.e_onLootBoxOpenReward += OnLootBoxOpen;
        }
        else
        {
            UIStatics.Missions?.e_onMissionUpdate -= OnMissionUpdate;
            UIStatics.LootBoxes?.e_onLootBoxOpenReward -= OnLootBoxOpen;
        }
    }

    /// <summary>
    /// Null for anything that is not a currency, and for a currency without a counter here; callers
    /// have to handle both.
    /// </summary>
    private UIResourceCounter? GetCounter(Item a_item) => !a_item.IsCurrency() ? null : a_item.id switch
    {
        Constants.Item.ID.SOFT => m_softCurrencyCounter,
        Constants.Item.ID.HARD => m_hardCurrencyCounter,
        Constants.Item.ID.RATING => m_ratingCurrencyCounter,
        _ => null,
    };

    private void RefreshCounters()
    {
        foreach (var id in (string[])[Constants.Item.ID.SOFT, Constants.Item.ID.HARD, Constants.Item.ID.RATING])
        {
            // A currency with no stored item is skipped, and its counter keeps what it shows.
            if (GameInstance.GetItem(Constants.Item.TYPE.CURRENCY, id) is { } currency)
            {
                // The handler ignores the change and the new-item flag, so 0 and false are only
                // fillers.
                OnItemChange(currency, 0, false);
            }
        }
    }

    private void OnItemChange(Item a_current, int a_delta, bool a_newItem)
    {
        GetCounter(a_current)?.Refresh(a_current);
        // Runs for items of every type: copies and currency can both decide whether an upgrade is
        // possible.
        RefreshInventoryMark();
    }

    private void OnNewItemsChange(Item a_item) => RefreshInventoryMark();

    private void OnMissionUpdate(MissionData a_mission) => RefreshMissionsMark();

    private void OnLootBoxOpen(LootBoxData a_box, int a_amount, List<Item>? a_reward) => RefreshShopMark();

    private void RefreshInventoryMark() =>
        m_inventoryExclamationMark?.SetActive(GameInstance.HasNewItems() || UpgradesStatics.HasItemWithUpgradePossibility());

    /// <summary>
    /// Without missions or a list the count is null, and null &gt; 0 is false, so the mark is
    /// hidden.
    /// </summary>
    private void RefreshMissionsMark() =>
        m_missionsExclamationMark?.SetActive(UIStatics.Missions?.GetCompleteMissions()?.Count > 0);

    /// <summary>
    /// Shown at 0 seconds left or below, and hidden at 1.
    /// </summary>
    private void RefreshShopMark() => m_shopExclamationMark?.SetActive(FreeShopBox.SecondsLeft <= 0);
}
