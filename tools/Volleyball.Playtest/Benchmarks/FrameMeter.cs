using System.Diagnostics;

namespace Volleyball.Playtest.Benchmarks;

/// <summary>
/// Times the frames of a scenario, drawing included, and counts what the whole process allocates in them: the sound
/// thread and the server's too.
/// </summary>
internal sealed class FrameMeter
{
    private readonly List<double> times = [];
    private double longest;
    private long allocated;

    /// <summary>The frames that have counted so far.</summary>
    public int Frames => times.Count;

    public static Figure Memory(string what, long bytes) => new(what, bytes / 1e6, "MB", 350);

    /// <param name="frame">
    /// Plays one frame and says whether it counts. One that does not can still be the longest.
    /// </param>
    /// <returns>The frame's time in milliseconds.</returns>
    public double Measure(Func<bool> frame)
    {
        var (start, before) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes());
        var counts = frame();
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        longest = Math.Max(longest, time);
        if (!counts)
            return time;
        allocated += GC.GetTotalAllocatedBytes() - before;
        times.Add(time);
        return time;
    }

    /// <param name="bytesBudget">What a frame may allocate on average.</param>
    public Figure[] Figures(double bytesBudget)
    {
        times.Sort();
        return
        [
            new("frame, p50", times[Frames / 2], "ms", 6),
            new("frame, p99", times[Frames * 99 / 100], "ms", 12),
            new("longest frame", longest, "ms", 33),
            new("allocated in a frame", (double)allocated / Frames, "bytes", bytesBudget),
        ];
    }
}
