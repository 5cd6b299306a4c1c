using System.Diagnostics.CodeAnalysis;

namespace Vantor;

/// <summary>What makes a level fit to be played.</summary>
public static class LevelStatics
{
    private static readonly Int2[] SIDES = [new(-1, 0), new(0, 1), new(1, 0), new(0, -1)];

    /// <summary>False for a record that lacks any of its parts, as a damaged save can.</summary>
    public static bool IsPlayable([NotNullWhen(true)] this ActionLevelData? a_level) =>
        a_level is
        {
            waves: > 0 and <= Config_Action.MAX_WAVES,
            actionLevelConstructorData: { selectionsByWave.Count: > 0 } constructor,
            enemiesData: { amountByWave: not null, difficultyCoefficientByWave: not null } enemies,
            waveRewards: { winPrize.Count: > 0 } rewards,
        }
        && Constants.Environments.ALL.Contains(a_level.environmentId)
        && Constants.EnemyBoxes.ALL.Contains(enemies.enemyBoxId)
        && AreValid([constructor.rerollCost, constructor.reviveReward])
        && AreValid(constructor.initialItems)
        && AreValid(constructor.initialGears)
        && HasWorkingEngine(constructor.initialGears)
        && constructor.selectionsByWave.TrueForAll(a_selection => a_selection is { possible.Count: > 0 })
        && AreValid(rewards.consolation)
        && rewards.winPrize.TrueForAll(a_prize => AreValid(a_prize?.items));

    /// <summary>Whether there is an engine on the grid that broken gears and the grid's edge do not wall in.</summary>
    public static bool HasWorkingEngine(List<Item> a_initialGears)
    {
        return CellsOf(Constants.Gears.ID_ENGINE).Intersect(Cells())
            .SelectMany(Neighbours).Intersect(Cells())
            .Except(CellsOf(Constants.Gears.ID_BROKEN))
            .Any();

        IEnumerable<Int2> CellsOf(string a_gearId) =>
            a_initialGears.Where(a_gear => a_gear.type == a_gearId).Select(a_gear => new Int2(a_gear.amount, a_gear.max));
    }

    /// <summary>The grid's cells, column by column.</summary>
    internal static IEnumerable<Int2> Cells() =>
        from x in Enumerable.Range(0, Constants.DefaultValues.GEARS_FIELD_SIZE.X)
        from y in Enumerable.Range(0, Constants.DefaultValues.GEARS_FIELD_SIZE.Y)
        select new Int2(x, y);

    internal static IEnumerable<Int2> Neighbours(Int2 a_cell) => SIDES.Select(a_side => a_cell + a_side);

    private static bool AreValid(List<Item>? a_items) =>
        a_items?.TrueForAll(a_item => ItemStatics.IsValid(a_item) && a_item.amount >= 0) == true;
}
