namespace Kitwright;

/// <summary>The authored loot boxes.</summary>
public class LootBoxConfigSO
{
    public const string SUPPLY_BOX_PREFIX = "SUPPLY";

    /// <summary>The template of the slots, with supply boxes in their fixed places.</summary>
    public LootBoxStoreData storeDataSettings = new();

    /// <summary>The catalogue.</summary>
    public List<LootBoxData> lootBoxes = [];
    public GachaConfigSO GACHAData = new();

    /// <summary>The catalogue's shared record, whatever the case of the id.</summary>
    public LootBoxData? GetBox(string? a_id) =>
        a_id.NotNulAndEmpty() ? lootBoxes.Find(a_box => a_id.Equals(a_box.id, StringComparison.OrdinalIgnoreCase)) : null;
}
