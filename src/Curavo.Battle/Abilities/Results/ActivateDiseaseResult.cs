namespace Curavo.Battle.Abilities.Results;

/// <summary>A held disease striking its system.</summary>
public sealed record ActivateDiseaseResult(Disease Disease, float SystemDamage) : ResultBase;
