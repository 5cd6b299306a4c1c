namespace Vantor;

/// <summary>The upgrade rules. An item's level is its max.</summary>
public static class UpgradesStatics
{
    private const int COPIES_WITHOUT_CONFIG = 999999;

    public static int NextLevelUpAmount(this Item? a_item) =>
        a_item is not null && VantorConfigs.I is { } configs
            ? configs.upgrades.GetUpRequiredAmount(a_item)
            : COPIES_WITHOUT_CONFIG;

    public static Item? UpCostAndNextLevelAmount(this Item? a_item, out int a_nextLevelUpAmount)
    {
        a_nextLevelUpAmount = COPIES_WITHOUT_CONFIG;
        return a_item is null ? null : VantorConfigs.I?.upgrades.GetUpCost(a_item, out a_nextLevelUpAmount);
    }

    /// <summary>Each authored modifier, combined with itself once for every level above the second; none at level 1.</summary>
    public static List<AttributeModifier>? GetAttributeModifiersForLevel(this Item? a_item)
    {
        if (a_item is not { max: > 1 })
        {
            return null;
        }

        return VantorConfigs.I?.upgrades.Get(a_item.TypeIDPair, true)?.attributeModifiers.ConvertAll(a_perLevel =>
        {
            var total = a_perLevel;
            for (var level = 2; level < a_item.max; level++)
            {
                total = AttributeModifiersStatics.Combine(total, a_perLevel);
            }

            return total;
        });
    }

    /// <summary>Whether the player's own item of that type and id can be upgraded now.</summary>
    public static bool CanUpgradeItem(this Item? a_item)
    {
        if (a_item is null || !GameInstance.Exist || GameInstance.GetItem(a_item.type, a_item.id) is not { } stored)
        {
            return false;
        }

        var cost = stored.UpCostAndNextLevelAmount(out var copies);
        return stored.amount >= copies && GameInstance.Has(cost);
    }

    public static bool HasItemWithUpgradePossibility() => UpgradableItems().Any();

    /// <summary>The stored items themselves: commanders, then extras, then gears.</summary>
    public static List<Item> GetItemsWithUpgradePossibility() => [.. UpgradableItems()];

    private static IEnumerable<Item> UpgradableItems() => GameInstance.Exist
        ? GameInstance.ItemsOfTypes(Constants.Item.TYPE.COMMANDER, Constants.Item.TYPE.EXTRA, Constants.Item.TYPE.GEAR)
            .Where(CanUpgradeItem)
        : [];
}
