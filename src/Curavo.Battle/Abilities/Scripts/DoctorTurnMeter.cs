/*
 * Pushes the turn meters of selected doctors forward or, for a negative share, back.
 * ComputeResults turns the share into points of each doctor's own threshold, and Apply adds those
 * points for successful results only. Subclasses change the size of the move through
 * MultiplyValueBy and inherit everything else.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Moves doctors' turn meters by a share of a full meter.</summary>
public class DoctorTurnMeter : StageAbilitySquadAction<DoctorTurnMeterResult>
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes;

    public DoctorTurnMeter(AbilityActionData row)
        : base(row, parameterIndex: 0, tagsOpponentsAndPriorities: true)
    {
        attributes = new(row, values => new(values.Val1, values.Val2));
        IgnoreExclude = row.Parameters[1] == nameof(IgnoreExclude);
    }

    public IReadOnlyList<DoctorTurnMeterResult> AllDoctorTurnMeterResults => Results;

    public override bool ProducedResult => Executed && Results.Any(result => result.Success);

    /// <summary>
    /// This factor scales each doctor's share as results are computed. If an override returns 0,
    /// every share becomes 0 and no results are yielded.
    /// </summary>
    protected virtual int MultiplyValueBy => 1;

    protected override IEnumerable<DoctorTurnMeterResult> ComputeResults()
    {
        foreach (var member in GetSquadMembersSelection((int)attributes.ForPlay(this).Count))
        {
            var share = attributes.ForMember(this, member).Amount * MultiplyValueBy;
            if (share != 0)
            {
                // A share of 0.25 with a threshold of 1000 gives 250 points and a percent value of
                // 25.
                yield return new DoctorTurnMeterResult(
                    member, (int)(share * member.Threshold), share * 100, Accepts(member), IsChain);
            }
        }
    }

    protected override void Apply(DoctorTurnMeterResult result)
    {
        // Results that were refused stay in the list but neither move the meter nor mark the
        // doctor as affected.
        if (result.Success)
        {
            result.Member.Increment(result.Amount, true);
            AffectedSquadMembers.Add(result.Member);
        }
    }

    private readonly record struct AbilityAttributes(float Amount, float Count);
}
