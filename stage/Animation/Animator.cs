namespace Stage;

/// <summary>A state of an animator, with the function that poses its objects.</summary>
/// <param name="Pose">Given the share of the duration that has passed. It sets everything that any state moves.</param>
// A value, so that the animator holds its state in itself: a frame of a crowd's animators would otherwise wait on memory for
// each one's state as well as for the animator.
public readonly record struct Animation(string Name, float Duration, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Calls made when a share of the duration is passed.</summary>
    public (float At, Action Call)[] Events { get; init; } = [];
}

/// <summary>A way from one state, or from any when <paramref name="From"/> is null, to another.</summary>
public sealed record Transition(string? From, string To, Transition.Condition When)
{
    public delegate bool Condition(Animator animator);

    /// <summary>The state has played through.</summary>
    public static Condition Finished { get; } = animator => animator.Progress >= 1;

    /// <summary>The trigger has been set; taking the transition uses it up.</summary>
    public static Condition Triggered(string trigger)
    {
        var key = Animator.Key(trigger);
        return animator => animator.TakeTrigger(key);
    }

    /// <summary>The flag has this value.</summary>
    public static Condition Is(string flag, bool value)
    {
        var key = Animator.Key(flag);
        return animator => animator.GetBool(key) == value;
    }
}

/// <summary>Plays one of its states at a time, and changes state by its parameters. Enabling it starts the first state.</summary>
public sealed class Animator : Component
{
    private KeySet _flags;
    private KeySet _triggers;
    private Animation? _state;

    public required Animation[] States { get; init; }

    /// <summary>Tried in order every frame; the first that holds is taken.</summary>
    public Transition[] Transitions { get; init; } = [];

    /// <summary>The flags that are true at first.</summary>
    public string[] RaisedFlags
    {
        init
        {
            foreach (var flag in value)
            {
                _flags.Add(Key(flag));
            }
        }
    }

    public bool InRealTime { get; init; }

    public string StateName => (_state ?? States[0]).Name;

    /// <summary>How many times its duration the state has played.</summary>
    public float Progress { get; private set; }

    /// <summary>The key of a parameter's name, the same in every run.</summary>
    public static int Key(string name)
    {
        var key = 0;
        foreach (var letter in name)
        {
            key = key * 31 + letter;
        }

        return key;
    }

    public bool GetBool(int key) => _flags.Contains(key);

    public void SetBool(int key, bool value) => _ = value ? _flags.Add(key) : _flags.Remove(key);

    public void SetTrigger(int key) => _triggers.Add(key);

    /// <summary>Returns to the first frame of the first state, and shows it.</summary>
    public void Rebind()
    {
        _triggers.Clear();
        (_state, Progress) = (States[0], 0);
        States[0].Pose(0);
    }

    internal bool TakeTrigger(int key) => _triggers.Remove(key);

    protected override void OnEnable() => Rebind();

    private protected override void OnAnimate()
    {
        TakeFirstTransition();
        var state = _state.GetValueOrDefault();
        var before = Progress;
        Progress += Time.DeltaIn(InRealTime) / state.Duration;
        state.Pose(state.Loops ? Progress % 1 : MathF.Min(Progress, 1));
        foreach (var (at, call) in state.Events)
        {
            var due = state.Loops ? at + MathF.Ceiling(before - at) : at;
            if (before <= due && due < Progress)
            {
                call();
            }
        }
    }

    private void TakeFirstTransition()
    {
        foreach (var (from, to, when) in Transitions)
        {
            if ((from is null ? to != StateName : from == StateName) && when(this))
            {
                (_state, Progress) = (StateNamed(to), 0);
                return;
            }
        }
    }

    private Animation StateNamed(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        throw new InvalidOperationException($"{this} has no state {name}.");
    }
}
