namespace Curavo.Game.Effects;

public partial class HitDiseaseEffect : AbilityEffectBase
{
    public void HitAllDiseases(StageAbilityAction action, IReadOnlyList<HitDiseaseResult> alldiseases, SquadMember useSquadMember)
    {
    }

    public virtual void ShowHitDisease(HitDiseaseResult diseaseResult, SquadMember member, float timeForTrail)
    {
    }
}
