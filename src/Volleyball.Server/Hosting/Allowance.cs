using System.Threading.RateLimiting;

namespace Volleyball.Server.Hosting;

/// <summary>
/// So many of something for each key in a period, all of them at once if need be, after which they come back
/// steadily.
/// </summary>
internal sealed class Allowance(int perPeriod, TimeSpan period) : IDisposable
{
    private readonly PartitionedRateLimiter<string> limiter = PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetTokenBucketLimiter(key, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = Math.Max(1, perPeriod),
            TokensPerPeriod = 1,
            ReplenishmentPeriod = period / Math.Max(1, perPeriod),
            QueueLimit = 0,
        }));

    /// <summary>Takes <paramref name="count"/> at once, or none when fewer are left.</summary>
    public bool TryTake(string key, int count = 1)
    {
        if (count > Math.Max(1, perPeriod))
            return false;
        using var lease = limiter.AttemptAcquire(key, count);
        return lease.IsAcquired;
    }

    /// <summary>Whether the key has any left, without taking one.</summary>
    public bool HasAny(string key) => limiter.GetStatistics(key)?.CurrentAvailablePermits > 0;

    public void Dispose() => limiter.Dispose();
}
