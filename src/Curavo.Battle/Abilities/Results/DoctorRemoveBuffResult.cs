namespace Curavo.Battle.Abilities.Results;

/// <summary>A buff taken off a doctor.</summary>
public sealed record DoctorRemoveBuffResult(
    SquadMember Member, BuffType BuffType, ActiveBuffInfo ActiveBuffInfo, bool Success, bool IsChain) : ResultBase;
