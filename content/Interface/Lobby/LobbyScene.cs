/*
 * Assembles the lobby scene: camera, music, game mode, screen and tutorial trigger. Build creates
 * the screen first, because the game mode needs the UILobby component that sits on it and the
 * rate-us controller needs its transform. Screen in turn builds the pages before the menu bar,
 * since the bar is given their parent as its panels holder. While pages and counters are built,
 * Ref hands out their components, and a single UILobby on the root receives them at the end.
 */
using Page = Vantor.UIMenu.EMenuPanelTypes;

namespace Vantor.Content;

/// <summary>The lobby: counters on top, the menu at the bottom, and between them the pages that it slides in and out.</summary>
public static class LobbyScene
{
    /// <summary>The width of what a page shows, inside the screen's margins.</summary>
    public const float PageWidth = 1000;

    /// <summary>
    /// The height that the top bar covers and the pages leave free. The bar's picture is taller by
    /// Gap.Medium but also starts that much above the top edge, so its lower edge still ends at
    /// 148.
    /// </summary>
    private const float TopBarHeight = 148;

    public static IEnumerable<SceneObject> Build()
    {
        var screen = Screen();
        return
        [
            new SceneObject("Camera").With(new Camera { Background = Palette.DeepNavy }),
            SceneSound.Build(Sounds.LobbyMusic),
            new SceneObject("GameMode")
                .With(new LobbyGameMode { m_ui = screen.Require<UILobby>() })
                .With(new VantorRateUsController { RateUsPanelParent = screen.Transform, UIInfoPanelRef = RateUsPopup.Address }),
            screen,
            new SceneObject("Tutorial").With(new TutorialTrigger_Lobby()),
        ];
    }

    private static SceneObject Screen()
    {
        // The upper margin matches the top bar and the lower one matches the strip that
        // MenuBar.Build draws, Height + Gap.Banner. Change these together, or pages run under the
        // bars.
        var pages = Ui.Group("Pages").Stretched(0, TopBarHeight, 0, Gap.Banner + MenuBar.Height).Child(
            AsPage(ShopPage.Build(), Page.SHOP).Ref(out UILobbyShop shop),
            AsPage(InventoryPage.Build(), Page.INVENTORY).Ref(out UIInventory inventory),
            AsPage(MainPage.Build(), Page.MAIN).Ref(out UILobbyCurrentActionLevel level),
            AsPage(MissionsPage.Build(), Page.MISSIONS).Ref(out UILobbyMissions missions),
            AsPage(Ui.Group("Clans"), Page.CLANS));
        var menu = MenuBar.Build(pages.Transform);
        var topBar = Ui.Picture("TopBar", Sprites.Strip, 1080, TopBarHeight + Gap.Medium)
            .Pivoted(Anchor.Top).Anchored(Anchor.Top, 0, Gap.Medium)
            .Child(Ui.Row("Counters", PageWidth + Gap.Medium, TopBarHeight, Gap.Medium)
                .Anchored(Anchor.Center, 0, -Gap.Small).Child(
                    Shortcut(Counter.Build(Constants.Item.ID.RATING, 240), Page.MISSIONS).Ref(out UIResourceCounter rating),
                    Purse(Constants.Item.ID.SOFT, 330).Ref(out UIResourceCounter soft),
                    Purse(Constants.Item.ID.HARD, 280).Ref(out UIResourceCounter hard),
                    SettingsButton.Build()));

        // The backdrop stays outside the Safe group, so the safe area does not shrink it. The
        // lookup of the inventory button relies on MenuBar naming its row "Buttons" and each
        // button after its enum value. MarkOf is no plain getter: each call adds a new mark to the
        // button, so it is called once for a page.
        return Ui.Overlay("Lobby", SortOrder.Screen)
            .Child(Ui.Backdrop(), Ui.Group("Safe").With(new SafeArea()).Child(pages, topBar, menu))
            .With(new UILobby
            {
                m_softCurrencyCounter = soft,
                m_hardCurrencyCounter = hard,
                m_ratingCurrencyCounter = rating,
                m_menu = menu.Require<UIMenu>(),
                m_inventory = inventory,
                m_currentActionLevel = level,
                m_shop = shop,
                m_missions = missions,
                m_inventoryButtonRectTransform = menu.Find($"Buttons/{Page.INVENTORY}")!.Rect,
                m_inventoryExclamationMark = MenuBar.MarkOf(menu, Page.INVENTORY),
                m_missionsExclamationMark = MenuBar.MarkOf(menu, Page.MISSIONS),
                m_shopExclamationMark = MenuBar.MarkOf(menu, Page.SHOP),
            });
    }

    // Every page starts active, so that it is created, but a screen's width aside, until the menu slides it in or hides it.
    private static SceneObject AsPage(SceneObject content, Page page) =>
        content.At(-1080, 0).With(new UIMenuPanel { panelType = page });

    /// <summary>
    /// Puts the click on the element as a whole: the rating counter leads to the missions, the two
    /// purses to the shop.
    /// </summary>
    private static SceneObject Shortcut(SceneObject element, Page page) =>
        element.Clickable().With(new UILobbyShowMenuPanelOnClick { m_panelType = page });

    /// <summary>A counter with a plus that leads to the shop.</summary>
    private static SceneObject Purse(string currencyId, float width)
    {
        const float plusSize = 68;
        var counter = Counter.Build(currencyId, width).Ref(out Text amount);
        // The right margin is wider by the plus's size, so that a long amount does not run under
        // it.
        amount.Owner.Stretched(Gap.Small, Gap.Tiny, plusSize + Gap.Small, Gap.Tiny);
        // The plus is centred 68 / 2 + 6 = 40 from the right edge, which leaves 6 between it and
        // the rim. It has no click of its own; the whole counter takes it.
        return Shortcut(counter, Page.SHOP).Child(
            Ui.Plate("Plus", Sprites.Button(Hue.Green), plusSize, plusSize).Anchored(Anchor.Right, -plusSize / 2 - 6)
                .Child(Ui.Icon("Icon", Glyphs.Plus, 38).At(0, 4)));
    }
}
