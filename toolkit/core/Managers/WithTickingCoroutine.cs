using System.Collections;

namespace Kitwright;

/// <summary>A component that does a piece of work after an initial delay, and then once every period of game time.</summary>
public class WithTickingCoroutine : Component
{
    public float InitialDelayTimeInSec;

    /// <summary>A change takes effect at the next start.</summary>
    public float TickDeltaTimeInSec = 1;

    protected Routine? TickCoroutineHandle { get; private set; }

    protected Wait? TickDelta { get; private set; }

    protected bool bTickCoroutineIsRunning { get; private set; }

    /// <param name="a_initialDelayInSec">Replaces <see cref="InitialDelayTimeInSec"/> unless it is negative.</param>
    public void ToggleTickCoroutine(bool a_bRun, float a_initialDelayInSec = -1)
    {
        if (a_initialDelayInSec >= 0)
        {
            InitialDelayTimeInSec = a_initialDelayInSec;
        }

        if (!a_bRun)
        {
            bTickCoroutineIsRunning = false;
            TickCoroutineHandle?.Stop();
            TickCoroutineHandle = null;
        }
        else if (TickCoroutineHandle is not null)
        {
            Log.Error("Coroutine is already running!", Owner);
        }
        else
        {
            TickDelta = Wait.Seconds(TickDeltaTimeInSec);
            bTickCoroutineIsRunning = true;
            TickCoroutineHandle = StartRoutine(TickLoop());
        }
    }

    protected virtual void TickRoutine()
    {
    }

    protected override void OnDestroy() => StopAllRoutines();

    private IEnumerator TickLoop()
    {
        yield return Wait.Seconds(InitialDelayTimeInSec);
        while (bTickCoroutineIsRunning)
        {
            TickRoutine();
            yield return TickDelta;
        }
    }
}
