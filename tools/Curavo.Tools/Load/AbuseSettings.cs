namespace Curavo.Tools.Load;

/// <summary>What the abuse scenario of a load test asks of the servers.</summary>
/// <param name="Rate">The ordinary players' calls a second, all together.</param>
/// <param name="RequestsPerSecond">The servers' bound on each player, which the abuser floods up to.</param>
internal sealed record AbuseSettings(
    int Players, int Seconds, int QuietSeconds, int Rate, int RequestsPerSecond, string? Database, int Processes);
