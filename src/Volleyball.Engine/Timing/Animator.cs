namespace Volleyball.Engine.Timing;

/// <summary>
/// A state machine of timed animations, steered by named bools and triggers. A trigger stays set until a transition
/// uses it or it is reset. Each layer runs on its own and begins in its first state.
/// </summary>
public sealed class Animator(params AnimatorState[][] layers) : Component
{
    private readonly HashSet<string> flags = [];
    private readonly Playback[] playbacks = [.. layers.Select(states => new Playback(states))];

    public bool Unscaled { get; set; }

    public float Speed { get; set; } = 1;

    public bool GetBool(string name) => flags.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    public void SetTrigger(string name) => flags.Add(name);

    public void ResetTrigger(string name) => flags.Remove(name);

    public bool IsIn(string state, int layer = 0) => playbacks[layer].State.Name == state;

    /// <summary>Jumps to the start of a state.</summary>
    public void Play(string state, int layer = 0) => playbacks[layer].Enter(state);

    protected internal override void OnCreate()
    {
        foreach (var playback in playbacks)
            playback.State.Pose?.Invoke(0);
    }

    protected internal override void OnAnimate()
    {
        foreach (var playback in playbacks)
        {
            if (!TakeTransition(playback))
                playback.Advance(Speed * (Unscaled ? Time.UnscaledDelta : Time.Delta));
        }
    }

    private bool TakeTransition(Playback playback)
    {
        foreach (var transition in playback.State.Transitions)
        {
            if (transition.AtEnd && !playback.HasEnded)
                continue;
            if (transition.Flag is { } flag && flags.Contains(flag) != transition.Value)
                continue;
            if (transition.IsTrigger)
                flags.Remove(transition.Flag!);
            playback.Enter(transition.Target);
            return true;
        }

        return false;
    }

    private sealed class Playback(AnimatorState[] states)
    {
        private float time;
        private int nextEvent;
        private int entries;

        public AnimatorState State { get; private set; } = states[0];

        public bool HasEnded { get; private set; }

        public void Enter(string name)
        {
            State = Array.Find(states, state => state.Name == name)
                ?? throw new InvalidOperationException($"The animator has no state \"{name}\".");
            (time, nextEvent, HasEnded) = (0, 0, false);
            entries++;
            Advance(0);
        }

        public void Advance(float delta)
        {
            if (HasEnded && !State.Loops)
                return;
            time += delta;
            var atEnd = Time.HasReached(time, State.Duration);
            State.Pose?.Invoke(atEnd ? 1 : time / State.Duration);

            // An event may itself send this layer to another state.
            var entry = entries;
            while (entry == entries && nextEvent < State.Events.Count
                && Time.HasReached(time, State.Events[nextEvent].Time))
                State.Events[nextEvent++].Call();
            if (entry != entries || !atEnd)
                return;

            HasEnded = true;
            if (State.Loops)
                (time, nextEvent) = (time - State.Duration, 0);
        }
    }
}

/// <summary>One animation of an <see cref="Animator"/>. Its pose is given the progress, 0..1.</summary>
public sealed class AnimatorState(string name, float duration = 0, Action<float>? pose = null)
{
    public string Name => name;

    public float Duration => duration;

    public bool Loops { get; init; }

    internal Action<float>? Pose => pose;

    internal List<(float Time, Action Call)> Events { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Calls a method that many seconds into the state.</summary>
    public AnimatorState Event(float time, Action call)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, call));
        return this;
    }

    public AnimatorState OnTrigger(string trigger, string target, bool atEnd = false) =>
        Add(new Transition(target, atEnd, trigger, IsTrigger: true));

    public AnimatorState OnBool(string flag, bool value, string target, bool atEnd = false) =>
        Add(new Transition(target, atEnd, flag, value));

    /// <summary>Goes on to another state when this one has played through.</summary>
    public AnimatorState Then(string target) => Add(new Transition(target, AtEnd: true));

    private AnimatorState Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    internal sealed record Transition(
        string Target, bool AtEnd, string? Flag = null, bool Value = true, bool IsTrigger = false);
}
