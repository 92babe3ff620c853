namespace Volleyball.Engine.Objects;

/// <summary>A piece of behaviour on a <see cref="Objects.Node"/>. Override the hooks that it needs.</summary>
public abstract class Component : INodePart, IDestroyable
{
    private bool destroyed;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled on an active node: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => destroyed || Node is { IsDestroyed: true };

    /// <summary>Destroyed, or due to be at the end of this frame.</summary>
    public bool IsDoomed { get => field || IsDestroyed || Node.IsDoomed; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The hooks whose lists hold this component now, one bit each.</summary>
    internal int ListedHooks { get; set; }

    /// <summary>
    /// Removes this component alone at the end of the frame. <c>Node.Destroy()</c> removes the object.
    /// </summary>
    public void DestroyComponent(float delay = 0)
    {
        IsDoomed |= delay <= 0;
        Runtime.Current.Graph.DestroyLater(this, delay);
    }

    /// <summary>
    /// Runs a routine up to its first wait. It ends when this component is destroyed or its node deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) =>
        Runtime.Current.Scheduler.Start(this, steps, needsActiveNode: true);

    /// <summary>
    /// Calls back after scaled seconds, also on an inactive node, unless this component is destroyed first.
    /// </summary>
    public Routine After(float seconds, Action call) => After(Wait.Seconds(seconds), call);

    /// <inheritdoc cref="After(float, Action)"/>
    public Routine After(Wait wait, Action call) =>
        Runtime.Current.Scheduler.Start(this, Delayed(wait, call), needsActiveNode: false);

    /// <summary>Stops this component's routines and delayed calls.</summary>
    public void StopRoutines() => Runtime.Current.Scheduler.StopRoutines(this);

    void INodePart.AttachTo(Node node) => node.Add(this);

    internal void SetNode(Node node) => Node = Node is null
        ? node
        : throw new InvalidOperationException($"This {GetType().Name} already belongs to {Node}.");

    /// <summary>Calls whichever of the creation, enable and disable hooks are due.</summary>
    internal void Refresh()
    {
        if (Node.IsActive && !IsCreated && !destroyed)
        {
            IsCreated = true;
            Log.Guard(this, static self => self.OnCreate());
        }

        SetRunning(Node.IsActive && Enabled && IsCreated && !destroyed);
        if (!Node.IsActive && IsCreated)
            Runtime.Current.Scheduler.OnDeactivated(this);
    }

    internal void End()
    {
        SetRunning(false);
        if (IsCreated && !destroyed)
            Log.Guard(this, static self => self.OnDestroy());
    }

    internal void MarkDestroyed() => destroyed = true;

    /// <summary>Once, inside the call that spawns or first activates the node. Its children have had theirs.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first frame and after every creation hook of the scene.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedStep"/> of scaled time, before bodies move.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After routines and tweens: animations advance here.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After animations: whatever sticks to a bone moves here.</summary>
    protected internal virtual void OnFollow() { }

    protected internal virtual void OnFrameEnd() { }

    /// <summary>Last before drawing, after destroys and the scene change.</summary>
    protected internal virtual void OnLayout() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// The window was minimised or brought back. One notice, not paused, also follows the first scene's start.
    /// </summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    private static IEnumerator<Wait> Delayed(Wait wait, Action call)
    {
        yield return wait;
        call();
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Runtime.Current.Hooks.Add(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }
}
