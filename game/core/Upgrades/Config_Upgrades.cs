namespace Vantor;

public class Config_Upgrades : AConfigSimple<ItemUpgradeData>
{
    // An item without a record asks for more copies than anyone holds.
    private const int COPIES_WITHOUT_COST = 99999;
    private const int COPIES_WITHOUT_RECORD = 9999999;

    /// <summary>The currency and the copies that it takes to leave the item's level; no cost without a record.</summary>
    public Item? GetUpCost(Item a_current, out int a_requiredAmount)
    {
        if (Get(a_current.TypeIDPair, true) is not { } upgrade)
        {
            a_requiredAmount = COPIES_WITHOUT_COST;
            return null;
        }

        a_requiredAmount = upgrade.amountFunction.Value(a_current.max).RoundToInt();
        return new Item(upgrade.costItem) { amount = upgrade.costFunction.Value(a_current.max).RoundToInt() };
    }

    public int GetUpRequiredAmount(Item a_current) =>
        Get(a_current.TypeIDPair, true)?.amountFunction.Value(a_current.max).RoundToInt() ?? COPIES_WITHOUT_RECORD;
}
