using System.Threading.RateLimiting;

namespace Volleyball.Server.Hosting;

/// <summary>So many hub connections open at once for each key; a connection holds its lease until it ends.</summary>
internal abstract class ConnectionLimit(int perKey) : IDisposable
{
    private readonly PartitionedRateLimiter<string> limiter = PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetConcurrencyLimiter(
            key, _ => new ConcurrencyLimiterOptions { PermitLimit = Math.Max(1, perKey), QueueLimit = 0 }));

    /// <summary>The lease to dispose of when the connection ends, or null when the key has all it may have.</summary>
    public RateLimitLease? TryOpen(string key)
    {
        var lease = limiter.AttemptAcquire(key);
        if (lease.IsAcquired)
            return lease;

        lease.Dispose();
        return null;
    }

    public void Dispose() => limiter.Dispose();
}
