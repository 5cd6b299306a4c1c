namespace Vantor;

/// <summary>A shortcut to a panel of the lobby's menu.</summary>
public class UILobbyShowMenuPanelOnClick : UIButtonClick
{
    public UIMenu.EMenuPanelTypes m_panelType;

    protected override void OnButtonClick()
    {
        if (GameMode.Get<LobbyGameMode>() is { Initialized: true } && UILobby.Exist)
        {
            UILobby.I.Menu.OnMenuButtonClick(m_panelType);
        }
    }
}
