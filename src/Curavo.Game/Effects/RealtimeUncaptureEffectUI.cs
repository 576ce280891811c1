/*
 * Waits half a second, builds up on the node of each disease taken back, then raises the result
 * and shows the damage removed. The delays are equal, so all diseases go together, with
 * ShowEffectReady as the last step of each.
 */
using System.Globalization;
using Curavo.Battle.Abilities.Scripts;
using static Curavo.Game.Effects.EffectTargets;

namespace Curavo.Game.Effects;

/// <summary>Shows diseases taken back from their holders: a build-up on each node, then the damage removed.</summary>
public sealed class RealtimeUncaptureEffectUI : AbilityEffectBase
{
    private const float ReadyAfter = 0.5f;

    public override void Ready()
    {
        waitTime = 0.5f;
        if (stageAbilityAction is RealtimeUncapture uncapture)
        {
            var results = uncapture.AllUncaptureDiseaseResults;
            ZKLogger.Log("UNCAPTURE CALLED WITH " + results.Count + " DISEASES");
            foreach (var result in results)
            {
                // Such a result is dropped whole: no build-up, and it is not raised.
                if (result.Disease is null)
                {
                    continue;
                }

                var node = DiseaseNode(result.Disease);
                // The node's selection is read once the delay has run, so a disease selected in
                // the meantime gets the 1.4.
                After(waitTime, () => Anticipate(
                    AbilityAnimationType.HexAnticipation,
                    node?.Node,
                    true,
                    node?.IsSelected == true ? 1.4f : -1,
                    isCure,
                    ReadyAfter,
                    () => ShowEffectReady(node, result)));
            }
        }

        AbilityCompleted(0.6f);
    }

    private void ShowEffectReady(HealthConditionNodeBase2D? node, UncaptureDiseaseResult result)
    {
        // Raised with or without a node; only the text needs one, and the sound below plays either
        // way.
        RaiseDamageReady(result);
        if (node is not null)
        {
            var text = Texts.Get("Stage.InfoText.Uncapture", result.RemovedDamage.ToString(CultureInfo.InvariantCulture));
            InfoTexts?.ShowInfoTextOnDisease(node, text, TextDirection.Up, StageMode.Kill);
        }

        Sound("Devolve");
    }
}
