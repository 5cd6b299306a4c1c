/*
 * Adds level progress and a badge to the basic item widget. Refresh redraws both and RefreshDigits
 * only the progress, while a click clears the item's new state before the callback runs.
 */
namespace Vantor;

/// <summary>An owned item with its level, its copies and a badge while it is new.</summary>
public class UIItemEntry_Inventory : UIItemEntry
{
    public required UIItemLevelProgressSlider m_progressSlider;
    public required SceneObject m_newIndication;

    public override void BeginPlay(Item a_item, Action<Item>? a_clickCallback)
    {
        base.BeginPlay(a_item, a_clickCallback);
        Refresh(a_item);
    }

    public override void Refresh(Item a_item)
    {
        m_progressSlider.Refresh(a_item);
        m_newIndication.SetActive(GameInstance.IsNewItem(a_item));
    }

    /// <summary>
    /// Works from the item held since BeginPlay, for changes such as currency that leave the badge
    /// alone.
    /// </summary>
    public void RefreshDigits()
    {
        if (m_item is not null)
        {
            m_progressSlider.Refresh(m_item);
        }
    }

    protected override void OnButtonClick()
    {
        if (m_item is not null)
        {
            GameInstance.ClearNewItems([m_item]);
            // The badge follows IsNewItem, so it must be drawn again after the state is cleared.
            Refresh(m_item);
        }

        base.OnButtonClick();
    }
}
