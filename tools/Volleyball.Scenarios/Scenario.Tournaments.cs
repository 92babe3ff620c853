namespace Volleyball.Scenarios;

public sealed partial class Scenario
{
    /// <summary>From the main menu, scrolls to a tournament's tile and presses its button.</summary>
    public void EnterTournament(int id)
    {
        Click($"{ScrollToTournament(id).Name}/Enter");
        WaitForScene(LadderScene.Name);
    }

    /// <summary>Brings a tournament's tile in the main menu into view.</summary>
    public Node ScrollToTournament(int id)
    {
        Advance(0.6);
        var tile = Scene.FindNode($"Tournament{id}")
            ?? throw new ScenarioException($"There is no tile of tournament {id}.");
        tile.FindInParents<ScrollView>()!.CentreOn(tile);
        Frames();
        return tile;
    }

    /// <summary>Ends the rallies of a match against the computer by dropping each ball, until a side has won.</summary>
    public void DecideMatch(bool win)
    {
        var controller = Scene.Get<OfflineGameController>();
        while (!controller.Match.IsMatchFinished)
            DecideRally(win);
    }

    /// <summary>Waits for the next serve and drops its ball on one side.</summary>
    public void DecideRally(bool win)
    {
        var controller = Scene.Get<OfflineGameController>();
        WaitUntil(() => controller.BallsManager.GetAllBallsInScene().Count > 0);
        var (ball, spot) = (controller.BallsManager.GetAllBallsInScene()[0],
            controller.Court.CourtSideCenter(win ? CourtSide.Right : CourtSide.Left));
        GameFlowObservers.OnBallHitFloor.Rise(ball, Scene.Get<Floor>(), spot);
        Frames();
    }
}
