using System.Diagnostics;

namespace Volleyball.Desktop.Audio;

/// <summary>Takes blocks as fast as a device would play them, and drops them.</summary>
internal sealed class SilentStream : IBlockStream
{
    private const int MostAtOnce = 5;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private long framesTaken;

    public void Refill(Func<short[]> nextBlock)
    {
        var due = (long)(clock.Elapsed.TotalSeconds * Mixer.SampleRate);
        for (var blocks = 0; framesTaken < due && blocks < MostAtOnce; blocks++)
            framesTaken += nextBlock().Length / 2;

        // A thread held up for long catches up only as far as a device's queue would let it.
        framesTaken = Math.Max(framesTaken, due - (MostAtOnce * Speaker.BlockFrames));
    }

    public void Dispose()
    {
        // Nothing to let go of.
    }
}
