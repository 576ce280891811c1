using System.Threading.RateLimiting;

namespace Curavo.Server.Hosting;

/// <summary>Bounds how often each sender may do something. It runs on real time, whatever the world's clock says.</summary>
internal sealed class Throttle : IDisposable
{
    private const int BurstInSeconds = 10;

    private readonly PartitionedRateLimiter<string> limiter;
    private readonly int tokenLimit;

    public Throttle(double perSecond)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(perSecond);
        var perPeriod = (int)Math.Ceiling(perSecond);
        tokenLimit = (int)Math.Ceiling(perSecond * BurstInSeconds);
        var bucket = new TokenBucketRateLimiterOptions
        {
            TokenLimit = tokenLimit,
            TokensPerPeriod = perPeriod,
            ReplenishmentPeriod = TimeSpan.FromSeconds(perPeriod / perSecond),
        };
        limiter = PartitionedRateLimiter.Create((string sender) => RateLimitPartition.GetTokenBucketLimiter(sender, _ => bucket));
    }

    /// <summary>Takes as many turns as a thing weighs; one weighing more than the bucket holds takes it whole.</summary>
    public bool TryPass(string sender, int turns = 1)
    {
        using var lease = limiter.AttemptAcquire(sender, Math.Min(turns, tokenLimit));
        return lease.IsAcquired;
    }

    public void Dispose() => limiter.Dispose();
}
