/*
 * Shows the stored items of the given types as widgets and keeps them in step with the store.
 * BeginPlay feeds what is already stored through OnItemChange, the handler that later serves the
 * store's events, so one filter decides in both cases what gets a widget. GetEntry finds a widget
 * by its item's type and id. EndPlay takes the handler off again.
 */
namespace Vantor;

/// <summary>A titled list of the stored items of some types. It follows the player's store, and never drops a widget.</summary>
public class UIInventoryItems : Component
{
    public required Template m_entryPrefab;
    public required Text m_title;

    /// <summary>Where the widgets go; the list's own transform when not set.</summary>
    public Transform? m_entriesParent;

    private readonly HashSet<UIItemEntry_Inventory> m_entries = [];
    private List<string> m_itemsTypes = [];

    public void BeginPlay(List<string> a_types, string a_titleSid)
    {
        m_itemsTypes = a_types;
        m_title.Value = Locale.GetText(a_titleSid);
        // A missing store, or a type with nothing stored, counts as an empty list.
        foreach (var item in a_types.SelectMany(a_type => GameInstance.GetStore()?.Get(a_type)?.Values.ToList() ?? []))
        {
            OnItemChange(item, 0, false);
        }

        GameInstance.ToggleSubsToItemStore(true, OnItemChange);
    }

    public void EndPlay() => GameInstance.ToggleSubsToItemStore(false, OnItemChange);

    /// <summary>
    /// Entries are not removed from the set, so widgets destroyed elsewhere are filtered out here,
    /// and GetEntry makes a new one for such an item.
    /// </summary>
    public IEnumerable<UIItemEntry_Inventory> GetAllEntries() => m_entries.Where(a_entry => a_entry.Exists());

    public UIItemEntry_Inventory? GetUIEntry(Item a_item) =>
        GetAllEntries().FirstOrDefault(a_entry => a_entry.Id == a_item.TypeIDPair);

    /// <summary>The item's widget, which is made when there is none.</summary>
    public UIItemEntry_Inventory GetEntry(Item a_item)
    {
        if (GetUIEntry(a_item) is not { } entry)
        {
            entry = m_entryPrefab.Create<UIItemEntry_Inventory>(m_entriesParent ?? Transform);
            entry.BeginPlay(a_item, OnItemClick);
            m_entries.Add(entry);
        }

        return entry;
    }

    public void RefreshAllEntries()
    {
        foreach (var entry in GetAllEntries())
        {
            entry.RefreshDigits();
        }
    }

    private static void OnItemClick(Item a_item) => UIGeneral.ToggleInventoryItemInfo(true, a_item);

    private void OnItemChange(Item a_current, int a_delta, bool a_newItem)
    {
        if (a_current is { type: Constants.Item.TYPE.CURRENCY, id: Constants.Item.ID.SOFT })
        {
            // The progress slider colours its arrow by whether the upgrade can be paid, so a
            // change of soft currency touches widgets whose own item did not change.
            RefreshAllEntries();
        }
        else if (a_current.IsInventoryItem() && m_itemsTypes.Contains(a_current.type))
        {
            GetEntry(a_current).Refresh(a_current);
        }
    }
}
