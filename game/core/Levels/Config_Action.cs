/*
 * Supplies the level for an index, from three sources in turn: the authored record, the saved
 * level if it still passes the checks, or a newly generated one, which is then saved. Generation
 * derives waves, enemies and rewards from the index by formula, while the starting gears are
 * random, which is why the result has to be kept. Indexes start at 0 and must not be negative,
 * since they go into square roots and list positions.
 */
using System.Globalization;
using SelectionData = Vantor.ActionLevelData.ActionLevelConstructorData.SelectionData;

namespace Vantor;

/// <summary>The authored levels, and the generator of all the others.</summary>
public partial class Config_Action : AConfigSimple<ActionLevelData>
{
    /// <summary>
    /// Also the upper limit in LevelStatics.IsPlayable, so lowering it discards saved levels with
    /// more waves.
    /// </summary>
    internal const int MAX_WAVES = 10;

    private const int MIN_WAVES = 3;
    private const int LEVELS_PER_ENEMY_BOX = 5;
    private const int INITIAL_GEAR_PRICE = 25;
    private const int REVIVE_GEAR_PRICE = 20;
    private const int WAVE_GEAR_PRICE = 15;
    private const int BEST_WAVE_BOX = 4;
    private const int BEST_CONSOLATION_BOX = 2;

    /// <summary>The level to play. A generated one is saved, so that every attempt meets the same layout.</summary>
    public ActionLevelData GenerateData(int a_levelIndex)
    {
        // An authored level wins over the save and does not touch it.
        if (Get(a_levelIndex.ToString(CultureInfo.InvariantCulture), true) is { } authored)
        {
            return authored;
        }

        var saved = Persistence.GetEncrypted<ActionLevelData?>(Constants.SaveKeys.CURRENT_ACTION_LEVEL, null);
        // The order matters: IsPlayable rules out null and missing parts, which CanBeWon then
        // reads without checking.
        if (saved.IsPlayable() && saved.index == a_levelIndex && CanBeWon(saved))
        {
            return saved;
        }

        var level = GenerateNewLevel(a_levelIndex);
        // One key holds one level, so generating another index replaces the level kept before.
        Persistence.SaveEncrypted(Constants.SaveKeys.CURRENT_ACTION_LEVEL, level);
        return level;
    }

    /// <summary>
    /// Does not save; two calls for the same index can differ in their starting gears.
    /// </summary>
    public ActionLevelData GenerateNewLevel(int a_levelIndex)
    {
        var waves = GetWavesAmount(a_levelIndex);
        return new ActionLevelData
        {
            index = a_levelIndex,
            environmentId = GetEnvironmentId(a_levelIndex),
            waves = waves,
            actionLevelConstructorData = GenerateConstructorData(a_levelIndex, waves),
            enemiesData = GenerateEnemiesData(a_levelIndex),
            waveRewards = GenerateWavesRewardData(a_levelIndex, waves),
        };
    }

    /// <summary>
    /// Levels 0 and 1 cost 1, level 2 costs 2, and later ones 3.
    /// </summary>
    public int RerollCostHard(int a_levelIndex) => Math.Clamp(a_levelIndex, 1, 3);

    // A level is kept until it is won, so one that has lost its bolts or its mechs, or gained a horde, would end the campaign.
    private static bool CanBeWon(ActionLevelData a_saved)
    {
        var constructor = a_saved.actionLevelConstructorData;
        // Enemy data has no random part, so generating it again gives the exact limits for this
        // index. Lowering the curves in GenerateEnemiesData therefore makes stored levels with the
        // old, higher values fail.
        var usual = GenerateEnemiesData(a_saved.index);
        // GearPrice(0) lends its type and id to the search; its amount plays no part. If the item
        // is missing, the comparison with null is false and the level is rejected.
        return constructor.initialItems.GetFirstWithTypeUID(GearPrice(0))?.amount >= INITIAL_GEAR_PRICE
            && constructor.selectionsByWave.TrueForAll(a_selection => a_selection.possible!.Contains(GearData.EType.UNIT))
            && Enumerable.Range(0, a_saved.waves).All(IsNoHarderThanUsual);

        bool IsNoHarderThanUsual(int a_wave)
        {
            var (attack, limit) = (a_saved.enemiesData.GetSpawnDataForWave(a_wave), usual.GetSpawnDataForWave(a_wave));
            return attack.amount <= limit.amount && attack.difficultyCoef <= limit.difficultyCoef;
        }
    }

    /// <summary>
    /// The environments repeat in order once the list is used up.
    /// </summary>
    private static string GetEnvironmentId(int a_levelIndex) =>
        Constants.Environments.ALL[a_levelIndex % Constants.Environments.ALL.Count];

