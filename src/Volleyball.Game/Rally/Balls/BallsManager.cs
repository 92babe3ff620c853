namespace Volleyball.Game.Rally;

/// <summary>The balls in play.</summary>
public interface IBallsManager
{
    Ball InstantiateBall();

    void RemoveBall(Ball ball);

    void ClearBalls();

    /// <summary>The nearest ball that moves toward a position; else one that moves neither left nor right.</summary>
    Ball? GetIncomingBall(Vector2 targetPosition);

    /// <summary>The manager's own list, not a copy.</summary>
    List<Ball> GetAllBallsInScene();
}

/// <summary>Keeps the list of balls, wherever they come from.</summary>
public abstract class BallsManagerBase : IBallsManager
{
    protected const string BALL_NAME = "Ball";

    protected static int _ballId = 1;

    protected readonly List<Ball> _balls = [];

    public virtual Ball InstantiateBall()
    {
        var ball = SpawnBall();
        ball.Node.Name = BALL_NAME + _ballId++;
        _balls.Add(ball);
        return ball;
    }

    public virtual void RemoveBall(Ball ball) => _balls.Remove(ball);

    public virtual void ClearBalls()
    {
        for (var i = _balls.Count - 1; i >= 0; i--)
            RemoveBall(_balls[i]);
    }

    public virtual Ball? GetIncomingBall(Vector2 targetPosition)
    {
        Ball? nearest = null, upright = null;
        var nearestDistance = float.MaxValue;
        foreach (var ball in _balls)
        {
            if (!ball.IsAlive())
                continue;
            var distance = Vector2.Distance(ball.Position, targetPosition);
            if (Num.Sign(targetPosition.X - ball.Position.X) == Num.Sign(ball.Velocity.X) && distance < nearestDistance)
                (nearest, nearestDistance) = (ball, distance);
            if (ball.Velocity.X == 0)
                upright ??= ball;
        }

        return nearest ?? upright;
    }

    public virtual List<Ball> GetAllBallsInScene() => _balls;

    protected abstract Ball SpawnBall();
}

/// <summary>The balls of an offline match.</summary>
public sealed class BallsManager : BallsManagerBase
{
    public const string BALL_TEMPLATE = "Ball";

    public override void RemoveBall(Ball ball)
    {
        base.RemoveBall(ball);
        ball.IfAlive()?.Node.Destroy();
    }

    protected override Ball SpawnBall() => Scene.Spawn<Ball>(Templates.Build(BALL_TEMPLATE).At(-1000, -1000));
}
