namespace Vantor;

/// <summary>An item's level and its copies towards the next, with an arrow once there are enough.</summary>
public class UIItemLevelProgressSlider : Component
{
    public required Slider m_levelProgressSlider;
    public required Text m_levelProgressText;
    public required Text m_levelText;
    public required Image m_fillImage;

    /// <summary>While collecting, and with enough copies.</summary>
    public required List<Sprite> m_fillSprites;

    public required Image m_upArrow;

    /// <summary>While the upgrade cannot be paid, and when it can.</summary>
    public required List<Color> m_upArrowColors;

    public void Refresh(Item a_item)
    {
        var needed = UpgradesStatics.NextLevelUpAmount(a_item);
        var hasEnough = a_item.amount >= needed;
        UIStatics.ShowProgress(m_levelProgressSlider, m_levelProgressText, a_item.amount, needed);
        m_levelText.Value = $"{a_item.max}";
        m_upArrow.Owner.SetActive(hasEnough);
        m_upArrow.Color = m_upArrowColors.GetSafe(UpgradesStatics.CanUpgradeItem(a_item) ? 1 : 0);
        m_fillImage.Sprite = m_fillSprites.GetSafe(hasEnough ? 1 : 0);
    }
}
