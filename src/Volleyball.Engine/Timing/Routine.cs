/*
 * Runs an iterator in slices, each ending at a yielded Wait. Advance runs the steps to the next
 * yield and records when and on which clock the wait falls due; ResumeIfDue tests that record and
 * advances again. The scheduler makes the first Advance at the start, then calls ResumeIfDue in
 * separate rounds for frames and fixed steps.
 */
namespace Volleyball.Engine.Timing;

/// <summary>What a routine waits for. Every wait but a fixed step lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(Kinds kind, float seconds = 0, Func<bool>? condition = null) =>
        (Kind, Length, Condition) = (kind, seconds, condition);

    /// <summary>
    /// Seconds comes first, so a default Wait equals Frame.
    /// </summary>
    internal enum Kinds { Seconds, RealSeconds, FixedStep, Condition }

    public static Wait Frame => Seconds(0);

    /// <summary>Goes on after the contacts of the next fixed step have been reported.</summary>
    public static Wait FixedStep => new(Kinds.FixedStep);

    internal Kinds Kind { get; }

    internal float Length { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, condition: condition);

    /// <summary>
    /// Also ends when the other routine is stopped or its owner destroyed.
    /// </summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>Steps spread over time, owned by a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitFrame;
    private double due;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool needsActiveNode) =>
        (Owner, this.steps, NeedsActiveNode) = (owner, steps, needsActiveNode);

    public bool IsRunning => !ended && !Owner.IsDestroyed;

    internal Component Owner { get; }

    internal bool NeedsActiveNode { get; }

    /// <summary>
    /// Only sets a flag, so a step may stop its own routine; the code up to its next yield still
    /// runs.
    /// </summary>
    public void Stop() => ended = true;

    internal void ResumeIfDue(bool afterFixedStep)
    {
        if (!IsRunning || afterFixedStep != (wait.Kind == Wait.Kinds.FixedStep))
            return;
        // A zero wait is due at once, so the frame check is what holds it until the next frame.
        // Fixed-step waits skip it, since one frame may hold several steps.
        if (afterFixedStep || (Time.Frame > waitFrame && IsDue()))
            Advance();
    }

    internal void Advance()
    {
        var goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
        }
        finally
        {
            // Runs on an exception too, so a step that throws ends its routine. Using |= keeps a
            // Stop made during the step.
            ended |= !goesOn;
        }

        if (ended)
            return;
        wait = steps.Current;
        waitFrame = Time.Frame;
        // Counts from this resume, not from the previous due time: a 0.1 s wait begun at 0.13 is
        // due at 0.23.
        due = (wait.Kind == Wait.Kinds.RealSeconds ? Time.Real : Time.Now) + wait.Length;
    }

    private bool IsDue() => wait.Kind switch
    {
        Wait.Kinds.Seconds => Time.HasReached(Time.Now, due),
        Wait.Kinds.RealSeconds => Time.HasReached(Time.Real, due),
        _ => wait.Condition!(),
    };
}
