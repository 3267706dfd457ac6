namespace Zedaz.Engine;

/// <summary>
/// A behaviour on a node. It is created when its node is first active in a scene, by when the whole template exists;
/// then enabled, started before its first update, updated, disabled and destroyed. One that is destroyed before it ever
/// showed is destroyed all the same, without being created. A callback that throws is logged.
/// </summary>
public abstract class Component
{
    Node? node;
    CancellationTokenSource? lifetime;
    CancellationTokenSource? whileEnabled;
    bool isFinishing;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");
    public bool IsAttached => node is not null;
    public bool IsDestroyed { get; private set; }

    /// <summary>The component is enabled and its node is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                node?.Redraw();
                if (this is PointerArea or Mask)
                    node?.Moved();
            }
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => isFinishing ? new(canceled: true) : (lifetime ??= new()).Token;

    /// <summary>Cancelled when the component is next disabled.</summary>
    public CancellationToken WhileEnabled => isFinishing ? new(canceled: true) : (whileEnabled ??= new()).Token;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Counts the times the node has been switched off, which ends the routines begun before.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the steps up to their first wait at once. The routine ends early when the node is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Ends every routine of this component; delayed calls stay.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls the action after that much game time, even if the node is inactive by then, unless it has been destroyed.</summary>
    public Routine After(float seconds, Action action) => Routine.Delay(this, seconds, action);

    /// <summary>Ends the calls that <see cref="After"/> still holds for this component.</summary>
    public void CancelDelayedCalls() => Scheduler.CancelDelayedCalls(this);

    /// <summary>Waits for game time. If the component is destroyed first, the awaiting method goes no further.</summary>
    public Task Delay(float seconds) => Wait.Seconds(seconds).AsTask(Lifetime);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => Lifecycle.Doom(() =>
    {
        Finish();
        node?.Remove(this);
    });

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>
    /// Called once on every component that is destroyed, whether or not it was ever created: one that was given work while
    /// its node was hidden, or that never joined a scene, lets go of it here as well.
    /// </summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>
    /// Called on a component of a tree made by <see cref="Node.Clone"/>, once every copy exists and their fields lead to the
    /// copies. A component that holds objects of its own, which must not be shared with the original, copies them here.
    /// </summary>
    protected internal virtual void OnCloned(NodeCopy copy) { }

    /// <summary>A copy with the same settings, attached to nothing and not yet created.</summary>
    internal Component CopyDetached()
    {
        var copy = (Component)MemberwiseClone();
        (copy.node, copy.lifetime, copy.whileEnabled, copy.isFinishing) = (null, null, null, false);
        (copy.IsDestroyed, copy.IsRunning, copy.IsCreated, copy.IsStarted, copy.IsListed, copy.RoutineEpoch) =
            (false, false, false, false, false, 0);
        return copy;
    }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {node.Path}.");

    internal void RefreshActivity()
    {
        if (node is null || IsDestroyed)
            return;
        if (node.IsActiveInScene && !IsCreated && !isFinishing)
        {
            IsCreated = true;
            Diagnostics.Guard(static self => self.OnCreate(), this);
        }
        if (!node.IsActiveInScene)
            StopRoutines();

        var shouldRun = node.IsActiveInScene && Enabled && !isFinishing;
        if (IsRunning == shouldRun)
            return;
        IsRunning = shouldRun;
        if (this is PointerArea or Mask)
            node.Moved();
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
            Diagnostics.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Cancel(ref whileEnabled);
            Diagnostics.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void Finish()
    {
        if (isFinishing)
            return;
        isFinishing = true;
        RefreshActivity();
        Diagnostics.Guard(static self => self.OnDestroy(), this);
        IsDestroyed = true;
        Cancel(ref whileEnabled);
        Cancel(ref lifetime);
    }

    static void Cancel(ref CancellationTokenSource? source)
    {
        if (Interlocked.Exchange(ref source, null) is { } taken)
            Diagnostics.Guard(static cancellation => cancellation.Cancel(), taken);
    }
}
