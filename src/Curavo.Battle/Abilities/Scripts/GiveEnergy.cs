/*
 * Changes the energy of every ability that the selected doctors have. The number of doctors comes
 * from the attributes for the play and the amount from those for each doctor, and Apply adds that
 * same amount to each of the doctor's abilities.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Adds energy to every ability of some doctors.</summary>
public sealed class GiveEnergy(AbilityActionData row)
    : StageAbilitySquadAction<GiveEnergyResult>(row, parameterIndex: 0, tagsOpponentsAndPriorities: false)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2));

    public IReadOnlyList<GiveEnergyResult> AllEnergyResult => Results;

    /// <summary>
    /// The amount is cut to a whole number before the zero test, so 0.9 becomes 0 and is dropped.
    /// </summary>
    protected override IEnumerable<GiveEnergyResult> ComputeResults() =>
        GetSquadMembersSelection((int)attributes.ForPlay(this).Count)
            .Select(member => new GiveEnergyResult(member, (int)attributes.ForMember(this, member).EnergyCount))
            .Where(result => result.EnergyCount != 0);

    /// <summary>
    /// No bound is applied here, and a negative amount lowers the energy.
    /// </summary>
    protected override void Apply(GiveEnergyResult result)
    {
        foreach (var status in result.Member.AbilitiesEnergy)
        {
            status.CurrentEnergy += result.EnergyCount;
        }
    }

    private readonly record struct AbilityAttributes(float EnergyCount, float Count);
}
