/*
 * Checks what a player sees during a level: the waves counter, the result and revive panels, and
 * the numbers that float up. The wave tests force an outcome with ForceWave and then tap, watch
 * ads or wait, reading the mode's state and Time.Scale. The number tests go through
 * PlayVFXDeltaScore or a changed attribute and read the DeltaScoreVisual copies that are shown.
 * Those copies come from a pool and are reused, so several tests look at what a copy keeps from
 * its earlier showing.
 */
using static Vantor.CombatResult.ECombatResult;

namespace Vantor.Tests;

public class HudTests
{
    [Fact]
    public void The_waves_bar_follows_the_level_and_never_reads_past_its_last_wave()
    {
        using var game = Playtest.InLevel();
        var waves = game.Action.CurrentLevelData.waves;
        Assert.Equal($"Wave 1/{waves}", game.TextOf("Hud/Waves"));

        game.ForceWave(WAVE_COMPLETE);
        // The counter has already moved on to wave 2 while the time scale is 0, so the game stands
        // still behind the result.
        Assert.Equal(($"Wave 2/{waves}", 0), (game.TextOf("Hud/Waves"), Time.Scale));

        // Passes the number of waves as the current wave as well: with 7 waves the label must read
        // "Wave 7/7", not "Wave 8/7".
        UIAction.I.actionLevelWaves.Refresh(new Int2(waves, waves));
        Assert.Equal($"Wave {waves}/{waves}", game.TextOf("Hud/Waves"));
    }

    [Fact]
    public void Only_the_box_panel_closes_the_result_behind_a_box_opened_at_once()
    {
        using var game = Playtest.InLevel();
        // The prizes have to be replaced before the wave is won, because the box is expected in a
        // slot as soon as the result is there.
        game.Action.CurrentLevelData.waveRewards.winPrize.ForEach(prize => prize.items = "BOX:LB_RARE:1".AsItemsList()!);
        game.ForceWave(WAVE_COMPLETE);
        Assert.Contains(GameInstance.I.Lootboxes.playerBoxes.slots, box => box?.id == "LB_RARE");

        game.Tap("Result/Open");
        game.WatchAd();
        game.WaitUntil(() => game.Shown<UIItemEntry_Reward>().Count > 0);

        // Opening and closing the details of a reward happens above the box panel and must leave
        // the result standing; only the OK button below takes it away.
        game.Tap(game.Shown<UIItemEntry_Reward>()[0]);
        game.Tap(UIGeneral.InvItemInfo!.CloseButton);
        Assert.True(game.IsResultShown);

        game.Tap(UIGeneral.LootBoxOpenPanel!.OkButton);
        Assert.False(game.IsResultShown);
        Assert.Equal((ActionGameMode.EState.CONSTRUCTOR, 1), (game.Action.CurrentState, Time.Scale));
        Assert.DoesNotContain(GameInstance.I.Lootboxes.playerBoxes.slots, box => box?.id == "LB_RARE");
    }

    [Fact]
    public void The_revive_countdown_holds_during_an_ad()
    {
        using var game = Playtest.InLevel();
        game.ForceWave(WAVE_FAILED);
        var bolts = game.Bolts;
        game.Wait(4);
        game.Tap("Revive/Yes");
        // These twenty seconds pass after the revive was asked for. The countdown runs out within
        // six once an ad is closed early, so it would have ended here had it not been held.
        game.Wait(20);
        game.WatchAd();
        // Gives a countdown that is still running the time to bring up the result, which the
        // assertions then rule out.
        game.Wait(2);

        Assert.Equal(ActionGameMode.EState.CONSTRUCTOR, game.Action.CurrentState);
        Assert.False(game.IsResultShown);
        Assert.True(game.Bolts > bolts);
    }

    [Fact]
    public void The_revive_countdown_also_holds_under_an_ad_that_lets_the_game_run()
    {
        using var game = Playtest.InLevel();
        game.ForceWave(WAVE_FAILED);
        game.Tap("Revive/Yes");
        game.WaitUntilShown("Ad/Close");

        // Lifts the pause while the ad is open, so a countdown held merely by stopped time would
        // run out during the ten seconds that follow.
        World.Resume();
        game.Wait(10);

        Assert.True(game.IsReviveShown);
    }

    [Fact]
    public void A_revive_whose_ad_was_closed_runs_out_into_the_result()
    {
        using var game = Playtest.InLevel();
        game.ForceWave(WAVE_FAILED);
        game.Tap("Revive/Yes");
        game.WaitUntilShown("Ad/Close");
        game.CloseAdEarly();
        game.WaitUntilShown("Result/Loss", timeoutSeconds: 6);
        Assert.Equal(1, Time.Scale);

        game.Tap("Result/OK");
        game.WaitForLobby();
        Assert.Equal(["WAVE_FAILED"], game.Reported("level_end", "result"));
    }

    /// <summary>
    /// A null means that no number may appear. The fraction is not shown, so -12.5 reads "-12", and
    /// 0.4 keeps its sign as "+0".
    /// </summary>
    [Theory]
    [InlineData(-12.5f, "-12")]
    [InlineData(0.4f, "+0")]
    [InlineData(999999, null)]
    [InlineData(-999999, null)]
    public void A_change_of_health_floats_up_unless_it_is_absurd(float change, string? shown)
    {
        using var game = Playtest.InLevel();
        new SceneObject("Subject")
            .With(new AttributeSet(), out var attributes)
            .With(new PlayDeltaScoreOnAttributeChange { m_attributeOfInterest = Constants.EAttributes.HEALTH, m_colors = [] })
            .Place();
        // The attribute is added after the listener is placed. A number floated by the adding
        // itself would fail the test, since SingleOrDefault throws on two and the null cases
        // expect none.
        attributes.AddAttributes([new Kitwright.Attribute((int)Constants.EAttributes.HEALTH, 0, 100, 50)]);
        attributes.ApplyAttributeModifier(new((int)Constants.EAttributes.HEALTH, AttributeModifier.EModifierType.ADD, change));

        Assert.Equal(shown, game.Shown<DeltaScoreVisual>().SingleOrDefault()?.m_deltaText.Value);
    }

