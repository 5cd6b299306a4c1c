/*
 * Queues posted continuations and runs them in Step, after the polled functions have been asked
 * whether they are done. Install starts with empty queues, so work left in an earlier context is
 * no longer stepped. Uninstall restores the context that Install found.
 */
using System.Collections.Concurrent;

namespace Stage;

/// <summary>Makes tasks resume on the frame loop. Each run has its own, so nothing from an earlier run can resume.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private static FrameContext _current = new(null);

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];
    private readonly List<Func<bool>> _polled = [];
    private readonly SynchronizationContext? _previous;

    private FrameContext(SynchronizationContext? previous) => _previous = previous;

    public static void Install() => SetSynchronizationContext(_current = new FrameContext(Current));

    public static void Uninstall() => SetSynchronizationContext(_current._previous);

    /// <summary>Calls a function once a frame until it answers true.</summary>
    public static void Poll(Func<bool> tryFinish) => _current._polled.Add(tryFinish);

    public static void Step()
    {
        var polled = _current._polled;
        var kept = 0;
        // Unfinished functions slide down: if the second of three is done, the third moves to
        // index 1.
        for (var i = 0; i < polled.Count; i++)
        {
            var tryFinish = polled[i];
            if (!tryFinish())
            {
                polled[kept++] = tryFinish;
            }
        }

        polled.RemoveRange(kept, polled.Count - kept);
        // Counted once, so what these callbacks post waits for the next step.
        for (var left = _current._posted.Count; left > 0 && _current._posted.TryDequeue(out var work); left--)
        {
            Guard.Run(work, static posted => posted.Callback(posted.State));
        }
    }

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    /// <summary>
    /// Copies share this queue, the one that Step drains.
    /// </summary>
    public override SynchronizationContext CreateCopy() => this;
}
