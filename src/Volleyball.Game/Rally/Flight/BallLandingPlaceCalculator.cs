/*
 * Simulates a ball in fixed steps instead of solving the parabola. Step is the one place where
 * motion is computed; Search repeats it until a condition holds or the ball is too low, and Fly
 * until a time is used up. Set ballGravitationModifier before a call, since each method reads it.
 * At 0 the ball is treated as hanging still, whatever its velocity.
 */
namespace Volleyball.Game.Rally;

/// <summary>Predicts free flight by stepping it exactly as the physics does.</summary>
public sealed class BallLandingPlaceCalculator
{
    /// <summary>Below every floor: the searches end here.</summary>
    private const float LowestHeight = -2;

    public float ballGravitationModifier = 1;

    public float ApproximateBallHorizontalPosition(Vector2 ballPosition, Vector2 velocity, float heightToReach)
    {
        // Without gravity a rising ball would never come down and the loop below would not end.
        if (velocity.X == 0 || velocity.Y == 0 || ballGravitationModifier == 0)
            return ballPosition.X;
        // Steps at least once, so a ball that starts under the height still moves one step before
        // the test.
        do
            Step(ref ballPosition, ref velocity);
        while (ballPosition.Y > heightToReach);
        return ballPosition.X;
    }

    /// <summary>For a ball that never meets the collider, the time in which it falls below the floor.</summary>
    public float ApproximateTimeBallCollidesWith(Vector2 ballPosition, Vector2 velocity, Collider collider) =>
        Search(ballPosition, velocity, collider, static (collider, point) => collider.Contains(point)).Time;

    /// <summary>Infinite for a ball that never enters the rectangle.</summary>
    public float ApproximateTimeWhenBallIsWithinRect(Vector2 ballPosition, Vector2 velocity, Rect rect) =>
        Search(ballPosition, velocity, rect, static (rect, point) => rect.Contains(point)) is (var time, Missed: false)
            ? time
            : float.PositiveInfinity;

    public Vector2 ApproximateBallPositionInTime(Vector2 currentBallPosition, Vector2 velocity, float time) =>
        Fly(currentBallPosition, velocity, time).Position;

    public Vector2 ApproximateBallVelocityInTime(Vector2 velocity, float time) =>
        Fly(Vector2.Zero, velocity, time).Velocity;

    private (float Time, bool Missed) Search<T>(
        Vector2 position, Vector2 velocity, T area, Func<T, Vector2, bool> holds)
    {
        // Nothing falls without gravity, so the loop might never end. The answer is a huge time
        // that does not count as a miss.
        if (ballGravitationModifier == 0)
            return (float.MaxValue, false);
        var time = 0f;
        for (; position.Y > LowestHeight; time += Time.FixedStep)
        {
            Step(ref position, ref velocity);
            // The time excludes the step just taken: a hit on the first step gives 0.
            if (holds(area, position))
                return (time, false);
        }

        return (time, true);
    }

    private (Vector2 Position, Vector2 Velocity) Fly(Vector2 position, Vector2 velocity, float time)
    {
        if (ballGravitationModifier == 0)
            return (position, velocity);
        // Time is rounded up to whole steps, and at least one is taken: two and a half steps'
        // worth flies three, and 0 flies one.
        var flown = 0f;
        do
            Step(ref position, ref velocity);
        while ((flown += Time.FixedStep) < time);
        return (position, velocity);
    }

    private void Step(ref Vector2 position, ref Vector2 velocity)
    {
        // Velocity comes first, because the position must move with the already updated velocity;
        // swapping the lines would shift each prediction.
        velocity += Physics.Gravity * ballGravitationModifier * Time.FixedStep;
        position += velocity * Time.FixedStep;
    }
}
