using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Volleyball.Engine.Bodies;

/// <summary>
/// A solid collider's double in the physics library. The node stays the truth: it is copied in for each step.
/// </summary>
internal sealed class SolidProxy
{
    private const float Negligible = 1e-4f;
    private const float Density = 1;
    private const int MaxSubsteps = 16;

    private readonly LibraryBody twin;
    private Shape shape;
    private Body? moved;

    public SolidProxy(Collider collider, World world)
    {
        Collider = collider;
        twin = world.CreateBody();
        twin.SleepingAllowed = false;
        twin.Tag = this;
    }

    public Collider Collider { get; }

    /// <summary>How many short steps this body needs in the coming one so that it cannot pass through a wall.</summary>
    public int Substeps { get; private set; } = 1;

    /// <summary>Where the shape's centre is at this moment of the library's step.</summary>
    public Vector2 Centre => new(twin.Position.X, twin.Position.Y);

    public bool IsWall => twin.BodyType == BodyType.Static;

    /// <summary>Whether anything solid touched it in this step.</summary>
    public bool IsTouched { get; set; }

    public void Leave(World world) => world.Remove(twin);

    public void CopyIn()
    {
        var before = shape;
        shape = Collider.Shape;
        if (Vector2.Distance(shape.HalfCore, before.HalfCore) + MathF.Abs(shape.Radius - before.Radius) > Negligible)
            BuildFixtures();

        moved = Collider.Node.Find<Body>() is { IsRunning: true, IsKinematic: false } body ? body : null;
        twin.BodyType = moved is null ? BodyType.Static : BodyType.Dynamic;

        // The library's sweep allocates, so it is never asked for: Solids cuts a fast step into short ones instead.
        twin.IgnoreCCD = true;
        Substeps = 1;
        if (twin.Position != ToLibrary(shape.Centre))
            twin.Position = ToLibrary(shape.Centre);
        if (moved is not null)
        {
            twin.LinearVelocity = ToLibrary(moved.Velocity);
            twin.AngularVelocity = twin.FixedRotation ? 0 : moved.AngularVelocity * Num.DegreesToRadians;

            // Moving less than a quarter of its thickness at a time, a body is found touching a wall long before its
            // centre could pass the wall's, even one as thin as the net.
            var halfThickness = shape.Radius + MathF.Min(shape.HalfCore.X, shape.HalfCore.Y);
            var travel = moved.Velocity.Length() * Time.FixedStep;
            Substeps = Math.Clamp((int)MathF.Ceiling(travel / (halfThickness / 2)), 1, MaxSubsteps);
        }

        IsTouched = false;
    }

    /// <summary>
    /// An untouched body flies on by itself, which keeps its flight exactly the one that the game predicts.
    /// </summary>
    public void CopyOut()
    {
        if (moved is null || !IsTouched)
            return;

        moved.SolvedPosition = Collider.Node.Position + (new Vector2(twin.Position.X, twin.Position.Y) - shape.Centre);
        moved.Velocity = new Vector2(Settled(twin.LinearVelocity.X), Settled(twin.LinearVelocity.Y));
        if (!twin.FixedRotation)
            moved.AngularVelocity = twin.AngularVelocity / Num.DegreesToRadians;
    }

    // The solver leaves crumbs, and the game asks whether a resting body's speed is exactly 0.
    private static float Settled(float speed) => MathF.Abs(speed) < Negligible ? 0 : speed;

    private static LibraryVector ToLibrary(Vector2 vector) => new(vector.X, vector.Y);

    private void BuildFixtures()
    {
        while (twin.FixtureList.Count > 0)
            twin.Remove(twin.FixtureList[0]);

        var (core, radius) = (shape.HalfCore, shape.Radius);
        twin.FixedRotation = core != Vector2.Zero;
        if (radius > 0)
            twin.CreateCircle(radius, Density, new LibraryVector(0, core.Y));
        if (core == Vector2.Zero)
            return;
        if (radius > 0)
            twin.CreateCircle(radius, Density, new LibraryVector(0, -core.Y));

        // The library wraps polygons in a skin; without taking it off, things would rest above the floor.
        var half = Vector2.Max(
            new Vector2(
                core.X + radius, core.Y) - new Vector2(Settings.PolygonRadius), new Vector2(Settings.LinearSlop));
        twin.CreateRectangle(2 * half.X, 2 * half.Y, Density, LibraryVector.Zero);
    }
}
