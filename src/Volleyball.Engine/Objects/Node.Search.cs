namespace Volleyball.Engine.Objects;

// Searches go by class or interface. The Get forms throw, naming the node, where the Find forms answer null.
public sealed partial class Node
{
    /// <summary>A component of this node itself.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    /// <inheritdoc cref="Get{T}()"/>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component of the descendant with that name.</summary>
    public T Get<T>(string descendant) where T : class => GetNode(descendant).Get<T>();

    /// <summary>The first component on this node or below it, inactive nodes included.</summary>
    public T GetInChildren<T>() where T : class =>
        FindInChildren<T>(includeInactive: true) ?? throw Missing(typeof(T).Name);

    /// <summary>The first component on this node or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!Active && !includeInactive)
            return null;
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindInChildren<T>(includeInactive);
        return found;
    }

    /// <summary>The nearest component on this node or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every such component on this node and below it, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <inheritdoc cref="FindNode"/>
    public Node GetNode(string name) => FindNode(name) ?? throw Missing($"\"{name}\"");

    /// <summary>
    /// The descendant with that name, active or not: a direct child first, then each child's descendants.
    /// </summary>
    public Node? FindNode(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }

        foreach (var child in children)
        {
            if (child.FindNode(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Whether this is that node or one of its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!Active && !includeInactive)
            return;
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.Collect(found, includeInactive);
    }

    private InvalidOperationException Missing(string what) => new($"{Path} has no {what}.");
}
