namespace Volleyball.Engine.Bodies;

/// <summary>What a ray met.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>Questions to the physical world. They see every node where it stands now, also between steps.</summary>
public static class Physics
{
    public static Vector2 Gravity => new(0, -9.81f);

    /// <summary>
    /// The nearest collider of a layer along a ray. One that the ray starts on or in is hit at distance 0.
    /// </summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float length, string layer)
    {
        direction = Vector2.Normalize(direction);
        RayHit? nearest = null;
        foreach (var collider in Runtime.Current.Physics.Colliders)
        {
            if (collider.IsLive && collider.Node.Layer == layer
                && collider.Shape.Raycast(origin, direction, nearest?.Distance ?? length) is { } distance)
            {
                nearest = new RayHit(collider, origin + (direction * distance), distance);
            }
        }

        return nearest;
    }
}
