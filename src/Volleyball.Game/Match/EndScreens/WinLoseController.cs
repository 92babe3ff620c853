namespace Volleyball.Game.Matches;

/// <summary>The end of a story match or a tutorial: continue after a win, leave or try again after a loss.</summary>
public sealed class WinLoseController : WinLoseControllerBase
{
    public override void OnRestartButtonPressed() => GoToScene(Scene.Name);

    protected override WinLoseCanvasButton WinButton(WinLoseCanvas canvas) => canvas.continueButton;

    protected override WinLoseCanvasButton[] LoseButtons(WinLoseCanvas canvas) =>
        [canvas.menuButton, canvas.restartButton];
}

/// <summary>The end of a rank or friends game, which always leads back to the menu.</summary>
public sealed class MultiplayerWinLoseController : WinLoseControllerBase
{
    public override void OnRestartButtonPressed() { }

    protected override WinLoseCanvasButton WinButton(WinLoseCanvas canvas) => canvas.menuButton;

    protected override WinLoseCanvasButton[] LoseButtons(WinLoseCanvas canvas) => [canvas.menuButton];
}
