using Microsoft.Extensions.Logging;

namespace Volleyball.Game.Core;

/// <summary>
/// Writes files on a thread of its own, so that a save never holds up a frame. Files are written one at a time in the
/// order they were first asked for; a file asked for again before its write began is written once, with the last text.
/// Until its write has ended, a file reads as the last text asked for.
/// </summary>
/// <param name="write">Writes a text to a path, and tells the log of the run that asked for it what went wrong.</param>
public sealed class SaveWriter(Action<string, string, ILogger> write) : IDisposable
{
    private readonly object gate = new();
    private readonly Queue<string> order = new();
    private readonly Dictionary<string, (string Text, ILogger Log)> waiting = [];
    private (string Path, string Text)? writing;
    private Thread? thread;
    private bool disposed;

    /// <summary>Asks for the text to be written to the path, after every write asked for before.</summary>
    /// <param name="log">The log of the run that asks, which may have ended by the time the write fails.</param>
    public void Queue(string path, string text, ILogger log)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (waiting.TryAdd(path, (text, log)))
                order.Enqueue(path);
            else
                waiting[path] = (text, log);
            thread ??= Start();
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>The text that the path will hold once its pending write has ended, if it has one.</summary>
    public bool TryGetPending(string path, out string text)
    {
        lock (gate)
        {
            if (waiting.TryGetValue(path, out var next))
            {
                text = next.Text;
                return true;
            }

            if (writing is { } current && current.Path == path)
            {
                text = current.Text;
                return true;
            }

            text = "";
            return false;
        }
    }

    /// <summary>
    /// Takes the path's pending write away from the thread, once a write of it that has begun has ended, so that the
    /// caller can write it at once without a later write of the queue undoing its own.
    /// </summary>
    public void Withdraw(string path)
    {
        lock (gate)
        {
            waiting.Remove(path);
            while (writing is { } current && current.Path == path)
                Monitor.Wait(gate);
        }
    }

    /// <summary>Blocks until every write asked for has ended: for quitting, and for a test that reads the disk.</summary>
    /// <param name="patience">How long a crashing game waits, since what it crashed in may hold up the writes.</param>
    /// <returns>Whether they all ended.</returns>
    public bool Flush(TimeSpan? patience = null)
    {
        var deadline = patience is { } most ? Environment.TickCount64 + (long)most.TotalMilliseconds : long.MaxValue;
        lock (gate)
        {
            while (waiting.Count > 0 || writing is not null)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(gate, (int)Math.Min(left, int.MaxValue)))
                    return waiting.Count == 0 && writing is null;
            }

            return true;
        }
    }

    /// <summary>Ends every write asked for, then the thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            while (waiting.Count > 0 || writing is not null)
                Monitor.Wait(gate);
            disposed = true;
            Monitor.PulseAll(gate);
        }
    }

    private Thread Start()
    {
        var started = new Thread(Run) { Name = "Saves", IsBackground = true };
        started.Start();
        return started;
    }

    private void Run()
    {
        while (true)
        {
            string path;
            (string Text, ILogger Log) next;
            lock (gate)
            {
                // A withdrawn path stays in the order without a text, and is passed over.
                do
                {
                    while (order.Count == 0 && !disposed)
                        Monitor.Wait(gate);
                    if (order.Count == 0)
                        return;
                    path = order.Dequeue();
                }
                while (!waiting.Remove(path, out next));

                writing = (path, next.Text);
            }

            try
            {
                write(path, next.Text, next.Log);
            }
            catch (Exception fault)
            {
                // The thread must outlive a fault, or every later save and the quitting would wait for ever.
                next.Log.Log(LogLevel.Error, default, $"{Path.GetFileName(path)} could not be saved.", fault, Line);
            }
            finally
            {
                lock (gate)
                {
                    writing = null;
                    Monitor.PulseAll(gate);
                }
            }
        }
    }

    private static string Line(string line, Exception? fault) => line;
}
