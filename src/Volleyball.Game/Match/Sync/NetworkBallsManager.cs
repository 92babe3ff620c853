namespace Volleyball.Game.Online;

/// <summary>The balls of an online match. Each lists itself when it appears, whichever device made it.</summary>
public sealed class NetworkBallsManager : BallsManagerBase
{
    public override Ball InstantiateBall() => SpawnBall();

    public override void RemoveBall(Ball ball)
    {
        base.RemoveBall(ball);
        ball.Node.Get<NetworkBall>().RequestBallDestroy();
    }

    public void RegisterExistingBall(Ball ball)
    {
        if (_balls.Contains(ball))
            return;

        ball.Node.Name = BALL_NAME + _ballId++;
        _balls.Add(ball);
    }

    public void UnregisterDestroyedBall(Ball ball) => _balls.Remove(ball);

    /// <summary>Drops the entries whose object has gone without unregistering.</summary>
    public void RemoveNullBalls() => _balls.RemoveAll(static ball => !ball.IsAlive());

    protected override Ball SpawnBall() =>
        Realtime.instance.Objects.Create(NetworkTemplates.Ball, new Vector2(-1000, -1000)).Get<Ball>();
}
