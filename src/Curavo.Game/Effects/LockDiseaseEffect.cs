using Curavo.Battle.Abilities.Scripts;

namespace Curavo.Game.Effects;

/// <summary>Shows diseases locked: a shield goes up over each node in turn, and the lock takes hold at once.</summary>
public sealed class LockDiseaseEffect : AbilityEffectBase
{
    private const float BetweenLocks = 0.4f;

    // The base step is not taken: a lock flies no trail, so it needs neither the side nor the look.
    public override void Execute(StageAbilityAction action) => Ready(action);

    public void Ready(StageAbilityAction action)
    {
        var delay = 0f;
        if (action is LockDisease lockDisease)
        {
            foreach (var result in lockDisease.AllLockDiseaseResults)
            {
                var node = NodeOf(result.Disease);
                After(delay, () => ShowEffect(node, result));
                delay += BetweenLocks;
            }
        }

        AbilityCompleted(delay + BetweenLocks);
    }

    /// <summary>Locks one disease, with its text, its markers, a shield and a sound, all at once.</summary>
    public void ShowEffect(HealthConditionNodeBase2D? node, LockDiseaseResult result)
    {
        ShowOnDisease(node, Texts.Get("Stage.InfoText.Lock"));
        RaiseDamageReady(result);
        if (node is not null)
        {
            node.Node.GetInChildren<RealtimeDiseaseEffectWatchUI>(includeInactive: true)?.UpdateLock(true);
            Manager?.ShowAnimation(AbilityAnimationType.Shield, node.Node, true);
        }

        SoundManager.Play("Shield");
    }
}
