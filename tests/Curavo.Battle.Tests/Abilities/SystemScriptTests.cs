/*
 * Plays scripts that act on body systems: timed buffs, cleaning, health, revival, freezing and
 * turn meters. The tests prepare a Duel through its system turns, by adding buffs or setting
 * CollapsedBy, then play and read the turns, the anatomy or the action's results. Some also ask a
 * built ability for its available choices, which tell whether a play is worthwhile but do not stop
 * Play from running it. Days move only through PassDays, so expiry depends on the calls made
 * before and after the play.
 */
using static Curavo.Model.Tables.Abilities.AbilityActionConditionType;
using static Curavo.Model.Tables.SystemName;

namespace Curavo.Battle.Tests.Abilities;

public sealed class SystemScriptTests
{
    /// <summary>
    /// Played on day 5 for two days, the buff still stands on day 7 and is gone on day 8.
    /// ImmunityUp has a value of 0 and so adds nothing, which is why a single buff is found.
    /// </summary>
    [Fact]
    public void A_system_buff_lasts_through_its_last_day_and_needs_a_value()
    {
        var duel = new Duel(
            new TestAction("RealtimeSystemEffect", "OffenceUp,Auto", 2, 0.5f),
            new TestAction("RealtimeSystemEffect", "ImmunityUp", 2, 0));
        duel.PassDays(5);

        // Only a disease is given, so Auto has to find the system through R, which belongs to
        // Respiratory.
        duel.Play("R");
        duel.PassDays(2);
        Assert.Equal(0.5f, Assert.Single(duel.Turn(Respiratory).ActiveBuffs).Value);

        duel.PassDays(1);
        Assert.Empty(duel.Turn(Respiratory).ActiveBuffs);
    }

    /// <summary>
    /// The player's Taunt is laid first and then removed by its own Stealth, so the order of the
    /// two actions matters. The opponent's Taunt, there from the start, stays.
    /// </summary>
    [Fact]
    public void Stealth_replaces_the_sides_own_taunt_only()
    {
        var duel = new Duel(new TestAction("RealtimeSystemEffect", "Taunt"), new TestAction("RealtimeSystemEffect", "Stealth"));
        duel.Turn(Nervous).AddBuffForDays(duel.Opponent, RealTimeSystemEffectType.Taunt, 0, 0);

        duel.Play();

        Assert.Equal(
            [(duel.Opponent, RealTimeSystemEffectType.Taunt), (duel.Player, RealTimeSystemEffectType.Stealth)],
            duel.Turn(Nervous).ActiveBuffs.Select(buff => (buff.Source, buff.BuffType)));
    }

    /// <summary>
    /// There are two opposing buffs and one of the player's. A count of 3 removes both opposing
    /// ones and does not spend the rest on the player's own; a count of 1 leaves two.
    /// RealtimeCleanSystem skips a collapsed system, whereas RemoveSystemEffect cleans it too.
    /// </summary>
    [Theory]
    [InlineData("RealtimeCleanSystem", 3, false, 1)]
    [InlineData("RealtimeCleanSystem", 1, false, 2)]
    [InlineData("RealtimeCleanSystem", 3, true, 3)]
    [InlineData("RemoveSystemEffect", 3, true, 1)]
    public void Cleaning_strips_only_the_other_sides_buffs(string script, int buffCount, bool collapsed, int left)
    {
        var duel = new Duel(new TestAction(script, "Select", buffCount));
        var turn = duel.Turn(Nervous);
        // Asked before any buff exists, when there is nothing to clean.
        Assert.False(duel.Build().HasAvailableChoices);
        turn.CollapsedBy = collapsed ? duel.Opponent : null;
        // The player's buff sits between the other two, so cleaning by position instead of by
        // source would be noticed.
        foreach (var side in new[] { duel.Opponent, duel.Player, duel.Opponent })
        {
            turn.AddBuffForDays(side, RealTimeSystemEffectType.OffenceUp, 0, 1);
        }

        duel.Play();

        Assert.Equal(left, turn.ActiveBuffs.Count);
        Assert.Contains(turn.ActiveBuffs, buff => buff.Source == duel.Player);
    }

    /// <summary>
    /// A share is taken of 1000 health. With Select, -0.25 heals at most 250 and stops at full
    /// health: 700 becomes 950. It is worth playing only if no part is wasted and damage remains,
    /// so 250 is not enough. Patient has no such ceiling and reaches 1250. No disease of the duel
    /// is in Renal, and that row changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Select", 0.25f, 0, true, 1000, 750)]
    [InlineData("Select", -0.25f, 300, true, 950, 1000)]
    [InlineData("Select", -0.25f, 250, false, 1000, 1000)]
    [InlineData("Select", -0.25f, 7.5f, false, 1000, 1000)]
    [InlineData("Patient", -0.25f, 0, true, 1250, 1000)]
    [InlineData("Patient", 0.25f, 0, true, 1000, 750)]
    [InlineData("Specify,Renal", 0.25f, 0, false, 1000, 1000)]
    public void A_health_effect_hurts_the_opponent_or_heals_up_to_the_damage(
        string selection, float share, float damageBefore, bool worthPlaying, int ownHealth, int opponentHealth)
    {
        var duel = new Duel(new TestAction("RealtimeHealthEffect", selection, share));
        var body = duel.Player.GetAnatomyManager();
        body.GetSystemInfoByName(Circulatory)!.UpdateHealth(-damageBefore);
        Assert.Equal(worthPlaying, duel.Build().HasAvailableChoices);

        duel.Play(system: Circulatory);

        Assert.Equal((ownHealth, opponentHealth), (body.CurrentHealth(), duel.Opponent.GetAnatomyManager().CurrentHealth()));
    }

