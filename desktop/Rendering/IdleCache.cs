/*
 * Stores values with the frame of their last use, and removes and disposes those unused for longer
 * than idleFrames. TryGet and Add stamp the current frame, NextFrame advances it and sweeps now
 * and then, and Dispose empties the cache. The cache owns its values, so callers must not hold on
 * to one across frames without asking again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Desktop;

/// <summary>Keeps values for as long as they are asked for, and lets go of those that rest for too many frames.</summary>
internal sealed class IdleCache<TKey, TValue>(int idleFrames, IEqualityComparer<TKey>? comparer = null) : IDisposable
    where TKey : notnull
{
    private const int SweepInterval = 30;

    private readonly Dictionary<TKey, Entry> _entries = new(comparer);
    private long _frame;

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            value = default;
            return false;
        }

        entry.LastUsed = _frame;
        value = entry.Value;
        return true;
    }

    public TValue Add(TKey key, TValue value)
    {
        // Throws if the key is already there, so callers try TryGet first.
        _entries.Add(key, new Entry(value) { LastUsed = _frame });
        return value;
    }

    public void NextFrame()
    {
        if (++_frame % SweepInterval == 0)
        {
            // With idleFrames 300, the sweep at frame 330 drops what was last used before frame
            // 30; a value used at frame 30 stays until 360.
            DropUnusedSince(_frame - idleFrames);
        }
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed < frame)
            {
                // A Dictionary allows removal while it is being enumerated.
                _entries.Remove(key);
                (entry.Value as IDisposable)?.Dispose();
            }
        }
    }

    private sealed record Entry(TValue Value)
    {
        public long LastUsed { get; set; }
    }
}
