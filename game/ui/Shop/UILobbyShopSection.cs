namespace Vantor;

/// <summary>A group of the shop's offers that share one template.</summary>
public class UILobbyShopSection : Component
{
    public required Template m_entryPrefab;

    /// <summary>Ids of the shop table, in display order.</summary>
    public required List<string> m_entriesIds;

    /// <summary>Where the offers go; the section's own transform when not set.</summary>
    public Transform? m_entriesParent;

    private readonly List<UILobbyShopEntry> m_entries = [];

    public void BeginPlay()
    {
        foreach (var id in m_entriesIds)
        {
            var entry = m_entryPrefab.Create<UILobbyShopEntry>(m_entriesParent ?? Transform);
            if (VantorConfigs.I?.shop.Get(id, true) is { } data)
            {
                entry.BeginPlay(data);
                m_entries.Add(entry);
            }
            else
            {
                Log.Error($"Unable to get shop entry data: {id}");
            }
        }
    }

    public void EndPlay() => m_entries.ForEach(a_entry => a_entry.EndPlay());

    public void OnShopEntryBuy(ShopEntryData a_data) => m_entries.ForEach(a_entry => a_entry.OnShopEntryBuy(a_data));
}
