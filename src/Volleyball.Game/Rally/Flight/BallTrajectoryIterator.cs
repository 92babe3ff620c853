namespace Volleyball.Game.Rally;

/// <summary>
/// Tries the arcs from a ball to a target, angle by angle. Its angle limits are mirrored for shots to the left.
/// </summary>
public sealed class BallTrajectoryIterator(
    float gravityForce, Vector2 ballPosition, Vector2 hitPosition, Vector2 netPosition,
    float minHitAngle, float maxHitAngle, float hitDirection, float maxHitMagnitude)
{
    private const float AngleStep = 2;

    /// <summary>How much steeper than its limit a hit may go when nothing else fits.</summary>
    private const float SpareAngle = 20;

    public static Vector2 GetDefaultTrajectory() => HitComputer.NoShot;

    public Vector2 FindPossibleShotAtProgress(float hitProgress)
    {
        var shots = Shots(minHitAngle, maxHitAngle).ToList();
        return shots.Count > 0
            ? shots[Math.Max((int)MathF.Round(shots.Count * hitProgress) - 1, 0)]
            : FindFirstPossibleShotWithingAngles(maxHitAngle, maxHitAngle + SpareAngle);
    }

    public Vector2 FindFirstPossibleShotWithingAngles(float minAngle, float maxAngle) =>
        Shots(minAngle, maxAngle).FirstOrDefault(GetDefaultTrajectory());

    /// <summary>Not a number when no arc at that angle reaches the target.</summary>
    public float FindVelocityAtAngle(float angle)
    {
        var (way, heading) = (hitPosition - ballPosition, Heading(angle));
        return MathF.Sqrt(way.X * way.X * gravityForce / (2 * heading.X * ((way.X * heading.Y) - (way.Y * heading.X))));
    }

    public float GetHeightAtDistance(float distance, float velocity, float angle)
    {
        var launch = Heading(angle) * velocity;
        var time = distance / launch.X;
        return (launch.Y * time) - (gravityForce * time * time / 2);
    }

    public bool IsVelocityInRange(float velocity) => velocity <= maxHitMagnitude;

    public bool IsTrajectoryClearingNet(float velocity, float angle) =>
        GetHeightAtDistance(netPosition.X - ballPosition.X, velocity, angle) > netPosition.Y - ballPosition.Y;

    internal static Vector2 Heading(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Num.DegreesToRadians);
        return new Vector2(cos, sin);
    }

    private IEnumerable<Vector2> Shots(float minAngle, float maxAngle)
    {
        for (var tried = minAngle; tried <= maxAngle; tried += AngleStep)
        {
            var angle = hitDirection < 0 ? 180 - tried : tried;
            var speed = FindVelocityAtAngle(angle);
            if (IsVelocityInRange(speed) && IsTrajectoryClearingNet(speed, angle))
                yield return Heading(angle) * speed;
        }
    }
}
