namespace Curavo.Battle.Abilities.Results;

/// <summary>Damage taken out of the opponent's balance on a disease.</summary>
public sealed record HealDiseaseResult(Disease Disease, int RemovedDamage) : ResultBase;
