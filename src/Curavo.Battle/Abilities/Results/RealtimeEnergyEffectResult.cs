namespace Curavo.Battle.Abilities.Results;

/// <summary>Energy added to a side; a negative amount takes it away.</summary>
public sealed record RealtimeEnergyEffectResult(IStagePlayer PlayerAffected, int Amount) : ResultBase;
