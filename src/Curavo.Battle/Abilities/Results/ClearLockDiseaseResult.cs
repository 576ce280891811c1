namespace Curavo.Battle.Abilities.Results;

/// <summary>A disease freed of the other side's locks.</summary>
public sealed record ClearLockDiseaseResult(Disease Disease) : ResultBase;
