/*
 * Registers the templates for the general overlay, the toasts, the flying rewards and the
 * inventory reward, and builds most of them. The catalog keeps the build functions under
 * addresses, and other code asks for them by address. Build puts the panels that lie over any
 * scene under one root and gives UIGeneral references to most of them. Toasts and flying icons are
 * separate templates, which their owners load by the addresses that they are given here.
 */
namespace Vantor.Content;

/// <summary>The overlay that outlives the scenes, and the templates that it loads.</summary>
public static class GeneralOverlay
{
    /// <summary>
    /// Used for registering the toast and as the reference that UIPopUps loads, so both stay in
    /// step.
    /// </summary>
    private const string ToastAddress = "Assets/_Vantor/Prefabs/UI/General/UIPopupMessage.prefab";
    /// <summary>
    /// Likewise shared by the registration and the bunch, which takes the icon's path rather than
    /// its template.
    /// </summary>
    private const string FlyingIconAddress = "Assets/_VantorVisual/Prefabs/UI/UIResVFX.prefab";

    /// <summary>
    /// Has to run before anything loads one of these addresses. The inventory reward uses the same
    /// entry as the box opening panel, so a change to ItemEntries.Reward shows in both places.
    /// </summary>
    public static void Register(AssetCatalog catalog) => catalog
        .AddTemplate(Constants.Path.UI_GENERAL_PREFAB, Build)
        .AddTemplate(ToastAddress, Toast)
        .AddTemplate(Constants.Path.VFX_RES_BUNCH_PREFAB, FlyingBunch)
        .AddTemplate(FlyingIconAddress, FlyingIcon)
        .AddTemplate(UILobby.INVENTORY_REWARD_PREFAB, ItemEntries.Reward);

    /// <summary>
    /// The panels start inactive, and Ref fetches their components all the same. Toasts and the
    /// save notice stay active: the notice's component sits on the outer group and switches the
    /// inner strip, so it can work while nothing is visible. The loader and the notice are not
    /// handed to UIGeneral and work through their own components.
    /// </summary>
    private static SceneObject Build() =>
        Ui.Overlay("General", SortOrder.Overlay)
            .Child(
                BoxOpeningPanel.Build().Inactive().Ref(out UILootBoxOpen boxOpening),
                ItemInfoPanel.Build().Inactive().Ref(out UIInventoryItemInfo itemInfo),
                SettingsPanel.Build().Inactive().Ref(out UISettings settings),
                Confirmation().Inactive().Ref(out UIConfirmationPopup confirmation),
                Ui.Group("Toasts").SortedAt(SortOrder.Toasts).With(new UIPopUps { InfoPanelRef = ToastAddress }, out var toasts),
                Loader().Inactive(),
                SaveNotice())
            .With(new UIGeneral
            {
                m_popups = toasts,
                m_boxOpen = boxOpening,
                m_settings = settings,
                m_inventoryItemInfo = itemInfo,
                m_confirmationPopup = confirmation,
            });

    /// <summary>
    /// The question and both button labels are empty here, because the same popup serves different
    /// questions. Each button yields two components, the Button for the click and the Text for its
    /// label. The dimming lies outside the window, so the zoom moves the window alone.
    /// </summary>
    private static SceneObject Confirmation() =>
        Ui.Group("Confirmation")
            .Child(
                Ui.Dim(),
                Ui.Panel("Window", 820, 560).ZoomingIn().Ref(out UIShowHideElement window).Child(
                    Ui.Icon("Sign", Glyphs.Warning, 128).Anchored(Anchor.Top, 0, -104),
                    Ui.Paragraph("Text", "", FontSize.Body, 700, 170).Ref(out Text question).Anchored(Anchor.Top, 0, -272),
                    Ui.Button("No", Hue.Blue, "", 330).Ref(out Button no).Ref(out Text noLabel)
                        .Anchored(Anchor.Bottom, -180, 116),
                    Ui.Button("Yes", Hue.Red, "", 330).Ref(out Button yes).Ref(out Text yesLabel)
                        .Anchored(Anchor.Bottom, 180, 116)))
            .With(new UIConfirmationPopup
            {
                m_showHide = window,
                m_contentText = question,
                m_yesButtonText = yesLabel,
                m_noButtonText = noLabel,
                m_yesButton = yes,
                m_noButton = no,
            });

