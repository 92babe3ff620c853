namespace Volleyball.Game.Matches;

/// <summary>
/// A developer's aid: the debug keys K and L show the tournament canvas, won or lost, with a test prize.
/// </summary>
public sealed class CreateWinLoseCanvas : Component
{
    public Func<Node> canvasTemplate = WinLoseTemplates.TournamentCanvas;

    protected override void OnFrame()
    {
        if (Input.DebugKey(Key.K) || Input.DebugKey(Key.L))
            StartRoutine(Show(won: Input.DebugKey(Key.K)));
    }

    private IEnumerator<Wait> Show(bool won)
    {
        var canvas = Scene.Spawn<LocalTournamentsWinLoseCanvas>(canvasTemplate());
        canvas.DefineConnections();
        canvas.UpdateRewards(new PrizeDataDTO(
            [new(ItemType.MONEY, 3000, true, 0), new(ItemType.DIAMONDS, 3000, true, 0)],
            [new(LootBoxType.EPIC, true)]));
        canvas.continueButton.PrepareButton();
        yield return Wait.Seconds(1);
        if (won)
            canvas.AppearWinPanel();
        else
            canvas.AppearLosePanel();
        yield return Wait.Seconds(0.2f);
        canvas.continueButton.AppearButton();
    }
}
