/*
 * Checks all that runs over time: routines, delayed calls, loads, tweens, sequences and animators.
 * Each test starts something, moves the stage on by a set number of frames or seconds, and reads
 * what has happened by then. The times are picked to fall between two events, so a step too many
 * or too few changes the result. Hosts, counters and strings record the calls.
 */
using System.Collections;

namespace Stage.Tests;

public class TimingTests
{
    [Fact]
    public void A_routine_runs_at_once_nests_waits_in_its_own_time_and_ends_with_its_object()
    {
        using var stage = TestStage.Start();
        var host = new SceneObject("Host").Place().Add(new Host());
        var reached = "";
        host.StartRoutine(Outer());
        // Starting runs the routine up to its first wait, and into the nested routine, before any
        // frame has passed.
        Assert.Equal("ab", reached);

        // With game time stopped, the wait in real seconds still ends and leads to c, but the wait
        // in game seconds that follows cannot.
        Time.Scale = 0;
        stage.Wait(5);
        Assert.Equal("abc", reached);
        Time.Scale = 1;
        stage.Wait(1.1f);
        Assert.Equal("abcd", reached);

        // Switching the object off ends its routine for good. If it went on after the switch back,
        // e would be added within the two seconds.
        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        stage.Wait(2);
        Assert.Equal("abcd", reached);

        IEnumerator Outer()
        {
            reached += "a";
            yield return Step("b", Wait.RealSeconds(1));
            yield return Step("c", Wait.Seconds(1));
            yield return Step("d", Wait.Seconds(1));
            reached += "e";
        }

        IEnumerator Step(string name, Wait wait)
        {
            reached += name;
            yield return wait;
        }
    }

    [Fact]
    public void A_cancelled_delayed_call_is_not_made_and_the_others_are()
    {
        using var stage = TestStage.Start();
        var host = new SceneObject("Host").Place().Add(new Host());
        var other = false;
        host.CallAfter(1, host.Call);
        host.CallAfter(1, () => other = true);
        // Naming the method again makes a new delegate, so the call has to be found by equality
        // and not by reference. The lambda is another delegate and stays.
        host.CancelCalls(host.Call);
        stage.Wait(1.1f);
        Assert.Equal((0, true), (host.Calls, other));
    }

    [Fact]
    public void A_load_finishes_on_a_later_frame_and_makes_nothing_for_an_owner_that_is_gone()
    {
        using var stage = TestStage.Start();
        stage.Assets.AddTemplate("box", () => new SceneObject("Box"));
        var owner = new SceneObject("Owner").Place();
        var (loaded, missing) = (Assets.Instantiate("box"), Assets.Instantiate("crate"));
        // One load depends on its parent and the other on the owner's token. Both are under way
        // when the owner goes, and both have to end as cancelled.
        Task[] orphans = [Assets.Instantiate("box", owner.Transform), Assets.Instantiate("box", token: owner.LifetimeToken)];
        owner.DestroyNow();
        // Even a template that is at hand does not finish its load within the call.
        Assert.False(loaded.IsCompleted);

        stage.Step();
        Assert.True(loaded.IsCompletedSuccessfully && missing.IsFaulted && orphans.All(load => load.IsCanceled));
        Assert.Equal("Box", Assert.Single(Scenes.Roots).Name);
    }

    [Fact]
    public void A_tween_waits_out_its_delay_follows_its_own_pace_and_completes_once()
    {
        using var stage = TestStage.Start();
        var mover = new SceneObject("Mover").Place().Transform;
        var completions = 0;
        var tween = mover.TweenPosition(new Vector3(8, 0, 0), 1).WithDelay(1).OnComplete(() => completions++);
        // Moved after the tween was made but during its delay, which shows that the start is read
        // only when the delay is over.
        mover.Position = new Vector3(4, 0, 0);

        stage.Step(15, secondsEach: 0.1f);
        // Half a second into the move, the default ease has covered three quarters of the way from
        // 4 to 8, which is 7. From a start at 0 it would be 6.
        Near.Equal(new Vector3(7, 0, 0), mover.Position);
        tween.TimeScale = 6;
        // At six times the pace, the first step covers 0.6 of the 0.5 seconds left and ends the
        // tween. The second would show a repeated completion.
        stage.Step(2, secondsEach: 0.1f);
        Assert.Equal((1, 8f, 0), (completions, mover.Position.X, Tweens.Count));
    }

