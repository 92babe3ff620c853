namespace Volleyball.Game.Core;

public static class TransformDeepChildExtension
{
    /// <inheritdoc cref="Node.FindNode"/>
    public static Node? FindDeepChild(this Node aParent, string aName) => aParent.FindNode(aName);
}

public static class GetComponentFromChild
{
    /// <summary>Null when the descendant or its component is missing.</summary>
    public static T? GetComponentFromNamedChild<T>(this Node node, string childName) where T : class =>
        node.FindDeepChild(childName)?.Find<T>();
}

public static class ComponentExtensions
{
    public static T GetOrAddComponent<T>(this Node node) where T : Component, new() =>
        node.Find<T>() ?? node.Add(new T());
}

public static class RectTransformExtension
{
    /// <summary>Moves the pivot while the rectangle stays where it is on the screen.</summary>
    public static void SetPivot(this Node? node, Vector2 pivot)
    {
        if (node is null)
            return;
        var position = node.LocalPosition - ((node.Pivot - pivot) * node.Size * node.LocalScale);
        node.Pivot = pivot;
        node.LocalPosition = position;
    }
}

public static class LayoutExtension
{
    /// <summary>Arranges every layout on and below the node now, instead of before the next draw.</summary>
    public static void RebuildLayouts(this Node node) => node.FindAll<Layout>().ForEach(layout => layout.Rebuild());
}
