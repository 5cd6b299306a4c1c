namespace Vantor;

public partial class GameInstance
{
    private readonly List<Item> m_newItems = [];

    /// <summary>An item was marked as new to the player, or its mark was cleared. Marks last for one run.</summary>
    public event Action<Item>? e_newItemsChange;

    /// <summary>Raised after an upgrade, with the stored item.</summary>
    public event Action<Item>? e_onItemUpgrade;

    public static bool IsNewItem(Item? a_item) => Live?.m_newItems.GetFirstWithTypeUID(a_item) is not null;

    public static bool HasNewItems() => Live?.m_newItems.Count > 0;

    public static void ClearNewItems(List<Item>? a_items)
    {
        if (!Exist || a_items is null)
        {
            return;
        }

        foreach (var item in a_items)
        {
            if (I.m_newItems.GetFirstWithTypeUID(item) is { } marked)
            {
                I.m_newItems.Remove(marked);
                I.e_newItemsChange?.Invoke(marked);
            }
        }
    }

    public static void ToggleSubsToNewItems(bool a_on, Action<Item> a_handler)
    {
        if (a_on)
        {
            Live?.e_newItemsChange += a_handler;
        }
        else
        {
            Live?.e_newItemsChange -= a_handler;
        }
    }

    /// <summary>Raises an item's level for its copies and, unless it is free, its cost.</summary>
    public static bool Upgrage(Item a_upgradeMe, bool a_free)
    {
        if (!Exist)
        {
            Log.Error("GameInstance doesn't exist! Upgrading items doesn't work in this case...");
            return false;
        }

        var cost = a_upgradeMe.UpCostAndNextLevelAmount(out var copiesNeeded);
        var copies = new Item(a_upgradeMe) { amount = copiesNeeded };
        if (GetItem(copies.type, copies.id) is not { } stored || !Has(copies) || !(a_free || Pay(cost)))
        {
            UIGeneral.ShowNotificationPopup(Constants.SID.NOT_ENOUGH_RES);
            return false;
        }

        stored.max++;
        Pay(copies);
        I.e_onItemUpgrade?.Invoke(stored);
        Audio.PlaySound(Constants.Sounds.UPGRADE, -1, Audio.ESFXType.IN_GAME);
        return true;
    }

    private void MarkNew(Item a_item)
    {
        m_newItems.Add(a_item);
        e_newItemsChange?.Invoke(a_item);
    }
}
