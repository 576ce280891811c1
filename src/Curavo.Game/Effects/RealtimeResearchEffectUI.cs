/*
 * Builds up on the research image of the affected side's strip, then raises the result and floats
 * the change over that image. Ready takes two kinds of action: point changes, which are spaced out
 * in time only for a steal, and rate changes, which start at once. The field waitTime serves as
 * the running clock: Steal picks its charge or its trail by it, and its final value goes to
 * AbilityCompleted.
 */
using Curavo.Battle.Abilities.Scripts;
using static Curavo.Game.Effects.EffectTargets;

namespace Curavo.Game.Effects;

/// <summary>
/// Shows research points and research rates changed on the sides' status strips. A steal takes the points from the
/// victim's strip first and flies them to the thief's.
/// </summary>
public sealed class RealtimeResearchEffectUI : AbilityEffectBase
{
    private const float ReadyAfter = 0.5f;

    public override void Ready()
    {
        // The clock has to start at 0, because Steal knows the first result by a start of 0 and
        // the second by a start of 0.5.
        waitTime = 0;
        var caster = stageAbilityAction?.StageAbility.SquadMember;
        if (stageAbilityAction is RealtimeResearchEffect effect)
        {
            foreach (var result in effect.AllResearchEffectResults)
            {
                var display = DisplayOf(result.PlayerAffected);
                // Only a steal moves the clock on, so the results of any other effect type all
                // start at 0.
                var at = waitTime;
                After(at, () => ShowEffect(result.PlayerAffected == Player, display?.ResearchPointImage.Node, () => ShowRealtimeResearchEffect(display, result)));
                if (effect.ReseachEffectType == ReseachEffectType.Steal)
                {
                    Steal(caster, display, at);
                    waitTime += 0.5f;
                }
            }
        }

        if (stageAbilityAction is RealtimeResearchProgress progress)
        {
            foreach (var result in progress.AllResearchEffectResults)
            {
                var display = DisplayOf(result.PlayerAffected);
                ShowEffect(result.PlayerAffected == Player, display?.ResearchPointImage.Node, () => ShowRealtimeResearchProgress(display, result));
            }
        }

        // A steal with two results reaches 1.0 in the loop and 1.5 here, before TimeBetweenAction
        // is added; without a steal the sum here is 0.5.
        waitTime += 0.5f;
        waitTime += TimeBetweenAction;
        AbilityCompleted(waitTime);
    }

    // The victim comes first: the charge starts on its strip; the second result's trail flies to the thief's.
    private void Steal(SquadMember? caster, RealtimeSquadEffectWatchUI? display, float at)
    {
        // With no caster or no strip only the charge and trail are dropped; the point change is
        // already scheduled and the clock still advances.
        if (caster is null || display is null)
        {
            return;
        }

        var target = display.ResearchPointImage.Node;
        // Comparing floats exactly works because the starts are sums of 0.5, which binary holds
        // exactly. A third result starts at 1.0, matches neither branch and gets no trail.
        if (at == 0)
        {
            Sound("ChargeUp");
            Trails?.ResetTrail(caster, target.Position, isUser ? AbilityZone.SquadRight : AbilityZone.SquadLeft);
        }
        else if (at == 0.5f)
        {
            // The delay counts from Ready, so the trail leaves as the second result's build-up
            // begins, and the sound at 1.0 falls where that build-up's 0.5 seconds end.
            After(0.5f, () => Trails?.ShowTrails(caster, CategoryOf(caster), AbilityZone.SystemDamage, target.Position, 1.75f));
            After(1.0f, () => Sound("Vitamap_InTreatment"));
        }
    }

    private void ShowEffect(bool affectedIsUser, Node? target, Action ready) =>
        Anticipate(AbilityAnimationType.ResearchAnticipation, target, false, -1, PlaysCure(affectedIsUser), ReadyAfter, ready);

    private void ShowRealtimeResearchEffect(RealtimeSquadEffectWatchUI? display, RealtimeResearchEffectResult result)
    {
        // The result is raised even when the side has no strip to show it on.
        RaiseDamageReady(result);
        if (display is null)
        {
            return;
        }

        var cure = PlaysCure(display.IsUser);
        // A gain of 5 gets a plus sign in front; zero and losses get none added.
        var amount = (result.Amount > 0 ? "+" : "") + Texts.Number(result.Amount);
        var key = cure ? "Stage.InfoText.DortorResearchPointsCure" : "Stage.InfoText.DortorResearchPointsKill";
        Say(display, Texts.Get(key, amount), cure);
    }

    private void ShowRealtimeResearchProgress(RealtimeSquadEffectWatchUI? display, RealtimeReseachProgressResult result)
    {
        RaiseDamageReady(result);
        if (display is not null && result.Type != ReseachProgressType.Undefined)
        {
            var cure = PlaysCure(display.IsUser);
            // Any defined type other than Speed is worded as Income. Speed on a strip that plays
            // Cure gives the key "Stage.InfoText.DortorResearchPointsSpeedCure".
            var kind = result.Type == ReseachProgressType.Speed ? "Speed" : "Income";
            var key = "Stage.InfoText.DortorResearchPoints" + kind + (cure ? "Cure" : "Kill");
            Say(display, Texts.Get(key, StringUtils.Percent(result.Value)), cure);
        }

        // Outside the check, so it sounds even when no text is shown.
        Sound("Vitamap_InTreatment");
    }

    private static void Say(RealtimeSquadEffectWatchUI display, string text, bool cure) =>
        InfoTexts?.ShowInfoText(
            display.TextPlaceOver(display.ResearchPointImage.Node), text, 1, 1.5f, InfoPanelType.Normal, cure ? StageMode.Cure : StageMode.Kill, true);

    // A strip plays Cure when it is the player's in a Cure battle, or the opponent's in any other.
    private static bool PlaysCure(bool playersSide) => (Player?.StageMode == StageMode.Cure) == playersSide;

    /// <summary>
    /// Looks for the strip under the card container of the affected side, inactive nodes included.
    /// A missing manager, container or strip gives null, which the callers take as nothing to write
    /// on.
    /// </summary>
    private static RealtimeSquadEffectWatchUI? DisplayOf(IStagePlayer affected)
    {
        var id = ContainerOf(affected == Player);
        return Cards?.CardContainers.Find(container => container.ContainerId == id)?.Node.GetInChildren<RealtimeSquadEffectWatchUI>(true);
    }
}
