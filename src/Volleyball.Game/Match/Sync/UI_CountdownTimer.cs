/*
 * Starts when the room's properties bring a start time and a length, then works out the time left
 * from the room's clock in each frame. When that time runs out it raises
 * OnCountdownTimerHasExpired once and clears the message. UIGame gives the timer its message panel
 * through Instance, so with TextEnabled set a UIGame must have been created before a countdown
 * starts.
 */
namespace Volleyball.Game.Online;

/// <summary>Counts down to the first serve on the room's clock, so that it ends on both devices together.</summary>
public sealed class UI_CountdownTimer : RealtimeComponent
{
    public const string CountdownStartTime = "StartTime";
    public const string CountdownCount = "CdTime";

    public static readonly Subject OnCountdownTimerHasExpired = new();

    public Text Text = null!;
    public bool TextEnabled;
    public float Countdown = 5;

    private bool isTimerRunning;
    private float startTime;

    protected override void OnStart()
    {
        if (TextEnabled && Text is null)
            Log.Error("Reference to 'Text' is not set. Please set a valid reference.");
    }

    protected override void OnFrame()
    {
        if (!isTimerRunning)
            return;

        // The time left is computed afresh, not summed up from frames. With a length of 5 and a
        // start at 100, a room time of 103 leaves 2, and 105 leaves 0, which ends the countdown.
        var remaining = Countdown - ((float)Realtime.instance.Room.Time - startTime);
        isTimerRunning = remaining > 0;
        if (TextEnabled)
            Text?.Value = isTimerRunning ? $"Gra rozpocznie się za {remaining:n2} sekund" : "";
        if (isTimerRunning)
            return;

        // The running flag is already false here, so the next frame returns early and the event is
        // not raised twice.
        OnCountdownTimerHasExpired.Rise();
        ShowMessage("");
    }

    /// <summary>
    /// The subject is static and outlives this component, so its observers are dropped with it.
    /// </summary>
    protected override void OnDestroy() => OnCountdownTimerHasExpired.RemoveAllObservers();

    protected internal override void OnRoomPropertiesChanged(PropertyTable changes)
    {
        // Both values must come in the same change; one alone starts nothing. A later pair
        // restarts the countdown, even one that is running.
        if (!changes.TryGet(CountdownStartTime, out float start) || !changes.TryGet(CountdownCount, out float length))
            return;

        (isTimerRunning, startTime, Countdown) = (true, start, length);
        ShowMessage("Przeciwnik rzucił Ci wyzwanie!");
    }

    private void ShowMessage(string message)
    {
        if (TextEnabled)
            UIGame.Instance.MessagePanel.SetMessage(message);
    }
}

/// <summary>The parts of the interface that only an online match has.</summary>
public sealed class UIGame : Component
{
    public static UIGame Instance { get; private set; } = null!;

    public required UI_NetworkMessagePanel MessagePanel { get; init; }

    public required UI_CountdownTimer Timer { get; init; }

    protected override void OnCreate() => Instance = this;
}

/// <summary>A line of text over an online match.</summary>
public sealed class UI_NetworkMessagePanel : Component
{
    public Text m_text = null!;

    public void SetMessage(string text) => m_text.Value = text;
}
