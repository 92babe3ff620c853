namespace Volleyball.Engine.Objects;

// Every node has a rectangle, hung from anchors in its parent's. In the world the rectangles are empty, which leaves
// plain positions. Under a screen canvas, "world" positions are screen positions: origin in the middle, y up.
public sealed partial class Node
{
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point of the rectangle (0..1) that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span of the anchors: the size itself unless the node is stretched.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>A negative x mirrors everything below.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    public Vector2 Size
    {
        get => ScreenCanvas?.Size ?? (SizeDelta + AnchorSpan);
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in this node's own space.</summary>
    public Rect Rect => Rect.AroundPivot(Size, Pivot);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalToWorld =>
        Parent is null || ScreenCanvas is not null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>Moves only the picture, in world space: bodies use it to glide between fixed steps.</summary>
    internal Vector2 DrawShift { get; set; }

    /// <summary>Turns only the picture, in degrees.</summary>
    internal float DrawTurn { get; set; }

    internal Canvas? Canvas { get; private set; }

    /// <summary>
    /// This node's canvas, when that is the outermost and lies on the screen: the screen then places the node.
    /// </summary>
    internal Canvas? ScreenCanvas =>
        Canvas is { InWorld: false } && Parent?.FindInParents<Canvas>() is null ? Canvas : null;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            if (ScreenCanvas is { } canvas)
                return Matrix3x2.CreateScale(canvas.ScaleFactor);
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(Rotation * Num.DegreesToRadians);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Vector2 AnchorSpan =>
        AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            if (Parent is null)
                return Vector2.Zero;
            var fraction = AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - Parent.Pivot;
            return fraction == Vector2.Zero ? fraction : fraction * Parent.Size;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A node scaled to nothing has no inside: every point maps to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
