namespace Vantor;

/// <summary>Copies won of an item, over the level and the progress of the player's own.</summary>
public class UIItemEntry_Reward : UIItemEntry_Inventory
{
    public required Text m_amount;

    /// <summary>Sets the level of <paramref name="a_item"/> to 1, which is what shows while the player holds none.</summary>
    public override void BeginPlay(Item a_item, Action<Item>? a_clickCallback)
    {
        var stored = GameInstance.GetItem(a_item.type, a_item.id);
        a_item.max = 1;
        base.BeginPlay(stored ?? a_item, a_clickCallback);
        m_amount.Value = $"x{a_item.amount}";
    }
}
