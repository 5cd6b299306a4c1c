namespace Vantor;

/// <summary>Shows an upgrade's cost. It stays clickable when that is out of reach: the upgrade itself refuses.</summary>
public class UIItemUpgradeButton : UIButtonClick
{
    public required Image m_backgroundImage;

    /// <summary>When not affordable, and when affordable.</summary>
    public required List<Sprite> m_sprites;

    public required Text m_costText;

    private Item? m_item;
    private Action<Item>? m_upgradeClickCallback;

    public void Refresh(Item a_item, Action<Item>? a_upgradeClickCallback)
    {
        m_item = a_item;
        m_upgradeClickCallback = a_upgradeClickCallback;
        RefreshButtonState(a_item);
    }

    protected override void OnButtonClick()
    {
        if (m_item is not null)
        {
            m_upgradeClickCallback?.Invoke(m_item);
            RefreshButtonState(m_item);
        }
    }

    private void RefreshButtonState(Item a_item)
    {
        var cost = UpgradesStatics.UpCostAndNextLevelAmount(a_item, out var copies);
        m_backgroundImage.Sprite = m_sprites.GetSafe(a_item.amount >= copies && GameInstance.Has(cost) ? 1 : 0);
        VantorStatics.SetItemText(m_costText, cost);
    }
}
