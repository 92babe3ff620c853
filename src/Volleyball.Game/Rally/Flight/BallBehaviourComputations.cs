/*
 * Answers questions about a ball's free flight by handing its position, velocity and gravity scale
 * to one shared calculator. The instance queries go through Under, which writes the gravity scale
 * into that calculator just before it is used. The scale therefore lasts only until the next
 * query, and one instance must not serve two threads at once.
 */
namespace Volleyball.Game.Rally;

/// <summary>Where and when a ball will be, if nothing touches it.</summary>
public sealed class BallBehaviourComputations
{
    private readonly BallLandingPlaceCalculator ballLandingPlaceCalculator = new();

    /// <summary>
    /// Movement against the side's forward direction counts as coming; a ball without horizontal
    /// speed does not.
    /// </summary>
    public static bool IsBallGoingTowardsPlayer(Vector2 ballVelocity, CourtSide playerCourtSide) =>
        ballVelocity.X * playerCourtSide.Forward() < 0;

    public float GetBallHorizontalPositionAtHeight(Ball ball, float height) =>
        Under(ball.GravityScale).ApproximateBallHorizontalPosition(ball.Position, ball.Velocity, height);

    public float GetTimeInWhichBallCollides(Ball ball, Collider collider) =>
        Under(ball.GravityScale).ApproximateTimeBallCollidesWith(ball.Position, ball.Velocity, collider);

    public Vector2 GetBallPositionInTime(Ball ball, float time) =>
        GetBallPositionInTime(ball.Position, ball.Velocity, ball.GravityScale, time);

    public Vector2 GetBallPositionInTime(Vector2 position, Vector2 velocity, float gravityScale, float time) =>
        Under(gravityScale).ApproximateBallPositionInTime(position, velocity, time);

    public float GetTimeWhenBallIsWithinRect(Ball ball, Rect attackRange) =>
        Under(ball.GravityScale).ApproximateTimeWhenBallIsWithinRect(ball.Position, ball.Velocity, attackRange);

    public float GetTimeWhenBallIsWithinRect(Ball ball, Rect attackRange, out Vector2 collisionPoint)
    {
        var time = GetTimeWhenBallIsWithinRect(ball, attackRange);
        // A miss gives the zero vector, so check the time before using the point. Without gravity
        // the time is float.MaxValue, not infinity, and the point is the ball's present position.
        collisionPoint = float.IsInfinity(time) ? Vector2.Zero : GetBallPositionInTime(ball, time);
        return time;
    }

    public Vector2 GetBallVelocityInTime(Vector2 velocity, float gravityModifier, float time) =>
        Under(gravityModifier).ApproximateBallVelocityInTime(velocity, time);

    private BallLandingPlaceCalculator Under(float gravityScale)
    {
        // Overwrites the scale of the previous query, so use the returned calculator at once and
        // do not keep it.
        ballLandingPlaceCalculator.ballGravitationModifier = gravityScale;
        return ballLandingPlaceCalculator;
    }
}
