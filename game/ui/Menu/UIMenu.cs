/*
 * Switches between the lobby's panels and keeps the buttons in step with them. BeginPlay must come
 * first, as it collects panels and buttons from the two holders and selects the default. A tap on
 * a button comes back through OnMenuButtonClick, which either selects the panel or tells the
 * player that it is locked. The end of a panel's entrance is passed on through e_onPanelShowFinish
 * until EndPlay unsubscribes.
 */
namespace Vantor;

/// <summary>The lobby's bottom menu, which slides its full-width panels in and out.</summary>
public class UIMenu : Component
{
    /// <summary>Its direct children carry the panels.</summary>
    public required Transform m_panelsHolder;

    /// <summary>Its direct children carry the buttons.</summary>
    public required Transform m_buttonsHolder;

    /// <summary>
    /// Checked on a click only: the default panel of BeginPlay and direct calls to ShowMenuPanel do
    /// not consult it.
    /// </summary>
    public List<EMenuPanelTypes> m_lockedPanels = [];

    private List<UIMenuPanel> m_menuPanels = [];
    private List<UIMenuButton> m_menuButtons = [];
    private EMenuPanelTypes m_currentType;

    public event Action<EMenuPanelTypes>? e_onPanelShowFinish;

    /// <summary>In the order of the panels, from left to right.</summary>
    public enum EMenuPanelTypes
    {
        /// <summary>
        /// ShowMenuPanel compares these values to choose the side a panel enters from, so a new
        /// member belongs at its place in the row.
        /// </summary>
        SHOP,
        INVENTORY,
        MAIN,
        MISSIONS,
        CLANS,
    }

    public void BeginPlay(EMenuPanelTypes a_defaultPanel)
    {
        m_menuPanels = m_panelsHolder.GetInDirectChildren<UIMenuPanel>();
        m_menuButtons = m_buttonsHolder.GetInDirectChildren<UIMenuButton>();
        m_menuPanels.ForEach(a_panel => a_panel.BeginPlay());
        m_menuButtons.ForEach(a_button => a_button.BeginPlay(OnMenuButtonClick));
        Select(a_defaultPanel);
        m_menuPanels.ForEach(a_panel => a_panel.e_onShowFinish += OnPanelShowFinish);
    }

    public void EndPlay()
    {
        m_menuPanels.ForEach(a_panel => a_panel.e_onShowFinish -= OnPanelShowFinish);
        m_menuPanels.ForEach(a_panel => a_panel.EndPlay());
        m_menuButtons.ForEach(a_button => a_button.EndPlay());
    }

    public bool IsPanelAvailable(EMenuPanelTypes a_type) => !m_lockedPanels.Contains(a_type);

    public void OnMenuButtonClick(EMenuPanelTypes a_type)
    {
        if (IsPanelAvailable(a_type))
        {
            Select(a_type);
        }
        else
        {
            UIGeneral.ShowNotificationPopup(Constants.SID.UNLOCKS_IN_FUTURE_UPDATES);
        }
    }

    /// <summary>The panel comes in from its own side, and the others leave to the opposite one.</summary>
    public void ShowMenuPanel(EMenuPanelTypes a_type, bool a_hideAnother)
    {
        // The repeat is tested first, so it costs no search. A missing panel is logged by the
        // lookup, and m_currentType then stays as it was.
        if (a_type == m_currentType || GetMenuPanelByType(a_type) is not { } shown)
        {
            return;
        }

        // Going from MAIN (2) to INVENTORY (1) with a panel 1000 wide gives X = -1000: the new
        // panel starts on the left, and the others leave to +1000.
        var entrance = new Vector2(shown.Owner.Rect.Size.X * (a_type < m_currentType ? -1 : 1), 0);
        foreach (var other in m_menuPanels)
        {
            if (a_hideAnother && other != shown)
            {
                other.Hide(-entrance);
            }
        }

        // Show slides from wherever the panel stands, so it has to be put at its starting side
        // first.
        shown.Transform.LocalPosition = entrance.WithZ(0);
        shown.Show(Vector2.Zero);
        m_currentType = a_type;
    }

    public UIMenuPanel? GetMenuPanelByType(EMenuPanelTypes a_type)
    {
        var panel = m_menuPanels.Find(a_panel => a_panel.panelType == a_type);
        if (panel is null)
        {
            Log.Error($"Panel with type {a_type} is null!");
        }

        return panel;
    }

    public UIMenuButton? GetMenuButtonByType(EMenuPanelTypes a_type)
    {
        var button = m_menuButtons.Find(a_button => a_button.panelType == a_type);
        if (button is null)
        {
            Log.Error($"Button with type {a_type} is null!");
        }

        return button;
    }

    private void Select(EMenuPanelTypes a_type)
    {
        // Runs over all buttons, so that the one selected before returns to its inactive look.
        m_menuButtons.ForEach(a_button => a_button.SetActive(a_button.panelType == a_type));
        ShowMenuPanel(a_type, true);
    }

    private void OnPanelShowFinish(EMenuPanelTypes a_type) => e_onPanelShowFinish?.Invoke(a_type);
}
