namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Undoes damage that the opponent has put into diseases it has not captured yet, even to below zero.</summary>
public sealed class HealDisease(AbilityActionData row)
    : StageAbilityDiseaseAction<HealDiseaseResult>(row, StageAbilityInputType.SelectOpponentDiseaseWithDamage)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2));

    public HealDiseaseValueType ValueType { get; } = row.ReadName(1, HealDiseaseValueType.DamageBase);

    public IReadOnlyList<HealDiseaseResult> AllHealDiseaseResults => Results;

    protected override IEnumerable<HealDiseaseResult> ComputeResults()
    {
        var candidates = AllDiseases.Where(disease => !Conditions.HasCondition(disease) && IsDamaged(disease));
        foreach (var disease in GetDiseaseSelection((int)attributes.ForPlay(this).Count, candidates).Where(IsDamaged))
        {
            // The disease is not passed, so a tier condition looks at what the ability has hit before.
            var values = attributes.EvaluateCondition(this, SelectedSquadMember, disease.TargetSystem);
            var basis = ValueType == HealDiseaseValueType.KnowledgeBase
                ? StageAbility.SquadMember.Stats.Knowledge.Value
                : Conditions.GetBalance(disease, Source.Opponent);
            yield return new HealDiseaseResult(disease, BattleMath.Round(values.Value * basis));
        }
    }

    protected override void Apply(HealDiseaseResult result)
    {
        Conditions.HitDisease(result.Disease, Source.Opponent, -result.RemovedDamage);
        AffectedDiseases.Add(result.Disease);
    }

    private bool IsDamaged(Disease disease) => Conditions.GetBalance(disease, Source.Opponent) > 0;

    private readonly record struct AbilityAttributes(float Value, float Count);
}
