namespace Stage;

/// <summary>Tweens on one time line and one clock. Give each part its ease and delay before adding it.</summary>
public sealed class Sequence(IDestructible target) : Tween(target, 0)
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with the last one added by <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence At(float time, Tween tween)
    {
        tween.IsNested = true;
        _parts.Add((time, tween));
        Duration = MathF.Max(Duration, time + tween.Span);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Then(Over(Target, 0, _ => { }).OnComplete(callback));

    private protected override void Show(float time)
    {
        for (var i = 0; i < _parts.Count && IsRunning; i++)
        {
            // At the very end, rounding must not leave the last part a hair short of its own.
            _parts[i].Tween.Seek(time >= Duration ? double.MaxValue : time - _parts[i].Start);
        }
    }

    private protected override void Rewind()
    {
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            _parts[i].Tween.Reset();
        }
    }
}
