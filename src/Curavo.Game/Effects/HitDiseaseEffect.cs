using Curavo.Battle.Abilities.Scripts;

namespace Curavo.Game.Effects;

/// <summary>
/// Shows a hit on diseases: a trail flies from the doctor to each disease's node, and the damage lands, with its
/// number, when the trail arrives. Damage that spills over onto a further disease gets a trail of its own.
/// </summary>
public class HitDiseaseEffect : AbilityEffectBase
{
    /// <summary>The pause after a normal hit, beyond the shared one.</summary>
    private const float HitPause = 0.1f;

    /// <summary>Helping doctors leave longer between their hits, for their portraits to be seen.</summary>
    private const float AssistPause = 1.4f;

    private const string Landed = "HealthConditionPanel_Node_Bought";

    public override void Execute(StageAbilityAction action)
    {
        base.Execute(action);
        waitTime = 0;
        if (action is HitDisease hit)
        {
            HitAllDiseases(action, hit.HitDiseaseResults, Caster);
        }

        AbilityCompleted(waitTime + TimeBetweenAction + HitPause);
    }

    /// <summary>Schedules the hits of one doctor, after those already scheduled.</summary>
    public void HitAllDiseases(StageAbilityAction action, IReadOnlyList<HitDiseaseResult> alldiseases, SquadMember useSquadMember)
    {
        var isAssist = this is AssistEffect;
        foreach (var result in alldiseases)
        {
            // A helper's hit on a disease that is already captured is neither shown nor applied.
            if (isAssist && action.Stage.ConditionManager.ActiveDisease.ContainsKey(result.Disease))
            {
                continue;
            }

            var flight = PlanFlight(useSquadMember, NodeOf(result.Disease));
            if (result.IsOverflow)
            {
                After(waitTime, () => ShowOverflow(result, useSquadMember));
                waitTime += flight + TimeBetweenAction;
            }
            else
            {
                After(waitTime, () => ShowHitDisease(result, useSquadMember, flight));
                waitTime += flight + TimeBetweenAction + HitPause + (isAssist ? AssistPause : 0);
            }
        }
    }

    /// <summary>Plays one hit; once the battle is over, a normal hit is neither shown nor applied.</summary>
    public virtual void ShowHitDisease(HitDiseaseResult diseaseResult, SquadMember member, float timeForTrail)
    {
        if (StageManager.Instance() is not { StageIsOver: false })
        {
            return;
        }

        var text = diseaseResult.MasteryDamage != 0
            ? Texts.Get("Stage.InfoText.DamageMastery", Texts.Number(diseaseResult.BaseDamage + diseaseResult.MasteryDamage), Texts.Number(diseaseResult.MasteryDamage))
            : Texts.Get("Stage.InfoText.Damage", Texts.Number(diseaseResult.BaseDamage));
        LandOn(member, NodeOf(diseaseResult.Disease), diseaseResult, text, Landed);
        SoundManager.Play("HealthConditionPanel_ZoomIn");
    }

    /// <summary>Plays one overflow hit, which lands even after the battle is over.</summary>
    public void ShowOverflow(HitDiseaseResult endResult, SquadMember member) =>
        LandOn(member, NodeOf(endResult.Disease), endResult, Texts.Get("Stage.InfoText.Overflow", Texts.Number(endResult.TotalDamage)), Landed);
}
