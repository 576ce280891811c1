/*
 * Puts a timed lock on selected diseases in the name of the source side. Count and duration are
 * evaluated once for the play, so all the diseases in one play get the same number of days.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Locks diseases against the other side for some days.</summary>
public sealed class LockDisease(AbilityActionData row)
    : StageAbilityDiseaseAction<LockDiseaseResult>(row, StageAbilityInputType.Undefined)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2));

    public IReadOnlyList<LockDiseaseResult> AllLockDiseaseResults => Results;

    protected override IEnumerable<LockDiseaseResult> ComputeResults()
    {
        var values = attributes.ForPlay(this);
        var days = (int)values.TurnCount;
        // With zero or negative days, no selection is made at all.
        return days > 0 ? GetDiseaseSelection((int)values.Count).Select(disease => new LockDiseaseResult(disease, days)) : [];
    }

    protected override void Apply(LockDiseaseResult result)
    {
        // The expiry day is worked out when the lock lands, not when it is computed. The final 0
        // fills the effect's value.
        result.Disease.AddEffect(Source, GetExpiryDay(result.TurnCount), RealtimeDiseaseEffectType.Lock, 0);
        AffectedDiseases.Add(result.Disease);
    }

    private readonly record struct AbilityAttributes(float TurnCount, float Count);
}
