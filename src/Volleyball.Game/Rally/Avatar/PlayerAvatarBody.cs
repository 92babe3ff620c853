namespace Volleyball.Game.PlayerAvatar;

/// <summary>An avatar's own gravity, which leaves it at exactly no vertical speed on the ground.</summary>
public sealed class PlayerAvatarBody(GroundChecker groundChecker, Body rgBody)
{
    public Vector2 Velocity { get => rgBody.Velocity; set => rgBody.Velocity = value; }

    public float GravityScale => 1;

    public bool IsGrounded => groundChecker.IsGrounded();

    public float GroundDistance => groundChecker.GroundDistance();

    public void Update(Player mover, float time)
    {
        Velocity += GravityScale * Physics.Gravity * time;
        if (Velocity.Y < 0 && IsGrounded)
        {
            // "Grounded" begins a little above the ground, where the avatar would hover over its shadow.
            if (GroundDistance > GroundChecker.Contact)
                mover.Node.Position -= new Vector2(0, GroundDistance);
            Velocity = Velocity.WithY(0);
        }

        mover.Move(Velocity * time);
    }
}

/// <summary>Measures from its node down to the ground.</summary>
public sealed class GroundChecker : Component
{
    /// <summary>A gap too small to see.</summary>
    internal const float Contact = 0.02f;

    private const float GroundedWithin = 0.1f;

    /// <summary>From the node down to the feet.</summary>
    public float groundDistance;

    public bool IsGrounded() => DistanceWithin(0.5f) <= GroundedWithin;

    /// <summary>The largest float when there is no ground below.</summary>
    public float GroundDistance() => DistanceWithin(100);

    private float DistanceWithin(float reach) =>
        Physics.Raycast(Node.Position, -Vector2.UnitY, reach, CourtLayers.Ground) is { } hit
            ? hit.Distance - groundDistance
            : float.MaxValue;
}
