namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Takes the buffs it is handed off doctors. It finds none by itself, as doctors carry no buffs in battle.</summary>
public sealed class DoctorRemoveBuff(AbilityActionData row)
    : StageAbilitySquadAction<DoctorRemoveBuffResult>(row, parameterIndex: 0, tagsOpponentsAndPriorities: true)
{
    public IReadOnlyList<DoctorRemoveBuffResult> AllDoctorRemoveBuffResults => Results;

    protected override IEnumerable<DoctorRemoveBuffResult> ComputeResults() => [];

    protected override void Apply(DoctorRemoveBuffResult result)
    {
        if (result.Success)
        {
            result.Member.RemoveBuff(result.ActiveBuffInfo);
            AffectedSquadMembers.Add(result.Member);
        }
    }
}
