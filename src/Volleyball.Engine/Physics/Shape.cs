namespace Volleyball.Engine.Bodies;

/// <summary>
/// An upright box with <paramref name="Radius"/> added all round. A circle, a box and a capsule are all such a shape,
/// so one formula serves every pair.
/// </summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 HalfCore, float Radius)
{
    private const float Touching = 1e-5f;
    private const int MaxRaySteps = 64;

    public Rect Bounds => new(Centre - HalfCore - new Vector2(Radius), Centre + HalfCore + new Vector2(Radius));

    public bool Overlaps(Shape other) => Gap(other.Centre, HalfCore + other.HalfCore).Length() <= Radius + other.Radius;

    public bool Contains(Vector2 point) => Gap(point, HalfCore).Length() <= Radius;

    /// <summary>How far a ray runs before it meets the shape: 0 from on or inside it, null if it misses.</summary>
    public float? Raycast(Vector2 origin, Vector2 direction, float length)
    {
        // A convex shape lies wholly behind the tangent at its nearest point, so the ray can jump to that line.
        var travelled = 0f;
        for (var step = 0; step < MaxRaySteps && travelled <= length; step++)
        {
            var gap = Gap(origin + (direction * travelled), HalfCore);
            var distance = gap.Length() - Radius;
            if (distance <= Touching)
                return travelled;

            var approach = -Vector2.Dot(direction, Vector2.Normalize(gap));
            if (approach <= 0)
                break;
            travelled += distance / approach;
        }

        return null;
    }

    /// <summary>The point of the outline nearest to one outside; a point inside is its own answer.</summary>
    public Vector2 NearestOutlinePoint(Vector2 point)
    {
        var gap = Gap(point, HalfCore);
        var length = gap.Length();
        return length <= Radius ? point : point - (gap * (1 - (Radius / length)));
    }

    private Vector2 Gap(Vector2 point, Vector2 halfCore) =>
        point - Centre - Vector2.Clamp(point - Centre, -halfCore, halfCore);
}
