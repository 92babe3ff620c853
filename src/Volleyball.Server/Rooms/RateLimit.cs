namespace Volleyball.Server.Rooms;

/// <summary>A token bucket: a steady rate, with room for the burst that follows a stalled link.</summary>
internal sealed class RateLimit(double perSecond, double burst)
{
    private double tokens;
    private double refilledAt = double.NegativeInfinity;

    public bool TryTake(double now)
    {
        tokens = Math.Min(burst, tokens + ((now - refilledAt) * perSecond));
        refilledAt = now;
        return --tokens >= 0;
    }
}
