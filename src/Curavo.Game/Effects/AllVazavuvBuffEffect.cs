using Curavo.Battle.Abilities.Scripts;
using static Curavo.Game.Effects.EffectTargets;

namespace Curavo.Game.Effects;

/// <summary>Shows buffs laid on doctors, or copied from one: a trail to each token, a sparkle, the buff's name and sound.</summary>
public sealed class AllVazavuvBuffEffect : AbilityEffectBase
{
    private static readonly Dictionary<BuffType, (string Key, TextDirection Direction, string? Sound)> Shown = new()
    {
        [BuffType.OffenceUp] = ("Stage.InfoText.OffenceUp", TextDirection.Up, "OffenseUp"),
        [BuffType.OffenceDown] = ("Stage.InfoText.OffenceDown", TextDirection.Down, "OffenseDown"),
        [BuffType.SpeedUp] = ("Stage.InfoText.SpeedUp", TextDirection.Up, "SpeedUp"),
        [BuffType.SpeedDown] = ("Stage.InfoText.SpeedDown", TextDirection.Down, "SpeedDown"),
        [BuffType.ResistUp] = ("Stage.InfoText.ResistUp", TextDirection.Down, "OffenseUp"),
        [BuffType.ResistDown] = ("Stage.InfoText.ResistDown", TextDirection.Down, "OffenseDown"),
        [BuffType.Blind] = ("Stage.InfoText.Blind", TextDirection.Down, "SpeedDown"),
        [BuffType.Stun] = ("Stage.InfoText.Stun", TextDirection.Down, "SpeedDown"),
        [BuffType.Silence] = ("Stage.InfoText.Silence", TextDirection.Down, "SpeedDown"),
        [BuffType.Inhibition] = ("Stage.InfoText.Inhibition", TextDirection.Down, null),
    };

    /// <summary>The pause between two doctors' buffs, in seconds.</summary>
    public float TimeBetweenBuff { get; set; } = 0.3f;

    public override void Execute(StageAbilityAction action)
    {
        base.Execute(action);
        if (action is CopyBuff)
            ShowCopyAnimation();
        else
            Ready(action);
    }

    /// <summary>
    /// Schedules every doctor's buff, one trail and a pause apart, resisted ones too, and then the completion. A buff on a
    /// doctor without a token is applied in its slot with nothing shown.
    /// </summary>
    public void Ready(StageAbilityAction action)
    {
        var (results, buffType) = action switch
        {
            DoctorBuff buff => (buff.AllDoctorBuffResults, buff.BuffType),
            CopyBuff copy => (copy.AllCopyBuffResults, copy.AllCopyBuffResults.FirstOrDefault()?.BuffType ?? BuffType.Undefined),
            _ => ([], BuffType.Undefined),
        };
        var caster = action.StageAbility.SquadMember;
        var delay = 0f;
        foreach (var result in results)
        {
            var user = IsUsers(result.Member);
            var card = CardOf(result.Member);
            var flight = card is null ? 0 : Trails?.GetTimeForTrail(caster, SquadZone(user), card.Node, false, 1, true) ?? 0;
            After(delay, () =>
            {
                // A doctor with no token on the HUD has nothing to show it on, but its buff is not lost.
                if (card is null)
                    RaiseDamageReady(result);
                else if (result.Success)
                    ShowBuff(card, buffType, result);
                else
                    ShowResist(card.Node, buffType.ToString(), user ? TextDirection.Up : TextDirection.Down, result, result.Member);
            });
            delay += flight + TimeBetweenBuff;
        }

        AbilityCompleted(delay);
    }

    /// <summary>The copy lead-in: a trail to the doctor whose buffs are copied, which draws them in, then the buffs.</summary>
    public void ShowCopyAnimation()
    {
        if (stageAbilityAction is not CopyBuff { SelectedSquadMember: { } selected } copy || CardOf(selected) is not { } card)
        {
            if (stageAbilityAction is { } action)
                Ready(action);
            return;
        }

        var caster = copy.StageAbility.SquadMember;
        var flight = Trails?.ShowTrails(caster, CategoryOf(selected), SquadZone(IsUsers(selected)), card.Node.Position, 1) ?? 0;
        After(flight, () =>
        {
            InfoTexts?.ShowInfoTextOnVazavuv(card.Node.Position, TextDirection.Down, Texts.Get("Stage.InfoText.CopyBuff"), StageMode.Kill);
            Sound("CopyBuff");
            Animation(AbilityAnimationType.SuckInGreen, card.Node, false, -1);
            After(1, () => Ready(copy));
        });
    }

    public void ShowBuff(StackUIBase cardInfo, BuffType buffType, DoctorBuffResult buffResult)
    {
        var zone = Controller?.StageTurnManager?.IsUserTurn ?? true ? AbilityZone.SquadLeft : AbilityZone.SquadRight;
        var caster = stageAbilityAction?.StageAbility.SquadMember ?? buffResult.Member;
        var flight = Trails?.ShowTrails(caster, CategoryOf(buffResult.Member), zone, cardInfo.Node.Position, 1) ?? 0;
        After(flight, () => ShowBuffReady(cardInfo, buffType, buffResult));
    }

    public void ShowBuffReady(StackUIBase cardInfo, BuffType buffType, DoctorBuffResult buffResult)
    {
        Animation(AbilityAnimationType.PositiveSparkle, cardInfo.Node, false, -1);
        RaiseDamageReady(buffResult);
        if (Shown.TryGetValue(buffType, out var shown))
        {
            InfoTexts?.ShowInfoTextOnVazavuv(cardInfo.Node.Position, shown.Direction, Texts.Get(shown.Key), StageMode.Kill);
            if (shown.Sound is { } sound)
                Sound(sound);
        }
    }
}
