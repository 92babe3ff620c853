namespace Volleyball.Engine.Bodies;

/// <summary>The bodies and colliders of a run, and their part of the fixed step.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Body> bodies = [];
    private readonly Triggers triggers = new();

    // Made with the first solid, so that a run without one never loads the library.
    private Solids? solids;

    public List<Collider> Colliders { get; } = [];

    public void Add(Body body) => bodies.Add(body);

    public void Remove(Body body) => bodies.Remove(body);

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        if (!collider.IsTrigger)
            (solids ??= new Solids()).Add(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        solids?.Remove(collider);
    }

    public void Step()
    {
        foreach (var body in bodies)
            body.Accelerate();
        solids?.Solve();
        foreach (var body in bodies)
            body.Move();

        // Both are found before either is reported, because a handler may move, spawn or switch off anything.
        triggers.Find(Colliders);
        solids?.Report();
        triggers.Report();
    }
}
