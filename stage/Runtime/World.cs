namespace Stage;

/// <summary>Starts Stage, runs its frames and stops it. A process runs one world at a time, on one thread.</summary>
public static class World
{
    private static StageSetup? _setup;
    private static Action<float>? _whileSuspended;
    private static bool _isWindowFocused;

    public static bool IsRunning => _setup is not null;

    /// <summary>True while the game is in the foreground: its window has the focus and nothing has suspended it.</summary>
    public static bool HasFocus { get; private set; }

    public static bool IsSuspended => _whileSuspended is not null;

    internal static StageSetup Setup => _setup ?? throw new InvalidOperationException("Stage has not been started.");

    /// <summary>Resets all process-wide state and begins with no scene; <see cref="Scenes.Load"/> brings the first.</summary>
    public static void Start(StageSetup setup)
    {
        ProcessState.Reset();
        _setup = setup;
        _whileSuspended = null;
        HasFocus = _isWindowFocused = true;
        FrameContext.Install();
        Prefs.Read();
        _ = Preparation.CompileTurns();
    }

    /// <summary>Runs one frame, given the real seconds since the last.</summary>
    public static void Step(float seconds)
    {
        Time.CountFrame();
        if (!IsSuspended)
        {
            Scenes.LoadRequested();
        }

        Pointer.Dispatch();
        if (_whileSuspended is { } onFrame)
        {
            Guard.Run(Math.Min(seconds, Time.LongestFrame), onFrame);
        }
        else
        {
            Play(seconds);
        }

        Lifecycle.DestroyDoomed();
        Lifecycle.Run(Phase.Layout);
        Prefs.Flush();
    }

    /// <summary>Destroys everything and saves the preferences, as an orderly exit does.</summary>
    public static void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        Scenes.DestroyRoots(_ => true);
        Prefs.Flush(force: true);
        FrameContext.Uninstall();
        _setup = null;
    }

    /// <summary>Tells the game that its window gained or lost the focus.</summary>
    public static void SetFocus(bool hasFocus)
    {
        _isWindowFocused = hasFocus;
        if (!hasFocus)
        {
            Pointer.Cancel();
        }

        AnnounceFocus();
    }

    /// <summary>
    /// Holds the game as a phone does under a full-screen view: it loses the focus and both clocks stop. Until
    /// <see cref="Resume"/>, only the pointer, the layout and <paramref name="onFrame"/> (given real seconds) run.
    /// </summary>
    public static void Suspend(Action<float> onFrame)
    {
        _whileSuspended = onFrame;
        Pointer.Cancel();
        AnnounceFocus();
    }

    public static void Resume()
    {
        _whileSuspended = null;
        AnnounceFocus();
    }

    private static void Play(float seconds)
    {
        Time.Advance(seconds);
        Lifecycle.Run(Phase.Start);
        Physics2D.Step(Time.Delta);
        Lifecycle.Run(Phase.Update);
        Scheduler.Step();
        FrameContext.Step();
        Tweens.Step();
        Lifecycle.Run(Phase.Animate);

        // What this frame brought to life starts now, so that it is never drawn as it was authored.
        Lifecycle.Run(Phase.Start);
        Lifecycle.Run(Phase.LateUpdate);
    }

    private static void AnnounceFocus()
    {
        var hasFocus = _isWindowFocused && !IsSuspended;
        if (hasFocus != HasFocus)
        {
            HasFocus = hasFocus;
            Lifecycle.Run(Phase.Focus);
        }
    }
}
