/*
 * Shows one offered item together with what it costs, and hides both once the draggable reports
 * that it was placed. Refresh stores the item, and RefreshCost works from that stored item. While
 * enabled, the entry listens to the store, so a change of currency prices the same item again.
 */
namespace Vantor;

/// <summary>One offered gear with its price. Once the gear is placed, the entry stays empty until the next offer.</summary>
public class UIGearsSelectEntry : Component
{
    public required UIGearDraggable m_draggable;
    public required UIGearCost m_cost;
    public required SceneObject m_lowcostIndication;

    private Item? m_gearItem;

    public void Refresh(Item a_gearItem)
    {
        m_gearItem = a_gearItem;
        m_draggable.Refresh(a_gearItem, OnPlaceResult);
        RefreshCost();
        // A reused entry may have been hidden by an earlier placement, so this shows both parts
        // again.
        OnPlaceResult(false);
    }

    public void RefreshCost()
    {
        if (m_gearItem?.AsGear()?.cost is not { } listPrice)
        {
            return;
        }

        // The item's own amount is the price to pay, and the gear's cost is the list price: 7
        // against 10 counts as discounted.
        var price = new Item(listPrice) { amount = m_gearItem.amount };
        // Without a game mode or a store, the price counts as not affordable.
        var isAffordable = GameMode.Get<GameMode>()?.Store?.Has(price) == true;
        var isDiscounted = price.amount < listPrice.amount;
        m_lowcostIndication.SetActive(isDiscounted);
        // Lack of currency comes before a discount here, though the low-cost mark above is shown
        // in both cases.
        m_cost.Refresh(price, (isAffordable, isDiscounted) switch
        {
            (false, _) => UIGearCost.EState.NON_ENOUGN_RESS,
            (_, true) => UIGearCost.EState.LOW_COST,
            _ => UIGearCost.EState.DEFAULT,
        });
    }

    protected override void OnEnable() => ActionGameMode.ToggleSubsToStore(true, OnItemChange);

    protected override void OnDisable() => ActionGameMode.ToggleSubsToStore(false, OnItemChange);

    private void OnItemChange(Item a_current, int a_delta, bool a_newItem)
    {
        if (a_current.IsCurrency())
        {
            RefreshCost();
        }
    }

    private void OnPlaceResult(bool a_placed)
    {
        m_draggable.Owner.SetActive(!a_placed);
        m_cost.Owner.SetActive(!a_placed);
    }
}
