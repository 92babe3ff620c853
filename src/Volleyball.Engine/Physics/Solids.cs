using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Volleyball.Engine.Bodies;

/// <summary>
/// Lets the physics library work out how solid colliders bounce, land and slide, and reports new touches.
/// </summary>
internal sealed class Solids
{
    // Bodies add their own gravity, each with its scale.
    private readonly World world = new(gravity: default);
    private readonly List<SolidProxy> proxies = [];
    private readonly List<(Collider A, Collider B, Vector2 Point)> begun = [];
    private List<(Collider, Collider)> touching = [];
    private List<(Collider, Collider)> touchedBefore = [];

    public Solids()
    {
        world.ContactManager.ContactFilter = static (a, b) => a.Body.BodyType != b.Body.BodyType;
        world.ContactManager.PreSolve += OnTouch;
    }

    public void Add(Collider collider) => proxies.Add(new SolidProxy(collider, world));

    public void Remove(Collider collider)
    {
        if (proxies.Find(proxy => proxy.Collider == collider) is { } removed)
        {
            proxies.Remove(removed);
            removed.Leave(world);
        }
    }

    public void Solve()
    {
        (touchedBefore, touching) = (touching, touchedBefore);
        touching.Clear();
        begun.Clear();

        var substeps = 1;
        foreach (var proxy in proxies)
        {
            proxy.CopyIn();
            substeps = Math.Max(substeps, proxy.Substeps);
        }

        for (var substep = 0; substep < substeps; substep++)
            world.Step(Time.FixedStep / substeps);
        foreach (var proxy in proxies)
            proxy.CopyOut();
    }

    public void Report()
    {
        foreach (var (a, b, point) in begun)
        {
            Tell(a, b, point);
            Tell(b, a, point);
        }
    }

    private static void Tell(Collider listener, Collider other, Vector2 point)
    {
        if (listener.IsLive && other.IsLive)
        {
            Contacts.Tell<ICollisionHandler, Collision>(
                listener, new Collision(other, point), static report => report.Item1.OnCollisionEnter(report.Item2));
        }
    }

    // Layers are judged at every touch, not when a pair first comes near, because a node may change its layer.
    private void OnTouch(Contact contact, ref Manifold before)
    {
        var (a, b) = ((SolidProxy)contact.FixtureA.Body.Tag, (SolidProxy)contact.FixtureB.Body.Tag);
        var (first, second) = (a.Collider, b.Collider);
        if (!first.IsLive || !second.IsLive || !first.Accepts(second) || !second.Accepts(first))
        {
            contact.Enabled = false;
            return;
        }

        if (!contact.IsTouching)
            return;

        contact.Restitution = MathF.Max(first.Bounciness, second.Bounciness);
        contact.Friction = MathF.Sqrt(first.Friction * second.Friction);
        a.IsTouched = b.IsTouched = true;
        if (touching.Contains((first, second)))
            return;

        touching.AddRange((first, second), (second, first));
        if (!touchedBefore.Contains((first, second)))
        {
            // Short steps let a body sink in a little, so the library's point lies inside the wall.
            var (wall, mover) = a.IsWall ? (a, b) : (b, a);
            begun.Add((first, second, wall.Collider.Shape.NearestOutlinePoint(mover.Centre)));
        }
    }
}
