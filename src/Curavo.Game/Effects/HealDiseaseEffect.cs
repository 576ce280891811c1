using Curavo.Battle.Abilities.Scripts;

namespace Curavo.Game.Effects;

/// <summary>
/// Shows a heal: a trail to each disease, and the damage comes off when it lands. A heal in the system in view leaves
/// sooner than one in another; the node itself shows the healed amount.
/// </summary>
public sealed class HealDiseaseEffect : AbilityEffectBase
{
    private const float BeforeHitInView = 0.25f;
    private const float BeforeHitElsewhere = 0.5f;

    public override void Execute(StageAbilityAction action)
    {
        base.Execute(action);
        waitTime = 0;
        var current = StageManager.Instance()?.AnatomyManager?.CurrentOverSystem ?? SystemName.Undefined;
        if (action is HealDisease heal)
        {
            foreach (var result in heal.AllHealDiseaseResults)
            {
                waitTime += result.Disease.TargetSystem == current ? BeforeHitInView : BeforeHitElsewhere;
                var flight = PlanFlight(Caster, NodeOf(result.Disease));
                After(waitTime, () => ShowHealDisease(Caster, result));
                current = result.Disease.TargetSystem;
                waitTime += flight + TimeBetweenAction;
            }
        }

        AbilityCompleted(waitTime);
    }

    /// <summary>Plays one heal from the caster; the member argument is not used.</summary>
    public void ShowHealDisease(SquadMember member, HealDiseaseResult diseaseResult)
    {
        var flight = FlyTo(Caster, NodeOf(diseaseResult.Disease));
        After(flight, () => RaiseDamageReady(diseaseResult));
        SoundManager.Play("HealthConditionPanel_ZoomIn");
    }
}
