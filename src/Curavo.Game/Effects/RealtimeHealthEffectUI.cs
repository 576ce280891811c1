using System.Globalization;
using Curavo.Battle.Abilities.Scripts;
using static Curavo.Game.Effects.EffectTargets;

namespace Curavo.Game.Effects;

/// <summary>Shows realtime health changes of body systems: a build-up on the system's node, then the change on its bar.</summary>
public sealed class RealtimeHealthEffectUI : AbilityEffectBase
{
    private const float ReadyAfter = 0.5f;

    public override void Ready()
    {
        waitTime = 0.5f;
        if (stageAbilityAction is RealtimeHealthEffect effect)
        {
            foreach (var result in effect.AllRealtimeHealthEffectResults)
            {
                var bar = BarOf(result.SystemName);
                var node = SystemNode(result.SystemName);
                After(waitTime, () => Anticipate(
                    AbilityAnimationType.HexAnticipation, node?.Node, true, -1, isCure, ReadyAfter, () => ShowEffectReady(bar, result)));
            }
        }

        AbilityCompleted(0.6f);
    }

    private void ShowEffectReady(SystemBar? bar, RealtimeHealthEffectResult result)
    {
        RaiseDamageReady(result);
        if (bar is null || Player is not { } player)
        {
            return;
        }

        Animation(AbilityAnimationType.PositiveSparkle, bar.Node, true, -1);

        // Kept as the game has it: the acting side counts as 2 for the player and 1 otherwise, against Kill 1 and Cure 2.
        var same = (isUser ? 2 : 1) == (int)player.StageMode;
        var gained = result.Amount >= 1;
        var key = gained
            ? (same ? "Stage.InfoText.KillProgress" : "Stage.InfoText.CureProgress")
            : (same ? "Stage.InfoText.CureProgress.Damage" : "Stage.InfoText.KillProgress.Damage");
        var text = Texts.Get(key, result.PercentValue.ToString(CultureInfo.InvariantCulture));
        InfoTexts?.ShowInfoTextOnSystem(
            bar.Node.Position, gained ? TextDirection.Up : TextDirection.Down, text, same ? StageMode.Cure : StageMode.Kill);
        Sound("OffenseUp");
    }
}
