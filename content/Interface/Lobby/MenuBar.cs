/*
 * Builds the strip at the bottom of the lobby, with one button for each page, and the marks that
 * can be hung on those buttons. Build needs the transform that holds the pages and passes it to
 * UIMenu together with the row of buttons. The buttons are named after their enum values, and
 * MarkOf finds them by that name, so it can be called only on a finished menu.
 */
using Page = Vantor.UIMenu.EMenuPanelTypes;

namespace Vantor.Content;

/// <summary>The lobby's five-button menu. The active button rises on a plate and shows its name.</summary>
public static class MenuBar
{
    /// <summary>
    /// The height of the buttons' row alone. The strip is taller by Gap.Banner, so whoever leaves
    /// room for the menu has to add that too.
    /// </summary>
    public const float Height = 168;

    /// <summary>
    /// A fifth of the row's 1080, which is 216. A sixth button would need another divisor.
    /// </summary>
    private const float ButtonWidth = 1080f / 5;

    public static SceneObject Build(Transform pages)
    {
        // The row's centre lies 84 below the strip's top, so it fills the upper 168 and leaves the
        // banner's height free beneath.
        var buttons = Ui.Row("Buttons", 1080, Height, spacing: 0).Anchored(Anchor.Top, 0, -Height / 2).Child(
            Button(Page.SHOP, Glyphs.MenuShop),
            Button(Page.INVENTORY, Glyphs.MenuInventory),
            Button(Page.MAIN, Glyphs.MenuBattle),
            Button(Page.MISSIONS, Glyphs.MenuMissions),
            Locked(Button(Page.CLANS, Glyphs.MenuClans)));
        return Ui.Picture("Menu", Sprites.Strip, 1080, Height + Gap.Banner).Pivoted(Anchor.Bottom).Anchored(Anchor.Bottom)
            .Child(buttons)
            .With(new UIMenu { m_panelsHolder = pages, m_buttonsHolder = buttons.Transform, m_lockedPanels = [Page.CLANS] });
    }

    /// <summary>Gives a button the mark that says that something waits on its page.</summary>
    public static SceneObject MarkOf(SceneObject menu, Page page)
    {
        // Starts hidden; the caller keeps the returned object to show it.
        var mark = Ui.AlertMark(size: 52).Inactive();
        menu.Find($"Buttons/{page}/Icon")!.Child(mark);
        return mark;
    }

    /// <summary>
    /// In the paired values the first number is for the active button and the second for the
    /// inactive one: the icon grows to 1.2 and rises by 60, or returns to 1 and 0. The title starts
    /// with zero alpha, so no name shows at first.
    /// </summary>
    private static SceneObject Button(Page page, Sprite glyph) =>
        Ui.Group($"{page}", ButtonWidth, Height).With(new Button()).With(new UIClickSound())
            .Child(
                Ui.Picture("Plate", Sprites.Button(Hue.Blue), ButtonWidth - Gap.Small, Height + Gap.Small)
                    .At(0, Gap.Small).As(out var plate),
                Ui.Icon("Icon", glyph, 120).As(out var icon),
                Ui.Label("Title", $"SID_MENU_{page}", FontSize.Small, ButtonWidth - Gap.Large, Color.White.WithAlpha(0))
                    .Localised().At(0, -32).Ref(out Text title))
            .With(new UIMenuButton
            {
                panelType = page,
                m_transformMe = icon.Transform,
                m_activeInactiveScales = new Vector2(1.2f, 1),
                m_activeInactiveYPos = new Vector2(60, 0),
                m_inOutAnimationDuration = new Vector2(0.2f, 0.15f),
                m_backgroundInOutScale = new Vector2(1, 0.8f),
                m_background = plate,
                m_title = title,
            });

    /// <summary>
    /// Changes the look alone: a grey icon with a lock at its corner. The lock itself is declared
    /// in m_lockedPanels, so a page has to be named in both places.
    /// </summary>
    private static SceneObject Locked(SceneObject button)
    {
        button.Ref("Icon", out Image icon);
        icon.Color = Color.Hex(0x7783A8);
        icon.Owner.Child(Ui.Icon("Lock", Glyphs.Lock, 60).Anchored(Anchor.BottomRight, -Gap.Small, Gap.Medium));
        return button;
    }
}
