/*
 * Plays a build-up on the map node of each diseased result, then raises that result and shows its
 * text, sound and animation according to its type. Ready starts all the build-ups in one pass,
 * with no stagger between them, and hands each one ShowEffectReady as its callback, so the node
 * and result are paired before any time passes. The side's colour comes from isCure when the
 * callback runs.
 */
using Curavo.Battle.Abilities.Scripts;
using static Curavo.Game.Effects.EffectTargets;

namespace Curavo.Game.Effects;

/// <summary>Shows realtime effects laid on diseases (offence up, price cut, lock) on their map nodes.</summary>
public sealed class RealtimeDiseaseEffectUI : AbilityEffectBase
{
    private const float ReadyAfter = 0.75f;

    public override void Ready()
    {
        waitTime = 0.5f;
        if (stageAbilityAction is RealtimeDiseaseEffect effect)
        {
            foreach (var result in effect.AllRealtimeDiseaseEffectResults)
            {
                // A disease with no node on the map is passed over: it is neither shown nor applied.
                if (DiseaseNode(result.Disease) is { } node)
                {
                    Anticipate(AbilityAnimationType.HexAnticipation, node.Node, true, -1, isCure, ReadyAfter, () => ShowEffectReady(node, result));
                }
            }
        }

        AbilityCompleted(0.6f);
    }

    private void ShowEffectReady(HealthConditionNodeBase2D node, RealtimeDiseaseEffectResult result)
    {
        // Raised ahead of the switch, so a result that shows nothing, such as CostDown on a node
        // that is not available, is still reported.
        RaiseDamageReady(result);
        var side = isCure ? StageMode.Cure : StageMode.Kill;
        var available = node.NodeState?.State == AvailabilityState.Available;
        var percent = StringUtils.Percent(result.Value);
        switch (result.Type)
        {
            // Only the text depends on availability; the sound and the fire play on any node.
            case RealtimeDiseaseEffectType.OffenceUp:
                if (available)
                    InfoTexts?.ShowInfoTextOnDisease(node, Texts.Get("Stage.InfoText.OffenceUp", percent), TextDirection.Up, side);
                Sound("OffenseUp");
                node.ShowFire(side);
                break;
            // Here the guard covers the whole case, so an unavailable node gets no text, sound or
            // sparkle.
            case RealtimeDiseaseEffectType.CostDown when available:
                var key = isCure ? "Stage.InfoText.CostDiseaseDownUser" : "Stage.InfoText.CostDiseaseDownOpponent";
                InfoTexts?.ShowInfoTextOnDisease(node, Texts.Get(key, percent), TextDirection.Up, side);
                Sound("OffenseDown");
                Animation(AbilityAnimationType.PositiveSparkle, node.Node, true, 1.5f);
                break;
            case RealtimeDiseaseEffectType.Lock:
                InfoTexts?.ShowInfoTextOnDisease(node, Texts.Get("Stage.InfoText.Lock"), TextDirection.Up, StageMode.Kill);
                Animation(AbilityAnimationType.Shield, node.Node, true, -1);
                Sound("Shield");
                break;
        }
    }
}
