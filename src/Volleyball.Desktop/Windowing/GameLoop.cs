using System.Diagnostics;

namespace Volleyball.Desktop.Windowing;

/// <summary>
/// Runs a game in a window, at the display's pace or at the game's target frame rate where that is slower. While the
/// window is minimised, the game's time stands still.
/// </summary>
internal sealed class GameLoop(DesktopWindow window, Runtime runtime)
{
    private static readonly TimeSpan MinimisedRest = TimeSpan.FromMilliseconds(50);

    private long lastFrame = Stopwatch.GetTimestamp();
    private long nextFrame = Stopwatch.GetTimestamp();
    private bool paused;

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

        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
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
            Thread.Sleep(rest);
    }

    private TimeSpan Rest(FramePace pace, long frameStart)
    {
        var now = Stopwatch.GetTimestamp();
        if (pace.WaitsForDisplay)
        {
            nextFrame = now;
            return TimeSpan.FromSeconds(pace.Seconds) - Stopwatch.GetElapsedTime(frameStart, now);
        }

        // Paced by the clock, each frame is due one period after the last was due, so that sleeping late now and
        // then does not slow the game; a frame that ran long starts the count again.
        nextFrame += (long)(pace.Seconds * Stopwatch.Frequency);
        if (nextFrame < now)
            nextFrame = now;
        return Stopwatch.GetElapsedTime(now, nextFrame);
    }
}
