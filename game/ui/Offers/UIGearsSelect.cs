/*
 * Keeps a pool of entries that only grows: each refresh hides them all, then shows, fills and pops
 * in one per item.
 */
namespace Vantor;

/// <summary>The entries of the offer row, made once and reused for every offer.</summary>
public class UIGearsSelect : Component
{
    private const float POP_INTERVAL = 0.1f;

    public required Template m_entryPrefab;

    private readonly List<UIGearsSelectEntry> m_entries = [];

    public UIGearsSelectEntry? GetEntry(int a_index) => m_entries.GetSafe(a_index);

    public void Refresh(List<Item>? a_items) => RefreshEntries(a_items);

    public void RefreshEntries(List<Item>? a_items)
    {
        m_entries.ForEach(a_entry => a_entry.Owner.SetActive(false));
        for (var i = 0; i < a_items?.Count; i++)
        {
            // Earlier passes have left at least i entries, so adding one is enough for the index
            // below.
            if (i == m_entries.Count)
            {
                m_entries.Add(m_entryPrefab.Create<UIGearsSelectEntry>(Transform));
            }

            var entry = m_entries[i];
            entry.Owner.SetActive(true);
            entry.Refresh(a_items[i]);
            // Entries appear one after another: the third, at i = 2, waits 0.2.
            entry.Transform.Pop().WithDelay(POP_INTERVAL * i);
        }
    }
}
