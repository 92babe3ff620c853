namespace Volleyball.Game.Career;

/// <summary>Leads from the menu into a world's next match.</summary>
internal static class StoryMatch
{
    public static void Start(int worldId) => AnalyticsController.OnStartGameSinglePlayer(worldId);
}
