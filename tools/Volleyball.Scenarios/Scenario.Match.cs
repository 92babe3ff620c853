namespace Volleyball.Scenarios;

// Deciding an offline match without playing it.
public sealed partial class Scenario
{
    public OfflineGameController Room => Scene.Get<OfflineGameController>();

    /// <summary>Goes straight into the next story match of a world, as a registered player.</summary>
    public void EnterStoryMatch(int worldId = 1, Action<PlayerData>? adjust = null)
    {
        Become(adjust);
        Globals.instance.gameDataDTO = new GameDataDTO(worldId);
        Load("GameRoomSinglePlayer");
        Frames();
    }

    /// <summary>
    /// Waits for each serve and drops its ball in the loser's half: "LLR" is two points for the left, one for the
    /// right.
    /// </summary>
    public void AwardPoints(string winners)
    {
        foreach (var winner in winners)
        {
            var balls = Room.BallsManager.GetAllBallsInScene();
            WaitUntil(() => balls.Count > 0);
            foreach (var player in Scene.FindAll<Player>())
                player.SetState(new IdleState(player));
            (balls[0].IsKinematic, balls[0].Velocity) = (false, Vector2.Zero);
            balls[0].Position = new Vector2(winner == 'L' ? 5 : -5, Room.Court.FloorHeight + 0.3f);
            WaitUntil(() => balls.Count == 0);
        }
    }
}
