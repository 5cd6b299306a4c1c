/*
 * Checks how Config_Action builds a level from an index, and how it keeps that level between
 * calls. GenerateNewLevel builds afresh, while GenerateData first looks for a saved level with the
 * same index and builds one if there is none that can be played. The tests of generation call the
 * first on a bare stage; those of saving go through Configured and the second.
 */
using System.Text.Json.Nodes;
using static Vantor.Tests.Configured;

namespace Vantor.Tests;

public class LevelGeneratorTests
{
    /// <summary>
    /// Where GenerateData looks for the saved level; a damaged one is planted here below.
    /// </summary>
    private const string Key = Constants.SaveKeys.CURRENT_ACTION_LEVEL;

    [Theory]
    [InlineData(0, "FOREST", 3, 1, 1, "B_ENEMY_EASY", 9, "1 LB_COMMON, 2 LB_COMMON", "LB_COMMON")]
    [InlineData(7, "MILITARY", 8, 3, 3, "B_ENEMY_MEDIUM", 15, "2 LB_COMMON, 4 LB_UNCOMMON, 7 LB_RARE", "LB_COMMON")]
    [InlineData(13, "DESERT", 10, 3, 4, "B_ENEMY_HARD", 21, "3 LB_UNCOMMON, 6 LB_RARE, 9 LB_EPIC", "LB_UNCOMMON")]
    public void A_level_follows_from_its_index(
        int index, string land, int waves, int reroll, int gears, string enemies, int thirdWave, string boxes, string consolation)
    {
        using var stage = TestStage.Start();
        var level = new Config_Action().GenerateNewLevel(index);
        var (constructor, rewards) = (level.actionLevelConstructorData, level.waveRewards);
        // Waves count from zero, so 2 is the third wave; the numbers in the list of boxes count
        // the same way.
        var spawn = level.enemiesData.GetSpawnDataForWave(2);

        Assert.Equal((land, waves), (level.environmentId, level.waves));
        Assert.Equal((reroll, gears), (constructor.rerollCost.amount, constructor.initialGears.Count));
        Assert.Equal((enemies, thirdWave, 0.6f), (spawn.boxId, spawn.amount, spawn.difficultyCoef));
        Assert.Equal(boxes, string.Join(", ", rewards.winPrize.SelectMany(
            (prize, wave) => prize.items.Where(item => item.IsBox()).Select(box => $"{wave} {box.id}"))));
        Assert.Equal(consolation, rewards.consolation.Single().id);
        // An index past the end gets the last wave's reward: with 3 waves, 12 gives the same
        // object as 2.
        Assert.Same(rewards.GetWaveReward(waves - 1), rewards.GetWaveReward(12));
    }

    [Fact]
    public void Additional_gears_keep_apart_and_never_wall_the_engine_in()
    {
        using var stage = TestStage.Start();
        // The layout is random, so a rule is tried on many draws.
        for (var draw = 0; draw < 5000; draw++)
        {
            var gears = new Config_Action().GenerateNewLevel(80).actionLevelConstructorData.initialGears;
            // The engine comes first in the list. For these items amount and max hold the position
            // on the grid.
            var (engine, others) = (gears[0], gears[1..]);
            // At amount 0 or 5 the engine stands at the edge and has three neighbours instead of
            // four. With fewer G_BROKEN beside it than that, at least one side stays open.
            var openSides = engine.amount is 0 or 5 ? 3 : 4;

            Assert.InRange(engine.max, 1, 2);
            Assert.True(others.Count(gear => gear.type == "G_BROKEN" && Distance(gear, engine) == 1) < openSides, Written(gears));
            // No gear shares the engine's cell, and no two others touch side by side. Diagonal
            // neighbours are allowed, as their distance is 2.
            Assert.True(others.All(a => Distance(a, engine) > 0 && others.All(b => a == b || Distance(a, b) > 1)));
        }

        static int Distance(Item a, Item b) => Math.Abs(a.amount - b.amount) + Math.Abs(a.max - b.max);
    }

    [Fact]
    public void A_generated_level_is_kept_until_another_is_generated()
    {
        using var stage = Configured.Start();
        var levels = Config.action;
        // Kept as text, so that the whole content is compared and not the object.
        var first = Json.Write(levels.GenerateData(40));

        // Asking for level 0 must not push out the saved level 40, as the next comparison shows.
        Assert.Equal(0, levels.GenerateData(0).index);
        stage.Begin([.. GameContent.Settings]);
        Assert.Equal(first, Json.Write(levels.GenerateData(40)));

        // Level 41 takes the saved place, so 40 has to be drawn anew, and chance makes it differ.
        levels.GenerateData(41);
        Assert.NotEqual(first, Json.Write(levels.GenerateData(40)));
    }

    /// <summary>
    /// Most cases take away a part or empty it. The last two leave the level complete but make it
    /// hopeless, with far too many enemies or far too strong ones.
    /// </summary>
    [Theory]
    [InlineData("waves", "0")]
    [InlineData("environmentId", "null")]
    [InlineData("enemiesData", "null")]
    [InlineData("enemiesData.amountByWave", "null")]
    [InlineData("waveRewards.winPrize", "[null]")]
    [InlineData("waveRewards.winPrize", """[{ "items": [null] }]""")]
    [InlineData("actionLevelConstructorData.rerollCost", "null")]
    [InlineData("actionLevelConstructorData.initialGears", "[]")]
    [InlineData("actionLevelConstructorData.selectionsByWave", "[null]")]
    [InlineData("actionLevelConstructorData.initialItems", "[]")]
    [InlineData("enemiesData.amountByWave.a", "1e9")]
    [InlineData("enemiesData.difficultyCoefficientByWave.c", "9999")]
    public void A_saved_level_that_lacks_a_part_or_cannot_be_won_counts_as_absent(string path, string value)
    {
        using var stage = Configured.Start();
        var level = Config.action.GenerateNewLevel(1);
        // Marks the saved level: a new one has 1.2 here, so a 7 at the end would mean that the
        // damaged save was used.
        level.actionLevelConstructorData.gearSellCoef = 7;
        var saved = JsonNode.Parse(Json.Write(level))!;
        var names = path.Split('.');
        // Walks down all names but the last and sets the value on that one. A path of one name has
        // nothing to walk, so the value is set on the level itself.
        names[..^1].Aggregate(saved, (node, name) => node[name]!)[names[^1]] = JsonNode.Parse(value);
        Prefs.SetString(Key, saved.ToJsonString());

        Assert.Equal(1.2f, Config.action.GenerateData(1).actionLevelConstructorData.gearSellCoef);
    }
}
