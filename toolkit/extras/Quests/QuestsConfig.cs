/*
 * Finds authored quests by id in a table that OnEnable fills from the list.
 */
namespace Kitwright;

/// <summary>The authored quests. A duplicate id stops the indexing at that record.</summary>
public class QuestsConfig : ConfigAsset
{
    public List<QuestData?> quests = [];

    private readonly Dictionary<string, QuestData> m_dataTable = [];

    public QuestData? GetQuestData(string a_id, bool a_copy = false)
    {
        Enable();
        if (!m_dataTable.TryGetValue(a_id, out var data))
        {
            Log.Error("Unable to find the quest: " + a_id);
            return null;
        }

        // Without a copy the caller holds the authored record itself, so a write to it shows up in
        // later lookups.
        return a_copy ? new QuestData(data) : data;
    }

    protected override void OnEnable()
    {
        foreach (var quest in quests ?? [])
        {
            // Null entries are skipped; ids A, B, A, C leave only A and B to be found.
            if (quest is not null && !m_dataTable.TryAdd(quest.id, quest))
            {
                Log.Error("Duplicate quest id in config! " + quest.id);
                return;
            }
        }
    }
}
