namespace Kitwright;

public static class QuestsStatics
{
    /// <summary>A quest that goes on from its saved state, or starts afresh without one.</summary>
    public static Quest? CreateQuest(QuestData? data, QuestsSaveData? saveData) =>
        data is null ? null : new Quest(data, saveData?.Get(data.id) ?? new QuestState(data));
}
