/*
 * Produces turn-based buff results for selected doctors without changing any battle state.
 * ComputeResults needs the buff rule to be on, then rolls the odds for each doctor with that
 * doctor's own attributes. Apply is empty, so the results matter only to whoever reads them and to
 * ProducedResult.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Shows a turn-based buff on doctors.</summary>
public sealed class DoctorBuff : StageAbilitySquadAction<DoctorBuffResult>
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes;

    public DoctorBuff(AbilityActionData row)
        : base(row, parameterIndex: 1, tagsOpponentsAndPriorities: true)
    {
        attributes = new(row, values => new(values.Val1, values.Val2, values.Val3));
        // Entry 0 names the buff, entry 1 goes to the base class for the choice of doctors, and
        // entry 2 must match the word IgnoreExclude exactly to set the flag.
        BuffType = row.ReadName<BuffType>(0);
        IgnoreExclude = row.Parameters[2] == nameof(IgnoreExclude);
    }

    public BuffType BuffType { get; }

    public IReadOnlyList<DoctorBuffResult> AllDoctorBuffResults => Results;

    /// <summary>
    /// Execution alone is not enough: if no result has Success set, the action counts as having
    /// produced nothing.
    /// </summary>
    public override bool ProducedResult => Executed && Results.Any(result => result.Success);

    protected override IEnumerable<DoctorBuffResult> ComputeResults()
    {
        if (!Stage.Rules.DoBuff)
        {
            yield break;
        }

        foreach (var member in GetSquadMembersSelection((int)attributes.ForPlay(this).Count))
        {
            var values = attributes.ForMember(this, member);
            if (DropRoll.Passes(values.Odds) && values.TurnCount > 0)
            {
                // A doctor who does not accept the buff still gets a result, which carries that
                // answer.
                yield return new DoctorBuffResult(member, BuffType, (int)values.TurnCount, Accepts(member), IsChain);
            }
        }
    }

    protected override void Apply(DoctorBuffResult result)
    {
        // The battle runs on days, not turns: the buff is only shown.
    }

    private readonly record struct AbilityAttributes(float TurnCount, float Count, float Odds);
}
