namespace Curavo.Tools.Bench;

/// <summary>Order statistics of timed frames.</summary>
public static class FrameTimes
{
    public static double Median(IReadOnlyCollection<double> times) => Percentile(times, 0.5);

    /// <summary>The time that the given share of the frames stays within; zero for no frames.</summary>
    public static double Percentile(IReadOnlyCollection<double> times, double share) =>
        times.Count == 0 ? 0 : times.Order().ElementAt(Math.Min(times.Count - 1, (int)(times.Count * share)));
}
