/*
 * Runs nested enumerators as a stack, whose top is the one to advance. ResumeIfDue checks the last
 * yielded value and, once it is satisfied, RunToNextWait advances until something other than an
 * enumerator is yielded, which becomes the new wait. An empty stack, a call to Stop or an
 * exception ends the whole routine.
 */
using System.Collections;

namespace Stage;

/// <summary>Steps that a component runs over several frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _steps = [];
    private object? _awaited;
    private double _wakeTime;
    private long _pausedInFrame = -1;

    internal Routine(Component host, IEnumerator steps)
    {
        _steps.Push(steps);
        IsRunning = host.Owner.IsActive && !host.IsDestroyed;
    }

    public bool IsRunning { get; private set; }

    /// <summary>
    /// The frame check makes even a zero wait or a null last until another frame. A failed or
    /// cancelled task counts as completed.
    /// </summary>
    private bool IsDue => _pausedInFrame != Time.Frame && _awaited switch
    {
        Wait wait => (wait.InRealTime ? Time.RealNow : Time.Now) >= _wakeTime,
        Routine routine => !routine.IsRunning,
        Task task => task.IsCompleted,
        Tween tween => !tween.IsRunning,
        _ => true,
    };

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue()
    {
        try
        {
            if (IsRunning && IsDue)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer enumerator goes on in the same frame.
                _steps.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _steps.Push(nested);
            }
            else
            {
                _awaited = steps.Current;
                _pausedInFrame = Time.Frame;
                // Waiting 2 seconds from 10 gives 12.
                _wakeTime = _awaited is Wait wait ? (wait.InRealTime ? Time.RealNow : Time.Now) + wait.Duration : 0;
                return;
            }
        }

        Stop();
    }
}
