namespace Volleyball.Game.SuperPowers;

/// <summary>A tuning aid: throws the ball on its node some distance to the right, past a point at the net.</summary>
public sealed class ThrowController : Component
{
    public float distance = 0.1f;
    public Vector2 netPosition = new(0.02f, 0.32f);
    public float groundPosition = -1.9f;

    public void Recalculate() => Node.Get<Ball>().HitBall(
        new ObliqueProjectionCalculator(Physics.Gravity.Y, groundPosition)
            .CalculateInitialVelocity(Node.Position, Node.Position + new Vector2(distance, 0), netPosition));
}
