// A type of another owner that these effects need; it lives in its owner's namespace.
#pragma warning disable IDE0130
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
