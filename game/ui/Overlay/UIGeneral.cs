/*
 * Gives the game one static entrance to the overlay's popups, panels and resource effects. Load
 * has to finish first, since each operation checks that the instance exists. Without it,
 * notifications and resource effects log an error, while the panel toggles do nothing. A toggle
 * passes the call on to its panel and then raises the shared event, except for the confirmation
 * popup, which raises none. The settings also pause the game.
 */
using System.Collections;

namespace Vantor;

/// <summary>The overlay above every scene. The game reaches its toasts and panels through the static operations.</summary>
public class UIGeneral : AManager<UIGeneral>
{
    private const string MISSING_ERROR = "UIGeneral doesn't exists! Please fix it!";

    public required UIPopUps m_popups;
    public required UILootBoxOpen m_boxOpen;
    public required UISettings m_settings;
    public required UIInventoryItemInfo m_inventoryItemInfo;
    public required UIConfirmationPopup m_confirmationPopup;

    /// <summary>
    /// A static constructor runs before the first subscription can be made, so the reset handler is
    /// in place by then. It drops the subscribers, which a static event would otherwise keep across
    /// a reset.
    /// </summary>
    static UIGeneral() => ProcessState.OnReset(() => e_onGeneralPanelToggle = null);

    /// <summary>Raised after a panel has been switched on or off.</summary>
    public static event Action<EGeneralPanels, bool>? e_onGeneralPanelToggle;

    public enum EGeneralPanels
    {
        BOX_OPEN,
        SETTINGS,
        INVENTORY_ITEM_INFO,
        TBA1,
        TBA2,
        TBA3,
    }

    /// <summary>
    /// Null while there is no overlay, so callers have to check before using the panel.
    /// </summary>
    public static UILootBoxOpen? LootBoxOpenPanel => Exist ? I.m_boxOpen : null;

    public static UIInventoryItemInfo? InvItemInfo => Exist ? I.m_inventoryItemInfo : null;

    protected override bool DontDOnLoad => true;

    /// <summary>Creates the overlay unless it exists. Ends also when the load fails.</summary>
    public static IEnumerator Load()
    {
        if (!Exist)
        {
            yield return Assets.Instantiate(Constants.Path.UI_GENERAL_PREFAB);
        }
    }

    /// <summary>
    /// The awaitable counterpart of the routine above, which can also be cancelled. If the overlay
    /// exists, the task is already complete.
    /// </summary>
    public static Task Load(CancellationToken a_token) =>
        Exist ? Task.CompletedTask : Assets.Instantiate(Constants.Path.UI_GENERAL_PREFAB, token: a_token);

    public static void ShowNotificationPopup(string a_sid, float a_showTime = Constants.DefaultValues.POPUP_SECONDS)
    {
        if (!Exist)
        {
            Log.Error(MISSING_ERROR);
            return;
        }

        I.m_popups.ShowInfoPanel(a_sid, a_showTime);
    }

    /// <summary>Flies icons of a gained resource from a point of the screen, or of the world, to a counter.</summary>
    public static void ShowResVFX(Item a_item, Vector3 a_startPos, Transform a_aim, float a_scale, bool a_fromWorldToScreenSpace)
    {
        if (!Exist)
        {
            Log.Error(MISSING_ERROR);
            return;
        }

        if (a_fromWorldToScreenSpace && Camera.Main is { } camera)
        {
            // The flight runs in screen space, so the depth that the projection yields is dropped.
            // Without a main camera the position is used as it was given.
            a_startPos = camera.WorldToScreen(a_startPos) with { Z = 0 };
        }

        // The call returns without waiting for the effect to load.
        ShowResVFXTask(a_item, a_startPos, a_aim, a_scale).Forget();
    }

    public static void ToggleLootBoxOpen(bool a_on, LootBoxData? a_boxData, List<Item>? a_reward)
    {
        if (Exist)
        {
            I.m_boxOpen.Toggle(a_on, a_boxData, a_reward);
            // The earlier state is not compared, so listeners can receive the same value twice in
            // a row.
            e_onGeneralPanelToggle?.Invoke(EGeneralPanels.BOX_OPEN, a_on);
        }
    }

    public static void ToggleSettings(bool a_on)
    {
        if (Exist)
        {
            I.m_settings.Toggle(a_on);
            // The pause follows the panel, so settings have to be opened and closed through this
            // method and not through the panel's own Toggle.
            VantorStatics.ToggleGamePause(a_on);
            e_onGeneralPanelToggle?.Invoke(EGeneralPanels.SETTINGS, a_on);
        }
    }

    public static void ToggleInventoryItemInfo(bool a_on, Item? a_item)
    {
        if (Exist)
        {
            I.m_inventoryItemInfo.Toggle(a_on, a_item);
            e_onGeneralPanelToggle?.Invoke(EGeneralPanels.INVENTORY_ITEM_INFO, a_on);
        }
    }

    public static void ToggleConfirmationPopup(bool a_on, UIConfirmationPopup.ShowData? a_data)
    {
        if (Exist)
        {
            I.m_confirmationPopup.Toggle(a_on, a_data);
        }
    }

    private static async Task ShowResVFXTask(Item a_item, Vector3 a_startPos, Transform a_aim, float a_scale)
    {
        // Loading is tied to the lifetime of the target, since icons need a counter to fly to.
        var bunch = await Assets.Instantiate(Constants.Path.VFX_RES_BUNCH_PREFAB, token: a_aim.Owner.LifetimeToken);
        // The effect gets an item object of its own, made after the wait above.
        var item = new Item(a_item);
        var icon = AssetCatalog.SpriteAddress(Constants.Path.TMP_ICONS_ATLAS_PATH, item.TypeIDPair);
        Audio.PlaySound(Constants.Sounds.UI_CURRENCY_ADD, -1, Audio.ESFXType.UI);
        bunch.Require<UIResVFXBunchAsync>().Init(item, icon, a_aim, a_startPos, a_scale).Forget();
    }
}
