namespace Curavo.Battle.Abilities.Scripts;

/// <summary>A script that frees diseases held by the opponent, who loses a share of each one's price.</summary>
public abstract class UncaptureAction(AbilityActionData row)
    : StageAbilityDiseaseAction<UncaptureDiseaseResult>(row, StageAbilityInputType.SelectOpponentOwnedDisease)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2));

    public IReadOnlyList<UncaptureDiseaseResult> AllUncaptureDiseaseResults => Results;

    /// <summary>How many diseases to free, as the values stand for the play or for one disease.</summary>
    protected float GetCount(Disease? disease = null) =>
        (disease is null ? attributes.ForPlay(this) : attributes.ForDisease(this, disease)).Count;

    /// <summary>A selected disease counts only if it is a candidate, or the side could free its own.</summary>
    protected IEnumerable<UncaptureDiseaseResult> FreeAmong(List<Disease> candidates) =>
        GetDiseaseSelection((int)GetCount(), candidates).Where(candidates.Contains).Select(Free);

    protected UncaptureDiseaseResult Free(Disease disease) =>
        new(disease, (int)(attributes.ForDisease(this, disease).HealthPercentage * disease.DiseaseHealth(Source.Opponent)));

    protected override void Apply(UncaptureDiseaseResult result)
    {
        Conditions.UncaptureDisease(result.Disease, Source.Opponent, -result.RemovedDamage);
        result.Disease.ActivatedOnCapture = false;
        result.Disease.ActivatedOnSystemTurn = false;
        AffectedDiseases.Add(result.Disease);
    }

    private readonly record struct AbilityAttributes(float HealthPercentage, float Count);
}
