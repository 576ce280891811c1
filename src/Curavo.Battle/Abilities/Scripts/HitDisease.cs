namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Deals the doctor's damage to diseases; a capture can spill its excess over into a follower.</summary>
public sealed class HitDisease(AbilityActionData row)
    : StageAbilityDiseaseAction<HitDiseaseResult>(row, StageAbilityInputType.Disease)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2, values.Val3));

    public IReadOnlyList<HitDiseaseResult> HitDiseaseResults => Results;

    /// <summary>One doctor's hit: knowledge times the ability's factor, then times the doctor's mastery of the system.</summary>
    public static HitDiseaseResult ComputeDiseaseDamage(
        IStagePlayer source, SquadMember sourceMember, Disease disease, float abilityStat)
    {
        var stats = sourceMember.Stats;
        var baseDamage = BattleMath.Round(stats.Knowledge.Value * abilityStat);
        var mastery = stats.Masteries.TryGetValue(disease.TargetSystem, out var stat) ? stat.Value : 1;
        var total = BattleMath.Round(mastery * baseDamage);
        return SetActivateOnCapture(source, new HitDiseaseResult(disease, baseDamage, total - baseDamage));
    }

    /// <summary>The hit with its forecast filled in: whether it captures, and what the capture does to the system.</summary>
    public static HitDiseaseResult SetActivateOnCapture(IStagePlayer source, HitDiseaseResult result)
    {
        var stage = source.GetStage();
        if (!stage.Rules.DoDiseaseActivation || GetExcess(source, result) < 0)
        {
            return result;
        }

        var disease = result.Disease;
        var factor = disease.DiseaseMetaData.ActivateOnCapture;
        if (factor <= 0)
        {
            return result with { IsCaptured = true };
        }

        disease.ActivatedOnCapture = true;
        var forecast = stage.GetRequiredSystemTurn(disease.TargetSystem).GetNextDamage(source, disease);
        return result with { IsCaptured = true, ActivateDamage = forecast.Total * factor };
    }

    /// <summary>
    /// Applies a hit for an action. The disease counts as affected even if a lock or a capture got there first.
    /// </summary>
    internal static void Land(StageAbilityAction action, HitDiseaseResult hit)
    {
        action.Stage.ConditionManager.HitDisease(hit.Disease, action.Source, hit.TotalDamage);
        if (hit.ActivateDamage > 0)
        {
            action.Stage.GetRequiredSystemTurn(hit.Disease.TargetSystem).HitSystem(action.Source, hit.ActivateDamage);
            hit.Disease.ActivatedOnCapture = true;
        }

        action.AffectedDiseases.Add(hit.Disease);
    }

    protected override IEnumerable<HitDiseaseResult> ComputeResults()
    {
        var count = (int)attributes.ForPlay(this).Count;
        if (Parameter == DiseaseSelectionParam.Random)
        {
            SelectedSystem = SystemName.Undefined;
        }

        foreach (var disease in GetDiseaseSelection(count))
        {
            var values = attributes.ForDisease(this, disease);
            if (values.Damage <= 0)
            {
                continue;
            }

            var hit = ComputeDiseaseDamage(Source, StageAbility.SquadMember, disease, values.Damage);
            yield return hit;

            if (values.Overflow > 0 && hit.IsCaptured && DrawFreeFollower(disease) is { } next)
            {
                var spill = (int)(values.Overflow * GetExcess(Source, hit));
                yield return SetActivateOnCapture(Source, new HitDiseaseResult(next, spill, 0, IsOverflow: true));
            }
        }
    }

    protected override void Apply(HitDiseaseResult result) => Land(this, result);

    /// <summary>How far the hit would go past a capture; negative when it falls short.</summary>
    private static int GetExcess(IStagePlayer source, HitDiseaseResult hit) =>
        source.GetStage().ConditionManager.GetBalance(hit.Disease, source) + hit.TotalDamage - hit.Disease.DiseaseHealth(source);

    private Disease? DrawFreeFollower(Disease disease) =>
        disease.GetNextDiseases(Conditions.HealthConditionDictionary)
            .Where(next => !Conditions.HasCondition(next))
            .Draw(1)
            .FirstOrDefault();

    private readonly record struct AbilityAttributes(float Damage, float Count, float Overflow);
}
