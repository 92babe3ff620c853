namespace Volleyball.Game.PlayerAvatar;

/// <summary>Changes the horizontal part of a velocity.</summary>
public static class VelocityCalculator
{
    /// <summary>Reaches the speed at once.</summary>
    public static Vector2 Accelerate(Vector2 velocity, float maximalVelocity, float direction) =>
        velocity.WithX(maximalVelocity * Math.Clamp(direction, -1, 1));

    public static Vector2 Deccelerate(Vector2 velocity, float decceleration, float time) =>
        velocity.WithX(Num.MoveTowards(velocity.X, 0, decceleration * time));
}

/// <summary>Curves for the height of a jump over its progress.</summary>
public static class JumpCurves
{
    public interface Tween
    {
        float Progress(float x);
    }

    public sealed class LogaritmicJump : Tween
    {
        public float Progress(float x) => 6 * (x - 1) * MathF.Log10(1 - x);
    }

    public sealed class SinusoidalJump : Tween
    {
        public float Progress(float x) => MathF.Sin(3 * MathF.Pow(x, 0.3f) * MathF.Pow(x, 1.5f));
    }
}
