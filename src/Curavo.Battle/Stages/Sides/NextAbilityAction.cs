namespace Curavo.Battle.Stages.Sides;

/// <summary>The ability that a computer player means to play, with the trial build on which it was judged.</summary>
public sealed record NextAbilityAction(
    SquadMember SquadMember,
    DoctorAbility DoctorAbility,
    int Weight = 0,
    StageAbility? StageAbilityEval = null);
