/*
 * Keeps one marker image per ball and updates it each frame. OnFrame first makes the number of
 * markers equal to the number of balls, then Show places, scales or hides each one. Initialize has
 * to supply the game controller; until then OnFrame does nothing.
 */
namespace Volleyball.Game.Rally;

/// <summary>
/// Marks, along the top of the screen, each ball that has flown out of view: the higher, the smaller.
/// </summary>
public sealed class BallOutOfScreenIndicator : Component
{
    public Func<Node> ballIndicatorTemplate = null!;
    public float maxScale = 1;
    public float minScale = 0.5f;

    private readonly List<Image> indicators = [];
    private IGameController? gameController;

    public void Initialize(IGameController gameController) => this.gameController = gameController;

    protected override void OnFrame()
    {
        if (gameController is null)
            return;
        var balls = gameController.BallsManager.GetAllBallsInScene();
        while (indicators.Count < balls.Count)
            indicators.Add(Scene.Spawn<Image>(ballIndicatorTemplate(), Node));
        // It doesn't matter which marker goes: none belongs to a particular ball, and Show sets
        // them anew every frame.
        while (indicators.Count > balls.Count)
        {
            indicators[0].Node.Destroy();
            indicators.RemoveAt(0);
        }

        for (var i = 0; i < balls.Count; i++)
            Show(indicators[i], balls[i]);
    }

    private void Show(Image indicator, Ball ball)
    {
        // World units from the top edge up to the ball's centre. With the default scales, 0 gives
        // scale 1, 1 gives 0.75 and 2 gives 0.5.
        var above = ball.Position.Y - Camera.View.Max.Y;
        indicator.Enabled = ball.IsAlive() && above > -0.5f;
        indicator.Node.At(Camera.WorldToScreen(ball.Position).X, indicator.Node.AnchoredPosition.Y)
            .Scaled(float.Lerp(maxScale, minScale, above / 2));
    }
}
