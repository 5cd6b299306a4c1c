/*
 * Exercises the missions through a running game: how daily sets are generated, how progress counts
 * and completes, how rewards are claimed, and how a saved set survives restarts, clock changes and
 * damage. Tests of the controller start a Playtest, act on Missions or raise game-wide events, and
 * often restart to prove that the result was saved and not merely held in memory. Tests of
 * MissionData or the generator alone need only a TestStage.
 */
using static Vantor.Tests.Configured;
using EResult = Vantor.CombatResult.ECombatResult;

namespace Vantor.Tests;

public class MissionsTests
{
    /// <summary>
    /// A sound mission record at 7 of 9. The damaged-save cases put it in the places they do not
    /// spoil, so that a single fault decides each case.
    /// </summary>
    private const string Whole =
        """{ "id": "MISSION_BOX", "progress": { "x": 7, "y": 9 }, "reward": { "type": "A", "id": "B" } }""";

    /// <summary>
    /// Fetched through GameInstance.I at each use, so that assertions after a Restart reach the
    /// current controller and not one held from before.
    /// </summary>
    private static MissionsController Missions => GameInstance.I.Missions;

    /// <summary>
    /// Five missions are asked for. Six kinds fill the set with multipliers 1, 1, 2, 2, 3 on a base
    /// of 10, while three kinds yield only three missions, since no kind may repeat.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 10, 10, 20, 20, 30 })]
    [InlineData(3, new[] { 10, 10, 20 })]
    public void A_daily_set_has_distinct_kinds_of_rising_difficulty(int kinds, int[] targets)
    {
        using var stage = TestStage.Start();
        // MISSION_BOX is added on top of the counted kinds and must not be drawn into the daily
        // set. The range 10 to 11 yields only 10, which makes the targets exact.
        var table = new Config_Missions
        {
            data = [.. Enumerable.Range(0, kinds).Select(kind => $"KIND_{kind}").Append("MISSION_BOX").Select(Record)],
        };
        var missions = table.GenerateMissions(5);

        Assert.Equal(targets, missions.Select(mission => mission.progress.Y));
        // The base reward of 5 grows by the same multipliers as the base target of 10, so each
        // reward is half its target: 20 pays 10.
        Assert.Equal(targets.Select(target => target / 2), missions.Select(mission => mission.reward!.amount));
        // Except works on sets, so a repeated kind or a MISSION_BOX in the result would make the
        // count fall short.
        Assert.Equal(targets.Length, missions.Select(mission => mission.id).Except(["MISSION_BOX"]).Count());

        static MissionGeneratorData Record(string id) => new()
        {
            id = id,
            baseRequirementsRange = new Int2(10, 11),
            requirementsDifficultyCoeffs = [1, 2, 3, 4],
            baseReward = Item("CURRENCY:SOFT:5:6"),
            rewardDifficultyCoeffs = [1, 2, 3, 4],
        };
    }

    [Fact]
    public void The_permanent_mission_is_left_alone_until_it_is_complete_and_then_renewed()
    {
        using var game = Playtest.InLobby();
        var first = Missions.GetPermanentMission()!;
        // Rating feeds the permanent mission. One point short of the target must leave it
        // unclaimable and the same object in place.
        GameInstance.Add(Item($"CURRENCY:RATING:{first.progress.Y - 1}"));

        Assert.Null(Missions.ClaimReward(first.id));
        Assert.Same(first, Missions.GetPermanentMission());
        Assert.Equal(first.progress.Y - 1, first.progress.X);

        // Thirty more points overshoot the single one that is missing, so the claim now succeeds
        // and pays a box.
        GameInstance.Add(Item("CURRENCY:RATING:30"));
        Assert.True(Missions.ClaimReward(first.id).IsBox());
        // The restart shows that the renewed mission was saved: it is active again and starts from
        // 0 without the surplus.
        game.Restart();
        Assert.True(Missions.GetPermanentMission() is { state: MissionData.EState.ACTIVE, progress.X: 0 });
    }

    [Fact]
    public void A_daily_mission_stops_counting_when_complete_and_pays_once()
    {
        using var game = Playtest.InLobby();
        var mission = Missions.GetActiveMissions()!.Single(daily => daily.id == Constants.Missions.ENEMY_KILLS);
        // The first update ends two above the target and is kept uncapped. The second, of 5, must
        // be ignored because the mission is already complete.
        Missions.MissionUpdate(mission.id, mission.progress.Y + 2, false);
        Missions.MissionUpdate(mission.id, 5, false);
        Assert.Equal(mission.progress.Y + 2, Assert.Single(Missions.GetCompleteMissions()!).progress.X);

        var reward = Missions.ClaimReward(mission.id)!;
        game.Restart();
        Assert.Null(Missions.ClaimReward(mission.id));
        // The balance equals one reward, so neither the refused second claim nor the restart paid
        // again.
        Assert.Equal(reward.amount, GameInstance.GetItem(reward.type, reward.id)!.amount);
    }

    [Theory]
    [InlineData(MissionData.EState.ACTIVE, MissionData.EState.COMPLETE)]
    [InlineData(MissionData.EState.REWARD_CLAIMED, MissionData.EState.REWARD_CLAIMED)]
    public void A_copy_completes_a_reached_mission_but_never_reopens_a_claimed_one(
        MissionData.EState state, MissionData.EState copied)
    {
        using var stage = TestStage.Start();
        // Progress stands at 9 of 9 in both cases, so the state alone decides whether the copy
        // constructor moves the mission to COMPLETE.
        var mission = new MissionData { id = "KIND", state = state, progress = new Int2(9, 9), reward = Item("A:B:1") };

        Assert.Equal(copied, new MissionData(mission).state);
    }

