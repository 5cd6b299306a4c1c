/*
 * Keeps the lobby's slot widgets in step with the loot-box controller. Enabling takes the
 * controller from UIStatics, draws its boxes at once and then redraws on e_onUpdate; disabling
 * ends the entries and drops the subscription. A widget is created the first time its slot is
 * drawn and stays in the list, which all three lookups search.
 */
namespace Vantor;

/// <summary>The lobby's row of loot-box slots, which follows the controller while it is enabled.</summary>
public class UILobbyLootBoxes : Component
{
    public required Template m_entryPrefab;
    public required Transform m_entriesParent;

    private readonly List<UILobbyLootBoxEntry> m_entries = [];
    private LootBoxController? m_controller;

    public UILobbyLootBoxEntry? GetUIEntry(int a_slot) => m_entries.Find(a_entry => a_entry.SlotIndex == a_slot);

    public UILobbyLootBoxEntry? GetEntryWithState(LootBoxData.EState a_state) =>
        m_entries.Find(a_entry => a_entry.Exists() && a_entry.CurrentState == a_state);

    public UILobbyLootBoxEntry? GetEntryByBoxId(string a_boxId) =>
        m_entries.Find(a_entry => a_entry.Exists() && a_entry.BoxId == a_boxId);

    public void RefreshBoxes(LootBoxStoreData? a_boxes)
    {
        // With null boxes the count is null and the comparison is false, so nothing is drawn and
        // existing widgets keep what they show.
        for (var i = 0; i < a_boxes?.slots.Count; i++)
        {
            (GetUIEntry(i) ?? CreateEntry(i)).Refresh(a_boxes.slots[i]);
        }
    }

    protected override void OnEnable()
    {
        m_controller = UIStatics.LootBoxes;
        RefreshBoxes(m_controller?.playerBoxes);
        m_controller?.e_onUpdate += RefreshBoxes;
    }

    protected override void OnDisable()
    {
        m_entries.ForEach(a_entry => a_entry.EndPlay());
        m_controller?.e_onUpdate -= RefreshBoxes;
    }

    private UILobbyLootBoxEntry CreateEntry(int a_slot)
    {
        var entry = m_entryPrefab.Create<UILobbyLootBoxEntry>(m_entriesParent);
        entry.BeginPlay(a_slot);
        m_entries.Add(entry);
        return entry;
    }
}
