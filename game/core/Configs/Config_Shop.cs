namespace Vantor;

public class Config_Shop : AConfigSimple<ShopEntryData>
{
    /// <summary>The table's own records whose reward is of a type, in table order.</summary>
    public HashSet<ShopEntryData>? GetEntriesByRewardType(string? a_rewardItemType) =>
        string.IsNullOrEmpty(a_rewardItemType) ? null : data?.Where(a_entry => a_entry.reward?.type == a_rewardItemType)
            .ToHashSet();
}
