namespace Curavo.Battle.Abilities.Results;

/// <summary>Energy added to each ability of a doctor.</summary>
public sealed record GiveEnergyResult(SquadMember Member, int EnergyCount) : ResultBase;
