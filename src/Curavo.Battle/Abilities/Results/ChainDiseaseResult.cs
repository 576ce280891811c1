namespace Curavo.Battle.Abilities.Results;

/// <summary>The hit on one link of a chain.</summary>
public sealed record ChainDiseaseResult(Disease Disease, HitDiseaseResult HitDiseaseResult) : ResultBase;