    /// <summary>
    /// Level 0 is raised to 3 waves, level 5 has √50, rounded to 7, and from level 10 on there are
    /// 10.
    /// </summary>
    private static int GetWavesAmount(int a_levelIndex) =>
        Math.Clamp(MathF.Sqrt(10f * a_levelIndex).RoundToInt(), MIN_WAVES, MAX_WAVES);

    /// <summary>
    /// The first selection serves the opening wave and the second the later ones. Both must keep
    /// UNIT among the possible kinds, or CanBeWon would reject the level on its next load and a new
    /// layout would be drawn.
    /// </summary>
    private ActionLevelData.ActionLevelConstructorData GenerateConstructorData(int a_levelIndex, int a_waves) => new()
    {
        initialItems = [GearPrice(INITIAL_GEAR_PRICE)],
        rerollCost = new Item(Constants.Item.TYPE.CURRENCY, Constants.Item.ID.HARD, RerollCostHard(a_levelIndex), 0),
        reviveReward = GearPrice(REVIVE_GEAR_PRICE),
        gearSellCoef = 1.2f,
        initialGears = GetInitialGears(a_levelIndex, a_waves),
        selectionsByWave =
        [
            new SelectionData
            {
                mustHave = [GearData.EType.UNIT, GearData.EType.UNIT, GearData.EType.MERGE],
                possible = [GearData.EType.UNIT, GearData.EType.MERGE, GearData.EType.SUPPORT],
                reroll = [GearData.EType.UNIT, GearData.EType.UNIT, GearData.EType.SUPPORT],
            },
            new SelectionData
            {
                possible = [GearData.EType.UNIT, GearData.EType.MERGE, GearData.EType.SUPPORT],
                reroll = [GearData.EType.UNIT, GearData.EType.MERGE, GearData.EType.SUPPORT],
            },
        ],
    };

    /// <summary>
    /// The box changes every 5 levels and stays at the last one. Halving the index drops the
    /// fraction: level 7 has b = 3, so, read as a·x² + b·x + c, wave index 2 brings 4 + 6 + 5 = 15
    /// enemies at a coefficient of 0.6.
    /// </summary>
    private static ActionLevelData.ActionLevelEnemiesData GenerateEnemiesData(int a_levelIndex) => new()
    {
        enemyBoxId = Constants.EnemyBoxes.ALL[Math.Min(a_levelIndex / LEVELS_PER_ENEMY_BOX, Constants.EnemyBoxes.ALL.Count - 1)],
        amountByWave = new QuadraticFunction { a = 1, b = a_levelIndex / 2, c = 5 },
        difficultyCoefficientByWave = new QuadraticFunction { a = 0, b = 0.05f, c = 0.5f },
    };

    // Boxes of rising grade come after each third of the level.
    private static ActionLevelData.ActionLevelWavesRewards GenerateWavesRewardData(int a_levelIndex, int a_waves)
    {
        // Starts two grades below the final box, as up to three boxes are handed out. It may be
        // negative here, and GetBoxRewardByIndex raises it to 0.
        var boxIndex = GetFinalBoxRewardIndex(a_levelIndex) - 2;
        var rewards = new ActionLevelData.ActionLevelWavesRewards
        {
            consolation = [GetBoxRewardByIndex(Math.Min(boxIndex, BEST_CONSOLATION_BOX))],
        };

        // Ten waves give a third of 3, so boxes come at indexes 3, 6 and 9. With three waves, 2 *
        // third is also the last wave, and two boxes are paid.
        var third = a_waves / 3;
        for (var wave = 0; wave < a_waves; wave++)
        {
            List<Item> prize = [];
            var isLast = wave == a_waves - 1;
            if (isLast || wave == third || wave == 2 * third)
            {
                // Moves on to the next grade after each box: level 40 pays boxes 1, 2 and 3.
                prize.Add(GetBoxRewardByIndex(boxIndex++));
            }

            // The last wave pays its box alone.
            if (!isLast)
            {
                prize.Add(GearPrice(WAVE_GEAR_PRICE));
            }

            rewards.winPrize.Add(new ItemsList { items = prize });
        }

        return rewards;
    }

    /// <summary>
    /// Level 4 gives 0.25 · √40 ≈ 1.58, rounded to 2; level 40 gives 5, cut to 3.
    /// </summary>
    private static int GetFinalBoxRewardIndex(int a_levelIndex) =>
        Math.Clamp((0.25f * MathF.Sqrt(10f * a_levelIndex)).RoundToInt(), 0, 3);

    private static Item GetBoxRewardByIndex(int a_index) =>
        new(Constants.Item.TYPE.BOX, Constants.LootBoxes.ALL[Math.Clamp(a_index, 0, BEST_WAVE_BOX)], 1, 0);

    /// <summary>
    /// Prices, rewards and the search in CanBeWon share this type and id, so they keep matching.
    /// </summary>
    private static Item GearPrice(int a_amount) => new(Constants.Item.TYPE.CURRENCY, Constants.Item.ID.GEAR_PRICE, a_amount, 0);
}
