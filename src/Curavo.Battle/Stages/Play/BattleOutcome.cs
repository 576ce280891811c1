namespace Curavo.Battle.Stages.Play;

/// <summary>How a simulated battle went. <paramref name="UserWon"/> is null when time ran out first.</summary>
public sealed record BattleOutcome(bool? UserWon, float Seconds, StageScore Score, int UserAbilities, int OpponentAbilities);
