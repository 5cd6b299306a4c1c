namespace Kitwright;

public static class ItemStoreStatics
{
    /// <summary>Moves the whole stored amount of an item, whatever the amount of <paramref name="a_item"/>.</summary>
    public static bool MoveItemTo(this ItemStore? a_src, ItemStore? a_dst, Item? a_item) =>
        a_dst is not null && a_src?.Get(a_item?.type, a_item?.id, a_copy: true) is { } moved && Move(a_src, a_dst, moved);

    /// <summary>Moves as much of the item's amount as is stored and as fits.</summary>
    public static bool MoveItemTo(this ItemStore? a_src, int a_dstAvailableCapacity, ItemStore? a_dst, Item? a_item)
    {
        if (a_dstAvailableCapacity <= 0 || a_dst is null || a_item is null
            || a_src?.Get(a_item.type, a_item.id, a_copy: true) is not { amount: not 0 } moved)
        {
            return false;
        }

        moved.amount = Math.Min(moved.amount, Math.Min(a_item.amount, a_dstAvailableCapacity));
        return Move(a_src, a_dst, moved);
    }

    private static bool Move(ItemStore a_src, ItemStore a_dst, Item a_moved)
    {
        if (!a_src.Remove(a_moved, a_removeIfZero: true))
        {
            return false;
        }

        a_dst.Add(a_moved);
        return true;
    }
}
