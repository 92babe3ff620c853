/*
 * Keeps the running routines and tweens and calls them round by round. Stopping only marks an
 * entry, which stays listed until the next Resume or AdvanceTweens clears it out before calling
 * the rest. That lets callbacks start or stop entries in the middle of a round.
 */
namespace Volleyball.Engine.Timing;

/// <summary>The routines and tweens of a run, resumed in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<Tween> tweens = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps, bool needsActiveNode)
    {
        var routine = new Routine(owner, steps, needsActiveNode);
        if (owner.IsDestroyed || (needsActiveNode && !owner.Node.IsActive))
        {
            // The caller still gets a routine, already ended, so Wait.For on it does not hang.
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        // The first steps run before Start returns. The routine is listed beforehand, so
        // StopRoutines called from those steps reaches it.
        Log.Guard(routine, static routine => routine.Advance());
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void OnDeactivated(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.NeedsActiveNode)
                routine.Stop();
        }
    }

    public void Resume()
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        CallEach(routines, static routine => routine.ResumeIfDue(afterFixedStep: false));
    }

    /// <summary>
    /// Removes nothing; ResumeIfDue skips the ended ones.
    /// </summary>
    public void ResumeAfterFixedStep() =>
        CallEach(routines, static routine => routine.ResumeIfDue(afterFixedStep: true));

    public Tween Start(Tween tween)
    {
        // Nothing is applied yet, so settings chained onto the returned tween count from its first
        // update.
        tweens.Add(tween);
        return tween;
    }

    public void StopTweens(Node owner, string? name)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner && (name is null || tween.Name == name))
                tween.Stop();
        }
    }

    public void AdvanceTweens()
    {
        tweens.RemoveAll(static tween => !tween.IsRunning);
        CallEach(tweens, static tween => tween.Advance());
    }

    // What the calls add to the list waits for the next round.
    private static void CallEach<T>(List<T> list, Action<T> call)
    {
        // The count is fixed up front: with three entries, a fourth added by the first call is
        // left out. A foreach would throw once the list grew.
        for (int i = 0, count = list.Count; i < count; i++)
            Log.Guard(list[i], call);
    }
}
