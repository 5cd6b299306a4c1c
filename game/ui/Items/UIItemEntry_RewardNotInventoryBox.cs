namespace Vantor;

/// <summary>A box won in combat. Only its open-now button calls back, and it warns when the box found no free slot.</summary>
public class UIItemEntry_RewardNotInventoryBox : UIItemEntry_RewardNotInventory
{
    public required Image m_background;

    /// <summary>For a box that got a slot, and for one that did not.</summary>
    public required List<Sprite> m_backgrounds;

    public required SceneObject m_warningMessage;
    public required Button m_openNowButton;

    public override void BeginPlay(Item a_item, Action<Item>? a_clickCallback)
    {
        base.BeginPlay(a_item, a_clickCallback);
        var hasNoSlot = a_item.max < 0;
        m_amount.Owner.SetActive(a_item.amount != 1);
        m_background.Sprite = m_backgrounds.GetSafe(hasNoSlot ? 1 : 0);
        m_warningMessage.SetActive(hasNoSlot);
        m_openNowButton.Owner.SetActive(a_item.id != Constants.LootBoxes.TUTORIAL);
    }

    protected override void OnEnableRoutine()
    {
        base.OnEnableRoutine();
        m_openNowButton.Clicked += OnOpenNowClick;
    }

    protected override void OnDisableRoutine()
    {
        base.OnDisableRoutine();
        m_openNowButton.Clicked -= OnOpenNowClick;
    }

    protected override void OnButtonClick() { }

    private void OnOpenNowClick() => RaiseClick();
}
