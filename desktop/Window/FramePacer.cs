using System.Diagnostics;

namespace Vantor.Desktop;

/// <summary>Holds frames to a rate by sleeping. A late frame is not made up for.</summary>
internal sealed class FramePacer
{
    private const int DefaultRate = 60;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last.</summary>
    public float NextFrame(int framesPerSecond)
    {
        _due += TimeSpan.FromSeconds(1d / (framesPerSecond > 0 ? framesPerSecond : DefaultRate));
        var wait = _due - _clock.Elapsed;
        if (wait > TimeSpan.Zero)
        {
            SDL.SDL3.SDL_DelayNS((ulong)wait.TotalNanoseconds);
        }
        else
        {
            _due -= wait;
        }

        var before = _lastFrame;
        _lastFrame = _clock.Elapsed;
        return (float)(_lastFrame - before).TotalSeconds;
    }
}
