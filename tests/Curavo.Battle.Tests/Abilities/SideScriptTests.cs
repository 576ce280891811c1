/*
 * Plays scripts that act on a whole side or its doctors, then compares what both sides hold. Each
 * test builds a fresh Duel from TestActions, and Play puts the given target on every action before
 * P1's ability runs. Results are read from the squads, the energy or the actions themselves.
 */
namespace Curavo.Battle.Tests.Abilities;

public sealed class SideScriptTests
{
    /// <summary>
    /// Both sides start with 100 and the play costs 30, so 31 leaves 101, while a gain of just 30
    /// is not worth playing. Fractions are cut (400.9 counts as 400), and a negative amount comes
    /// off the opponent, even below zero: 100 - 120 = -20.
    /// </summary>
    [Theory]
    [InlineData(30, false, 100, 100)]
    [InlineData(31, true, 101, 100)]
    [InlineData(0, true, 70, 100)]
    [InlineData(400.9f, true, 470, 100)]
    [InlineData(-120, true, 70, -20)]
    public void Energy_effects_have_no_bounds_and_must_pay_for_themselves(float amount, bool worthPlaying, int own, int theirs)
    {
        var duel = new Duel(new TestAction("RealtimeEnergyEffect", "", amount));

        var ability = duel.Play();

        Assert.Equal(worthPlaying, ability.HasAvailableChoices);
        Assert.Equal((own, theirs), (duel.Player.EnergyManager.Energy, duel.Opponent.EnergyManager.Energy));
    }

    /// <summary>
    /// Pool takes a share of the changed side's own points: half of 40 adds 20, a negative quarter
    /// costs the opponent 25 of 100. Steal moves 12.5 cut to 12. A Stat gain of 5 is not worth
    /// playing, one of 6 is.
    /// </summary>
    [Theory]
    [InlineData("Stat", 0.55f, false, 45, 100)]
    [InlineData("Stat", 0.65f, true, 46, 100)]
    [InlineData("Pool", 0.5f, true, 60, 100)]
    [InlineData("Pool", -0.25f, false, 40, 75)]
    [InlineData("Steal", 0.125f, true, 52, 88)]
    public void Research_points_are_given_taken_or_stolen(string type, float factor, bool worthPlaying, int own, int theirs)
    {
        var duel = new Duel(new TestAction("RealtimeResearchEffect", type, factor));
        duel.Player.Squad.TotalReseachPoints = 40;
        duel.Opponent.Squad.TotalReseachPoints = 100;

        var ability = duel.Play();

        Assert.Equal(worthPlaying, ability.HasAvailableChoices);
        Assert.Equal((own, theirs), (duel.Player.Squad.TotalReseachPoints, duel.Opponent.Squad.TotalReseachPoints));
    }

    /// <summary>
    /// The sign picks the squad: Income goes to the player when positive and to the opponent when
    /// negative, and Speed the other way round. A factor of 0 or an Undefined type leaves no
    /// effect.
    /// </summary>
    [Theory]
    [InlineData("RealtimeMute", "", 3, 0, "", "Mute 13")]
    [InlineData("RealtimeMute", "", 0, 0, "", "Mute 0")]
    [InlineData("RealtimeResearchProgress", "Income", 0.5f, 4, "Income 14", "")]
    [InlineData("RealtimeResearchProgress", "Income", -0.5f, 0, "", "Income 0")]
    [InlineData("RealtimeResearchProgress", "Speed", 0.5f, 4, "", "ResearchRate 14")]
    [InlineData("RealtimeResearchProgress", "Speed", -0.5f, 4, "ResearchRate 14", "")]
    [InlineData("RealtimeResearchProgress", "Income", 0, 4, "", "")]
    [InlineData("RealtimeResearchProgress", "Undefined", 1, 4, "", "")]
    public void Timed_effects_land_on_the_right_squad(
        string script, string type, float first, float second, string own, string theirs)
    {
        var duel = new Duel(new TestAction(script, type, first, second));
        // Starting on day 10 shows that three days end on 13, while a term of 0 is stored as 0,
        // not as 10.
        duel.PassDays(10);

        duel.Play();

        Assert.Equal((own, theirs), (Effects(duel.Player), Effects(duel.Opponent)));

        static string Effects(IStagePlayer side) =>
            string.Concat(side.Squad.ActiveEffects.Select(effect => $"{effect.Type} {effect.ExpireOn}"));
    }

    [Theory]
    [InlineData("P2", true)]
    [InlineData("O2", false)]
    public void Opposing_doctors_always_resist(string target, bool accepts)
    {
        var duel = new Duel(
            new TestAction("DoctorTurnMeter", "SelectAlly", 0.25f), new TestAction("DoctorBuff", "Stun,SelectAlly", 2));
        var before = duel.Member(target).Current;

        var ability = duel.Play(member: target);

        Assert.All(ability.Actions, action => Assert.Equal(accepts, action.ProducedResult));
        // A quarter of a full meter of 1 << 31 is 1 << 29.
        Assert.Equal(accepts ? 1 << 29 : 0, duel.Member(target).Current - before);
        // Even the accepted stun is only reported as a result; it never reaches the doctor's
        // buffs.
        Assert.Empty(duel.Member(target).ActiveBuffs);
    }

    /// <summary>
    /// Each capture adds 12.5 percent: two give 25, three 37.5. The hit must stand before the
    /// bonus, which counts what this play has already taken.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 25f)]
    [InlineData(1, 37.5f)]
    [InlineData(0.1f, null)]
    public void A_meter_bonus_per_capture_counts_the_captures_of_this_play(float factor, float? percent)
    {
        var duel = new Duel(
            new TestAction("HitDisease", "Tier1", factor), new TestAction("DoctorTurnMeterPerCapture", "", 0.125f));

        // Ten damage takes A and R, but not N; fifteen takes all three; two takes none.
        var results = ((DoctorTurnMeter)duel.Play().Actions[1]).Results;

        Assert.Equal(percent, results.SingleOrDefault()?.PercentValue);
    }

    /// <summary>
    /// Odds of 0 still show the buff on all five doctors, and so does half a turn, listed as 0
    /// turns.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 0, 5)]
    [InlineData(true, 0.5f, 0, 5)]
    [InlineData(true, 0, 0, 0)]
    [InlineData(true, 2, 1, 5)]
    [InlineData(true, 2, 0.005f, 0)]
    [InlineData(false, 2, 0, 0)]
    public void A_doctor_buff_is_shown_only_with_buffs_on_some_turns_and_past_its_odds(
        bool buffs, float turns, float odds, int shown)
    {
        var duel = new Duel(new TestAction("DoctorBuff", "Stun,All", turns, 0, odds));
        duel.Player.Rules.DoBuff = buffs;

        // Odds of 0.005 are none in a hundred.
        var results = ((DoctorBuff)duel.Play().Actions[0]).Results;

        Assert.Equal(shown, results.Count);
        Assert.All(results, result =>
            Assert.Equal((BuffType.Stun, (int)turns, true), (result.BuffType, result.TurnCount, result.Success)));
    }

    /// <summary>
    /// Counts are cut towards zero, so -1.5 takes one point and leaves -1, and 500 stops at the
    /// ability's cost of 30.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(-1.5f, -1)]
    [InlineData(500, Duel.EnergyCost)]
    public void Ability_energy_is_given_in_whole_points_up_to_the_requirement(float count, int expected)
    {
        var duel = new Duel(new TestAction("GiveEnergy", "SelectAlly", count));

        duel.Play(member: "P2");

        Assert.Equal(expected, duel.Member("P2").AbilitiesEnergy[0].CurrentEnergy);
    }
}
