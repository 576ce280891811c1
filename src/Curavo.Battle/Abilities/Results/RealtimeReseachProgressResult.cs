namespace Curavo.Battle.Abilities.Results;

/// <summary>A timed change of a side's research income or speed.</summary>
public sealed record RealtimeReseachProgressResult(
    IStagePlayer PlayerAffected, ReseachProgressType Type, float Value, int DaysCount) : ResultBase;
