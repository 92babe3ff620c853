/*
 * Holds the root nodes and puts off destruction and scene changes. DestroyLater and RequestScene
 * only note what is wanted; DestroyDue and ChangeSceneIfDue carry it out when called. A change
 * destroys the roots that are not kept, builds the new scene, tells the listeners and then
 * destroys what has fallen due.
 */
namespace Volleyball.Engine.Objects;

/// <summary>The living nodes of a run, and the changes to them that wait for the end of the frame.</summary>
internal sealed class SceneGraph
{
    private readonly List<(IDestroyable Target, double Due)> doomed = [];
    private (string Name, long Frame)? requested;

    public event Action<string>? SceneChanged;

    public List<Node> Roots { get; } = [];

    public string SceneName { get; private set; } = "";

    public void AddRoot(Node node)
    {
        if (node.IsSceneRoot || node.Parent is not null)
            throw new InvalidOperationException($"{node} is already placed.");
        node.IsSceneRoot = true;
        Roots.Add(node);
    }

    public void RemoveRoot(Node node)
    {
        node.IsSceneRoot = false;
        Roots.Remove(node);
    }

    public void DestroyLater(IDestroyable target, float delay) => doomed.Add((target, Time.Now + delay));

    public void DestroyDue()
    {
        // Destroy hooks may doom more objects; those go in the same pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            var (target, due) = doomed[i];
            // A target destroyed in the meantime drops out of the list without waiting for its
            // time.
            if (!target.IsDestroyed && !Time.HasReached(Time.Now, due))
                continue;
            // Stepping back keeps the entry that slides into this place from being skipped.
            doomed.RemoveAt(i--);
            if (target is Node { IsDestroyed: false } node)
                node.DestroyNow();
            else if (target is Component { IsDestroyed: false } component)
                component.Node.DestroyNow(component);
        }
    }

    public void RequestScene(string name, int frames)
    {
        // A later request replaces a waiting one; an unknown name leaves it standing. With frames
        // 1 in frame 50, the change waits for frame 51.
        if (Scene.Exists(name))
            requested = (name, Time.Frame + frames);
        else
            Log.Fault(new ResourceException(name, "there is no such scene"));
    }

    public void ChangeSceneIfDue()
    {
        if (requested is not var (name, frame) || Time.Frame < frame)
            return;
        // Cleared first, so that a scene requested by a hook during the change is kept for the
        // next call.
        requested = null;
        DestroyRoots(includeKept: false);
        SceneName = name;
        Log.Guard(this, static graph => graph.BuildScene());
        foreach (var listener in Delegate.EnumerateInvocationList(SceneChanged))
            Log.Guard(name, listener);
        DestroyDue();
    }

    /// <summary>Also destroys whatever the destroy hooks spawn.</summary>
    public void DestroyRoots(bool includeKept)
    {
        while (Roots.Find(root => includeKept || !root.IsKept) is { } root)
            root.DestroyNow();
    }

    private void BuildScene()
    {
        var drafts = Runtime.Current.Templates.Scenes[SceneName]();
        foreach (var draft in drafts)
        {
            // Every draft is placed before the first hook runs, so hooks can find nodes of later
            // drafts.
            AddRoot(draft);
            draft.UpdateActivity();
        }

        foreach (var draft in drafts)
            draft.RunHooks();
    }
}