    /// <summary>
    /// The system asked for is ignored: both plays name Circulatory, which the player brought down,
    /// yet only Nervous, lost to the opponent, comes back. It returns with 0.3 of its 1000 health,
    /// hence a damage of 700.
    /// </summary>
    [Fact]
    public void A_revival_brings_back_a_system_lost_to_the_other_side()
    {
        var duel = new Duel(new TestAction("RealtimeReviveSystem", "", 0.3f));
        duel.Turn(Circulatory).CollapsedBy = duel.Player;
        Assert.False(duel.Play(system: Circulatory).Actions[0].ProducedResult);
        duel.Turn(Nervous).CollapsedBy = duel.Opponent;

        duel.Play(system: Circulatory);

        Assert.Equal((true, false), (duel.Turn(Circulatory).IsCollapsed, duel.Turn(Nervous).IsCollapsed));
        Assert.Equal(700, duel.Player.GetAnatomyManager().GetSystemInfoByName(Nervous)!.TotalDamage);
    }

    /// <summary>
    /// The player's own disease A gives no reason to freeze. The same ability is then evaluated
    /// again, so its choices must follow the board and not stay as they were when built.
    /// </summary>
    [Fact]
    public void Freezing_is_worth_playing_only_where_the_opponent_holds_a_disease()
    {
        var duel = new Duel(new TestAction("RealtimeSystemEffect", "Freeze"));
        duel.Capture(duel.Player, "A");
        var ability = duel.Build();
        Assert.False(ability.HasAvailableChoices);

        duel.Capture(duel.Opponent, "R");
        ability.ReEvaluateChoices();

        Assert.Equal(Respiratory, Assert.Single(ability.Actions[0].GetPotentialChoices<RealtimeSystemEffectResult>()).SystemName);
    }

    [Fact]
    public void A_freeze_without_days_lands_where_nothing_is_frozen_and_lasts_the_battle()
    {
        var duel = new Duel(new TestAction("RealtimeSystemEffect", "Freeze"));
        // No choice is worthwhile, as the opponent holds nothing, yet the play below still freezes
        // all three systems.
        Assert.False(duel.Build().HasAvailableChoices);

        duel.Play();
        duel.PassDays(30);

        Assert.All(
            [Circulatory, Respiratory, Nervous],
            system => Assert.Equal(RealTimeSystemEffectType.Freeze, Assert.Single(duel.Turn(system).ActiveBuffs).BuffType));
    }

    /// <summary>
    /// Turns are cut to whole numbers only after the test for zero, so 0.5 is shown with 0 turns
    /// while 0 shows nothing.
    /// </summary>
    [Theory]
    [InlineData(2.7f, "Nervous SystemTaunt 2")]
    [InlineData(0.5f, "Nervous SystemTaunt 0")]
    [InlineData(0, "")]
    public void A_turn_based_system_buff_is_only_shown_and_needs_some_turns(float turns, string expected)
    {
        var duel = new Duel(new TestAction("SystemEffect", "SystemTaunt,Select", turns));

        var results = ((SystemEffect)duel.Play(system: Nervous).Actions[0]).Results;

        Assert.Equal(
            expected, string.Join(' ', results.Select(result => $"{result.SystemName} {result.BuffType} {result.TurnCount}")));
        Assert.Empty(duel.Turn(Nervous).ActiveBuffs);
    }

    /// <summary>
    /// The condition gives Nervous a share of 0, so it gets neither a result nor any movement,
    /// while the others gain a quarter of 1 &lt;&lt; 31.
    /// </summary>
    [Fact]
    public void A_system_whose_own_values_have_no_share_keeps_its_meter()
    {
        var duel = new Duel(new TestAction("SystemTurnMeter", "", 0.25f) { Condition = new(IsSystem, "Nervous", 0) });

        var results = ((SystemTurnMeter)duel.Play().Actions[0]).Results;

        Assert.Equal("Circulatory Respiratory", Duel.Sorted(results.Select(result => result.SystemName)));
        Assert.Equal(
            [1 << 29, 1 << 29, 0],
            new[] { Circulatory, Respiratory, Nervous }.Select(system => duel.Turn(system).Current));
    }

    /// <summary>
    /// Only the reported percentage is cut, from 12.5 to 12; the meter gets the exact eighth, 1
    /// &lt;&lt; 28.
    /// </summary>
    [Fact]
    public void A_system_meter_moves_by_a_share_of_a_full_one()
    {
        var duel = new Duel(new TestAction("SystemTurnMeter", "Select", 0.125f));

        var result = Assert.Single(((SystemTurnMeter)duel.Play(system: Nervous).Actions[0]).Results);

        Assert.Equal((12, 1 << 28), (result.PercentValue, duel.Turn(Nervous).Current));
    }
}
