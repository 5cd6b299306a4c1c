using static Vantor.ActionLevelData.ActionLevelConstructorData;

namespace Vantor;

// An offer is a gear item whose amount is its price and whose max is the gear's level.
public partial class ConstructorController
{
    private const int UNKNOWN_GEAR_PRICE = 11;
    private const int HALF_PRICE_PERCENT = 20;

    /// <summary>Raised with the priced offers after every draw.</summary>
    public event Action<List<Item>>? e_onGearSelectionRefresh;

    public List<Item> GetGearsToSelect(int a_levelIndex, int a_wave, bool a_rerollFlag, bool a_allowDuplicatesFlag)
    {
        var offers = GetGearsToSelect_Internal(
            a_wave, Constants.DefaultValues.SELECT_GEARS_AMOUNT, a_rerollFlag, a_allowDuplicatesFlag);
        SetCostForGears(offers, a_levelIndex > 0, a_rerollFlag);
        e_onGearSelectionRefresh?.Invoke(offers);
        return offers;
    }

    /// <summary>The wave's fixed kinds first, then random ones. An attempt that gives nothing is not repeated.</summary>
    public List<Item> GetGearsToSelect_Internal(int a_wave, int a_amount, bool a_rerollFlag, bool a_allowDuplicatesFlag)
    {
        List<Item> offers = [];
        var selection = GetSelectionDataByWave(a_wave);
        var excluded = GetExistingGears(a_allowDuplicatesFlag);
        foreach (var kind in (a_rerollFlag ? selection?.reroll : selection?.mustHave) ?? [])
        {
            if (GearsToSelect(a_amount, kind, excluded, offers))
            {
                return offers;
            }
        }

        if (selection?.possible is { Count: > 0 } possible)
        {
            for (var attempts = a_amount - offers.Count; attempts > 0; attempts--)
            {
                GearsToSelect(a_amount, possible.Random(), excluded, offers);
            }
        }

        return offers;
    }

    /// <summary>Where a low cost is allowed, one offer may be at half price; after a reroll one always is.</summary>
    public void SetCostForGears(List<Item> a_offers, bool a_alowLowCost, bool a_rerollFlag)
    {
        foreach (var offer in a_offers)
        {
            offer.amount = offer.AsGear()?.cost.amount ?? UNKNOWN_GEAR_PRICE;
        }

        if (a_alowLowCost && a_offers.Count > 0 && Rng.Range(0, 100) < (a_rerollFlag ? 100 : HALF_PRICE_PERCENT))
        {
            var lucky = a_offers.Random()!;
            lucky.amount = (lucky.amount * 0.5f).RoundToInt();
        }
    }

    /// <summary>The level's last rule serves all later waves.</summary>
    public SelectionData? GetSelectionDataByWave(int a_wave)
    {
        var rules = ActionGameMode.Current?.CurrentLevelData.actionLevelConstructorData.selectionsByWave;
        return rules.GetSafe(a_wave) ?? rules?.LastOrDefault();
    }

    /// <summary>The ids of the gears that a draw must not offer.</summary>
    public List<string> GetExistingGears(bool a_allowDuplicatesFlag) =>
        a_allowDuplicatesFlag || ActionGameMode.Current is not { } mode
            ? []
            : [.. mode.Gears.GetGearsForCombat().Select(a_gear => a_gear.MyData.id)];

    /// <summary>One attempt at an offer of a kind; true when the offers have reached the limit.</summary>
    public bool GearsToSelect(int a_limit, GearData.EType a_kind, List<string> a_existingIds, List<Item> a_offers)
    {
        if (GetGearItemByType(a_kind, a_existingIds) is not { } offer)
        {
            return false;
        }

        a_existingIds.Add(offer.id);
        AddGearItemToList(offer, a_offers, a_limit, out var isFull);
        return isFull;
    }

    /// <summary>The merge gear stands in when the player has no gear of the kind left to offer.</summary>
    public Item? GetGearItemByType(GearData.EType a_kind, List<string> a_existingIds) => a_kind switch
    {
        GearData.EType.MERGE => new Item(Constants.Item.TYPE.GEAR, Constants.Item.ID.GEAR_MERGE, 1, 1),
        GearData.EType.UNIT or GearData.EType.SUPPORT =>
            GetPlayerGearByType(a_kind, a_existingIds) ?? GetGearItemByType(GearData.EType.MERGE, a_existingIds),
        _ => null,
    };

    /// <summary>A copy of a random one of the player's gears of a kind.</summary>
    public Item? GetPlayerGearByType(GearData.EType a_kind, List<string> a_existingIds)
    {
        var candidates = GameInstance.GetPlayerGears().FindAll(
            a_gear => VantorConfigs.I?.gears.Get(a_gear.id, false)?.type == a_kind && !HasGear(a_gear.id, a_existingIds));
        return candidates.Random() is { } gear ? new Item(gear) : null;
    }

    public void AddGearItemToList(Item a_item, List<Item> a_list, int a_limit, out bool a_limitReached)
    {
        if (a_list.Count < a_limit)
        {
            a_list.Add(a_item);
        }

        a_limitReached = a_list.Count >= a_limit;
    }

    public bool HasGear(string a_gearId, List<string> a_existingIds) => a_existingIds.Contains(a_gearId);
}
