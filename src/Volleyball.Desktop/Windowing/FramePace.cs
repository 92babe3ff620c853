namespace Volleyball.Desktop.Windowing;

/// <summary>
/// How long a frame lasts at least, and whether the display sets that pace. A game that asks for fewer frames than
/// the display shows is paced by the clock, without waiting for the display, which would round each frame up to its
/// next refresh.
/// </summary>
public readonly record struct FramePace(double Seconds, bool WaitsForDisplay)
{
    // Waiting for the display normally sets the pace. Staying a little ahead of it, the loop sleeps only where the
    // driver does not wait.
    private const double ShortestFrame = 0.95;

    public static FramePace For(int refreshRate, int targetFrameRate) =>
        targetFrameRate > 0 && targetFrameRate < refreshRate
            ? new FramePace(1.0 / targetFrameRate, false)
            : new FramePace(ShortestFrame / refreshRate, true);
}