    [Fact]
    public void A_stopped_tween_and_one_whose_target_died_never_complete()
    {
        using var stage = TestStage.Start();
        var (stopped, doomed) = (new SceneObject("A").Place(), new SceneObject("B").Place());
        stopped.Transform.TweenScale(2, 1).OnComplete(() => Assert.Fail("Completed after a stop."));
        doomed.Transform.TweenScale(2, 1).OnComplete(() => Assert.Fail("Completed without a target."));
        stopped.Transform.StopTweens();
        doomed.Destroy();
        // Waits well past the one second that either tween would have taken, so a callback still
        // due would have run.
        stage.Wait(2);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_looping_sequence_plays_its_parts_in_order_from_the_same_start_each_time()
    {
        using var stage = TestStage.Start();
        var hand = new SceneObject("Hand").Place().Transform;
        var laps = 0;
        new Sequence(hand)
            .Then(hand.TweenPosition(Vector3.UnitX, 1).WithEase(Ease.Linear))
            .Then(hand.TweenPosition(Vector3.One, 1))
            .With(hand.TweenScale(3, 0.5f))
            .Call(() => laps++)
            .Looping();

        // A lap takes 2 seconds, as the scaling runs beside the second move. After 4.5 seconds,
        // two laps are done and the third is halfway through its first move, with position and
        // scale set back to the start.
        stage.Step(45, secondsEach: 0.1f);
        Assert.Equal(2, laps);
        Near.Equal(new Vector3(0.5f, 0, 0), hand.Position);
        Near.Equal(Vector3.One, hand.LocalScale);
    }

    [Fact]
    public void Overlapping_jolts_leave_an_object_as_it_was()
    {
        using var stage = TestStage.Start();
        var gear = new SceneObject("Gear").At(1, 2).Place().Transform;
        for (var i = 0; i < 5; i++)
        {
            gear.PunchScale(new Vector3(0.25f), 0.25f, vibrato: 1);
            gear.ShakePosition(Vector3.One, 0.3f, vibrato: 30);
            // Four frames are shorter than either jolt, so each round starts while the last still
            // plays. An object that took its jolted state for its resting one would drift away.
            stage.Step(4);
            Assert.InRange(gear.LocalScale.X, 1.05f, 1.25f);
        }

        stage.Wait(1);
        Near.Equal(Vector3.One, gear.LocalScale);
        Near.Equal(new Vector3(1, 2, 0), gear.Position);
    }

    [Fact]
    public void A_path_passes_through_its_points_and_an_added_turn_may_be_a_whole_one()
    {
        using var stage = TestStage.Start();
        var rocket = new SceneObject("Rocket").Place().Transform;
        rocket.TweenPath([Vector3.Zero, new Vector3(2, 5, 0), new Vector3(4, 0, 0)], 1).WithEase(Ease.Linear);
        rocket.TweenTurnBy(new Vector3(0, 0, -360), 2).WithEase(Ease.Linear);
        stage.Step(5, secondsEach: 0.1f);
        Near.Equal(new Vector3(2, 5, 0), rocket.Position, 0.01f);
        // A quarter of the turn by -360 is -90, read back as 270. Going by the end rotation alone
        // there would be no turn, since it equals the start.
        Assert.Equal(270, rocket.Angles.Z, 0.01f);
    }

    [Fact]
    public void An_animator_takes_a_trigger_once_raises_its_event_and_returns()
    {
        using var stage = TestStage.Start();
        var shots = 0;
        var animator = new SceneObject("Turret").Place().Add(new Animator
        {
            States =
            [
                new("Idle", 1, _ => { }) { Loops = true },
                new("Fire", 0.4f, _ => { }) { Events = [(0.5f, () => shots++)] },
            ],
            Transitions = [new("Idle", "Fire", Transition.Triggered("Attack")), new("Fire", "Idle", Transition.Finished)],
        });

        animator.SetTrigger(Animator.Key("Attack"));
        stage.Wait(0.1f);
        // The event time is a share of the state's length, so it comes 0.2 seconds into Fire and
        // is not yet due.
        Assert.Equal(("Fire", 0), (animator.StateName, shots));
        stage.Wait(2);
        // One shot shows that the trigger was used up. Left set, it would fire again on each
        // return to Idle.
        Assert.Equal(("Idle", 1), (animator.StateName, shots));
    }

    [Fact]
    public void An_animator_keeps_as_many_flags_as_it_is_given()
    {
        using var stage = TestStage.Start();
        var animator = new SceneObject("Rig").Place().Add(new Animator { States = [new("Idle", 1, _ => { })], RaisedFlags = ["Alive"] });
        // A plain set serves as the model. It starts with the raised flag, so that both sides
        // begin alike, and after each change all nine keys are compared, which shows a change that
        // spills over to another key.
        HashSet<int> expected = [Animator.Key("Alive")];
        var random = new Random(7);
        for (var i = 0; i < 400; i++)
        {
            var (key, value) = (random.Next(9), random.Next(3) > 0);
            animator.SetBool(key, value);
            _ = value ? expected.Add(key) : expected.Remove(key);
            Assert.All(Enumerable.Range(0, 9), other => Assert.Equal(expected.Contains(other), animator.GetBool(other)));
        }

        Assert.True(animator.GetBool(Animator.Key("Alive")));
    }

    [Fact]
    public void A_trigger_beyond_the_first_few_is_taken_once_and_a_rebind_drops_it()
    {
        using var stage = TestStage.Start();
        var animator = new SceneObject("Turret").Place().Add(new Animator
        {
            States = [new("Idle", 1, _ => { }) { Loops = true }, new("Fire", 0.2f, _ => { })],
            Transitions = [new("Idle", "Fire", Transition.Triggered("Attack")), new("Fire", "Idle", Transition.Finished)],
        });

        // No transition asks for these five triggers, so they stay set and Attack is held as the
        // sixth.
        Enumerable.Range(0, 5).ToList().ForEach(animator.SetTrigger);
        animator.SetTrigger(Animator.Key("Attack"));
        stage.Wait(0.1f);
        Assert.Equal("Fire", animator.StateName);
        stage.Wait(1);
        Assert.Equal("Idle", animator.StateName);

        animator.SetTrigger(Animator.Key("Attack"));
        // The rebind comes before any frame could take the trigger, so Idle afterwards means that
        // it was dropped.
        animator.Rebind();
        stage.Wait(0.1f);
        Assert.Equal("Idle", animator.StateName);
    }

    private sealed class Host : Component
    {
        public int Calls { get; private set; }

        public void Call() => Calls++;
    }
}
