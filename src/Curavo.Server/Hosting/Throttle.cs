namespace Curavo.Server.Hosting;

/// <summary>
/// Bounds how often each sender may do something: a bucket of turns for each, refilled on the world's clock, so that a
/// server on a stepped clock refills only as its clock is moved.
/// </summary>
internal sealed class Throttle(double perSecond, TimeProvider clock)
{
    private const int BurstInSeconds = 10;

    /// <summary>How many senders are kept before those whose buckets have refilled are forgotten.</summary>
    private const int KeptSenders = 10_000;

    private readonly double perSecond = perSecond > 0 ? perSecond : throw new ArgumentOutOfRangeException(nameof(perSecond));
    private readonly double tokenLimit = Math.Ceiling(perSecond * BurstInSeconds);
    private readonly Dictionary<string, Bucket> buckets = [];

    /// <summary>Takes as many turns as a thing weighs; one weighing more than the bucket holds takes it whole.</summary>
    public bool TryPass(string sender, int turns = 1)
    {
        var now = clock.GetUtcNow();
        var wanted = Math.Min(turns, tokenLimit);
        lock (buckets)
        {
            if (!buckets.TryGetValue(sender, out var bucket))
            {
                if (buckets.Count >= KeptSenders)
                    ForgetRefilled(now);
                bucket = new Bucket(tokenLimit, now);
            }

            var held = Refilled(bucket, now);
            var passes = held >= wanted;
            buckets[sender] = new Bucket(passes ? held - wanted : held, now);
            return passes;
        }
    }

    // A clock set back refills nothing rather than emptying the bucket.
    private double Refilled(Bucket bucket, DateTimeOffset now) =>
        Math.Min(tokenLimit, bucket.Tokens + (Math.Max(0, (now - bucket.At).TotalSeconds) * perSecond));

    private void ForgetRefilled(DateTimeOffset now)
    {
        foreach (var (sender, bucket) in buckets)
        {
            if (Refilled(bucket, now) >= tokenLimit)
                buckets.Remove(sender);
        }
    }

    private readonly record struct Bucket(double Tokens, DateTimeOffset At);
}
