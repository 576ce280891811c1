using Curavo.Battle.Abilities.Scripts;

namespace Curavo.Game.Effects;

/// <summary>Shows a chain: lightning fans out from the selected disease to each disease of the chain in turn.</summary>
public sealed class ChainDiseaseEffect : AbilityEffectBase
{
    private const float BeforeStrike = 0.2f;
    private const float AfterStrike = 0.55f;
    private const float BarSpeed = 0.5f;

    /// <summary>From the strike to its impact.</summary>
    public float TrailSpeed { get; init; } = 0.5f;

    // The base step is not taken: a chain has no trail, so it needs neither the side nor the look.
    public override void Execute(StageAbilityAction action)
    {
        var delay = 0f;
        if (action is ChainDisease chain)
        {
            foreach (var result in chain.AllChainDiseaseResult)
            {
                delay += BeforeStrike;
                After(delay, () => ShowChainHitDisease(chain.SelectedDisease, result));
                delay += AfterStrike;
            }
        }

        AbilityCompleted(delay);
    }

    /// <summary>Strikes from the selected disease, and lands the link's hit when the lightning arrives.</summary>
    public void ShowChainHitDisease(Disease? startDisease, ChainDiseaseResult chainDiseaseResult)
    {
        var start = NodeOf(startDisease);
        var target = NodeOf(chainDiseaseResult.HitDiseaseResult.Disease);
        if (start is not null && target is not null && Manager is { } manager)
        {
            var strike = manager.ShowAnimation(AbilityAnimationType.LightningStrike, start.Node, true);
            AbilityAnimations.Aim(strike, target.Node.Position);
        }

        After(TrailSpeed, () =>
        {
            RaiseDamageReady(chainDiseaseResult);
            if (target is not null)
            {
                target.UpdateDamage(true, BarSpeed, null);
                Manager?.ShowAnimation(AbilityAnimationType.LightningHit, target.Node, true);
                ShowOnDisease(target, Texts.Get("Stage.InfoText.ChainDamage", Texts.Number(chainDiseaseResult.HitDiseaseResult.TotalDamage)));
            }

            SoundManager.Play("ChainDisease");
        });
    }
}
