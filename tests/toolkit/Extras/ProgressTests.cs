/*
 * Checks the rules of achievements, the trophy road and statistics, above all what must outlive a
 * restart. Several tests change a record, restart the stage or load the record again, and compare
 * what comes back. Kills gives the tests a way to the internal achievement update and adds to the
 * count instead of replacing it.
 */
namespace Kitwright.Tests;

public class ProgressTests
{
    [Fact]
    public void A_level_up_keeps_the_rewards_still_unclaimed_and_the_time_of_the_change()
    {
        using var stage = Kit.Start();
        Kit.Live(new Configs());
        var config = new AchievementsConfig { data = [Level(0, 0, 10), Level(1, 10, 25), Level(2, 25, 50), Level(3, 50, 99)] };
        var kills = Kit.Live(new Kills());
        kills.BeginPlay(config);
        kills.Count(10);
        stage.Clock.Advance(TimeSpan.FromMinutes(5));
        // The total becomes 50, which finishes levels 1 and 2 in one call while the reward of
        // level 0 still waits. The clock has moved since the first count, so a stale time would
        // show.
        kills.Count(40);
        Assert.Equal(Clock.UtcNow, kills.UserAchData!.Get("Kills")!.lastUpdateDT);
        stage.Restart();

        kills = Kit.Live(new Kills());
        kills.BeginPlay(config);
        // Rewards come lowest level first, and the fourth claim finds none because level 3 is
        // unfinished.
        Assert.Equal([100, 101, 102, null], Enumerable.Range(0, 4).Select(_ => kills.ClaimReward("Kills")?.amount));

        static AchievementData Level(int level, int from, int to) =>
            new() { id = "Kills", level = level, minMax = new Int2(from, to), reward = Kit.Coins(100 + level) };
    }

    [Fact]
    public void A_copied_record_keeps_a_missing_reward_missing_and_owns_its_reward_and_list()
    {
        var bare = new AchievementData(new AchievementData { id = "Kills" });
        var source = new AchievementData { reward = Kit.Coins(7), unclaimedReward = [1] };
        var copy = new AchievementData(source);
        // The source changes after the copy, so a shared reward would read 0 and a shared list
        // would also hold 2.
        source.reward.amount = 0;
        source.unclaimedReward.Add(2);

        Assert.Equal((null, null, 7), (bare.reward, bare.unclaimedReward, copy.reward!.amount));
        Assert.Equal([1], copy.unclaimedReward!);
    }

    [Fact]
    public void The_road_jumps_levels_and_a_refused_claim_changes_nothing()
    {
        using var stage = Kit.Start();
        var config = new TrophyRoadConfig { saveKey = "Road", requirements = { b = 10 }, rewards = [Kit.Coins(0), Kit.Coins(5)] };
        var road = TrophyRoadStatics.Load(config);

        // 9 stays below the first step of 10, while 9 + 16 = 25 passes 10 and 20, so two levels
        // come at once.
        Assert.Equal((0, 2), (road.UpdateProgress(9), road.UpdateProgress(16)));
        Assert.Equal((true, false, false), (road.ClaimReward(1, out _), road.ClaimReward(1, out _), road.ClaimReward(2, out _)));
        // Reward 2 stays listed after its refused claim, in memory and in the saved road alike.
        Assert.All([road, TrophyRoadStatics.Load(config)], each => Assert.Equal(
            """{"currentLevel":2,"currentProgress":{"x":20,"y":25,"z":30},"unclaimedReward":[2]}""", Json.Write(each)));
    }

    [Fact]
    public void A_progress_that_the_curve_never_reaches_gains_no_level()
    {
        using var stage = Kit.Start();
        var road = TrophyRoadStatics.New(new TrophyRoadConfig { saveKey = "Road", requirements = { a = -1, b = 10 } });
        road.SetProgress(17);

        // With a negative a, 1000 stays out of reach, so the call must end without a gain and keep
        // level 2.
        Assert.Equal((0, 2), (road.SetProgress(1000), road.currentLevel));
    }

    [Fact]
    public void Statistics_round_half_to_even_and_survive_a_restart()
    {
        using var stage = Kit.Start();
        var stats = Kit.Live(new Stats());
        stats.BeginPlay("Stats");
        stats.Set_FLOAT("Half", 2.5f);
        stats.Set_DT("When", Clock.UtcNow);
        stats.Save();
        stage.Restart();

        stats = Kit.Live(new Stats());
        stats.BeginPlay("Stats");
        // 2.5 reads as 2, where rounding away from zero would give 3.
        Assert.Equal((2, 123, Clock.UtcNow), (stats.Get_INT("Half"), stats.Get_INT("Placeholder"), stats.Get_DT("When")));
    }

    private sealed class Kills : Achievements
    {
        public void Count(int kills) => UpdateAchievementProgress_Internal("Kills", kills, a_set: false);
    }
}
