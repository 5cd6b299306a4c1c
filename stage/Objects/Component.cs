using System.Collections;

namespace Stage;

/// <summary>
/// A piece of behaviour on a scene object. It is created at its object's first activation, enabled and disabled with it,
/// started once before its first update, and destroyed with it.
/// </summary>
public abstract class Component : IDestructible
{
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isRemoved;
    private bool _isEnded;

    private SceneObject _owner = null!;

    public SceneObject Owner
    {
        get => _owner;
        internal set => (_owner, Transform) = (value, value.Transform);
    }

    /// <summary>The owner's, kept here too: every phase reaches it for each component, and a read less is a wait less.</summary>
    public Transform Transform { get; private set; } = null!;

    /// <summary>The component's own switch. A disabled component gets no updates, contacts or pointer events.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_isCreated)
            {
                SyncEnabled();
            }
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed => _isRemoved || Owner is { IsDestroyed: true };

    /// <summary>Cancelled when the component's object is destroyed.</summary>
    public CancellationToken LifetimeToken => Owner.LifetimeToken;

    internal bool IsStarted { get; private set; }

    /// <summary>The phases whose lists hold this component.</summary>
    internal Phase Listed { get; set; }

    /// <summary>
    /// Those that its class takes part in, none until it is first enlisted: a pooled effect is enlisted again at each
    /// use, and finding them by the class each time was a search of a table for every component of every spark.
    /// </summary>
    internal Phase Phases { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => Owner.Require<T>();

    /// <summary>
    /// Runs steps at once up to their first wait. They may yield null (the next frame), a <see cref="Wait"/>, further steps,
    /// a routine, a task or a tween, and end when the object is deactivated or destroyed. On an inactive object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        Scheduler.Run(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Calls a method after some game time, unless the call is cancelled or the component destroyed.</summary>
    public void CallAfter(float seconds, Action method) => Scheduler.CallAfter(this, seconds, method);

    /// <summary>Cancels the pending delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => Scheduler.CancelCalls(this, method);

    /// <summary>Destroys only this component, at the end of the frame.</summary>
    public void Remove() => Lifecycle.DestroyLater(this);

    public override string ToString() => $"{Owner} ({GetType().Name})";

    internal void CreateIfDue()
    {
        if (!_isCreated && Owner.IsActive)
        {
            _isCreated = true;
            Guard.Run(this, static component => component.OnCreate());
        }
    }

    /// <summary>
    /// Leaves the phase until the component is next enabled: for one that has nothing left to do in it. Called only from the
    /// component's own hook of that phase, whose walk then lets it go.
    /// </summary>
    internal void Rest(Phase phase) => Listed &= ~phase;

    internal void SyncEnabled()
    {
        var due = _isCreated && _enabled && !_isEnded && Owner.IsActive;
        if (due == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = due;
        if (due)
        {
            Lifecycle.Enlist(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void AnnounceDestruction()
    {
        if (_isEnded)
        {
            return;
        }

        _isEnded = true;
        SyncEnabled();
        if (_isCreated)
        {
            Guard.Run(this, static component => component.OnDestroy());
        }
    }

    internal void RemoveNow()
    {
        AnnounceDestruction();
        StopAllRoutines();
        _isRemoved = true;
        Owner.Remove(this);
    }

    internal void Run(Phase phase)
    {
        switch (phase)
        {
            case Phase.Start when !IsStarted:
                IsStarted = true;
                OnStart();
                break;
            case Phase.Update when IsStarted:
                OnUpdate();
                break;
            case Phase.Animate:
                OnAnimate();
                break;
            case Phase.LateUpdate when IsStarted:
                OnLateUpdate();
                break;
            case Phase.Layout:
                OnLayout();
                break;
            case Phase.Focus:
                OnFocusChanged(World.HasFocus);
                break;
        }
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The application came to the foreground or left it.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnDisable() { }

    /// <summary>Called only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    private protected virtual void OnAnimate() { }

    private protected virtual void OnLayout() { }
}
