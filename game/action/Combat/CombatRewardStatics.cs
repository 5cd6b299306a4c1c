using static Vantor.CombatResult;

namespace Vantor;

/// <summary>Pays out a wave's result and keeps the player's combat statistics.</summary>
internal static class CombatRewardStatics
{
    public static void Pay(CombatResult a_result)
    {
        foreach (var item in a_result.reward ?? [])
        {
            Pay(item);
        }

        if (a_result.result is not (ECombatResult.NONE or ECombatResult.EXIT))
        {
            Count(a_result.result == ECombatResult.WAVE_FAILED ? Constants.Item.ID.COMBATS_FAIL : Constants.Item.ID.COMBATS_WIN);
            Count(Constants.Item.ID.COMBATS_TOTAL);
        }
    }

    public static void Count(string a_statisticId, int a_amount = 1) =>
        GameInstance.Add(new Item(Constants.Item.TYPE.STATS, a_statisticId, a_amount, 0));

    private static void Pay(Item a_item)
    {
        if (a_item.IsBox() && GameInstance.Exist)
        {
            // The result panel finds the box again by its slot; -1 says that none was free.
            a_item.max = GameInstance.I.Lootboxes.AddBox(a_item.id);
        }
        else if (a_item.IsCurrency() && a_item.id == Constants.Item.ID.GEAR_PRICE)
        {
            ActionGameMode.Current?.Store?.Add(a_item, false);
        }
        else if (a_item.IsCurrency())
        {
            GameInstance.Add(a_item);
        }
    }
}
