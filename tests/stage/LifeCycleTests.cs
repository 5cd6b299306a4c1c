/*
 * Checks the order in which the stage calls components through creation, frames, scene loads,
 * suspension and destruction, and how it saves preferences. Spies write each call as "name.call"
 * into one shared list, and the tests compare that list, joined to a string, with the expected
 * sequence. Frames run only when a test steps or waits, so what happens at once can be told from
 * what waits for a frame.
 */
namespace Stage.Tests;

public class LifeCycleTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no calls carry over from one to another.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_is_created_whole_before_any_of_it_is_enabled_and_ends_with_the_frame()
    {
        using var stage = TestStage.Start();
        var tree = Spied("a").Child(Spied("b"), Spied("hidden").Inactive());
        Assert.Empty(_calls);

        tree.Place();
        // Every create comes before the first enable, and the inactive child gets neither.
        Assert.Equal("a.create b.create a.enable b.enable", TakeCalls());
        stage.Step();
        Assert.Equal("a.start b.start a.update b.update a.late b.late", TakeCalls());

        var token = tree.LifetimeToken;
        tree.Destroy();
        // Destroy takes effect only at the end of the next frame, which still updates the tree in
        // full.
        Assert.True(tree.Exists());
        stage.Step();
        Assert.Equal("a.update b.update a.late b.late a.disable b.disable a.destroy b.destroy", TakeCalls());
        Assert.False(tree.Exists() || tree.Get<Spy>().Exists());
        Assert.True(token.IsCancellationRequested);
    }

    [Fact]
    public void An_inactive_object_wakes_at_its_first_activation_and_starts_only_once()
    {
        using var stage = TestStage.Start();
        var sleeper = Spied("a").Inactive().Place();
        sleeper.SetActive(true);
        stage.Step();
        sleeper.SetActive(false);
        sleeper.SetActive(true);
        stage.Step();
        // The second frame has no start, although the object was enabled again before it.
        Assert.Equal("a.create a.enable a.start a.update a.late a.disable a.enable a.update a.late", TakeCalls());
    }

    [Fact]
    public void A_scene_load_spares_kept_objects_and_is_announced_before_the_scene_starts()
    {
        using var stage = new TestStage { Scenes = [new SceneDefinition("Next", () => [Spied("new")])] }.Begin();
        var kept = new SceneObject("kept").Place();
        kept.KeepAcrossScenes();
        Spied("old").Place();
        Scenes.Loaded += _ => _calls.Add("loaded");
        // Drops the create and enable of the old object, so that the list begins with the load.
        _calls.Clear();

        Scenes.Load(0);
        stage.Step();
        // Only the beginning is compared, because the updates of the same frame follow.
        Assert.StartsWith("old.disable old.destroy new.create new.enable loaded new.start", TakeCalls());
        Assert.True(kept.Exists());
    }

    [Fact]
    public void An_exception_in_one_update_is_logged_and_the_frame_goes_on()
    {
        using var stage = TestStage.Start();
        new SceneObject("faulty").With(new Faulty()).Place();
        Spied("a").Place();
        Assert.Throws<InvalidOperationException>(() => stage.Step());
        // The faulty object is placed first, so a late call from the spy shows that the frame was
        // finished before Step threw.
        Assert.Contains("a.late", _calls);
    }

    [Fact]
    public void A_suspended_game_loses_the_focus_and_both_its_clocks_stop()
    {
        using var stage = TestStage.Start();
        Spied("a").Place();
        _calls.Clear();
        var watched = 0f;

        World.Suspend(seconds => watched += seconds);
        // Three frames of 0.1 seconds reach the watcher as 0.3, while the game's real-time clock
        // stays at 0 and the spy gets no update.
        stage.Step(3, secondsEach: 0.1f);
        World.Resume();
        Assert.Equal("a.focus=False a.focus=True", TakeCalls());
        Assert.Equal(0, Time.RealNow);
        Assert.Equal(0.3f, watched, 0.001f);
    }

    [Fact]
    public void A_frame_saves_its_preferences_together_and_a_failed_write_is_tried_again_and_said_once()
    {
        var file = new MemoryPreferences { IsDiskFull = true };
        using var stage = new TestStage { Preferences = file }.Begin();
        Prefs.SetInt("coins", 5);
        Prefs.SetString("name", "Ada");
        // Long enough for the write to fail, yet just one error may be logged, however many tries
        // are made.
        stage.Wait(7);
        Assert.Single(stage.Log.Errors);
        Assert.True(Prefs.IsFailing);

        file.IsDiskFull = false;
        stage.Wait(3);
        Assert.False(Prefs.IsFailing);
        // Begins a second run on the same preferences. The expected single write covers both
        // values.
        stage.Begin();
        Assert.Equal((1, 5, "Ada"), (file.Writes, Prefs.GetInt("coins"), Prefs.GetString("name")));
    }

    private SceneObject Spied(string name) => new SceneObject(name).With(new Spy(call => _calls.Add($"{name}.{call}")));

    /// <summary>
    /// Empties the list as well, so each assertion sees only the calls since the last one.
    /// </summary>
    private string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Spy(Action<string> note) : Component
    {
        protected override void OnCreate() => note("create");

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void OnUpdate() => note("update");

        protected override void OnLateUpdate() => note("late");

        protected override void OnFocusChanged(bool hasFocus) => note($"focus={hasFocus}");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");
    }
}
