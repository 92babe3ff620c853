using System.Runtime.InteropServices;

namespace Volleyball.Server.Hosting;

/// <summary>
/// Hands memory back to the system once most connections have gone. A server that has fallen quiet allocates
/// nothing, so nothing would collect the buffers of clients that are long gone; and those go in stages, as their
/// links close and the pools let go of idle blocks, so it collects a few times over.
/// </summary>
internal sealed class MemoryReturn : IDisposable
{
    private const int Wave = 32;
    private const int Collections = 12;
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    private readonly Timer timer;
    private int open;
    private int peak;
    private int collectionsDue;

    public MemoryReturn() => timer = new Timer(_ => Check(), null, Interval, Interval);

    public void Opened()
    {
        var now = Interlocked.Increment(ref open);
        for (var top = Volatile.Read(ref peak); now > top; top = Volatile.Read(ref peak))
            Interlocked.CompareExchange(ref peak, now, top);
    }

    public void Closed() => Interlocked.Decrement(ref open);

    public void Dispose() => timer.Dispose();

    private void Check()
    {
        var (now, top) = (Volatile.Read(ref open), Volatile.Read(ref peak));
        if (top - now >= Wave && now <= top / 2)
            (peak, collectionsDue) = (now, Collections);

        if (collectionsDue == 0)
            return;

        collectionsDue--;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The C library keeps what the sockets of those clients freed, until asked to give it back.
        if (OperatingSystem.IsLinux())
            _ = MallocTrim(0);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
