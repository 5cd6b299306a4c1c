namespace Vantor;

// The level store holds the construction currency. It is made for each level and never saved.
public partial class ActionGameMode
{
    private const float DEFAULT_SELL_COEFFICIENT = 0.1f;

    public static Item? GetRerollCost() => Current?.CurrentLevelData?.actionLevelConstructorData.rerollCost;

    public static float GetGearSellCoefficient() =>
        Current?.CurrentLevelData?.actionLevelConstructorData.gearSellCoef ?? DEFAULT_SELL_COEFFICIENT;

    /// <summary>Eases the rest of this level by some points.</summary>
    public static void AddLocalDifficultyDropItem(int a_amount) =>
        CombatRewardStatics.Count(Constants.Item.ID.ACTION_DIFFICULTY_DUMP_LOCAL, a_amount);

    public static void ToggleSubsToStore(bool a_on, ItemStore.OnItemChanged a_callback)
    {
        if (a_on)
        {
            Current?.Store?.e_onItemChange += a_callback;
        }
        else
        {
            Current?.Store?.e_onItemChange -= a_callback;
        }
    }

    public bool HasGearCost(Item a_item) => Store?.Has(GetOfferPrice(a_item)) ?? false;

    public bool PayForGearPlace(Item a_item) => Store?.Remove(GetOfferPrice(a_item), false) ?? false;

    /// <summary>An offer carries its price in its amount; the gear's record names the currency.</summary>
    private static Item? GetOfferPrice(Item a_offer) =>
        a_offer.AsGear() is { } gear ? new Item(gear.cost) { amount = a_offer.amount } : null;
}
