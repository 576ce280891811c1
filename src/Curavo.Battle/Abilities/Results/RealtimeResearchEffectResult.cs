namespace Curavo.Battle.Abilities.Results;

/// <summary>Research points added to a side; a negative amount takes them away.</summary>
public sealed record RealtimeResearchEffectResult(IStagePlayer PlayerAffected, int Amount) : ResultBase;
