/*
 * Checks that the balls manager lists a ball once although it is registered twice, and drops one
 * whose node was destroyed when RemoveNullBalls is called after a frame has run.
 */
namespace Volleyball.Game.Tests.Online;

public sealed class NetworkBallsManagerTests
{
    [Fact]
    public void ABallIsListedOnceAndForgottenWhenItsObjectIsGone()
    {
        using var game = new Scenario();
        var manager = new NetworkBallsManager();
        var (kept, gone) = (NewBall(), NewBall());
        manager.RegisterExistingBall(kept);
        manager.RegisterExistingBall(gone);
        manager.RegisterExistingBall(kept);

        gone.Node.Destroy();
        game.Frames();
        manager.RemoveNullBalls();

        Assert.Equal([kept], manager.GetAllBallsInScene());
    }

    private static Ball NewBall() => Scene.Spawn<Ball>(Templates.Build(BallsManager.BALL_TEMPLATE));
}
