namespace Kitwright;

/// <summary>The saved quests: the running ones, then the completed ones.</summary>
public class QuestsSaveData
{
    public List<QuestState>? states;

    /// <summary>Appends the quest's live state.</summary>
    public void Add(Quest quest) => (states ??= []).Add(quest.state);

    public QuestState? Get(string id) => states?.Find(state => state?.id == id);
}
