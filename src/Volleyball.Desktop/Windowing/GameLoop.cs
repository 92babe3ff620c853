using System.Diagnostics;

namespace Volleyball.Desktop.Windowing;

/// <summary>
/// Runs a game in a window at the display's pace. While the window is minimised, the game's time stands still.
/// </summary>
internal sealed class GameLoop(DesktopWindow window, Runtime runtime)
{
    // Waiting for the display normally sets the pace. Staying a little ahead of it, the loop sleeps only where the
    // driver does not wait.
    private const double ShortestFrame = 0.95;
    private static readonly TimeSpan MinimisedRest = TimeSpan.FromMilliseconds(50);

    private long lastFrame = Stopwatch.GetTimestamp();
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
        if (!paused)
        {
            runtime.Frame(elapsed);
            window.Present(runtime);
        }

        var due = paused ? MinimisedRest : TimeSpan.FromSeconds(ShortestFrame / window.RefreshRate);
        var early = due - Stopwatch.GetElapsedTime(now);
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
    }
}
