/*
 * Plays a build-up on the node of each affected system, then raises the result and shows what
 * changed. Ready sorts the action into buffs, cleanses or revivals; each path calls Plan to find
 * the node and move the caster's trail point, then ShowEffect, which calls the matching ready
 * method back later. Buff results share bodyAnimated and SystemToShowBodyAnimation, which together
 * keep the body to one animation however many systems are hit.
 */
using Curavo.Battle.Abilities.Scripts;
using static Curavo.Game.Effects.EffectTargets;

namespace Curavo.Game.Effects;

/// <summary>Shows realtime buffs, cleanses and revivals of body systems on their map nodes, with at most one body animation.</summary>
public sealed class RealtimeSystemEffectUI : AbilityEffectBase
{
    private const float ReadyAfter = 0.5f;

    /// <summary>
    /// Shared by the callbacks of all buff results: the first to start a body animation sets it,
    /// and both places that could start another check it.
    /// </summary>
    private bool bodyAnimated;

    /// <summary>The system whose body animation may play.</summary>
    public SystemName SystemToShowBodyAnimation { get; private set; }

    public override void Ready()
    {
        waitTime = 0.5f;
        var action = stageAbilityAction;
        var caster = action?.StageAbility.SquadMember;
        // The count is checked in the pattern because a result is picked by index below, which an
        // empty list would not allow.
        if (action is RealtimeSystemEffect { AllSystemEffectResult.Count: > 0 } effect)
        {
            var results = effect.AllSystemEffectResult;
            // Chosen before any build-up is started, since the callbacks read it to decide which
            // system's body animation plays.
            SystemToShowBodyAnimation = results[Pick(results.Count)].SystemName;
            foreach (var result in results)
            {
                var node = Plan(caster, result.SystemName);
                ShowEffect(node, () => ShowEffectReady(node, effect, result));
            }
        }

        if (action is RealtimeCleanSystem clean)
        {
            foreach (var result in clean.AllRealtimeCleanSystemResult)
            {
                var node = Plan(caster, result.SystemName);
                ShowEffect(node, () => ShowCleanEffectReady(node, result));
            }
        }

        if (action is RealtimeReviveSystem revive)
        {
            foreach (var result in revive.AllRealtimeReviveSystemResult)
            {
                var node = Plan(caster, result.SystemName);
                ShowEffect(node, () => ShowReviveEffectReady(node, result));
            }
        }

        waitTime += TimeBetweenAction;
        AbilityCompleted(0.6f);
    }

    /// <summary>
    /// Gives null for a system with no node on the map. The callers carry on with that null, so the
    /// result is still raised after the build-up step.
    /// </summary>
    private HealthConditionNodeBase2D? Plan(SquadMember? caster, SystemName system)
    {
        var node = SystemNode(system);
        if (caster is not null && node is not null)
        {
            // Only the planned trail point moves; the time is not needed here.
            Trails?.GetTimeForTrail(caster, AbilityZone.SystemDamage, node, true, 1, true);
        }

        return node;
    }

    private void ShowEffect(HealthConditionNodeBase2D? target, Action ready) =>
        Anticipate(AbilityAnimationType.HexAnticipation, target?.Node, true, -1, isCure, ReadyAfter, ready);

