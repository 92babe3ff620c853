/*
 * Keeps one list of components per recurring hook and calls through it when the frame loop runs
 * that hook. A component joins through Add each time it starts running, but leaves a list only
 * when that hook next runs. ListedHooks on the component records its current lists, so it must
 * change together with them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Volleyball.Engine.Objects;

/// <summary>The hooks that recur, each named after its method on <see cref="Component"/>.</summary>
internal enum Hook { FixedStep, Frame, Animate, Follow, FrameEnd, Layout }

/// <summary>
/// Calls each recurring hook on the running components that override it, in the order they were enabled.
/// </summary>
internal sealed class Hooks
{
    private static readonly ConcurrentDictionary<Type, int> OverriddenByType = new();

    /// <summary>
    /// Indexed by the Hook value, so the order must match the enum.
    /// </summary>
    private static readonly Action<Component>[] Calls =
    [
        component => component.OnFixedStep(),
        component => component.OnFrame(),
        component => component.OnAnimate(),
        component => component.OnFollow(),
        component => component.OnFrameEnd(),
        component => component.OnLayout(),
    ];

    private readonly List<Component>[] lists = [.. Calls.Select(_ => new List<Component>())];
    private readonly Queue<Component> unstarted = new();

    public void Add(Component component)
    {
        if (!component.IsStarted)
            unstarted.Enqueue(component);

        // A component stopped and restarted between runs is still listed; masking its bits
        // prevents a second entry and second call.
        var missing = OverriddenByType.GetOrAdd(component.GetType(), Overridden) & ~component.ListedHooks;
        component.ListedHooks |= missing;
        for (var hook = 0; hook < lists.Length; hook++)
        {
            if ((missing & (1 << hook)) != 0)
                lists[hook].Add(component);
        }
    }

    public void Run(Hook hook)
    {
        StartNewcomers();
        var list = lists[(int)hook];
        DropStopped(list, 1 << (int)hook);
        // The count is fixed beforehand, so components enabled by these calls wait for this hook's
        // next run.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i].IsRunning)
                Log.Guard(list[i], Calls[(int)hook]);
        }
    }

    private static void DropStopped(List<Component> list, int bit)
    {
        // Compacts in place, keeping order: with B stopped, A B C becomes A C C, then the tail is
        // cut.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].IsRunning)
                list[i].ListedHooks &= ~bit;
            else if (kept++ != i)
                list[kept - 1] = list[i];
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>
    /// Overriding only OnFrame and OnLayout gives 2 + 32 = 34.
    /// </summary>
    private static int Overridden(Type type) => Enum.GetValues<Hook>()
        .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component))
        .Sum(hook => 1 << (int)hook);

    private void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // One stopped before its start is dropped here; Add queues it again when it is
            // re-enabled.
            if (!component.IsRunning || component.IsStarted)
                continue;
            component.IsStarted = true;
            Log.Guard(component, static component => component.OnStart());
        }
    }
}
