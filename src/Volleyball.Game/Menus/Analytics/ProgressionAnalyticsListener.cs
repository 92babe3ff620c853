/*
 * Turns the start and end of single-player matches into progression events. The service is looked
 * up anew for each event, so no state is kept between calls.
 */
namespace Volleyball.Game.CustomAnalytics;

/// <summary>Reports the start and the end of story matches, and nothing else.</summary>
public sealed class ProgressionAnalyticsListener : IAnalyticsListener
{
    private static IProgressionAnalytics Service => App.Service<IProgressionAnalytics>();

    public void OnStartGameSinglePlayer(int worldId) =>
        Service.NewProgressionEvent(ProgressionStatus.Start, $"{worldId}");

    public void OnEndGameSinglePlayer(GameEndStatus gameEndStatus, int worldId, int levelId)
    {
        // Every end status other than LOSE is reported as Complete.
        var status = gameEndStatus == GameEndStatus.LOSE ? ProgressionStatus.Fail : ProgressionStatus.Complete;
        Service.NewProgressionEvent(status, $"{worldId}", $"{levelId}");
    }
}
