namespace Kitwright;

/// <summary>The saved progress of one quest.</summary>
public class QuestState
{
    public string id = "";

    /// <summary>One item for each requirement: its amount is the progress, which is not capped, and its max the target.</summary>
    public List<Item> progress = [];
    public bool completeRewardClaimed;
    public bool claimRewardClaimed;

    public QuestState()
    {
    }

    public QuestState(QuestState a_other)
    {
        (id, completeRewardClaimed, claimRewardClaimed) = (a_other.id, a_other.completeRewardClaimed, a_other.claimRewardClaimed);
        progress = a_other.progress.CopyList() ?? [];
    }

    /// <summary>A fresh state, with its targets drawn.</summary>
    public QuestState(QuestData a_data)
    {
        id = a_data.id;
        progress = a_data.requirements.ConvertAll(
            a_needed => new Item(a_needed.type, a_needed.id, 0, Rng.Range(a_needed.amount, a_needed.max)));
    }

    public bool Has(Item? a_item) => a_item is not null && Get(a_item.type, a_item.id) is not null;

    public Item? Get(string a_type, string a_id) => progress?.Find(a_entry => a_entry.type == a_type && a_entry.id == a_id);

    public bool IsComplete() => progress?.TrueForAll(a_entry => a_entry.amount >= a_entry.max) != false;

    /// <summary>Returns the changed entry, or none when the item is not tracked.</summary>
    public Item? UpdateProgress(Item a_item, int a_delta)
    {
        var entry = RequireEntry(a_item);
        entry?.amount = Saturating.Add(entry.amount, a_delta);
        return entry;
    }

    /// <inheritdoc cref="UpdateProgress"/>
    public Item? SetProgress(Item a_item)
    {
        var entry = RequireEntry(a_item);
        entry?.amount = a_item.amount;
        return entry;
    }

    private Item? RequireEntry(Item a_item)
    {
        var entry = Get(a_item.type, a_item.id);
        if (entry is null)
        {
            Log.Error("Quest -> unable to update progress -> there is no progress items has been initialized");
        }

        return entry;
    }
}
