using Curavo.Battle.Abilities.Scripts;
using static Curavo.Game.Effects.EffectTargets;

namespace Curavo.Game.Effects;

/// <summary>Shows buffs taken off doctors or body systems: a plague or a cleanse on each removed buff's icon.</summary>
public sealed class DoctorRemoveBuffEffect : AbilityEffectBase
{
    private const float Slot = 0.2f;

    public override void Execute(StageAbilityAction action)
    {
        base.Execute(action);
        Ready(action);
    }

    public void Ready(StageAbilityAction action)
    {
        var delay = action switch
        {
            DoctorRemoveBuff doctors => ScheduleDoctors(doctors),
            RemoveSystemEffect systems => ScheduleSystems(systems),
            _ => 0,
        };
        AbilityCompleted(delay - Slot);
    }

    public void ShowEffect(Node? cardInfo, ResultBase result, bool isBuff, StageAbilityAction? stageAbilityAction)
    {
        RaiseDamageReady(result);
        if (cardInfo is null)
        {
            return;
        }

        var position = cardInfo.Position;
        if (!isBuff)
        {
            InfoTexts?.ShowInfoTextOnVazavuv(position, TextDirection.Down, Texts.Get("Stage.InfoText.RemoveBuff"), StageMode.Kill);
            Animation(AbilityAnimationType.Plague, cardInfo, false, 0.5f);
            Sound("Plague");
        }
        else if (result is DoctorRemoveBuffResult)
        {
            InfoTexts?.ShowInfoTextOnVazavuv(position, TextDirection.Up, Texts.Get("Stage.InfoText.RemoveDebuff"), StageMode.Kill);
            Animation(AbilityAnimationType.Cleanse, cardInfo, false, 0.75f);
            Sound("Cleanse");
        }
        else
        {
            Animation(AbilityAnimationType.Cleanse, cardInfo, true, 0.75f);
            Sound("Cleanse");
        }
    }

    // Resisted removals show their resist at once and take no slot.
    private float ScheduleDoctors(DoctorRemoveBuff action)
    {
        var delay = 0f;
        foreach (var result in action.AllDoctorRemoveBuffResults)
        {
            var card = CardOf(result.Member);
            if (!result.Success)
            {
                if (card is not null)
                    ShowResist(card.Node, "", TextDirection.Up, result, result.Member);
                continue;
            }

            var isBuff = action.Source.Squad == result.Member.Squad;
            var icon = IconOf(card is null ? null : IconsOf(card), result.ActiveBuffInfo, AbilityBuffUIType.Undefined);
            After(delay, () => ShowEffect(icon?.Node, result, isBuff, action));
            delay += Slot;
        }

        return delay;
    }

    // Each result's icon is looked for on its own system's bar; a result whose icon is not there is still applied in
    // its slot, with nothing shown, so that no removal is lost.
    private float ScheduleSystems(RemoveSystemEffect action)
    {
        var isUser = action.Source == Player;
        var removedSide = isUser ? AbilityBuffUIType.Opponent : AbilityBuffUIType.User;
        var delay = 0f;
        var texted = new HashSet<SystemName>();
        foreach (var result in action.AllRemoveSystemEffectResult)
        {
            var panel = BarOf(result.SystemName)?.AbilityBuffUIPanel;
            var icon = IconOf(panel, result.ActiveBuffInfo, removedSide);
            After(delay, () => ShowEffect(icon?.Node, result, true, action));
            delay += Slot;

            var anchor = panel?.AllPlaceHolder.Find(holder => holder.PlaceHolders.Count == 1 && holder.BuffUIType == removedSide);
            if (anchor is not null && texted.Add(result.SystemName))
                InfoTexts?.ShowInfoTextOnSystem(anchor.Node.Position, TextDirection.Up, Texts.Get("Stage.InfoText.RemoveBuff"), StageMode.Kill);
        }

        return delay;
    }

    // The icon of the removed buff's kind; of two such icons, the one that shows the removed record, as the other
    // stays and the first leaves its place as soon as the removal lands.
    private static AbilityBuffUI? IconOf(AbilityBuffUIPanel? panel, ActiveBuffInfo removed, AbilityBuffUIType side)
    {
        var icons = panel?.CurrentBuffs.FindAll(icon => icon.BuffUIType == side && icon.BuffInfo?.BuffType == removed.BuffType) ?? [];
        return icons.Find(icon => ReferenceEquals(icon.BuffInfo, removed)) ?? icons.FirstOrDefault();
    }
}
