namespace Volleyball.Engine.Objects;

/// <summary>What a node is built from: components and child nodes.</summary>
public interface INodePart
{
    void AttachTo(Node node);
}

/// <summary>
/// An object of a scene: a place, components and children. A new node is a draft that runs no hooks; it comes to life
/// when it is spawned or added to a living node.
/// </summary>
public sealed partial class Node : INodePart, IDestroyable
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public Node(string name, params IEnumerable<INodePart?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>In draw order: later children are in front.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch. See <see cref="IsActive"/> for the outcome.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Alive, and switched on together with all of its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroyed, or due to be at the end of this frame.</summary>
    public bool IsDoomed { get => field || IsDestroyed || Parent is { IsDoomed: true }; private set; }

    /// <summary>The collision layer of this node's colliders.</summary>
    public string Layer { get; set; } = "Default";

    /// <summary>
    /// Draws this node and its descendants at that depth, higher in front, instead of with its parent.
    /// </summary>
    public int? SortOrder { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down to here, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsKept { get; private set; }

    /// <summary>Set on a node without a parent once it is part of the scene.</summary>
    internal bool IsSceneRoot { get; set; }

    private bool IsInScene => Root.IsSceneRoot;

    /// <summary>Adds components and children, skipping nulls.</summary>
    public Node With(params IEnumerable<INodePart?> parts)
    {
        foreach (var part in parts)
            part?.AttachTo(this);
        return this;
    }

    public T Add<T>(T component) where T : Component
    {
        component.SetNode(this);
        components.Add(component);
        Canvas ??= component as Canvas;
        component.Refresh();
        return component;
    }

    /// <summary>Adds a child in front of the others and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node under another, or to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        var position = Position;
        var wasInScene = IsInScene;
        Detach();
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (wasInScene)
            Runtime.Current.Graph.AddRoot(this);
        if (keepWorldPosition)
            Position = position;
        Refresh();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the whole tree that this node is part of survive scene changes.</summary>
    public Node KeepAcrossScenes()
    {
        Root.IsKept = true;
        return this;
    }

    /// <summary>Destroys this node and its descendants at the end of the frame, or after scaled seconds.</summary>
    public void Destroy(float delay = 0)
    {
        IsDoomed |= delay <= 0;
        Runtime.Current.Graph.DestroyLater(this, delay);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override string ToString() => Path;

    void INodePart.AttachTo(Node node) => node.Add(this);

    /// <summary>
    /// Settles which nodes are active first, so that every hook finds the whole tree in its new state.
    /// </summary>
    internal void Refresh()
    {
        if (UpdateActivity())
            RunHooks();
    }

    internal bool UpdateActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActive ?? IsSceneRoot);
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (var child in children)
            child.UpdateActivity();
        return true;
    }

    internal void RunHooks()
    {
        // Copies, because a hook may add or move things.
        var childrenBefore = Copies<Node>.Of(children);
        foreach (var child in childrenBefore)
            child.RunHooks();
        Copies<Node>.GiveBack(childrenBefore);
        RefreshComponents();
    }

    internal void DestroyNow()
    {
        IsDoomed = true;
        var ending = Copies<Component>.Lend();
        Collect(ending, includeInactive: true);
        foreach (var component in ending)
            component.End();
        Copies<Component>.GiveBack(ending);
        MarkDestroyed();
        Detach();
    }

    internal void DestroyNow(Component component)
    {
        component.End();
        component.MarkDestroyed();
        components.Remove(component);
        if (Canvas == component)
            Canvas = null;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActive = false;
        foreach (var child in children)
            child.MarkDestroyed();

        // A destroy hook may have added components here; they must not stay in the hook lists.
        RefreshComponents();
    }

    private void RefreshComponents()
    {
        var componentsBefore = Copies<Component>.Of(components);
        foreach (var component in componentsBefore)
            component.Refresh();
        Copies<Component>.GiveBack(componentsBefore);
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (IsSceneRoot)
            Runtime.Current.Graph.RemoveRoot(this);
    }
}
