namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Asks for an opposing doctor whose buffs to copy, and finds none, as doctors carry no buffs in battle.</summary>
public sealed class CopyBuff : StageAbilitySquadAction<DoctorBuffResult>
{
    public CopyBuff(AbilityActionData row)
        : base(row, parameterIndex: 0, tagsOpponentsAndPriorities: false) =>
        StageAbilityInputType = StageAbilityInputType.EnemySquad;

    public IReadOnlyList<DoctorBuffResult> AllCopyBuffResults => Results;

    protected override IEnumerable<DoctorBuffResult> ComputeResults() => [];

    protected override void Apply(DoctorBuffResult result)
    {
        // The battle runs on days, not turns: a doctor's buff is only shown.
    }
}
