namespace Vantor;

/// <summary>A reward that has only an amount: a currency or a box.</summary>
public class UIItemEntry_RewardNotInventory : UIItemEntry
{
    public required Text m_amount;

    public override void BeginPlay(Item a_item, Action<Item>? a_clickCallback)
    {
        base.BeginPlay(a_item, a_clickCallback);
        m_amount.Value = $"x{a_item.amount}";
    }
}
