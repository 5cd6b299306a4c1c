/*
 * Checks the two base classes through small subclasses that count calls: Manager counts its Inits
 * and Ticker its ticks.
 */
namespace Kitwright.Tests;

public class ManagerTests
{
    [Fact]
    public void A_manager_is_made_once_turns_duplicates_away_and_is_made_anew_when_gone()
    {
        using var stage = Kit.Start();
        var first = Manager.I;
        // The second instance is never initialised and is gone after a step, while the first stays
        // in place and one error is logged.
        var duplicate = Kit.Live(new Manager());
        stage.Step();

        Assert.Same(first, Manager.I);
        Assert.Equal((1, 0, false), (first.Inits, duplicate.Inits, duplicate.Exists()));
        Assert.Equal(["Two singletons at a time!"], stage.Log.Errors);

        Manager.Destroy();
        Assert.False(Manager.Exist);
        Assert.NotSame(first, Manager.I);
    }

    [Fact]
    public void Ticks_follow_game_time_and_a_second_start_is_refused()
    {
        using var stage = Kit.Start();
        var ticker = Kit.Live(new Ticker());
        ticker.ToggleTickCoroutine(true);
        ticker.ToggleTickCoroutine(true);
        stage.Wait(2.5f);
        Time.Scale = 0;
        stage.Wait(3);

        // Three ticks in 2.5 seconds fit ticks at 0, 1 and 2. The next three seconds add none at a
        // time scale of 0, and a second running coroutine would have raised the count.
        Assert.Equal(3, ticker.Ticks);
        Assert.Equal(["Coroutine is already running!"], stage.Log.Errors);
    }

    private sealed class Manager : AManager<Manager>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    private sealed class Ticker : WithTickingCoroutine
    {
        public int Ticks { get; private set; }

        protected override void TickRoutine() => Ticks++;
    }
}