    [Fact]
    public void A_floating_number_without_a_postfix_shows_the_number_alone()
    {
        using var game = Playtest.InLevel();
        VantorStatics.PlayVFXDeltaScore(Vector3.Zero, DeltaScoreVisual.ShowData.Default() with { delta = -5, postfix = null! });

        Assert.Contains("-5", game.Shown<DeltaScoreVisual>().Select(number => number.m_deltaText.Value));
    }

    [Fact]
    public void A_floating_number_pops_drifts_and_fades_and_one_taken_over_starts_afresh()
    {
        using var game = Playtest.InLevel();
        // Shows a number and finds its copy by its text, written with the sign the visual uses.
        // The last match is taken because copies with equal text can be visible together.
        DeltaScoreVisual Show(float delta)
        {
            var data = DeltaScoreVisual.ShowData.Default() with { delta = delta, color = Color.White };
            VantorStatics.PlayVFXDeltaScore(Vector3.Zero, data);
            var text = delta > 0 ? $"+{delta}" : $"{delta}";
            return game.Shown<DeltaScoreVisual>().LastOrDefault(number => number.m_deltaText.Value == text)!;
        }

        var loss = Show(-5);
        var (number, text) = (loss.TweenTransform, loss.m_deltaText);
        game.Wait(0.1f);
        Assert.True(number.LocalScale.X > 1.1f, "A number swells as it appears.");
        Assert.InRange(text.Alpha, 0.5f, 0.99f);
        Assert.InRange(number.LocalPosition.Length(), 20, 128);

        game.Wait(0.9f);
        // One second after the start the number is back at its own size and fully faded, and it
        // can still be read because the references were taken beforehand.
        Assert.Equal((Vector3.One, 0f), (number.LocalScale, text.Alpha));
        Assert.Equal(128, number.LocalPosition.Length(), 3);

        // However often the pool hands the same copy on, each showing begins at the start of its way.
        for (var i = 0; i < 3 * 9; i++)
        {
            Show(-3);
            game.Step();
        }

        var gain = Show(+7);
        Assert.Equal(("+7", Vector3.One, 1f), (gain.m_deltaText.Value, gain.TweenTransform.LocalScale, gain.m_deltaText.Alpha));
        // A gain starts 128 away and ends at zero, the reverse of the loss above, which ends 128
        // away.
        Assert.Equal(128, gain.TweenTransform.LocalPosition.Length(), 3);
        game.Wait(0.1f);
        Assert.True(gain.TweenTransform.LocalScale.X > 1.1f, "A number taken over swells again.");
        game.Wait(0.9f);
        Assert.Equal((Vector3.Zero, Vector3.One, 0f), (gain.TweenTransform.LocalPosition, gain.TweenTransform.LocalScale, gain.m_deltaText.Alpha));
    }

    [Fact]
    public void Numbers_asked_for_before_a_frames_updates_wait_for_them_and_only_the_last_that_the_pool_holds_are_shown()
    {
        using var game = Playtest.InLevel();
        new SceneObject("Asker").With(new AsksForNumbers { Count = 3 * 9 + 4 }, out var asks).Place();
        game.Step();

        Assert.Equal(0, asks.ShownWhileAsking);
        var shown = game.Shown<DeltaScoreVisual>().Select(number => number.m_deltaText.Value).ToList();
        // The asker requests 1 to 31 and the pool holds nine, so 31 - 9 + 1 = 23 is the oldest
        // number left and "+23" to "+31" are shown. Both sides are sorted because the order of the
        // copies does not matter.
        Assert.Equal(Enumerable.Range(3 * 9 + 4 - 9 + 1, 9).Select(delta => $"+{delta}").Order(), shown.Order());

        // Between frames, and so after their updates, a number is taken at once, over the oldest of those.
        VantorStatics.PlayVFXDeltaScore(Vector3.Zero, DeltaScoreVisual.ShowData.Default() with { delta = 100 });
        shown = game.Shown<DeltaScoreVisual>().Select(number => number.m_deltaText.Value).ToList();
        Assert.Contains("+100", shown);
        Assert.DoesNotContain("+23", shown);
    }

    /// <summary>Asks for its numbers as it starts, which a frame does before its updates, as the physics does.</summary>
    private sealed class AsksForNumbers : Component
    {
        public int Count;

        /// <summary>
        /// Starts at -1, so a 0 proves that OnStart ran and saw no number, not that it was skipped.
        /// </summary>
        public int ShownWhileAsking { get; private set; } = -1;

        protected override void OnStart()
        {
            for (var delta = 1; delta <= Count; delta++)
            {
                VantorStatics.PlayVFXDeltaScore(Vector3.Zero, DeltaScoreVisual.ShowData.Default() with { delta = delta });
            }

            // Counted inside the same OnStart, after the last request, so a number shown at once
            // would be seen here.
            ShownWhileAsking = Scenes.FindAll<DeltaScoreVisual>().Count(number => number.Owner.IsActive);
        }
    }
}
