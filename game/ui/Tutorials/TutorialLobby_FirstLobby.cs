/*
 * Leads the player through the lobby by pointing at one control per step and waiting for the game
 * event that shows it was used. OnStart subscribes and calls Begin, RunStep points at the target
 * of the step, and the handlers name to CompleteStep the step that their event may finish. Panels,
 * buttons and entries are looked up when their step runs, not in advance. When no item can be
 * upgraded, or the chosen one has no entry in the inventory, the tutorial destroys itself instead
 * of waiting for a click that can't come.
 */
using static Vantor.UIGeneral;
using static Vantor.UIMenu;

namespace Vantor;

/// <summary>Walks a new player through opening the first box, upgrading an item and going on to the next level.</summary>
public class TutorialLobby_FirstLobby : ATutorial<TutorialLobby_FirstLobby.EStep, UITutorialLobby_FirstLobby>
{
    /// <summary>
    /// Kept from the start, so that OnDestroy unsubscribes from the same menu without asking
    /// UILobby again. It is null when there was no lobby.
    /// </summary>
    private UIMenu? m_menu;
    private ScrollView? m_heldList;

    public enum EStep
    {
        TUTORIAL_BEGIN,
        LOOTBOX_OPEN,
        LOOTBOX_OPEN_CLOSED,
        INVENTORY_CLICK,
        INVENTORY_ITEM_CLICK,
        UPGRADE_ITEM_CLICK,
        INVENTORY_ITEM_INFO_CLOSE,
        MAIN_CLICK,
        FIGHT_CLICK,
        TUTORIAL_END,
    }

    protected override void OnStart()
    {
        m_menu = UILobby.Exist ? UILobby.I.Menu : null;
        m_menu?.e_onPanelShowFinish += OnMenuPanelShown;
        // Without a game instance these two subscriptions are skipped, while the static events
        // below are subscribed in any case.
        UIStatics.Game?.e_onItemUpgrade += OnItemUpgrade;
        UIStatics.LootBoxes?.e_onLootBoxOpenReward += OnLootBoxOpen;
        GameInstance.e_onSceneLoadRequest += OnSceneLoadRequest;
        e_onGeneralPanelToggle += OnGeneralPanelToggle;
        Begin();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_menu?.e_onPanelShowFinish -= OnMenuPanelShown;
        UIStatics.Game?.e_onItemUpgrade -= OnItemUpgrade;
        UIStatics.LootBoxes?.e_onLootBoxOpenReward -= OnLootBoxOpen;
        // This event and the next are static and outlive the tutorial, so a handler left on them
        // would keep it in memory and still be called.
        GameInstance.e_onSceneLoadRequest -= OnSceneLoadRequest;
        e_onGeneralPanelToggle -= OnGeneralPanelToggle;
    }

    protected override void Report(string a_stepName) => VantorAnalytics.LobbyTutorialStep(a_stepName);

    protected override void RunStep(EStep a_step)
    {
        // Frees the list that PointAtItemToUpgrade froze, as soon as the next step is set up.
        // Before that step the field is null and nothing happens.
        m_heldList?.Enabled = true;
        switch (a_step)
        {
            case EStep.LOOTBOX_OPEN:
                PointAtTutorialBox();
                break;
            // The button belongs to a panel that must be open by now; without the panel no pointer
            // is set.
            case EStep.LOOTBOX_OPEN_CLOSED when LootBoxOpenPanel is { } panel:
                PointAt(panel.OkButton, HINT_DELAY);
                break;
            case EStep.INVENTORY_CLICK:
                PointAtMenuButton(EMenuPanelTypes.INVENTORY, "Unable to find inventory menu button! Please fix it!");
                break;
            case EStep.INVENTORY_ITEM_CLICK:
                PointAtItemToUpgrade();
                break;
            case EStep.UPGRADE_ITEM_CLICK when InvItemInfo is { } panel:
                PointAt(panel.UpgradeButton);
                break;
            case EStep.INVENTORY_ITEM_INFO_CLOSE when InvItemInfo is { } panel:
                PointAt(panel.CloseButton);
                break;
            case EStep.MAIN_CLICK:
                PointAtMenuButton(EMenuPanelTypes.MAIN, "Unable to find main menu button! Please fix it!");
                break;
            case EStep.FIGHT_CLICK when Scenes.Find<UILobbyCurrentActionLevel>() is { } card:
                PointAt(card.GOButton);
                break;
            case EStep.TUTORIAL_END:
                Owner.CustomDestroy();
                break;
        }
    }

