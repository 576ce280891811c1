/*
 * Attaches a timed effect of one configured type to selected diseases. The constructor reads the
 * effect type, the way diseases are chosen and, if needed, the list of systems. ComputeResults
 * evaluates value and days once, so all the diseases in a play get identical figures, and Apply
 * adds the effect and records the disease as affected.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Lays a timed lock, discount or damage bonus on diseases.</summary>
public sealed class RealtimeDiseaseEffect : StageAbilityDiseaseAction<RealtimeDiseaseEffectResult>
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes;

    /// <summary>
    /// Entry 0 holds the effect type, so the disease choice is read from entry 1.
    /// </summary>
    public RealtimeDiseaseEffect(AbilityActionData row)
        : base(row, StageAbilityInputType.Disease, parameterIndex: 1)
    {
        attributes = new(row, values => new(values.Val1, values.Val2, values.Val3));
        EffectType = row.ReadName<RealtimeDiseaseEffectType>(0);
        // Entry 2 is read as systems only for SpecifySystem; with other choices the list stays
        // empty.
        SpecifiedSystems = Parameter == DiseaseSelectionParam.SpecifySystem ? row.ReadSystems(2) : [];
        // Only choices that need a target from the player ask for input, and the remaining ones
        // resolve without it.
        StageAbilityInputType = Parameter switch
        {
            DiseaseSelectionParam.Select or DiseaseSelectionParam.SelectChain => StageAbilityInputType.Disease,
            DiseaseSelectionParam.RandomSystem => StageAbilityInputType.System,
            _ => StageAbilityInputType.Undefined,
        };
    }

    public RealtimeDiseaseEffectType EffectType { get; }

    public IReadOnlyList<RealtimeDiseaseEffectResult> AllRealtimeDiseaseEffectResults => Results;

    protected override IEnumerable<RealtimeDiseaseEffectResult> ComputeResults()
    {
        var values = attributes.ForPlay(this);
        return GetDiseaseSelection((int)values.Count)
            .Select(disease => new RealtimeDiseaseEffectResult(disease, EffectType, values.Value, (int)values.DaysCount));
    }

    protected override void Apply(RealtimeDiseaseEffectResult result)
    {
        // The duration is turned into an expiry day at landing.
        result.Disease.AddEffect(Source, GetExpiryDay(result.DaysCount), result.Type, result.Value);
        AffectedDiseases.Add(result.Disease);
    }

    private readonly record struct AbilityAttributes(float DaysCount, float Value, float Count);
}
