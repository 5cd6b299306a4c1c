namespace Kitwright;

/// <summary>The saved quests: the running ones, then the completed ones.</summary>
public class QuestsSaveData
{
    public List<QuestState>? states;

    /// <summary>Appends the quest's live state.</summary>
    public void Add(Quest a_quest) => (states ??= []).Add(a_quest.state);

    public QuestState? Get(string a_id) => states?.Find(a_state => a_state?.id == a_id);
}
