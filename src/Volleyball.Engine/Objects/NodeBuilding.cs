namespace Volleyball.Engine.Objects;

/// <summary>Points of a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Chained setters, so that a template reads as one nested expression.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        /// <summary>Places the pivot relative to the anchors, which start in the parent's middle.</summary>
        public Node At(float x, float y) => node.At(new Vector2(x, y));

        public Node At(Vector2 position)
        {
            node.AnchoredPosition = position;
            return node;
        }

        /// <summary>Places the pivot relative to a point of the parent: <c>At(Anchor.TopLeft, 100, -80)</c>.</summary>
        public Node At(Vector2 anchor, float x, float y)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            return node.At(x, y);
        }

        public Node Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        public Node Sized(float width, float height)
        {
            node.SizeDelta = new Vector2(width, height);
            return node;
        }

        /// <summary>Fills the parent, less a margin all round.</summary>
        public Node Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public Node Stretched(float left, float top, float right, float bottom)
        {
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
            return node.Sized(-left - right, -top - bottom)
                .At(left - ((left + right) * node.Pivot.X), bottom - ((top + bottom) * node.Pivot.Y));
        }

        public Node Scaled(float scale) => node.Scaled(scale, scale);

        public Node Scaled(float x, float y)
        {
            node.LocalScale = new Vector2(x, y);
            return node;
        }

        public Node Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Inactive()
        {
            node.Active = false;
            return node;
        }

        public Node Ordered(int sortOrder)
        {
            node.SortOrder = sortOrder;
            return node;
        }

        public Node OnLayer(string layer)
        {
            node.Layer = layer;
            return node;
        }

        /// <summary>Hands this node to a field or variable.</summary>
        public Node Bind(out Node target) => target = node;

        /// <summary>Hands the first such component on or below this node to a field or variable.</summary>
        public Node Bind<T>(out T target) where T : Component
        {
            target = node.GetInChildren<T>();
            return node;
        }

        /// <summary>Adjusts the first such component on or below this node.</summary>
        public Node Set<T>(Action<T> adjust) where T : Component
        {
            adjust(node.GetInChildren<T>());
            return node;
        }
    }

    /// <summary>Hands a component to a field or variable while it is being put on a node.</summary>
    public static T Bind<T>(this T component, out T target) where T : Component => target = component;
}
