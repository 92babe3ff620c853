namespace Volleyball.Game.Menus;

/// <summary>Has the player asked for consent, and polls the answer until the advertising network may start.</summary>
public sealed class NuvoroConsentHandler : Component
{
    private const string TimerName = "ConsentTimer";
    private const float PollSeconds = 2;

    /// <summary>What the consent service reports.</summary>
    public enum ConsentStatus
    {
        UNKNOWN = 0,
        NOT_REQUIRED = 1,
        REQUIRED = 2,
        OBTAINED = 3,
    }

    protected override void OnCreate()
    {
        // The player may well answer after the loading scene has gone.
        Node.KeepAcrossScenes();
        EU_consent.showConsentFirstTime();

        var timer = new PersistentTimerInstanceData(TimerName, PollSeconds);
        timer.StartTimer();
        timer.OnTimerFinished += HandleConsentTimer;
        Log.Warning("Timer ADD");
        PersistentTimer.instance.AddNewTask(timer);
    }

    private static void HandleConsentTimer()
    {
        var status = (ConsentStatus)EU_consent.GetConsentStatus();
        if (status is ConsentStatus.NOT_REQUIRED or ConsentStatus.OBTAINED)
            Globals.instance.OnRodoAccepted();
        else if (status is ConsentStatus.UNKNOWN or ConsentStatus.REQUIRED)
            PersistentTimer.instance.GetTimerForTask(TimerName)?.StartTimer();
        Log.Info($"Consent status: {status}");
    }
}
