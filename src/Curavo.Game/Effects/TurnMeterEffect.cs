/*
 * Plans the whole sequence up front, then lets timers play it. Execute passes the action to Ready,
 * which sums start times in waitTime and queues a ShowEffect for the results it will show.
 * ShowEffect flies the trail, and when that lands ShowEffectReady turns the clock and raises the
 * text. Planning moves the caster's planned chain in Trails and playing moves the shown one, so
 * the caster needs a trail record first: looking up a missing one throws.
 */
using System.Globalization;
using Curavo.Battle.Abilities.Scripts;
using static Curavo.Game.Effects.EffectTargets;

namespace Curavo.Game.Effects;

/// <summary>
/// Shows turn meters moved forward or back: a trail to each system bar or doctor token, where a clock turns and the time
/// gained or lost rises or sinks. The battle takes every result at the start; the pictures follow.
/// </summary>
public sealed class TurnMeterEffect : AbilityEffectBase
{
    /// <summary>The clock's tint when a meter moves forward.</summary>
    public Color PositiveColor { get; set; } = Palette.Good;

    /// <summary>The clock's tint when a meter moves back.</summary>
    public Color NegativeColor { get; set; } = Palette.Alert;

    public override void Execute(StageAbilityAction action)
    {
        base.Execute(action);
        Ready(action);
    }

    public void Ready(StageAbilityAction action)
    {
        // The running total is the start time of the next result, so a total left from an earlier
        // action would delay this one.
        waitTime = 0;
        var caster = action.StageAbility.SquadMember;
        if (action is SystemTurnMeter systems)
        {
            foreach (var result in systems.AllSystemTurnMeterResults)
            {
                var bar = BarOf(result.SystemName);
                var flight = bar is null ? 0 : Trails?.GetTimeForTrail(caster, AbilityZone.System, bar.Node, true, 1, true) ?? 0;
                // A system result without success shows nothing and takes no time, while a
                // doctor's still gets its resist text and its turn in the queue.
                if (result.Success)
                {
                    After(waitTime, () => ShowEffect(caster, null, bar, result.PercentValue, result.Amount));
                    // With a trail factor of 1, bars 1 and 3 units apart along the way fly for
                    // 0.25 s and, capped, 0.3 s: the second starts at 0.25 s plus one gap, a third
                    // at 0.55 s plus two.
                    waitTime += flight + TimeBetweenAction;
                }
            }
        }
        else if (action is DoctorTurnMeter doctors)
        {
            foreach (var result in doctors.AllDoctorTurnMeterResults)
            {
                var user = IsUsers(result.Member);
                var card = CardOf(result.Member);
                var flight = card is null ? 0 : Trails?.GetTimeForTrail(caster, SquadZone(user), card.Node, false, 1, true) ?? 0;
                After(waitTime, () =>
                {
                    if (result.Success)
                        ShowEffect(caster, card, null, result.PercentValue, result.Amount);
                    else if (card is not null)
                        ShowResist(card.Node, "TurnMeter", user ? TextDirection.Up : TextDirection.Down, result, result.Member);
                });

                waitTime += flight + TimeBetweenAction;
            }
        }

        // Turn meters move at once; a resisted result is raised again with its text, and changes nothing then.
        RaiseDamageReady(null);
        // The total already ends one gap after the last landing, so completion comes two gaps and
        // 0.75 s after it. With no results it is one gap and 0.75 s.
        AbilityCompleted(waitTime + TimeBetweenAction + 0.75f);
    }

    public void ShowEffect(SquadMember sourceSquadMember, StackUIBase? doctor, SystemBar? systemBar, float percentAmount, float amount)
    {
        var target = systemBar?.Node ?? doctor?.Node;
        if (target is null)
        {
            // With neither bar nor card no trail flies, so the shown chain stays put for the next
            // result.
            return;
        }

        var end = systemBar is not null ? CurvedPosition(target) : target.Position;
        var zone = systemBar is not null ? AbilityZone.System
            : SquadZone(doctor?.StackInfo?.CardContainerId == VazavuvStageManager.CONTAINER_ID_USER);
        // The flight starts where the caster's last shown trail ended; it is 0 if that is already
        // the target.
        var flight = Trails?.ShowTrails(sourceSquadMember, CategoryOf(sourceSquadMember), zone, end, 1) ?? 0;
        After(flight, () => ShowEffectReady(doctor, systemBar, end, percentAmount, amount));
    }

    public void ShowEffectReady(StackUIBase? doctor, SystemBar? systemBar, Vector3 endPosition, float percentAmount, float amount)
    {
        AbilityAnimationBase? clock;
        if (systemBar is not null)
        {
            clock = Animation(AbilityAnimationType.Clock, systemBar.Node, true, -1);
        }
        else if (doctor is not null)
        {
            // The change is added to the card's cooldown, with 0 for a card without stack info: 50
            // and -20 ask for 30.
            doctor.UpdateCooldown((doctor.StackInfo?.CardCooldown ?? 0) + percentAmount, 0.5f, true);
            clock = Animation(AbilityAnimationType.Clock, doctor.Node, false, 0.5f, new Vector2(0, 0.025f));
        }
        else
        {
            return;
        }

        // The sign is dropped because the text key carries it, and halves go to the even number:
        // -12.5 shows as 12, 13.5 as 14.
        var shown = MathF.Round(MathF.Abs(percentAmount), MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
        // A change of exactly 0 counts as a move back.
        var forward = percentAmount > 0;
        var key = (systemBar is not null ? "Stage.InfoText.System" : "Stage.InfoText.Doctor") + (forward ? "TimeUp" : "TimeDown");
        var text = Texts.Get(key, shown);
        var direction = forward ? TextDirection.Up : TextDirection.Down;
        if (systemBar is not null)
            InfoTexts?.ShowInfoTextOnSystem(endPosition, direction, text, StageMode.Kill);
        else
            InfoTexts?.ShowInfoTextOnVazavuv(endPosition, direction, text, StageMode.Kill);

        // The clock may be null from here on: text and sound still come, only the turning is
        // skipped.
        Sound(forward ? "SystemTurnMeterUp" : "SystemTurnMeterDown");
        (clock as AbilityAnimatorAnimation)?.SetColor(forward ? PositiveColor : NegativeColor);
        if (forward)
            clock?.StartAnimation(systemBar is not null ? 1.0f : 0.5f);
        else
            clock?.StartAnimationReverse(systemBar is not null ? 1.0f : 0.85f);
    }
}
