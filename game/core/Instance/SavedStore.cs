namespace Vantor;

/// <summary>Makes a player's store that was read from a save safe to play with.</summary>
internal static class SavedStore
{
    /// <summary>Far beyond any level of an item or of the campaign that play can reach; work grows with both.</summary>
    private const int HIGHEST_LEVEL = 10_000;

    /// <summary>
    /// A store of the sound entries; none when there is no such entry. Play never takes equipment away and no level can be
    /// fought without the starting equipment, so any of that which was lost is given again.
    /// </summary>
    public static ItemStore? Salvage(ItemStore? a_saved, List<Item>? a_initialItems)
    {
        var sound = (a_saved?.Data ?? []).SelectMany(ofType => ofType.Value.Values).Where(IsSound).ToList();
        if (sound.Count == 0)
        {
            return null;
        }

        var store = new ItemStore();
        store.Add(sound, false);
        store.Add(a_initialItems?.FindAll(item => item.IsInventoryItem() && !store.Has(item.type, item.id, 0)), false);
        return store;
    }

    private static bool IsSound(Item a_item) =>
        a_item is { amount: >= 0, max: >= 0 }
        && ItemStatics.IsValid(a_item)
        && !(a_item.IsInventoryItem() && a_item.max > HIGHEST_LEVEL)
        && !(a_item.type == Constants.Item.TYPE.LEVEL && a_item.amount > HIGHEST_LEVEL);
}
