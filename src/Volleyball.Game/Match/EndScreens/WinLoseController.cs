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

    protected override WinLoseCanvasButton WinButton(WinLoseCanvas canvas) => WayOn(canvas);

    protected override WinLoseCanvasButton[] LoseButtons(WinLoseCanvas canvas) => [WayOn(canvas)];

    // The menu is this card's only way on, so Enter takes it, as it takes the way on of the other cards.
    private static WinLoseCanvasButton WayOn(WinLoseCanvas canvas)
    {
        if (canvas.menuButton.Node.Find<KeyControl>() is null)
            canvas.menuButton.Node.Add(new KeyControl(Key.Enter));
        return canvas.menuButton;
    }
}
