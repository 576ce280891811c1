namespace Curavo.Battle.Abilities.Results;

/// <summary>A side muted for some days, or with none for the rest of the battle.</summary>
public sealed record RealtimeMuteResult(IStagePlayer PlayerAffected, int DaysCount) : ResultBase;
