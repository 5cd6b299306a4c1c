using System.Text.Json.Serialization;

namespace Kitwright;

/// <summary>An authored price list, by item id. The first entry of an id wins.</summary>
public class ItemsSO : ConfigAsset
{
    public List<ItemWithPrice> WithCost = [];

    /// <summary>When not empty, the type that every listed item is given.</summary>
    public string OverrideItemsType = "";

    [JsonIgnore]
    public Dictionary<string, ItemWithPrice> Table { get; } = [];

    public ItemWithPrice? Get(string? a_uid)
    {
        Enable();
        return Table.Find(a_uid);
    }

    protected override void OnEnable()
    {
        if (WithCost.IsNullOrEmpty())
        {
            Log.Error("Empty item list!");
            return;
        }

        foreach (var entry in WithCost)
        {
            if (entry?.item is { } item)
            {
                item.type = OverrideItemsType.NotNulAndEmpty() ? OverrideItemsType : item.type;
                Table.TryAdd(item.id, entry);
            }
        }
    }
}
