namespace Volleyball.Game.Opponents;

/// <summary>Holds unless the computer is in the air or already stands where the ball comes down.</summary>
public sealed class IdleToMoveConditions(Player player)
{
    public bool AreMet(Ball? ball) => player.IsGrounded && (ball is null || player.WayTo(player.LandingOf(ball)) != 0);
}

/// <summary>Holds when the ball is about to reach the hand, or to fall out of reach.</summary>
public abstract class GroundAttackConditions(Player player, float timeLimit)
{
    public float timeToBallCollision { get; private set; }

    public bool AreMet(Ball? ball)
    {
        if (ball is null || !player.IsApproachedBy(ball))
            return false;
        var hand = player.ColliderOf(TriggerType.RightHand);
        timeToBallCollision = BallReading.Computations.GetTimeInWhichBallCollides(ball, hand);
        return timeToBallCollision < timeLimit && player.IsGrounded;
    }
}

public sealed class IdleToGroundAttackConditions(Player player) : GroundAttackConditions(player, 0.27f);

public sealed class MoveToGroundAttackConditions(Player player) : GroundAttackConditions(player, 0.3f);

/// <summary>Holds when the ball will pass where a jump can meet it.</summary>
public sealed class IdleToJumpConditions(Player player)
{
    private const float maxTimeToReachMaxHeight = 0.3f;
    private const float minTimeToReachMaxHeight = 0.15f;
    private const float minAvailableJumpHeight = 10;
    private const float JumpLift = 1.6f;

    private static readonly Rect AroundRaisedHand = new(new Vector2(-0.45f, -1), new Vector2(0.35f, 0.8f));

    public float timeToJump { get; private set; }

    public bool AreMet(Ball? ball)
    {
        var jumpHeight = player.PlayerStatistics.jumpHeight.Value;
        if (ball is null || player.GetVelocity().Y != 0 || jumpHeight < minAvailableJumpHeight
            || !player.IsApproachedBy(ball))
            return false;

        var hand = player.ColliderOf(TriggerType.AirAttack);
        var centre = player.Position + hand.Offset + new Vector2(0, JumpLift + hand.Node.LocalPosition.Y);
        var reach = new Rect(centre + AroundRaisedHand.Min, centre + AroundRaisedHand.Max);
        var time = BallReading.Computations.GetTimeWhenBallIsWithinRect(ball, reach, out var entry);
        if (float.IsInfinity(time) || player.Opponent.IsBallTrajectoryUpdating)
            return false;

        // The higher the ball enters, the more of the rise has to be over by then.
        var extraHeight = jumpHeight - minAvailableJumpHeight;
        var rise = float.Lerp(minTimeToReachMaxHeight, maxTimeToReachMaxHeight, extraHeight / 2);
        timeToJump = time - (rise * (entry.Y - reach.Min.Y) / reach.Height);
        return true;
    }
}
