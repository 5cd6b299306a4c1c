namespace Kitwright;

/// <summary>A live quest, with its own copies of the record and the state. Quests of one id are equal.</summary>
public class Quest(QuestData a_data, QuestState a_state)
{
    public readonly QuestData data = new(a_data);
    public readonly QuestState state = new(a_state);

    /// <summary>Given the progress entry and the change or, when the progress was set, the new amount.</summary>
    public event Action<Quest, Item, int>? e_onQuestProgressUpdate;

    public event Action<Quest>? e_onQuestComplete;

    public string Id => data.id;

    /// <summary>The id of the quest's item.</summary>
    public string IdWithoutPrefix => Id[Math.Min(Id.Length, QuestsController.QUEST_ITEM_TYPE.Length + 1)..];

    public bool Completed => state.IsComplete();

    /// <summary>Counts a change in a store, if the item is tracked and the change suits the quest's aim.</summary>
    public void ItemChange(Item a_current, int a_delta)
    {
        if (!state.Has(a_current))
        {
            return;
        }

        switch (data.aim)
        {
            case QuestData.EQuestAim.ITEM_AMOUNT:
                SetProgress(a_current);
                break;
            case QuestData.EQuestAim.DELTA_MINUS when a_delta < 0:
                UpdateProgress(a_current, Saturating.Subtract(0, a_delta));
                break;
            case QuestData.EQuestAim.DELTA_PLUS when a_delta > 0:
                UpdateProgress(a_current, a_delta);
                break;
        }
    }

    public void UpdateProgress(Item a_item, int a_delta) => Announce(state.UpdateProgress(a_item, a_delta), a_delta);

    public void SetProgress(Item a_item) => Announce(state.SetProgress(a_item), a_item.amount);

    public override bool Equals(object? a_other) => a_other is Quest quest && quest.Id == Id;

    public override int GetHashCode() => Id.GetHashCode();

    private void Announce(Item? a_entry, int a_delta)
    {
        if (a_entry is null)
        {
            return;
        }

        e_onQuestProgressUpdate?.Invoke(this, a_entry, a_delta);
        if (Completed)
        {
            e_onQuestComplete?.Invoke(this);
        }
    }
}
