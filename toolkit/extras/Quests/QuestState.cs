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
            needed => new Item(needed.type, needed.id, 0, Rng.Range(needed.amount, needed.max)));
    }

    public bool Has(Item? item) => item is not null && Get(item.type, item.id) is not null;

    public Item? Get(string type, string id) => progress?.Find(entry => entry.type == type && entry.id == id);

    public bool IsComplete() => progress?.TrueForAll(entry => entry.amount >= entry.max) != false;

    /// <summary>Returns the changed entry, or none when the item is not tracked.</summary>
    public Item? UpdateProgress(Item item, int delta)
    {
        var entry = RequireEntry(item);
        entry?.amount = Saturating.Add(entry.amount, delta);
        return entry;
    }

    /// <inheritdoc cref="UpdateProgress"/>
    public Item? SetProgress(Item item)
    {
        var entry = RequireEntry(item);
        entry?.amount = item.amount;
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
