/*
 * Turns diseases that the source side already holds into immediate damage on their systems.
 * ComputeResults picks the diseases and fixes a damage figure for each, and Apply later passes
 * that stored figure to the system's turn without asking for the forecast again. The count of
 * picks comes from the attributes for the whole play, while the multiplier is evaluated anew for
 * each disease.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Makes diseases that the side holds strike their system at once, by the system's forecast of their damage.</summary>
public sealed class ActivateDisease(AbilityActionData row)
    : StageAbilityDiseaseAction<ActivateDiseaseResult>(row, StageAbilityInputType.SelectOwnedDisease)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2));

    public IReadOnlyList<ActivateDiseaseResult> AllActivateDiseaseResult => Results;

    public override void Ability_ActivationCompleted() => AllPotentialChoices = [.. Conditions.GetDiseasesHeldBy(Source)];

    protected override IEnumerable<ActivateDiseaseResult> ComputeResults()
    {
        foreach (var disease in GetDiseaseSelection((int)attributes.ForPlay(this).Count, Conditions.GetDiseasesHeldBy(Source)))
        {
            var values = attributes.EvaluateCondition(this, SelectedSquadMember, GetSelectedSystemByDefault(), disease);
            // The first attribute value scales the forecast, so a forecast of 200 with a factor of
            // 0.5 stores 100.
            var damage = Stage.GetRequiredSystemTurn(disease.TargetSystem).GetNextDamage(Source, disease).Total * values.Damage;
            // A picked disease whose forecast or factor is zero yields no result, so fewer results
            // than the count can come out.
            if (damage > 0)
            {
                yield return new ActivateDiseaseResult(disease, damage);
            }
        }
    }

    protected override void Apply(ActivateDiseaseResult result) =>
        Stage.GetRequiredSystemTurn(result.Disease.TargetSystem).HitSystem(Source, result.SystemDamage);

    private readonly record struct AbilityAttributes(float Damage, float Count);
}
