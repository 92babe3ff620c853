using System.Collections.Concurrent;

namespace Volleyball.Engine.Hosting;

/// <summary>
/// Carries callbacks from other threads into the loop. They run first in a later frame, never inside the call.
/// </summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> callbacks = new();
    private int unfinished;

    /// <summary>
    /// The current run's. A service takes it once, so that its late callbacks cannot reach another run.
    /// </summary>
    public static MainThread Current => Runtime.Current.MainThread;

    public void Post(Action callback) => callbacks.Enqueue(callback);

    /// <summary>Hands the result of background work to the loop. The work reports its failures as results.</summary>
    public void When<T>(Task<T> work, Action<T> done)
    {
        Interlocked.Increment(ref unfinished);
        work.ContinueWith(
            finished =>
            {
                Post(() => done(finished.GetAwaiter().GetResult()));
                Interlocked.Decrement(ref unfinished);
            },
            TaskScheduler.Default);
    }

    /// <summary>Blocks until background work has ended, so that a fast clock does not outrun the network.</summary>
    public bool WaitForWork(TimeSpan limit) =>
        Volatile.Read(ref unfinished) == 0 || SpinWait.SpinUntil(() => Volatile.Read(ref unfinished) == 0, limit);

    internal void Dispatch()
    {
        for (var waiting = callbacks.Count; waiting > 0 && callbacks.TryDequeue(out var callback); waiting--)
            Log.Guard(callback);
    }
}
