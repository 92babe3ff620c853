namespace Volleyball.Game.Rally;

/// <summary>Finds launch velocities within the speed and the angles, in degrees, that one kind of hit allows.</summary>
public sealed class HitComputer(float minHitMagnitude, float maxHitMagnitude, float minHitAngle, float maxHitAngle)
{
    /// <summary>The answer when no arc fits.</summary>
    public static readonly Vector2 NoShot = Vector2.NegativeInfinity;

    public float MinHitMagnitude => minHitMagnitude;

    /// <summary>
    /// A progress of 0 takes the flattest arc that clears the net and reaches the target, 1 the steepest.
    /// </summary>
    public Vector2 CalculateHitVelocity(
        Vector2 hitPosition, Vector2 netPosition, float gravityForce, Vector2 ballPosition, float hitDirection,
        float hitProgress) =>
        Arcs(hitPosition, netPosition, gravityForce, ballPosition, hitDirection)
            .FindPossibleShotAtProgress(hitProgress);

    /// <summary>The velocity that reaches the target at exactly that angle, whatever the net and the limits.</summary>
    public Vector2 CalculateBallVelocityAfterHit(
        Vector2 hitPosition, Vector2 netPosition, float gravityForce, Vector2 ballPosition, float hitDirection,
        float angle) =>
        BallTrajectoryIterator.Heading(angle)
        * Arcs(hitPosition, netPosition, gravityForce, ballPosition, hitDirection).FindVelocityAtAngle(angle);

    private BallTrajectoryIterator Arcs(Vector2 target, Vector2 net, float gravity, Vector2 ball, float direction) =>
        new(gravity, ball, target, net, minHitAngle, maxHitAngle, direction, maxHitMagnitude);
}

/// <summary>Throws through a given point in one unit of time. The gravity is signed.</summary>
public sealed class ObliqueProjectionCalculator(float gravity, float groundPosition)
{
    public float Ground => groundPosition;

    public static float VelocityX(float distance, float time) => distance / time;

    /// <summary>The point's x is a place in the world, its y a height above the start.</summary>
    public Vector2 CalculateInitialVelocity(Vector2 initialPosition, Vector2 endPosition, Vector2 abovePoint)
    {
        var distance = endPosition.X - initialPosition.X;
        return new Vector2(distance, VelocityY((abovePoint.X - initialPosition.X) / distance, abovePoint.Y));
    }

    public float VelocityY(float t, float y) => (y - (gravity * t * t / 2)) / t;
}
