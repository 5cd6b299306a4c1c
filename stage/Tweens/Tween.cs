namespace Stage;

/// <summary>
/// A change over time. It runs from the moment it is made, in game time with the out-quad ease unless told otherwise, takes
/// its start value when its delay is over, and dies silently with its target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? _onStart;
    private Action? _onComplete;
    private float _delay;
    private int _loops = 1;
    private bool _alternates;
    private bool _inRealTime;
    private double _elapsed;
    private bool _hasBegun;
    private bool _hasEnded;
    private long _loop;

    private protected Tween(IDestructible target, float duration)
    {
        Target = target;
        Duration = duration > 0 ? duration : 0;
        Tweens.Add(this);
    }

    public IDestructible Target { get; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The tween's own pace, which may change while it runs.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>False once it has completed or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Seconds from its making to its end.</summary>
    internal float Span => _delay + (_loops == Forever ? float.PositiveInfinity : Duration * _loops);

    /// <summary>True for a part of a sequence, which the sequence drives.</summary>
    internal bool IsNested { get; set; }

    private protected Ease Curve { get; private set; }

    /// <summary>Makes a tween of any value: <paramref name="apply"/> is given the eased progress.</summary>
    public static Tween Over(IDestructible target, float duration, Action<float> apply) =>
        new ValueTween(target, duration, () => apply);

    /// <summary>Makes a tween that reads its start value when it begins and hands it to every step.</summary>
    public static Tween From<T>(IDestructible target, float duration, Func<T> start, Action<T, float> apply) =>
        new ValueTween(target, duration, () =>
        {
            var from = start();
            return progress => apply(from, progress);
        });

    public Tween WithEase(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Keeps running while the game is paused.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        _inRealTime = realTime;
        return this;
    }

    /// <summary>Repeats from the start, or there and back.</summary>
    public Tween Looping(int loops = Forever, bool alternate = false)
    {
        (_loops, _alternates) = (loops, alternate);
        return this;
    }

    /// <summary>Called when the delay is over.</summary>
    public Tween OnStart(Action callback)
    {
        _onStart += callback;
        return this;
    }

    /// <summary>Called at the end, but not after a stop.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Ends the tween where it stands.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Ends the tween and puts back the values that it began with.</summary>
    public void Undo()
    {
        Stop();
        if (_hasBegun && Target.Exists())
        {
            Rewind();
        }
    }

    internal void Step()
    {
        _elapsed += Time.DeltaIn(_inRealTime) * TimeScale;
        Seek(_elapsed);
    }

    /// <summary>Moves forward to a time counted from the tween's making.</summary>
    internal void Seek(double time)
    {
        IsRunning &= Target.Exists();
        if (!IsRunning || _hasEnded || time < _delay)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            _onStart?.Invoke();
        }

        _hasEnded = time >= Span;
        var loop = _hasEnded ? _loops - 1 : Duration > 0 ? (long)((time - _delay) / Duration) : 0;
        if (loop != _loop && !_alternates)
        {
            Show(Duration);
            Rewind();
        }

        _loop = loop;
        var inLoop = _hasEnded ? Duration : (float)(time - _delay - (loop > 0 ? loop * (double)Duration : 0));
        Show(_alternates && loop % 2 == 1 ? Duration - inLoop : inLoop);
        if (_hasEnded && IsRunning)
        {
            IsRunning = IsNested;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Readies a part of a sequence for the sequence's next loop.</summary>
    internal void Reset()
    {
        if (_hasBegun && Target.Exists())
        {
            Rewind();
        }

        (_hasEnded, _loop) = (false, 0);
    }

    /// <summary>Shows the state at a time within one loop.</summary>
    private protected abstract void Show(float time);

    private protected abstract void Rewind();

    private sealed class ValueTween(IDestructible target, float duration, Func<Action<float>> begin) : Tween(target, duration)
    {
        private Action<float>? _apply;

        private protected override void Show(float time) => (_apply ??= begin())(Duration > 0 ? Curve.At(time / Duration) : 1);

        private protected override void Rewind() => _apply?.Invoke(0);
    }
}
