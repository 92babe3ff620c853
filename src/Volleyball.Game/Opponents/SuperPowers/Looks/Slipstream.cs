namespace Volleyball.Game.SuperPowers;

/// <summary>Points its node along the flight of the body that carries it, however that spins.</summary>
public sealed class Slipstream : Component
{
    private Body body = null!;

    protected override void OnCreate() => body = Node.FindInParents<Body>()!;

    protected override void OnFrameEnd() => Node.Rotation = body.Velocity.GetRotation() - body.Node.Rotation;
}
