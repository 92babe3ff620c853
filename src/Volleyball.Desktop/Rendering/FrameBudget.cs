using System.Diagnostics;

namespace Volleyball.Desktop.Rendering;

/// <summary>The time that a frame may still spend on work that can wait for a later frame.</summary>
public sealed class FrameBudget
{
    private TimeSpan left = Timeout.InfiniteTimeSpan;

    public bool Allows => left == Timeout.InfiniteTimeSpan || left > TimeSpan.Zero;

    /// <param name="share">Infinite for a frame that waits for everything.</param>
    public void Begin(TimeSpan share) => left = share;

    /// <summary>Charges the frame for the time since <paramref name="start"/>, a timestamp.</summary>
    public void Charge(long start)
    {
        if (left != Timeout.InfiniteTimeSpan)
            left -= Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Waits for work done elsewhere, as long as the frame can afford.</summary>
    public void Wait(Task task)
    {
        if (!Allows)
            return;
        var start = Stopwatch.GetTimestamp();
        try
        {
            task.Wait(left);
        }
        catch (AggregateException)
        {
            // The picture is broken, which its drawing reports.
        }

        Charge(start);
    }
}
