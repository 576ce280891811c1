/*
 * Frees diseases that are locked for the source side. Candidates are narrowed to those locked
 * diseases before the selection takes its count, and Apply clears the lock on each chosen disease
 * on behalf of the source.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Lifts the other side's locks from diseases.</summary>
public sealed class ClearLockDisease : StageAbilityDiseaseAction<ClearLockDiseaseResult>
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes;

    public ClearLockDisease(AbilityActionData row)
        : base(row, StageAbilityInputType.SelectDiseaseWithLock)
    {
        attributes = new(row, values => new(values.Val1));
        // When the parameter asks for a system, the input type set by the base constructor is
        // kept; otherwise the player is asked for a disease with a lock.
        if (!Parameter.AsksForSystem())
        {
            StageAbilityInputType = StageAbilityInputType.SelectDiseaseWithLock;
        }
    }

    public IReadOnlyList<ClearLockDiseaseResult> AllClearLockDiseaseResults => Results;

    protected override IEnumerable<ClearLockDiseaseResult> ComputeResults() =>
        GetDiseaseSelection((int)attributes.ForPlay(this).Count, AllDiseases.Where(disease => disease.IsLockedForPlayer(Source)))
            .Select(disease => new ClearLockDiseaseResult(disease));

    protected override void Apply(ClearLockDiseaseResult result) => result.Disease.ClearLock(Source);

    private readonly record struct AbilityAttributes(float Count);
}
