using Volleyball.Protocol.Rooms;

namespace Volleyball.Services.Rooms;

/// <summary>
/// Follows the server's clock. It trusts the quickest of the recent pings, because the shorter a round trip, the less
/// its two halves can differ.
/// </summary>
internal sealed class SharedClock(TimeProvider clock)
{
    /// <summary>How many pings it takes before the clock is good enough to play by.</summary>
    public const int FirstSamples = 5;

    private const int KeptSamples = 30;

    private readonly Lock gate = new();
    private readonly Queue<(double RoundTrip, double Offset)> samples = new();
    private readonly long startedAt = clock.GetTimestamp();
    private double offset;
    private double latest;

    public double Now
    {
        get
        {
            lock (gate)
                return samples.Count < FirstSamples ? 0 : latest = Math.Max(latest, Local + offset);
        }
    }

    private double Local => clock.GetElapsedTime(startedAt).TotalSeconds;

    public Ping NewPing() => new(Local);

    /// <summary>Takes a sample, and answers true for the one that first makes the clock usable.</summary>
    public bool Add(Pong pong)
    {
        var now = Local;
        lock (gate)
        {
            samples.Enqueue((now - pong.ClientTime, pong.ServerTime - ((pong.ClientTime + now) / 2)));
            if (samples.Count > KeptSamples)
                samples.Dequeue();
            offset = samples.Min().Offset;
            return samples.Count == FirstSamples;
        }
    }
}
