/*
 * Moves quests from the waiting list to the running one, then to the completed one, and drops them
 * once claimed. A tick takes these stages from last to first, so a quest that is added already
 * complete moves on only at the next tick or claim. ClaimReward runs a whole tick itself, so
 * events are raised before it returns.
 */
namespace Kitwright;

public partial class QuestsController
{
    /// <summary>Drops a completed quest and returns its claim reward; none for any other id.</summary>
    public List<Item>? ClaimReward(string a_questId)
    {
        // Lets a quest that was completed since the last tick be claimed at once.
        ProcessCompletedQuests();
        if (m_completedQuests.Find(a_quest => a_quest.Id == a_questId && !a_quest.state.claimRewardClaimed) is not { } claimed)
        {
            return null;
        }

        claimed.state.claimRewardClaimed = true;
        TickRoutine();
        return claimed.data.claimReward;
    }

    /// <summary>Notes that the completed quest of this id has been given its completion reward.</summary>
    public void CompleteRewardClaimed(Quest a_quest) =>
        m_completedQuests.Find(a_quest.Equals)?.state.completeRewardClaimed = true;

    protected override void TickRoutine()
    {
        ProcessCompletedQuests();
        RemoveClaimedQuests();
        AddWaitingQuests();
    }

    /// <summary>Takes quests out before anyone hears of them, since a listener may claim one and so start another tick.</summary>
    private static List<Quest> Extract(List<Quest> a_quests, Predicate<Quest> a_match)
    {
        var extracted = a_quests.FindAll(a_match);
        a_quests.RemoveAll(a_match);
        return extracted;
    }

    private void ProcessCompletedQuests()
    {
        var completed = Extract(m_quests, a_quest => a_quest.Completed);
        foreach (var quest in completed)
        {
            AddOnce(m_completedQuests, quest);
            GiveCompletionReward(quest);
        }

        // Listeners are told only after the whole batch is listed and rewarded, so one of them can
        // claim any quest in it.
        foreach (var quest in completed)
        {
            e_onQuestComplete?.Invoke(quest);
        }
    }

    private void GiveCompletionReward(Quest a_quest)
    {
        // A restored quest comes through here again after loading, and its saved flag prevents a
        // second reward.
        if (m_completionRewardStore is not { } store || a_quest.state.completeRewardClaimed)
        {
            return;
        }

        foreach (var held in a_quest.data.completeReward.Where(a_reward => store.Has(a_reward.type, a_reward.id, 1)))
        {
            Log.Error($"Something went wrong! Complete reward already in store... {held}");
        }

        // Finds the quest in the completed list, so it must be there already; marking precedes the
        // store's change, so code reacting to that sees the reward as given.
        CompleteRewardClaimed(a_quest);
        store.Add(a_quest.data.completeReward);
    }

    private void RemoveClaimedQuests()
    {
        foreach (var quest in Extract(m_completedQuests, a_quest => a_quest.state.claimRewardClaimed))
        {
            // Cleared before the event, so listeners no longer get the dropped quest as the most
            // relevant.
            m_priorityQuest = quest.Equals(m_priorityQuest) ? null : m_priorityQuest;
            e_onQuestRemove?.Invoke(quest);
        }
    }

    private void AddWaitingQuests()
    {
        foreach (var quest in Extract(m_addQuests, _ => true))
        {
            AddOnce(m_quests, quest);
            if (quest.data.aim == QuestData.EQuestAim.ITEM_AMOUNT)
            {
                // A delta of 0 is enough, as this aim copies the amount: 5 items already held give
                // a progress of 5.
                StoredItems().ForEach(a_item => quest.ItemChange(a_item, 0));
            }

            e_onQuestAdd?.Invoke(quest);
        }
    }

    private List<Item> StoredItems() =>
        [.. m_stores.SelectMany(a_store => a_store.Data ?? []).SelectMany(a_ofType => a_ofType.Value.Values)];
}
