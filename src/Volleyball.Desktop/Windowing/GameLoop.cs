namespace Volleyball.Desktop.Windowing;

/// <summary>
/// Runs a game in a window, at the display's pace or at the game's target frame rate where that is slower. While the
/// window is minimised, the game's time stands still.
/// </summary>
/// <param name="sleep">Rests the thread; it may wake late, as sleeping threads do.</param>
public sealed class GameLoop(IGameWindow window, Runtime runtime, TimeProvider clock, Action<TimeSpan> sleep)
{
    private static readonly TimeSpan MinimisedRest = TimeSpan.FromMilliseconds(50);

    private long lastFrame = clock.GetTimestamp();
    private long nextFrame = clock.GetTimestamp();
    private bool paused;

    public GameLoop(IGameWindow window, Runtime runtime)
        : this(window, runtime, TimeProvider.System, Thread.Sleep)
    {
    }

    public event Action<bool>? PauseChanged;

    public bool IsOver => window.CloseRequested || runtime.QuitRequested;

    /// <summary>Hears the player, runs and draws one frame, and rests until the next is due.</summary>
    public void Step()
    {
        window.PumpEvents(runtime.Input);
        if (paused != window.IsMinimised)
        {
            paused = window.IsMinimised;
            runtime.SetPaused(paused);
            PauseChanged?.Invoke(paused);
        }

        var now = clock.GetTimestamp();
        var elapsed = clock.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        var pace = FramePace.For(window.RefreshRate, runtime.TargetFrameRate);
        if (!paused)
        {
            runtime.Frame(elapsed);
            window.WaitsForDisplay = pace.WaitsForDisplay;
            window.Present(runtime);
        }

        var rest = paused ? MinimisedRest : Rest(pace, now);
        if (rest > TimeSpan.Zero)
            sleep(rest);
    }

    private TimeSpan Rest(FramePace pace, long frameStart)
    {
        var now = clock.GetTimestamp();
        if (pace.WaitsForDisplay)
        {
            nextFrame = now;
            return TimeSpan.FromSeconds(pace.Seconds) - clock.GetElapsedTime(frameStart, now);
        }

        // Paced by the clock, each frame is due one period after the last was due, so that sleeping late now and
        // then does not slow the game; a frame that ran long starts the count again.
        nextFrame += (long)(pace.Seconds * clock.TimestampFrequency);
        if (nextFrame < now)
            nextFrame = now;
        return clock.GetElapsedTime(now, nextFrame);
    }
}
