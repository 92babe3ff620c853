namespace Volleyball.Engine.Objects;

/// <summary>The loaded scene, together with the objects kept from earlier ones.</summary>
public static class Scene
{
    /// <summary>Raised with the new scene's name, after its creation hooks and before its start hooks.</summary>
    public static event Action<string> Changed
    {
        add => Graph.SceneChanged += value;
        remove => Graph.SceneChanged -= value;
    }

    public static string Name => Graph.SceneName;

    public static IReadOnlyList<Node> Roots => Graph.Roots;

    private static SceneGraph Graph => Runtime.Current.Graph;

    /// <summary>Changes scene at the end of this frame. Loading the current scene builds it anew.</summary>
    public static void Load(string name) => Graph.RequestScene(name, frames: 0);

    /// <summary>Changes scene a frame later, so that what covers the change has been drawn.</summary>
    public static void LoadInBackground(string name) => Graph.RequestScene(name, frames: 1);

    public static bool Exists(string name) => Runtime.Current.Templates.Scenes.ContainsKey(name);

    /// <summary>Brings a draft to life. Its creation and enable hooks run inside this call.</summary>
    public static Node Spawn(Node draft, Node? parent = null)
    {
        if (parent is not null)
            return parent.Add(draft);
        Graph.AddRoot(draft);
        draft.Refresh();
        return draft;
    }

    /// <summary>Spawns a draft and answers its component.</summary>
    public static T Spawn<T>(Node draft, Node? parent = null) where T : class =>
        Spawn(draft, parent).GetInChildren<T>();

    /// <summary>The first such component on an active node.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in Graph.Roots)
        {
            if (root.FindInChildren<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <inheritdoc cref="Find{T}"/>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The scene {Name} has no {typeof(T).Name}.");

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Graph.Roots)
            root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first active node with that name.</summary>
    public static Node? FindNode(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    /// <summary>Every active node, depth first.</summary>
    public static IEnumerable<Node> ActiveNodes() => Graph.Roots.SelectMany(ActiveFrom);

    private static IEnumerable<Node> ActiveFrom(Node node) =>
        node.IsActive ? node.Children.SelectMany(ActiveFrom).Prepend(node) : [];
}
