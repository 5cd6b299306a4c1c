using System.Text.Json;

namespace Vantor;

/// <summary>A player's store as it was saved. Its entries are read one by one, so that a bad one costs only itself.</summary>
internal sealed class SavedStore
{
    /// <summary>Far beyond any level of an item or of the campaign that play can reach; work grows with both.</summary>
    private const int HIGHEST_LEVEL = 10_000;

    public Dictionary<string, JsonElement>? Data { get; init; }

    /// <summary>
    /// A store of the sound entries; none when there is no such entry. Play never takes equipment away and no level can be
    /// fought without the starting equipment, so any of that which was lost is given again.
    /// </summary>
    public ItemStore? Salvage(List<Item>? a_initialItems)
    {
        var sound = SoundEntries().ToList();
        if (sound.Count == 0)
        {
            return null;
        }

        var store = new ItemStore();
        store.Add(sound, false);
        store.Add(a_initialItems?.FindAll(a_item => a_item.IsInventoryItem() && !store.Has(a_item.type, a_item.id, 0)), false);
        return store;
    }

    /// <summary>Whether every entry is sound, so that nothing of it was lost.</summary>
    public static bool IsWhole(SavedStore? a_saved) =>
        a_saved?.Data is { Count: > 0 } data
        && data.Values.Sum(a_type => a_type.ValueKind == JsonValueKind.Object ? a_type.EnumerateObject().Count() : 1)
            == a_saved.SoundEntries().Count();

    private IEnumerable<Item> SoundEntries() =>
        from type in Data ?? []
        from entry in Read<Dictionary<string, JsonElement>>(type.Value) ?? []
        let item = Read<Item>(entry.Value)
        where IsSound(item) && item.type == type.Key && item.id == entry.Key
        select item;

    private static T? Read<T>(JsonElement a_json)
    {
        try
        {
            return a_json.Deserialize<T>(Json.Options);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private static bool IsSound(Item? a_item) =>
        a_item is { amount: >= 0, max: >= 0 }
        && ItemStatics.IsValid(a_item)
        && !(a_item.IsInventoryItem() && a_item.max > HIGHEST_LEVEL)
        && !(a_item.type == Constants.Item.TYPE.LEVEL && a_item.amount > HIGHEST_LEVEL);
}
