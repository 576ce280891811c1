namespace Curavo.Battle.Abilities.Results;

/// <summary>A disease locked against the other side for <paramref name="TurnCount"/> days.</summary>
public sealed record LockDiseaseResult(Disease Disease, int TurnCount) : ResultBase;
