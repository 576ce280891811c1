namespace Curavo.Battle.Abilities.Results;

/// <summary>A doctor called in, and that doctor's hits.</summary>
public sealed record AssistResult(SquadMember Member, IReadOnlyList<HitDiseaseResult> HitDiseaseResult) : ResultBase;
