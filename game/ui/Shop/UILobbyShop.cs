namespace Vantor;

/// <summary>The shop panel, which tells every offer of every purchase.</summary>
public class UILobbyShop : Component
{
    /// <summary>Its direct children carry the sections.</summary>
    public Transform? m_sectionsParent;

    private List<UILobbyShopSection> m_sections = [];

    public void BeginPlay()
    {
        m_sections = m_sectionsParent?.GetInDirectChildren<UILobbyShopSection>() ?? [];
        m_sections.ForEach(a_section => a_section.BeginPlay());
        GameWideEvents.e_onShopEntryBuy += OnShopEntryBuyEvent;
    }

    public void EndPlay()
    {
        GameWideEvents.e_onShopEntryBuy -= OnShopEntryBuyEvent;
        m_sections.ForEach(a_section => a_section.EndPlay());
    }

    private void OnShopEntryBuyEvent(ShopEntryData a_data) => m_sections.ForEach(a_section => a_section.OnShopEntryBuy(a_data));
}
