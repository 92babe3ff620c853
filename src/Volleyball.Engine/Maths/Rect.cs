namespace Volleyball.Engine.Maths;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>The rectangle of that size whose pivot (0..1 on each axis) lies at the origin.</summary>
    public static Rect AroundPivot(Vector2 size, Vector2 pivot) => new(-size * pivot, size * (Vector2.One - pivot));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
