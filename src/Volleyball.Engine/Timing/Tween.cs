namespace Volleyball.Engine.Timing;

/// <summary>
/// A value moving over time, owned by a node: it waits while the node is inactive and dies with it. Unless told
/// otherwise it starts at once, takes 1 s of scaled time and eases out exponentially.
/// </summary>
public sealed class Tween
{
    private readonly Action<float> apply;
    private readonly long firstFrame = Time.Frame;
    private float duration = 1;
    private float delay;
    private Ease ease = Ease.OutExpo;
    private bool unscaled;
    private bool loops;
    private bool turnsBack;
    private bool goingBack;
    private Action? completed;
    private double elapsed;
    private bool ended;

    internal Tween(Node owner, Action<float> apply) => (Owner, this.apply) = (owner, apply);

    public bool IsRunning => !ended && !Owner.IsDestroyed;

    internal Node Owner { get; }

    internal string? Name { get; private set; }

    public Tween Over(float seconds, Ease ease = Ease.OutExpo)
    {
        (duration, this.ease) = (seconds, ease);
        return this;
    }

    /// <summary>Waits before the first round, and before each round of a loop.</summary>
    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Unscaled(bool ignoreTimeScale = true)
    {
        unscaled = ignoreTimeScale;
        return this;
    }

    public Tween Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Starts over each time it ends.</summary>
    public Tween Looping()
    {
        loops = true;
        return this;
    }

    /// <summary>Runs to the end and back, for ever.</summary>
    public Tween BackAndForth()
    {
        turnsBack = true;
        return Looping();
    }

    /// <summary>Calls back after the last update of each round, but not when the tween is stopped.</summary>
    public Tween Then(Action call)
    {
        completed += call;
        return this;
    }

    public void Stop() => ended = true;

    internal void Advance()
    {
        if (!IsRunning || !Owner.IsActive)
            return;
        if (Time.Frame > firstFrame)
            elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
        if (!Time.HasReached(elapsed, delay))
            return;

        if (!Time.HasReached(elapsed, delay + duration))
        {
            var progress = ease.At((float)((elapsed - delay) / duration));
            apply(goingBack ? 1 - progress : progress);
            return;
        }

        apply(goingBack ? 0 : 1);
        if (ended)
            return;
        ended = !loops;
        elapsed = Math.Max(0, elapsed - delay - duration);
        goingBack = turnsBack && !goingBack;
        completed?.Invoke();
    }
}

/// <summary>Starts and stops a node's tweens. The last update of a tween is exactly its end value.</summary>
public static class Tweening
{
    extension(Node node)
    {
        public Tween Tween(float from, float to, Action<float> update) =>
            Start(node, t => update(t == 1 ? to : from + ((to - from) * t)));

        public Tween Tween(Vector2 from, Vector2 to, Action<Vector2> update) =>
            Start(node, t => update(t == 1 ? to : from + ((to - from) * t)));

        /// <summary>Moves the anchored position from where it is now.</summary>
        public Tween TweenPosition(Vector2 to) =>
            node.Tween(node.AnchoredPosition, to, at => node.AnchoredPosition = at);

        public Tween TweenScale(float from, float to) => node.Tween(from, to, scale => node.Scaled(scale));

        /// <summary>Stops the tweens with that name, or all of them, without their completion calls.</summary>
        public void StopTweens(string? name = null) => Runtime.Current.Scheduler.StopTweens(node, name);
    }

    private static Tween Start(Node node, Action<float> apply) =>
        Runtime.Current.Scheduler.Start(new Tween(node, apply));
}
