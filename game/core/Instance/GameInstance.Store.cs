namespace Vantor;

// The store is saved whole by every Pay and every Add. The preferences reach the disk once, at the end of the frame, so an
// exchange that is made within one call is saved entirely or not at all.
public partial class GameInstance
{
    private static ItemStore? m_store;

    /// <summary>The player's store, read at its first use; none while neither a save nor the configuration is there.</summary>
    public static ItemStore? Store => m_store ??= LoadStore();

    /// <summary>The highest unlocked level index.</summary>
    public static int MaxAvailableLevelIndex => GetItem(Constants.Item.TYPE.LEVEL, Constants.Item.ID.LEVEL_INDEX)?.amount ?? 0;

    public static ItemStore? GetStore() => Store;

    /// <summary>The stored item itself. A change made to it is saved with the next payment or gain.</summary>
    public static Item? GetItem(string a_type, string a_id) => Store?.Get(a_type, a_id, false);

    public static bool Has(Item? a_item) => Store?.Has(a_item) == true;

    /// <summary>False, with nothing changed, when the player holds too little.</summary>
    public static bool Pay(Item? a_item)
    {
        if (Store?.Remove(a_item, false) != true)
        {
            return false;
        }

        SaveStore();
        return true;
    }

    /// <summary>Gives the player an item. A box is not stored but opened at once.</summary>
    public static void Add(Item? a_item)
    {
        if (Store is not { } store)
        {
            return;
        }

        if (a_item.IsInventoryItem() && GetItem(a_item.type, a_item.id) is null)
        {
            Live?.MarkNew(a_item);
        }

        if (!a_item.IsBox())
        {
            store.Add(a_item, false);
        }
        else
        {
            Live?.Lootboxes.OpenMultiBox(VantorConfigs.I?.lootboxes.GetBox(a_item.id), 1);
        }

        SaveStore();
    }

    public static List<Item> GetPlayerGears() => [.. ItemsOfTypes(Constants.Item.TYPE.GEAR)];

    public static List<Item> GetInventoryItems() =>
        [.. ItemsOfTypes(Constants.Item.TYPE.GEAR, Constants.Item.TYPE.COMMANDER, Constants.Item.TYPE.EXTRA)];

    /// <summary>Combats won for each combat fought: 0 before the first, and at most 1 whatever a damaged save says.</summary>
    public static float GetWinRate() =>
        GetItem(Constants.Item.TYPE.STATS, Constants.Item.ID.COMBATS_WIN) is { } wins
        && GetItem(Constants.Item.TYPE.STATS, Constants.Item.ID.COMBATS_TOTAL) is { amount: > 0 } total
            ? Math.Min(1, (float)wins.amount / total.amount)
            : 0;

    public static void ToggleSubsToItemStore(bool a_on, ItemStore.OnItemChanged a_handler)
    {
        if (a_on)
        {
            Store?.e_onItemChange += a_handler;
        }
        else
        {
            m_store?.e_onItemChange -= a_handler;
        }
    }

    /// <summary>A scene that was started without the game instance neither reads nor writes the player's records.</summary>
    public static T? LoadData<T>(string a_key) => Exist ? Persistence.GetEncrypted<T?>(a_key, default) : default;

    /// <inheritdoc cref="LoadData"/>
    public static void SaveData<T>(string a_key, T a_data)
    {
        if (Exist)
        {
            Persistence.SaveEncrypted(a_key, a_data);
        }
    }

    internal static IEnumerable<Item> ItemsOfTypes(params string[] a_types) =>
        a_types.SelectMany(a_type => Store?.Get(a_type)?.Values ?? Enumerable.Empty<Item>());

    private static void SaveStore() => SaveData(Constants.SaveKeys.PLAYER_ITEMS_STORE, m_store);

    private static ItemStore? LoadStore()
    {
        var initialItems = VantorConfigs.I?.general.playerInitialItems;
        var key = Constants.SaveKeys.PLAYER_ITEMS_STORE;
        if (Exist && Persistence.GetEncrypted<SavedStore?>(key, null, SavedStore.IsWhole)?.Salvage(initialItems) is { } saved)
        {
            return saved;
        }

        if (initialItems is null)
        {
            Log.Error("Something went wrong! Please fix it!");
            return null;
        }

        var store = new ItemStore();
        store.Add(initialItems, false);
        return store;
    }
}
