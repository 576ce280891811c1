using System.Threading.RateLimiting;

namespace Curavo.Server.Hosting;

/// <summary>Bounds how often each sender may do something. It runs on real time, whatever the world's clock says.</summary>
internal sealed class Throttle : IDisposable
{
    private const int BurstInSeconds = 10;

    private readonly PartitionedRateLimiter<string> limiter;

    public Throttle(double perSecond)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(perSecond);
        var perPeriod = (int)Math.Ceiling(perSecond);
        var bucket = new TokenBucketRateLimiterOptions
        {
            TokenLimit = (int)Math.Ceiling(perSecond * BurstInSeconds),
            TokensPerPeriod = perPeriod,
            ReplenishmentPeriod = TimeSpan.FromSeconds(perPeriod / perSecond),
        };
        limiter = PartitionedRateLimiter.Create((string sender) => RateLimitPartition.GetTokenBucketLimiter(sender, _ => bucket));
    }

    public bool TryPass(string sender)
    {
        using var lease = limiter.AttemptAcquire(sender);
        return lease.IsAcquired;
    }

    public void Dispose() => limiter.Dispose();
}
