namespace Kitwright;

public static class QuestsStatics
{
    /// <summary>A quest that goes on from its saved state, or starts afresh without one.</summary>
    public static Quest? CreateQuest(QuestData? a_data, QuestsSaveData? a_saveData) =>
        a_data is null ? null : new Quest(a_data, a_saveData?.Get(a_data.id) ?? new QuestState(a_data));
}
