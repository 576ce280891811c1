using Curavo.Battle.Abilities.Scripts;

namespace Curavo.Game.Effects;

/// <summary>Shows diseases taken from the opponent: a trail to each, and the disease is freed when it lands.</summary>
public sealed class UncaptureEffect : AbilityEffectBase
{
    public override void Execute(StageAbilityAction action)
    {
        base.Execute(action);
        waitTime = 0;
        if (action is UncaptureAction uncapture)
        {
            foreach (var result in uncapture.AllUncaptureDiseaseResults)
            {
                var flight = PlanFlight(Caster, NodeOf(result.Disease));
                After(waitTime, () => ShowEffect(Caster, result));
                waitTime += flight + TimeBetweenAction;
            }
        }

        AbilityCompleted(waitTime);
    }

    /// <summary>Plays one uncapture from the caster; the member argument is not used.</summary>
    public void ShowEffect(SquadMember member, UncaptureDiseaseResult diseaseResult)
    {
        LandOn(Caster, NodeOf(diseaseResult.Disease), diseaseResult, Texts.Get("Stage.InfoText.Uncapture", diseaseResult.RemovedDamage), "Devolve");
        SoundManager.Play("HealthConditionPanel_ZoomIn");
    }
}
