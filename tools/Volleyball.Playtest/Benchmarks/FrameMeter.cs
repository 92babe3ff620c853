using System.Diagnostics;

namespace Volleyball.Playtest.Benchmarks;

/// <summary>Times the frames of a scenario, drawing included, and counts what they allocate.</summary>
internal static class FrameMeter
{
    /// <param name="bytesBudget">What a frame may allocate on average.</param>
    /// <param name="frame">Plays one frame.</param>
    /// <param name="skip">Runs unmeasured before each frame, to pass over what is of no interest.</param>
    public static Figure[] Measure(int frames, double bytesBudget, Action frame, Action? skip = null)
    {
        var times = new double[frames];
        var allocated = 0L;
        for (var i = 0; i < frames; i++)
        {
            skip?.Invoke();
            var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Array.Sort(times);
        return
        [
            new("frame, p50", times[frames / 2], "ms", 6),
            new("frame, p99", times[frames * 99 / 100], "ms", 12),
            new("longest frame", times[^1], "ms", 33),
            new("allocated in a frame", (double)allocated / frames, "bytes", bytesBudget),
        ];
    }

    public static Figure Memory(string what, long bytes) => new(what, bytes / 1e6, "MB", 350);
}