    [Fact]
    public void Progress_that_would_pass_the_largest_count_stops_there_and_completes()
    {
        using var stage = TestStage.Start();
        // Adding 5 to one below int.MaxValue would wrap to a negative number. Progress must stop
        // at int.MaxValue, which is also the target, so the mission completes.
        var mission = new MissionData { id = "KIND", progress = new Int2(int.MaxValue - 1, int.MaxValue), reward = Item("A:B:1") };
        mission.UpdateProgress(5, false);

        Assert.Equal((int.MaxValue, MissionData.EState.COMPLETE), (mission.progress.X, mission.state));
    }

    [Fact]
    public void A_streak_survives_a_revive_but_not_an_exit_or_a_refusal()
    {
        using var game = Playtest.InLobby();
        var streak = new MissionData { id = Constants.Missions.COMBATS_WIN_STREAK, progress = new Int2(0, 9) };
        // The streak joins the live list, because the events raised below reach only missions that
        // the controller holds.
        Missions.GetActiveMissions()!.Add(streak);

        // Two wins make 2. The failed wave does not clear the streak by itself; the answer to the
        // revive decides, and true keeps the 2.
        Report(EResult.WAVE_COMPLETE, EResult.LEVEL_COMPLETE, EResult.WAVE_FAILED);
        GameWideEvents.e_onReviveResult!(true);
        Assert.Equal(2, streak.progress.X);
        // The exit resets the streak to 0 at once and the wave won after it counts 1. Without the
        // reset the result would be 3.
        Report(EResult.EXIT, EResult.WAVE_COMPLETE);
        Assert.Equal(1, streak.progress.X);
        GameWideEvents.e_onReviveResult(false);
        Assert.Equal(0, streak.progress.X);

        static void Report(params EResult[] results) =>
            Array.ForEach(results, result => GameWideEvents.e_onCombatOver!(default, new CombatResult { result = result }));
    }

    [Fact]
    public void A_day_that_ended_while_the_game_was_closed_brings_new_missions()
    {
        using var game = Playtest.InLobby();
        // Both kinds of mission get progress before the day ends, so the test can tell the daily
        // ones, which are replaced, from the permanent one, which stays.
        Missions.MissionUpdate(Constants.Missions.PERMANENT_MISSION, 3, false);
        Missions.MissionUpdate(Constants.Missions.ENEMY_KILLS, 3, false);
        Missions.Save();
        game.Restart(after: TimeSpan.FromHours(25));

        Assert.Equal([0, 0, 0, 0, 0], Missions.GetActiveMissions()!.Select(mission => mission.progress.X));
        Assert.Equal(3, Missions.GetPermanentMission()!.progress.X);
        // The new day runs its full 86400 seconds from the restart, not the 23 hours left of a
        // fixed daily grid; ten seconds are allowed for starting.
        Assert.InRange(Missions.RemainedTime, 86390, 86400);
    }

    [Fact]
    public void A_clock_set_back_leaves_the_missions_one_more_day()
    {
        using var game = Playtest.InLobby();
        Missions.Save();
        // With the clock a thousand days back, the saved deadline would lie that far ahead. It
        // must shrink to one day from the new time, so 23 hours later one hour, 3600 seconds,
        // remains.
        game.Restart(after: TimeSpan.FromDays(-1000));
        game.Restart(after: TimeSpan.FromHours(23));
        Assert.InRange(Missions.RemainedTime, 3590, 3600);
    }

    [Fact]
    public void At_the_end_of_the_calendar_a_day_of_missions_ends_with_it_and_nothing_throws()
    {
        using var game = Playtest.InLobby();
        // The offset is the wanted moment minus the present clock, which lands the game four hours
        // before the last instant DateTimeOffset can hold. Adding a whole day there would
        // overflow.
        game.Restart(after: new DateTimeOffset(9999, 12, 31, 20, 0, 0, TimeSpan.Zero) - game.Clock.Now);
        game.Wait(3);
        // Opening the panels and losing and regaining focus runs the code that shows or
        // recalculates remaining time, where an overflow could also surface.
        game.Tap($"Menu/{UIMenu.EMenuPanelTypes.MISSIONS}");
        game.Wait(2);
        game.Tap($"Menu/{UIMenu.EMenuPanelTypes.SHOP}");
        World.SetFocus(false);
        game.Wait(2);
        World.SetFocus(true);
        game.Wait(2);

        Assert.InRange(Missions.RemainedTime, 14000, 14400);
        game.AssertNoErrors();
    }

    /// <summary>
    /// The cases lack, in turn, the permanent mission, the list, one entry of the list, and the
    /// reward of an entry. One such gap discards the whole set, sound records included.
    /// </summary>
    [Theory]
    [InlineData("null", $"[{Whole}]")]
    [InlineData(Whole, "null")]
    [InlineData(Whole, $"[{Whole}, null]")]
    [InlineData(Whole, """[{ "id": "OPEN_BOXES", "progress": { "x": 0, "y": 3 }, "reward": null }]""")]
    public void A_saved_set_that_lacks_a_part_counts_as_absent(string permanent, string active)
    {
        using var game = Playtest.InLobby();
        var saved = $$"""{ "permanentMission": {{permanent}}, "activeMissions": {{active}} }""";
        Prefs.SetString(Constants.SaveKeys.PLAYER_MISSIONS, saved);
        game.Restart();

        // The initial missions list the permanent one first, hence the Prepend. Comparing JSON
        // compares content, as the objects themselves differ.
        Assert.Equal(
            Json.Write(Config.general.initialMissions),
            Json.Write(Missions.GetActiveMissions()!.Prepend(Missions.GetPermanentMission())));
    }
}
