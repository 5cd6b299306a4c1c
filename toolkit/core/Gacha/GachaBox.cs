namespace Kitwright;

/// <summary>A gacha box at run time. Every drawn item is a new one, so the authored items never change.</summary>
public class GachaBox
{
    public string id = "";
    public int totalWeight;

    /// <summary>Each entry's weight is the running total up to and including it.</summary>
    private readonly List<GachaItem> m_rewardList = [];

    public void InitBoxWithData(BoxData a_data)
    {
        id = a_data.id;
        totalWeight = 0;
        m_rewardList.Clear();
        foreach (var entry in a_data.rewards ?? [])
        {
            if (entry?.item is not null)
            {
                totalWeight = Saturating.Add(totalWeight, entry.weight);
                m_rewardList.Add(new GachaItem(entry.item, totalWeight));
            }
        }
    }

    /// <summary>One item for each draw; equal items are not merged.</summary>
    public List<Item> OpenBox(int a_amount) =>
        [.. Enumerable.Range(0, Math.Max(0, a_amount)).Select(_ => GenerateReward()).OfType<Item>()];

    public Item? GenerateReward()
    {
        if (m_rewardList.Count == 0)
        {
            Log.Error("Rewards are null!");
            return null;
        }

        var roll = Rng.Range(0, totalWeight);
        if (m_rewardList.Find(a_entry => a_entry.weight > roll)?.item is { } won)
        {
            return new Item(won.type, won.id, Rng.Range(won.amount, Saturating.Add(won.max, 1)));
        }

        Log.Error("Couldn't generate reward by weight!");
        return new Item(m_rewardList.Random()?.item);
    }

    /// <summary>Each distinct reward once, with the widest range of its entries; none for an empty box.</summary>
    public List<Item>? GetPossibleRewards()
    {
        List<Item> rewards = [];
        foreach (var entry in m_rewardList)
        {
            if (rewards.GetFirstWithTypeUID(entry.item) is { } listed)
            {
                listed.amount = Math.Min(listed.amount, entry.item.amount);
                listed.max = Math.Max(listed.max, entry.item.max);
            }
            else
            {
                rewards.Add(new Item(entry.item));
            }
        }

        return rewards.Count > 0 ? rewards : null;
    }
}
