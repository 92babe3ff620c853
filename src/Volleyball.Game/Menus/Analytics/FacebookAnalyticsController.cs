namespace Volleyball.Game.CustomAnalytics;

/// <summary>Tells the social network that the game is in use: at the start and on each return to it.</summary>
public sealed class FacebookAnalyticsController : Component
{
    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        ReportActivation();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            ReportActivation();
    }

    private static void ReportActivation()
    {
        var service = App.Service<IAppEvents>();
        if (service.IsInitialized)
            service.ActivateApp();
        else
            service.Initialize(service.ActivateApp);
    }
}