    /// <summary>
    /// The clear shade paints nothing but takes the pointer, so taps do not reach the screens below
    /// while the loader is active. The group starts with zero alpha, which lets the loader fade in
    /// from nothing within its 0.35 seconds.
    /// </summary>
    private static SceneObject Loader() =>
        Ui.Group("Loader").SortedAt(SortOrder.Loader)
            .With(new Shade { Color = Color.Clear, BlocksPointer = true })
            .With(new CanvasGroup { Alpha = 0 })
            .With(new UILoaderBetween { m_timeToShowHide = 0.35f })
            .Child(
                Ui.Backdrop(),
                Ui.Picture("Logo", Sprites.Logo, 868, 342).Anchored(Anchor.Center, 0, 200),
                Ui.Icon("Gear", Glyphs.Gear, 140).Anchored(Anchor.Center, 0, -220).Spinning(secondsPerTurn: 2));

    /// <summary>Over the banner strip, which no screen puts anything under, so that it hides no counter and no button.</summary>
    private static SceneObject SaveNotice() =>
        Ui.Group("Saving").SortedAt(SortOrder.SaveNotice)
            .Child(Ui.Group("Notice", 1080, Gap.Banner).Pivoted(Anchor.Bottom).Anchored(Anchor.Bottom)
                .Inactive().As(out var notice)
                .With(new Shade { Color = Palette.DeepNavy })
                .Child(
                    Ui.Group("Edge", 1080, 6).Anchored(Anchor.Top, 0, -3).With(new Shade { Color = Palette.Red }),
                    Ui.Icon("Sign", Glyphs.Warning, 84).Anchored(Anchor.Left, 80, 0),
                    Ui.Paragraph("Text", "", FontSize.Small, 880, 116, alignment: Anchor.Left).Ref(out Text text)
                        .Pivoted(Anchor.Left).Anchored(Anchor.Left, 150, 0)))
            .With(new UISaveNotice { m_notice = notice, m_text = text });

    /// <summary>
    /// ZoomingIn comes before Ref, since it brings the UIShowHideElement that Ref fetches. The sign
    /// ends 122 from the left and the text begins at 149, so a longer text has to wrap instead of
    /// widening.
    /// </summary>
    private static SceneObject Toast() =>
        Ui.Picture("Toast", Sprites.Bubble, 900, 168).Anchored(Anchor.Center, 0, 600)
            .ZoomingIn().Ref(out UIShowHideElement showHide)
            .Child(
                Ui.Icon("Sign", Glyphs.Info, 84).Anchored(Anchor.Left, 80, 6),
                Ui.Paragraph("Text", "", FontSize.Body, 710, 124, Palette.Ink).Ref(out Text text).Anchored(Anchor.Center, 54, 6))
            .With(new UIPopupMessage { Description = text, SHE = showHide });

    /// <summary>
    /// An overlay of its own with its own sort order, apart from the general one, so flying icons
    /// do not depend on which panels are open there.
    /// </summary>
    private static SceneObject FlyingBunch() =>
        Ui.Overlay("FlyIn", SortOrder.FlyIns).With(new UIResVFXBunchAsync { m_iconTemplatePath = FlyingIconAddress });

    // In real time, since a wave's prize is paid as its result pauses the game.
    private static SceneObject FlyingIcon() =>
        Ui.Icon("Icon", null, 104).With(new UIResVFXAsync
        {
            EndScale = 0.5f,
            SmallDelay = 0.05f,
            MiddlePointOffset = new Vector3(-40, 0, 0),
            AudioSound = Sounds.CoinLand,
            m_ignoreTimeScale = true,
        });
}
