namespace Vantor;

/// <summary>What the levels of one item cost and bring. Both curves run over the level that is being left.</summary>
public class ItemUpgradeData : IConfigSimpleEntry
{
    public Item item = new();
    public QuadraticFunction amountFunction = new();
    public Item costItem = new();
    public QuadraticFunction costFunction = new();

    /// <summary>What one level adds.</summary>
    public List<AttributeModifier> attributeModifiers = [];

    public ItemUpgradeData()
    {
    }

    public ItemUpgradeData(ItemUpgradeData? a_other)
    {
        if (a_other is null)
        {
            return;
        }

        item = new Item(a_other.item);
        amountFunction = a_other.amountFunction.Copy();
        costItem = new Item(a_other.costItem);
        costFunction = a_other.costFunction.Copy();
        attributeModifiers = [.. a_other.attributeModifiers];
    }

    public string GetId() => item.TypeIDPair;

    public void InitMethod()
    {
    }
}
