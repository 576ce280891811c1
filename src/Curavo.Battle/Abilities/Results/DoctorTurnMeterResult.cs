namespace Curavo.Battle.Abilities.Results;

/// <summary>A move of a doctor's turn meter; without success the doctor resists it.</summary>
public sealed record DoctorTurnMeterResult(SquadMember Member, int Amount, float PercentValue, bool Success, bool IsChain)
    : ResultBase;
