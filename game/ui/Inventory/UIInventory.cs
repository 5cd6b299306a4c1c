/*
 * Builds the inventory panel out of two item lists and finds the widget that stands for a given
 * item. BeginPlay makes the lists, and each then keeps itself current through its own subscription
 * to the store. EndPlay ends those subscriptions but leaves the lists and their widgets in place.
 */
namespace Vantor;

/// <summary>The inventory panel: a list of the player's gears, and one of the commanders and extras.</summary>
public class UIInventory : Component
{
    /// <summary>Carries a <see cref="UIInventoryItems"/>.</summary>
    public required Template m_itemsPrefab;

    public required Transform m_contentParent;

    private readonly HashSet<UIInventoryItems> m_entries = [];

    public void BeginPlay()
    {
        // The lists outlive EndPlay, so this check keeps a further call from adding a second pair.
        if (m_entries.Count == 0)
        {
            CreateItemsList([Constants.Item.TYPE.GEAR], Constants.SID.UI_INVENTORY_GEARS_TITLE);
            CreateItemsList([Constants.Item.TYPE.COMMANDER, Constants.Item.TYPE.EXTRA], Constants.SID.UI_INVENTORY_EXTRAS_TITLE);
        }
    }

    public void EndPlay()
    {
        foreach (var list in m_entries)
        {
            list.EndPlay();
        }
    }

    /// <summary>
    /// The query is lazy: it stops at the first list that has the widget, and gives null when none
    /// has.
    /// </summary>
    public UIItemEntry_Inventory? GetUIEntry(Item a_item) =>
        m_entries.Select(a_list => a_list.GetUIEntry(a_item)).FirstOrDefault(a_entry => a_entry is not null);

    /// <summary>None before the lists are made.</summary>
    public HashSet<UIItemEntry_Inventory>? GetAllUIEntries() =>
        m_entries.Count == 0 ? null : [.. m_entries.SelectMany(a_list => a_list.GetAllEntries())];

    private void CreateItemsList(List<string> a_types, string a_titleSid)
    {
        if (a_types.IsNullOrEmpty())
        {
            Log.Error("Something went wrong! Please fix it!", this);
            return;
        }

        var list = m_itemsPrefab.Create<UIInventoryItems>(m_contentParent);
        list.BeginPlay(a_types, a_titleSid);
        m_entries.Add(list);
    }
}
