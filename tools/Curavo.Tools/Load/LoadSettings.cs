namespace Curavo.Tools.Load;

/// <summary>What a load test asks of a server.</summary>
internal sealed record LoadSettings(int Players, int Seconds, int Rate, double LongestP99, Uri? Server, string? Database)
{
    /// <summary>How much of the asked rate must be reached: the first calls of each player start out of step.</summary>
    public const double RateReached = 0.98;

    public static readonly TimeSpan EmptyRequestTime = TimeSpan.FromSeconds(2);
}
