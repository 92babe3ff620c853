namespace Volleyball.Game.Opponents;

/// <summary>What the computer foresees of a ball's flight, from where its avatar stands.</summary>
internal static class BallReading
{
    /// <summary>How near a spot counts as standing on it.</summary>
    public const float Reach = 0.08f;

    // It keeps nothing between queries, so one serves all the short-lived states.
    public static readonly BallBehaviourComputations Computations = new();

    extension(Player player)
    {
        public bool IsApproachedBy(Ball ball) =>
            BallBehaviourComputations.IsBallGoingTowardsPlayer(ball.Velocity, player.CourtSide);

        /// <summary>Where the ball comes down to the middle of the avatar's body.</summary>
        public float LandingOf(Ball ball) => Computations.GetBallHorizontalPositionAtHeight(
            ball, player.Court.FloorHeight + player.VerticalCenterOffset);

        /// <summary>The movement input that leads to a spot: 0 once it is within reach.</summary>
        public float WayTo(float x) => x > player.Position.X + Reach ? 1 : x < player.Position.X - Reach ? -1 : 0;

        public CapsuleCollider ColliderOf(TriggerType part) =>
            player.BodyParts.GetBodyPartTracker(part)!.CapsuleCollider;
    }
}
