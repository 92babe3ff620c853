namespace Volleyball.Game.CustomAnalytics;

/// <summary>Puts the sinks in the order in which they hear an event.</summary>
public static class AnalyticsListenerFactory
{
    public static IAnalyticsListener Create()
    {
        var all = new AnalyticsListenersCompact();
        all.AddListener(new EngineAnalyticsListener());
        all.AddListener(new FacebookAnalyticsListener());
        all.AddListener(new ProgressionAnalyticsListener());
        return all;
    }
}
