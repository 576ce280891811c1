namespace Curavo.Battle.Abilities.Results;

/// <summary>A buff shown on a doctor; without success the doctor resists it.</summary>
public sealed record DoctorBuffResult(SquadMember Member, BuffType BuffType, int TurnCount, bool Success, bool IsChain)
    : ResultBase;
