/*
 * Holds one item with its icon and optional title, and hands that item to a callback on a click.
 * BeginPlay fills the widget, and subclasses extend it to show more. A click goes through
 * OnButtonClick to RaiseClick, which does nothing before an item is set.
 */
namespace Vantor;

/// <summary>The base of the widgets that show one item. It may be begun again with another.</summary>
public class UIItemEntry : UIButtonClick
{
    public Text? m_title;
    public required Image m_icon;

    protected Item? m_item;

    private Action<Item>? m_clickCallback;

    /// <summary>The item's <see cref="Item.TypeIDPair"/>.</summary>
    public string? Id { get; private set; }

    public Item? MyItem => m_item;

    public virtual void BeginPlay(Item a_item, Action<Item>? a_clickCallback)
    {
        m_item = a_item;
        SetClickCallback(a_clickCallback);
        // Set before the title, whose text key is built from it.
        Id = a_item.TypeIDPair;
        m_title?.Value = Locale.GetText($"SID_TITLE_{Id}");
        GearStatics.RefreshItemIcon(m_icon, a_item).Forget();
    }

    public virtual void Refresh(Item a_item) { }

    public virtual void SetClickCallback(Action<Item>? a_clickCallback) => m_clickCallback = a_clickCallback;

    public virtual void EndPlay() { }

    protected override void OnButtonClick() => RaiseClick();

    /// <summary>
    /// Separate from OnButtonClick, so that a subclass can silence the widget's own click and raise
    /// the callback from another button.
    /// </summary>
    protected void RaiseClick()
    {
        if (m_item is not null)
        {
            m_clickCallback?.Invoke(m_item);
        }
    }
}
