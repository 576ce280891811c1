/*
 * Checks when actions on body systems take effect and when they end, by playing one action on an
 * EffectStage and comparing its log of named events and their times in seconds. Each test builds
 * the stage from a TestAction, adds the bars and buffs it needs and only then calls Play, since a
 * bar that is missing at that point changes the timing. Two tests run for a short time instead and
 * inspect the animations still active.
 */
namespace Curavo.Game.Tests.Effects;

// The bars stand in the middle of the frame, 0.79 world units from the card: a flight of 0.2 s.
public sealed class SystemEffectTests
{
    [Fact]
    public void A_system_buff_lands_when_its_trail_arrives_and_completes_half_a_second_after_its_slot()
    {
        using var stage = new EffectStage(new TestAction("SystemEffect", "SystemTaunt,Select", 2));
        stage.Bar(SystemName.Nervous);

        stage.Play(system: SystemName.Nervous);

        // The 0.2 s flight delays the buff and pushes the end back by as much: 1.30 without a bar
        // becomes 1.50.
        stage.AssertLog("buff:Nervous 0.20", "done 1.50");
    }

    [Fact]
    public void A_system_buff_with_no_bar_on_the_hud_is_still_applied_in_its_slot()
    {
        using var stage = new EffectStage(new TestAction("SystemEffect", "SystemTaunt,Select", 2));

        stage.Play(system: SystemName.Nervous);

        stage.AssertLog("buff:Nervous 0.00", "done 1.30");
    }

    [Fact]
    public void A_system_turn_meter_plans_its_flight_to_the_bar()
    {
        using var stage = new EffectStage(new TestAction("SystemTurnMeter", "Select", 0.25f));
        stage.Bar(SystemName.Nervous);

        stage.Play(system: SystemName.Nervous);

        // The sum is 1.95 and its first term is the flight, so a plan that left the flight out
        // would end at 1.75.
        stage.AssertLog("all 0.00", $"done {0.2 + 0.1 + 0.1 + 0.75 + 0.8:0.00}");
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(-0.25f)]
    public void The_clock_on_the_bar_takes_a_visible_tint_of_its_direction(float share)
    {
        using var stage = new EffectStage(new TestAction("SystemTurnMeter", "Select", share));
        stage.Bar(SystemName.Nervous);

        // The run is cut at 0.4 s, while the clock is still among the active animations.
        stage.Play(system: SystemName.Nervous, seconds: 0.4f);

        var meter = Assert.IsType<TurnMeterEffect>(Assert.Single(stage.Visuals));
        var clock = Assert.IsType<AbilityAnimatorAnimation>(
            Assert.Single(stage.Effects.AllActiveAnimations, animation => animation.AnimationType == AbilityAnimationType.Clock));
        var tint = share > 0 ? meter.PositiveColor : meter.NegativeColor;
        Assert.True(tint.A > 0.5f);
        // Were the two colours equal, the check of the images below would also pass for the wrong
        // direction.
        Assert.NotEqual(meter.PositiveColor, meter.NegativeColor);
        Assert.All(clock.ImageToColor, image => Assert.Equal(tint, image.Color));
    }

    [Fact]
    public void Buffs_taken_off_two_systems_are_each_released_in_their_slot_from_their_own_bar()
    {
        using var stage = new EffectStage(new TestAction("RemoveSystemEffect", "All", 3));
        SystemName[] systems = [SystemName.Nervous, SystemName.Respiratory];
        List<SystemBar> bars = [];
        foreach (var system in systems)
        {
            bars.Add(stage.Bar(system));
            stage.Duel.Turn(system).AddBuffForDays(stage.Duel.Opponent, RealTimeSystemEffectType.OffenceUp, 0, 1);
            stage.Duel.Turn(system).AddBuffForDays(stage.Duel.Opponent, RealTimeSystemEffectType.Taunt, 0, 1);
        }

        stage.Host.Step();
        // Proves that the icons were there, or the check for empty panels at the end could pass
        // without any removal.
        Assert.All(bars, bar => Assert.Equal(2, bar.AbilityBuffUIPanel!.CurrentBuffs.Count));

        stage.Play();

        // Removals come 0.2 s apart and run on from one system to the next, so the fourth falls at
        // 3 x 0.2 = 0.60.
        stage.AssertLog("removed:Nervous 0.00", "removed:Nervous 0.20", "removed:Respiratory 0.40", "removed:Respiratory 0.60", "done 1.40");
        Assert.All(systems, system => Assert.Empty(stage.Duel.Turn(system).ActiveBuffs));
        Assert.All(bars, bar => Assert.Empty(bar.AbilityBuffUIPanel!.CurrentBuffs));
    }

    [Fact]
    public void Two_buffs_of_one_kind_taken_off_a_system_are_each_cleansed_on_their_own_icon()
    {
        using var stage = new EffectStage(new TestAction("RemoveSystemEffect", "Select", 3));
        var bar = stage.Bar(SystemName.Nervous);
        stage.Duel.Turn(SystemName.Nervous).AddBuffForDays(stage.Duel.Opponent, RealTimeSystemEffectType.OffenceUp, 0, 1);
        stage.Duel.Turn(SystemName.Nervous).AddBuffForDays(stage.Duel.Opponent, RealTimeSystemEffectType.OffenceUp, 0, 1);
        stage.Host.Step();
        // The icons' nodes are copied into a list before Play, because the panel drops its icons
        // as the buffs go.
        var icons = bar.AbilityBuffUIPanel!.CurrentBuffs.Select(icon => (Node?)icon.Node).ToList();
        Assert.Equal(2, icons.Count);

        stage.Play(system: SystemName.Nervous, seconds: 0.3f);

        var cleansed = stage.Effects.AllActiveAnimations.Where(animation => animation.AnimationType == AbilityAnimationType.Cleanse);
        Assert.Equal(icons.ToHashSet(), cleansed.Select(animation => animation.AffiliatedGameObject).ToHashSet());
        // The sets above hide repeats: cleanses on icons a, a and b would match them, and only
        // this count would fail.
        Assert.Equal(2, cleansed.Count());
    }
}
