namespace Volleyball.Game.Core;

/// <summary>A countdown that follows the server's clock.</summary>
public interface ITimeElapsed
{
    void TimeElapsed(double seconds);
}

/// <summary>
/// Learns the server's time and feeds its passing to listeners, also the time spent in the background.
/// </summary>
public sealed class GlobalTimer : Singleton<GlobalTimer>, INetworkReciver
{
    private const int minSecondsRequestDelay = 1;
    private const int maxSecondsRequestDelay = 5;

    // Replaced instead of changed, so that a listener may leave while it is being fed.
    private ITimeElapsed[] timers = [];
    private DateTime? lastKnowServerTime;
    private double secondsElapsedInGame;
    private TimeSpan timeZone;
    private bool sendWebRequest;
    private bool askAgain;
    private bool updateTimers;
    private bool isStartAppPauseMethod = true;
    private int currentSecondsRequestDelay = minSecondsRequestDelay;
    private Routine? retry;

    public DateTime ServerDateTime => Time.LocalNow.DateTime - timeZone;

    /// <summary>The device's time minus the server's.</summary>
    public TimeSpan GetTimeZone() => timeZone;

    /// <summary>Rounded to the nearest minute.</summary>
    public DateTime ConvertServerTimeToLocalTime(string serverTime)
    {
        if (!NetworkServerTime.TryParse(serverTime, out var time))
            throw new FormatException($"Not a server time: {serverTime}");
        var local = (time + timeZone).AddSeconds(30);
        return local.AddTicks(-(local.Ticks % TimeSpan.TicksPerMinute));
    }

    public bool RegisterTimer(ITimeElapsed timer)
    {
        if (timers.Contains(timer))
            return false;
        timers = [.. timers, timer];
        return true;
    }

    public bool UnregisterTimer(ITimeElapsed timer)
    {
        var found = timers.Contains(timer);
        timers = Array.FindAll(timers, other => other != timer && other.IsAlive());
        return found;
    }

    public void OnMessageReceived(HttpResponse response)
    {
        sendWebRequest = false;
        var askedMeanwhile = askAgain;
        askAgain = false;
        if (response.ReadServerTime() is not { } time)
        {
            retry?.Stop();
            retry = After(currentSecondsRequestDelay, SendRequestTime);
            currentSecondsRequestDelay = Math.Min(currentSecondsRequestDelay + 1, maxSecondsRequestDelay);
            return;
        }

        currentSecondsRequestDelay = minSecondsRequestDelay;
        if (lastKnowServerTime is { } last)
            Feed((time - last).TotalSeconds - secondsElapsedInGame);
        SetNewTime(time);
        updateTimers = true;
        if (askedMeanwhile)
            SendRequestTime();
    }

    protected override void OnStart() => SendRequestTime();

    protected override void OnFrame()
    {
        if (!updateTimers)
            return;
        secondsElapsedInGame += Time.UnscaledDelta;
        Feed(Time.UnscaledDelta);
    }

    protected override void OnAppPause(bool paused)
    {
        // A timer created after the start-up notice must not take a real pause for it.
        var isStartNotice = isStartAppPauseMethod && !paused;
        isStartAppPauseMethod = false;
        if (paused)
        {
            updateTimers = false;
        }
        else if (!isStartNotice)
        {
            retry?.Stop();
            SendRequestTime();
        }
    }

    private void SendRequestTime()
    {
        // A reply to an ask made before a pause says nothing of the pause, so a resume then asks once more.
        if (sendWebRequest)
        {
            askAgain = true;
            return;
        }

        sendWebRequest = true;
        HttpNetworkManager.instance.HttpRequest(new HttpRequest(this, HttpRequestType.GetServerTime));
    }

    private void SetNewTime(DateTime time)
    {
        lastKnowServerTime = time;
        secondsElapsedInGame = 0;
        timeZone = TimeSpan.FromSeconds(Math.Floor((Time.LocalNow.DateTime - time).TotalSeconds));
    }

    private void Feed(double seconds)
    {
        foreach (var timer in timers)
            timer.IfAlive()?.TimeElapsed(seconds);
    }
}
