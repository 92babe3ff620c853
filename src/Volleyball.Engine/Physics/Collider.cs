namespace Volleyball.Engine.Bodies;

/// <summary>
/// A shape that is solid, or a trigger. It follows its node's place and scale but always stays upright. A solid one
/// moves with the <see cref="Body"/> on its own node, and without one it is a wall. Bodies collide with walls
/// and never with each other.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>From the node to the shape's centre, in the node's space.</summary>
    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; init; }

    /// <summary>
    /// The layers that this collider meets; null for all. Two solids collide only if each meets the other. A trigger
    /// decides alone what it notices.
    /// </summary>
    public string[]? Meets { get; set; }

    /// <summary>The share of speed kept in a bounce. Of two colliders the larger value counts.</summary>
    public float Bounciness { get; set; }

    /// <summary>Has an effect only between two colliders that both have some.</summary>
    public float Friction { get; set; }

    /// <summary>In the world, as the node stands now.</summary>
    public Rect Bounds => Shape.Bounds;

    internal bool IsLive => IsRunning && !IsDoomed;

    internal Shape Shape
    {
        get
        {
            var matrix = Node.LocalToWorld;
            var scale = new Vector2(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
            return ShapeAt(Vector2.Transform(Offset, matrix), scale);
        }
    }

    /// <summary>Whether a world point lies inside. A collider that is switched off contains nothing.</summary>
    public bool Contains(Vector2 point) => IsRunning && Shape.Contains(point);

    internal bool Accepts(Collider other) => Meets is null || Array.IndexOf(Meets, other.Node.Layer) >= 0;

    protected internal override void OnEnable() => Runtime.Current.Physics.Add(this);

    protected internal override void OnDisable() => Runtime.Current.Physics.Remove(this);

    private protected abstract Shape ShapeAt(Vector2 centre, Vector2 scale);
}

/// <summary>A disc. On a body it is the only shape that friction can spin.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    private protected override Shape ShapeAt(Vector2 centre, Vector2 scale) =>
        new(centre, Vector2.Zero, Radius * MathF.Max(scale.X, scale.Y));
}

/// <summary>An upright rectangle.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    private protected override Shape ShapeAt(Vector2 centre, Vector2 scale) => new(centre, Size * scale / 2, 0);
}

/// <summary>An upright capsule. Its height includes both round ends.</summary>
public sealed class CapsuleCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    private protected override Shape ShapeAt(Vector2 centre, Vector2 scale)
    {
        var half = Size * scale / 2;
        return new Shape(centre, new Vector2(0, MathF.Max(0, half.Y - half.X)), half.X);
    }
}
