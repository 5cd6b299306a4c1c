namespace Kitwright;

/// <summary>
/// Runs a quest for each quest item in some stores, and advances it by their changes. A quest waits for the next tick, runs,
/// is completed, and is dropped once it has been claimed. Loading and the moment of saving are the caller's.
/// </summary>
public partial class QuestsController : WithTickingCoroutine
{
    public const string QUEST_ITEM_TYPE = "QUEST";

    // Lists in place of sets, so that ties are settled by age. Each holds an id at most once.
    private readonly List<Quest> m_quests = [];
    private readonly List<Quest> m_completedQuests = [];
    private readonly List<Quest> m_addQuests = [];

    private QuestsConfig? m_config;
    private List<ItemStore> m_stores = [];
    private ItemStore? m_completionRewardStore;
    private Quest? m_priorityQuest;

    public event Action<Quest>? e_onQuestAdd;

    public event Action<Quest>? e_onQuestComplete;

    public event Action<Quest>? e_onQuestRemove;

    /// <summary>Also raised with the new priority quest, or with none when that is cleared.</summary>
    public event Action<Quest?>? e_onQuestProgress;

    /// <summary>The running quests.</summary>
    public IReadOnlyList<Quest> AllQuests => m_quests;

    public void BeginPlay(
        QuestsConfig a_config,
        IEnumerable<ItemStore> a_storesToListen,
        ItemStore? a_storeForCompletionReward,
        QuestsSaveData? a_saveData)
    {
        EndPlay();
        (m_config, m_stores, m_completionRewardStore) = (a_config, [.. a_storesToListen], a_storeForCompletionReward);
        m_quests.Clear();
        m_completedQuests.Clear();
        m_addQuests.Clear();
        m_priorityQuest = null;
        foreach (var store in m_stores)
        {
            store.e_onItemChange += OnItemChange;
            foreach (var (_, item) in store.Get(QUEST_ITEM_TYPE) ?? [])
            {
                AddOnce(m_quests, NewQuestFromItem(item, a_saveData));
            }
        }

        ToggleTickCoroutine(true);
    }

    public void EndPlay()
    {
        ToggleTickCoroutine(false);
        m_stores.ForEach(a_store => a_store.e_onItemChange -= OnItemChange);
    }

    /// <summary>The running quest of an id.</summary>
    public Quest? Get(string a_id) => m_quests.Find(a_quest => a_quest.Id == a_id);

    public int GetCompletedQuestsAmount() => m_completedQuests.Count;

    /// <summary>An empty id clears the priority quest; one that is not running changes nothing.</summary>
    public void SetPriorityQuest(string? a_questId)
    {
        var quest = a_questId.NotNulAndEmpty() ? Get(a_questId) : null;
        if (quest is not null || string.IsNullOrEmpty(a_questId))
        {
            m_priorityQuest = quest;
            e_onQuestProgress?.Invoke(quest);
        }
    }

    /// <summary>The priority quest; else the completed one of the highest priority, if asked for; else the running one.</summary>
    public Quest? GetMostRelevantQuest(bool a_includeCompleted = false, string? a_excludedId = null)
    {
        return m_priorityQuest
            ?? Best(a_includeCompleted ? m_completedQuests : [])
            ?? Best(m_quests.Where(a_quest => a_includeCompleted || !a_quest.Completed));

        Quest? Best(IEnumerable<Quest> a_quests) =>
            a_quests.Where(a_quest => a_quest.Id != a_excludedId && a_quest.data.priority >= 0)
                .MaxBy(a_quest => a_quest.data.priority);
    }

    public QuestsSaveData GetDataForSave()
    {
        var saveData = new QuestsSaveData();
        m_quests.ForEach(saveData.Add);
        m_completedQuests.ForEach(saveData.Add);
        return saveData;
    }

    public void Save() => Persistence.SaveEncrypted(Constants.SaveKeys.QUESTS, GetDataForSave());

    private static void AddOnce(List<Quest> a_quests, Quest? a_quest)
    {
        if (a_quest is not null && !a_quests.Contains(a_quest))
        {
            a_quests.Add(a_quest);
        }
    }

    private Quest? NewQuestFromItem(Item a_item, QuestsSaveData? a_saveData)
    {
        var quest = QuestsStatics.CreateQuest(m_config?.GetQuestData(a_item.TypeIDPair, a_copy: true), a_saveData);
        quest?.e_onQuestProgressUpdate += OnQuestProgress;
        quest?.e_onQuestComplete += StopListening;
        return quest;
    }

    private void OnQuestProgress(Quest a_quest, Item a_entry, int a_delta) => e_onQuestProgress?.Invoke(a_quest);

    private void StopListening(Quest a_quest)
    {
        a_quest.e_onQuestProgressUpdate -= OnQuestProgress;
        a_quest.e_onQuestComplete -= StopListening;
    }

    private void OnItemChange(Item a_current, int a_delta, bool a_newItem)
    {
        m_quests.FindAll(a_quest => !a_quest.Completed).ForEach(a_quest => a_quest.ItemChange(a_current, a_delta));
        if (a_current.type == QUEST_ITEM_TYPE && a_delta > 0)
        {
            AddOnce(m_addQuests, NewQuestFromItem(a_current, null));
        }
    }
}
