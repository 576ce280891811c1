using Curavo.Battle.Abilities.Scripts;
using static Curavo.Game.Effects.EffectTargets;

namespace Curavo.Game.Effects;

/// <summary>Shows buffs laid on body systems: a trail to each system's bar, a sparkle, the buff's name and sound.</summary>
public sealed class AllSystemsBuffEffect : AbilityEffectBase
{
    private static readonly Dictionary<BuffType, (string Key, TextDirection Direction, string Sound)> Shown = new()
    {
        [BuffType.SystemSpeedUp] = ("Stage.InfoText.SystemSpeedUp", TextDirection.Up, "SpeedUp"),
        [BuffType.SystemSpeedDown] = ("Stage.InfoText.SystemSpeedDown", TextDirection.Down, "SpeedDown"),
        [BuffType.SystemOffenceUp] = ("Stage.InfoText.SystemOffenceUp", TextDirection.Up, "OffenseUp"),
        [BuffType.SystemOffenceDown] = ("Stage.InfoText.SystemOffenceDown", TextDirection.Up, "OffenseDown"),
        [BuffType.SystemTaunt] = ("Stage.InfoText.SystemTaunt", TextDirection.Up, "SpeedUp"),
        [BuffType.SystemStealth] = ("Stage.InfoText.SystemStealth", TextDirection.Up, "Stealth"),
        [BuffType.SystemProtectionUp] = ("Stage.InfoText.SystemProtectionUp", TextDirection.Up, "SpeedUp"),
        [BuffType.SystemProtectionDown] = ("Stage.InfoText.SystemProtectionDown", TextDirection.Up, "SpeedDown"),
        [BuffType.SystemRegeneration] = ("Stage.InfoText.SystemRegeneration", TextDirection.Up, "SpeedUp"),
    };

    public override void Execute(StageAbilityAction action)
    {
        base.Execute(action);
        Ready(action);
    }

    /// <summary>
    /// Schedules each buff that took, one trail and a short pause apart; one that failed is neither shown nor applied, and
    /// one on a system without a bar is applied in its slot with nothing shown.
    /// </summary>
    public void Ready(StageAbilityAction action)
    {
        waitTime = 0;
        var caster = action.StageAbility.SquadMember;
        if (action is SystemEffect effect)
        {
            foreach (var result in effect.AllSystemEffectResult)
            {
                if (!result.Success)
                {
                    continue;
                }

                // A system with no bar on the HUD has nothing to show its buff on, but the buff is not lost.
                if (BarOf(result.SystemName) is not { } bar)
                {
                    After(waitTime, () => RaiseDamageReady(result));
                    waitTime += TimeBetweenAction;
                    continue;
                }

                var flight = Trails?.GetTimeForTrail(caster, AbilityZone.System, bar.Node, true, 1, true) ?? 0;
                After(waitTime, () => ShowBuff(bar, effect.BuffType, result, caster));
                waitTime += flight + TimeBetweenAction;
            }
        }

        AbilityCompleted(waitTime + 0.4f);
    }

    public void ShowBuff(SystemBar systemBar, BuffType buffType, SystemEffectResult result, SquadMember squadmember)
    {
        var flight = Trails?.ShowTrails(squadmember, CategoryOf(squadmember), AbilityZone.System, CurvedPosition(systemBar.Node), 1) ?? 0;
        After(flight, () => ShowBuffReady(systemBar, buffType, result));
    }

    public void ShowBuffReady(SystemBar systemBar, BuffType buffType, SystemEffectResult result)
    {
        RaiseDamageReady(result);
        Animation(AbilityAnimationType.PositiveSparkle, systemBar.Node, true, -1);
        if (!Shown.TryGetValue(buffType, out var shown))
        {
            return;
        }

        if (buffType == BuffType.SystemStealth)
            Animation(AbilityAnimationType.Smoke, systemBar.Node, true, -1);

        InfoTexts?.ShowInfoTextOnSystem(systemBar.Node.Position, shown.Direction, Texts.Get(shown.Key), StageMode.Kill);
        Sound(shown.Sound);
        if (buffType == BuffType.SystemTaunt)
            Animation(AbilityAnimationType.Taunt, systemBar.Node, true, -1);
    }
}
