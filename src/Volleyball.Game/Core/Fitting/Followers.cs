namespace Volleyball.Game.Core;

/// <summary>Holds its node at a point of the world, however its parent moves.</summary>
public sealed class KeepOnPoint : Component
{
    public Vector2 Point;

    protected override void OnFrame() => Node.Position = Point;
}

/// <summary>Holds its node beside another.</summary>
public sealed class TransformFollower : Component
{
    public Node? Target;
    public Vector2 Offset;

    protected override void OnFrame()
    {
        if (Target.IsAlive())
            Node.Position = Target.Position + Offset;
    }
}

/// <summary>Pulls each particle onto a target by the end of its life.</summary>
public sealed class ParticleToTarget : Component
{
    public Node? Target;
    public ParticleSystem? system;

    protected override void OnStart()
    {
        system ??= Node.Find<ParticleSystem>();
        Enabled = system is not null;
        system?.Play();
    }

    protected override void OnFrame()
    {
        if (!Target.IsAlive() || system is null)
            return;
        var target = system.InWorldSpace ? Target.Position : system.Node.ToLocal(Target.Position);

        // The pull is tuned per frame at 60 a second; this keeps it as strong at any rate, and still in a pause.
        var frames = Time.Delta * 60;
        foreach (ref var particle in system.Particles)
            particle.Position =
                target - ((target - particle.Position) * MathF.Pow(particle.Remaining / particle.Lifetime, frames));
    }
}
