/*
 * Spreads damage from the selected disease along an ordered chain of followers. ComputeResults
 * yields nothing unless the chain rule is on, a disease is selected and its system is in play.
 * Each link gets its own hit, forecast with the stats of the ability's doctor, and Apply lands
 * that hit through HitDisease.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Carries a hit down the diseases that follow the selected one.</summary>
public sealed class ChainDisease(AbilityActionData row) : StageAbilityAction<ChainDiseaseResult>(row)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2));

    public IReadOnlyList<ChainDiseaseResult> AllChainDiseaseResult => Results;

    protected override IEnumerable<ChainDiseaseResult> ComputeResults()
    {
        if (!Stage.Rules.DoChainLightning || SelectedDisease is not { } start || !Stage.IsInPlay(start.TargetSystem))
        {
            yield break;
        }

        var values = attributes.ForPlay(this);
        var chain = AbilityHelper.BuildChainOrder(start, Conditions.HealthConditionDictionary);
        for (var index = 0; index < values.DiseaseCount && index < chain.Count; index++)
        {
            var link = chain[index];
            // This overwrites the values that the loop condition reads, so each link's own
            // DiseaseCount decides whether the chain goes on. A play count of 3 followed by a
            // first link that evaluates to 1 stops after one hit.
            values = attributes.EvaluateCondition(this, SelectedSquadMember, GetSelectedSystemByDefault(), link);
            var hit = HitDisease.ComputeDiseaseDamage(Source, StageAbility.SquadMember, link, values.Damage);
            yield return new ChainDiseaseResult(link, hit);

            // The index carries on into the new chain, so a capture skips that chain's first links.
            if (hit.IsCaptured)
            {
                chain = AbilityHelper.BuildChainOrder(link, Conditions.HealthConditionDictionary);
            }
        }
    }

    protected override void Apply(ChainDiseaseResult result) => HitDisease.Land(this, result.HitDiseaseResult);

    private readonly record struct AbilityAttributes(float DiseaseCount, float Damage);
}