    /// <summary>An item that the box has only just brought is preferred.</summary>
    private static Item? ChooseItemToUpgrade()
    {
        var items = UpgradesStatics.GetItemsWithUpgradePossibility();
        // When no upgradable item is new, the filtered list is empty and the choice falls back to
        // the full one. With three upgradable items of which one is new, the new one is picked for
        // certain. Null means that nothing can be upgraded.
        return items.FindAll(GameInstance.IsNewItem).Random() ?? items.Random();
    }

    private void PointAtTutorialBox()
    {
        if (Scenes.Find<UILobbyLootBoxes>() is not { } row)
        {
            Log.Error("Unable to find lobby lootboxes!", this);
        }
        else if (row.GetEntryByBoxId(Constants.LootBoxes.TUTORIAL) is { } entry)
        {
            PointAt(entry, HINT_DELAY);
        }
        else
        {
            Log.Error("Unable to find ready to open tool box!", this);
        }
    }

    private void PointAtMenuButton(EMenuPanelTypes a_type, string a_missingError)
    {
        if (m_menu?.GetMenuButtonByType(a_type) is { } button)
        {
            PointAt(button);
        }
        else if (m_menu is not null)
        {
            Log.Error(a_missingError, this);
        }
    }

    private void PointAtItemToUpgrade()
    {
        var item = ChooseItemToUpgrade();
        if (item is null)
        {
            Log.Error("Unable to find inventory items to upgrade! Please fix it!", this);
        }

        // A null item comes through here too, so it logs both errors and leaves by the same exit
        // as an item without an entry.
        if (item is null || !UILobby.Exist || UILobby.I.Inventory.GetUIEntry(item) is not { } chosen)
        {
            Log.Error($"Unable to perform tutorial step! {CurrentStep} End tutorial...");
            Owner.CustomDestroy();
            return;
        }

        // The order matters: the loop takes the normal click from the entries, the chosen one
        // included, and the line after it gives that one its click back. The other way round, the
        // chosen item could not be opened.
        foreach (var entry in UILobby.I.Inventory.GetAllUIEntries() ?? [])
        {
            entry.SetClickCallback(_ => AUITutorial.OnRaycastBlockerClick());
        }

        chosen.SetClickCallback(a_item => ToggleInventoryItemInfo(true, a_item));

        // Held still, or a drag through the blocker's hole could scroll the item out of reach for good.
        m_heldList = chosen.Owner.GetInParents<ScrollView>();
        // The entry is scrolled into view before PointAt aims at it. Outside a scroll view there
        // is nothing to reveal or hold.
        m_heldList?.Reveal(chosen.Owner.Rect);
        m_heldList?.Enabled = false;
        PointAt(chosen);
    }

    private void OnGeneralPanelToggle(EGeneralPanels a_panel, bool a_on)
    {
        if (a_panel == EGeneralPanels.INVENTORY_ITEM_INFO)
        {
            // One panel event ends two steps: opening the item info ends the click on the item,
            // and closing it ends the close step. The upgrade between them is reported by
            // OnItemUpgrade.
            CompleteStep(a_on ? EStep.INVENTORY_ITEM_CLICK : EStep.INVENTORY_ITEM_INFO_CLOSE);
        }
        else if (a_panel == EGeneralPanels.BOX_OPEN && !a_on)
        {
            CompleteStep(EStep.LOOTBOX_OPEN_CLOSED);
        }
    }

    private void OnMenuPanelShown(EMenuPanelTypes a_type)
    {
        if (a_type is EMenuPanelTypes.INVENTORY or EMenuPanelTypes.MAIN)
        {
            CompleteStep(a_type == EMenuPanelTypes.INVENTORY ? EStep.INVENTORY_CLICK : EStep.MAIN_CLICK);
        }
    }

    private void OnLootBoxOpen(LootBoxData a_box, int a_amount, List<Item>? a_reward)
    {
        // Opening another box doesn't count, since the step points at the tutorial box.
        if (a_box.id == Constants.LootBoxes.TUTORIAL)
        {
            CompleteStep(EStep.LOOTBOX_OPEN);
        }
    }

    private void OnItemUpgrade(Item a_item) => CompleteStep(EStep.UPGRADE_ITEM_CLICK);

    /// <summary>
    /// The requested scene isn't looked at, so a request for any scene can finish the step.
    /// </summary>
    private void OnSceneLoadRequest(Constants.EScene a_scene) => CompleteStep(EStep.FIGHT_CLICK);
}
