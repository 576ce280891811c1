namespace Curavo.Battle.Abilities.Results;

/// <summary>A timed effect laid on a disease.</summary>
public sealed record RealtimeDiseaseEffectResult(Disease Disease, RealtimeDiseaseEffectType Type, float Value, int DaysCount)
    : ResultBase;
