namespace Curavo.Battle.Abilities.Results;

/// <summary>A disease taken from the opponent, with part of what was put into it.</summary>
public sealed record UncaptureDiseaseResult(Disease Disease, int RemovedDamage) : ResultBase;