    private void ShowEffectReady(HealthConditionNodeBase2D? node, RealtimeSystemEffect script, RealtimeSystemEffectResult result)
    {
        // Comes before the node check, so the result counts even when there is nowhere to show it.
        RaiseDamageReady(result);
        if (node is null)
        {
            return;
        }

        Animation(AbilityAnimationType.PositiveSparkle, node.Node, true, -1);
        var names = script.StageAbility.DoctorAbility.GetAbilityDataForCurrentLevel().Animations;
        // An animation named by the ability wins over the generic one below. The first buff result
        // with a node starts it, on the picked system, even if that result belongs to another
        // system.
        if (names.Count > 0 && !bodyAnimated)
        {
            bodyAnimated = true;
            Body()?.AddBodyAnimation(names[Pick(names.Count)].ToString(), SystemToShowBodyAnimation);
        }

        var side = isCure ? StageMode.Cure : StageMode.Kill;
        var percent = StringUtils.Percent(result.Value);
        var at = node.Node.Position;
        // Set by the types that may also play the generic body animation: OffenceUp and
        // ImmunityDown.
        var generic = false;
        switch (result.BuffType)
        {
            case RealTimeSystemEffectType.OffenceUp:
                Say(at, Texts.Get("Stage.InfoText.OffenceUp", percent), TextDirection.Up, side, "OffenseUp");
                generic = true;
                break;
            case RealTimeSystemEffectType.OffenceDown:
                Say(at, Texts.Get("Stage.InfoText.OffenceDown", percent), TextDirection.Down, side, "OffenseDown");
                break;
            // Shown in Kill mode whichever side acts, and without the percentage, unlike the
            // offence texts.
            case RealTimeSystemEffectType.ImmunityUp:
                Say(at, Texts.Get("Stage.InfoText.ImmunityUp"), TextDirection.Up, StageMode.Kill, "OffenseUp");
                break;
            case RealTimeSystemEffectType.ImmunityDown:
                // The wording follows who acts, isUser, while the colour follows isCure.
                var key = isUser ? "Stage.InfoText.ImmunityDownUser" : "Stage.InfoText.ImmunityDownOpponent";
                Say(at, Texts.Get(key, percent), TextDirection.Down, side, "OffenseDown");
                generic = true;
                break;
            case RealTimeSystemEffectType.Taunt:
                Say(at, Texts.Get("Stage.InfoText.SystemTaunt"), TextDirection.Up, StageMode.Kill, "SpeedUp");
                Animation(AbilityAnimationType.Taunt, node.Node, true, -1);
                break;
            case RealTimeSystemEffectType.Stealth:
                Animation(AbilityAnimationType.Smoke, node.Node, true, -1);
                Say(at, Texts.Get("Stage.InfoText.SystemStealth"), TextDirection.Up, StageMode.Kill, "Stealth");
                break;
            case RealTimeSystemEffectType.Freeze:
                Say(at, Texts.Get("Stage.InfoText.Freeze"), TextDirection.Up, StageMode.Kill, "OffenseUp");
                Animation(AbilityAnimationType.FrostHit, node.Node, true, -1);
                break;
        }

        // Reached with the flag still down only when the ability names no animations. With three
        // systems hit and the second picked, only the second one's result animates the body; the
        // other two show just their text and sound.
        if (generic && result.SystemName == SystemToShowBodyAnimation && !bodyAnimated)
        {
            bodyAnimated = true;
            Body()?.AddBodyAnimation(result.SystemName, isCure ? BodyAnimationType.AbiliyCure : BodyAnimationType.AbilityKill);
        }
    }

    /// <summary>
    /// The result is raised first and unconditionally; the animation and sound need a node.
    /// </summary>
    private void ShowCleanEffectReady(HealthConditionNodeBase2D? node, RealtimeCleanSystemResult result)
    {
        RaiseDamageReady(result);
        if (node is not null)
        {
            Animation(AbilityAnimationType.Cleanse, node.Node, true, -1);
            Sound("Cleanse");
        }
    }

    /// <summary>
    /// Keeps the same order as a cleanse: raise the result, then show it if the system has a node.
    /// </summary>
    private void ShowReviveEffectReady(HealthConditionNodeBase2D? node, RealtimeReviveSystemResult result)
    {
        RaiseDamageReady(result);
        if (node is not null)
        {
            Animation(AbilityAnimationType.LifeRecovery, node.Node, true, 2);
            Sound("Revive");
        }
    }

    /// <summary>
    /// Keeps a text and its sound together; the sound plays even when there is no text manager.
    /// </summary>
    private static void Say(Vector3 at, string text, TextDirection direction, StageMode mode, string sound)
    {
        InfoTexts?.ShowInfoTextOnSystem(at, direction, text, mode);
        Sound(sound);
    }

    /// <summary>
    /// Null while any link of the chain is missing, in which case the callers start no animation.
    /// </summary>
    private static BodyAnimation? Body() => Controller?.AnatomyManager?.BodyAnimation;
}
