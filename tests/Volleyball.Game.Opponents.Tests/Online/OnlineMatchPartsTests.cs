/*
 * Checks two small parts of the online match without a server opponent: the list of balls and the
 * debug panel's button.
 */
namespace Volleyball.Game.Tests.Online;

public sealed class OnlineMatchPartsTests
{
    [Fact]
    public void ABallIsListedOnceAndForgottenWhenItsObjectIsGone()
    {
        using var game = new Scenario();
        var manager = new NetworkBallsManager();
        var (kept, gone) = (NewBall(), NewBall());
        manager.RegisterExistingBall(kept);
        manager.RegisterExistingBall(gone);
        // The second registration of the same ball must not add a second entry.
        manager.RegisterExistingBall(kept);

        gone.Node.Destroy();
        // Lets the destruction take effect, since RemoveNullBalls can drop only balls whose object
        // is already gone.
        game.Frames();
        manager.RemoveNullBalls();

        Assert.Equal([kept], manager.GetAllBallsInScene());
    }

    private static Ball NewBall() => Scene.Spawn<Ball>(Templates.Build(BallsManager.BALL_TEMPLATE));

    [Fact]
    public void TheNetworkDebugButtonHidesAndShowsItsPanel()
    {
        using var game = new Scenario();
        foreach (var node in NetworkDebugPanel.Build())
            Scene.Spawn(node);
        var panel = Scene.Get<NetworkDebugPanel>().Node.Get<CanvasPanelAnimation>();
        // The panel is animated, so each step waits a second before visibility is read or the
        // button is clicked again.
        game.Advance(1);

        game.Click("NetworkDebug");
        game.Advance(1);
        Assert.False(panel.Visible);
        game.Click("NetworkDebug");
        game.Advance(1);
        Assert.True(panel.Visible);
    }
}
