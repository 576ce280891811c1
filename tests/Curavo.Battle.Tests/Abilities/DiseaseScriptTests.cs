/*
 * Pins down how ability scripts hit, heal, lock and free diseases and call in assisting doctors. A
 * typical test builds a Duel from TestActions, prepares balances, captures, locks or rules, plays
 * the ability on a named disease, and checks both what the action reports and what the duel then
 * holds. Many expected numbers rest on a knowledge of 10 and a mastery of 1.5, so a factor of 0.2
 * gives 2 and then 3. The letters form trees: B and C follow A, D comes below them, and S follows
 * R.
 */
using static Curavo.Model.Tables.Abilities.AbilityActionConditionType;
using static Curavo.Model.Tables.SystemName;

namespace Curavo.Battle.Tests.Abilities;

public sealed class DiseaseScriptTests
{
    [Theory]
    [InlineData(1.25f, 12, 6, false)]
    [InlineData(0.35f, 4, 2, false)]
    [InlineData(0.7f, 7, 3, false)]
    [InlineData(1.3f, 13, 7, true)]
    public void A_hit_rounds_twice_with_halves_to_even(float factor, int baseDamage, int mastery, bool captures)
    {
        // Knowledge 10 times 1.25 is 12.5, which rounds to 12; times 1.5 that is 18, so 6 is
        // extra. At 0.7 the half comes in the second step: 7 becomes 10.5, then 10, so 3 is extra.
        // At 1.3 the total is 20, just enough to capture B.
        var duel = new Duel(new TestAction("HitDisease", "", factor));

        var hit = Assert.Single(((HitDisease)duel.Play("B").Actions[0]).HitDiseaseResults);

        Assert.Equal((baseDamage, mastery, captures), (hit.BaseDamage, hit.MasteryDamage, hit.IsCaptured));
        Assert.Equal((baseDamage + mastery, captures), (duel.Balance("B"), duel.Conditions.HasCondition("B")));
    }

    /// <summary>
    /// The extra is the rounded product less the base, so here it is negative: 10 times 0.25 is
    /// 2.5, which rounds to 2 and gives -8, while 6 times 0.25 is 1.5, which rounds to 2 and gives
    /// -4.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 3.5f, 4, -2)]
    [InlineData(10, 0.25f, 1, 10, -8)]
    [InlineData(6, 0.25f, 1, 6, -4)]
    public void A_mastery_below_one_takes_damage_off(float knowledge, float mastery, float factor, int baseDamage, int extra)
    {
        var stage = new TestBattle { Player = [new() { Knowledge = knowledge, Mastery = mastery }] }.Start();

        var hit = HitDisease.ComputeDiseaseDamage(stage, stage.Squad.Members[0], stage.Disease("Nervous1"), factor);

        Assert.Equal((baseDamage, extra), (hit.BaseDamage, hit.MasteryDamage));
    }

    /// <summary>
    /// Six put in beforehand and 14 from the hit make 20, a capture; five make only 19. The
    /// opponent's six count neither towards the forecast nor against the player's own balance of
    /// 14. Under a lock the hit reports the same damage and forecast, yet the balance stays at 6
    /// and B is not held.
    /// </summary>
    [Theory]
    [InlineData(6, 0, false, true, 20)]
    [InlineData(5, 0, false, false, 19)]
    [InlineData(0, 6, false, false, 14)]
    [InlineData(6, 0, true, true, 6)]
    public void A_capture_is_forecast_from_what_the_side_itself_has_put_in_and_blind_to_locks(
        int own, int theirs, bool locked, bool forecast, int balance)
    {
        var duel = new Duel(new TestAction("HitDisease", "Select", 0.9f));
        duel.Conditions.HitDisease(duel["B"], duel.Player, own);
        duel.Conditions.HitDisease(duel["B"], duel.Opponent, theirs);
        if (locked)
        {
            duel["B"].AddEffect(duel.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);
        }

        // Nine base damage, times 1.5, is 13.5, which rounds to 14; B takes 20.
        var action = (HitDisease)duel.Play("B").Actions[0];
        var hit = Assert.Single(action.HitDiseaseResults);

        Assert.Equal((14, forecast), (hit.TotalDamage, hit.IsCaptured));
        Assert.Equal((balance, balance == 20), (duel.Balance("B"), duel.Conditions.IsHeldBy(duel["B"], duel.Player)));
        Assert.Equal([duel["B"]], action.AffectedDiseases);
    }

    [Fact]
    public void A_target_whose_values_have_no_damage_is_left_alone()
    {
        // The condition singles out R, which gets nothing, while A and N take the usual 3 from a
        // factor of 0.2.
        var duel = new Duel(new TestAction("HitDisease", "Tier1", 0.2f) { Condition = new(IsSystem, "Respiratory", 0) });

        duel.Play();

        Assert.Equal((3, 0, 3), (duel.Balance("A"), duel.Balance("R"), duel.Balance("N")));
    }

    [Fact]
    public void An_overflow_that_captures_passes_nothing_on()
    {
        var duel = new Duel(new TestAction("HitDisease", "Select", 2, 0, 3));

        var hits = ((HitDisease)duel.Play("A").Actions[0]).Results;

        // Thirty on A leaves twenty over, and three times that swamps B or C; D, below B, gets nothing.
        Assert.Equal([(false, 30), (true, 60)], hits.Select(hit => (hit.IsOverflow, hit.TotalDamage)));
        // The second hit captures as well and has an excess of its own. The count of 2 is A and
        // that one follower, and the 0 on D shows that the excess went no further.
        Assert.True(hits[1].IsCaptured);
        Assert.Equal((2, 0), (duel.Conditions.ActiveDisease.Count, duel.Balance("D")));
    }

    [Fact]
    public void A_system_without_a_mastery_takes_the_plain_hit()
    {
        var duel = new Duel();
        duel.Player.Rules.DoDiseaseActivation = false;
        duel["A"].Data.TargetSystem = Renal;

        // A factor of 2 gives 20, and with no mastery for Renal it stays there instead of rising
        // to 30.
        Assert.Equal(20, HitDisease.ComputeDiseaseDamage(duel.Player, duel.Member("P1"), duel["A"], 2).TotalDamage);
    }

    /// <summary>
    /// R takes 10 of the 30, and half of the 20 left over is the spill of 10. There is no overflow
    /// hit at all, rather than one of zero, when S is already taken or when the rule is off.
    /// </summary>
    [Theory]
    [InlineData("", true, 10)]
    [InlineData("S", true, null)]
    [InlineData("", false, null)]
    public void A_capture_spills_its_excess_into_a_free_follower(string taken, bool forecasts, int? spill)
    {
        var duel = new Duel(new TestAction("HitDisease", "Select", 2, 0, 0.5f));
        duel.Capture(duel.Opponent, taken);
        duel.Player.Rules.DoDiseaseActivation = forecasts;

        var hits = ((HitDisease)duel.Play("R").Actions[0]).Results;

        Assert.Equal(spill, hits.SingleOrDefault(hit => hit.IsOverflow)?.TotalDamage);
        Assert.Equal(spill ?? 0, duel.Balance("S"));
    }

    [Theory]
    [InlineData(0.2f, true, "BCD CBD")]
    [InlineData(2, true, "B C")]
    [InlineData(0.2f, false, "")]
    public void A_chain_runs_down_the_followers_and_keeps_its_place_after_a_capture(float damage, bool allowed, string expected)
    {
        // Thirty seeds let both orders of B and C turn up, and Distinct with the sorting makes the
        // outcome independent of which seed gave which. A factor of 0.2 captures nothing, so the
        // chain makes three hits and reaches D last; a factor of 2 captures the first follower,
        // and no other is hit. A itself is not in the chain.
        var chains = Enumerable.Range(0, 30).Select(seed =>
        {
            var duel = new Duel(new TestAction("ChainDisease", "", 3, damage));
            duel.Player.Rules.DoChainLightning = allowed;
            ZKRandom.Seed(seed);
            return string.Concat(duel.Play("A").Actions[0].AffectedDiseases);
        });

        Assert.Equal(expected, Duel.Sorted(chains.Distinct()));
    }

    /// <summary>
    /// Half of 7 is 3.5, which rounds to 4 and leaves 3; half of 5 is 2.5, which rounds to 2 and
    /// leaves 3 as well. With KnowledgeBase the heal is 3 times 10, so 5 falls to -25: a balance
    /// may go below zero. One that starts at 0 is not healed.
    /// </summary>
    [Theory]
    [InlineData("Select", 0.5f, 7, 3)]
    [InlineData("All,DamageBase", 0.5f, 5, 3)]
    [InlineData("Select,KnowledgeBase", 3, 5, -25)]
    [InlineData("Select,KnowledgeBase", 3, 0, 0)]
    public void A_heal_lowers_the_opponents_balance(string parameter, float value, int before, int after)
    {
        var duel = new Duel(new TestAction("HealDisease", parameter, value));
        duel.Conditions.HitDisease(duel["A"], duel.Opponent, before);

        duel.Play("A");

        Assert.Equal(after, duel.Balance("A", duel.Opponent));
    }

    [Fact]
    public void A_lock_ends_when_its_last_day_begins_and_can_be_lifted_by_the_other_side()
    {
        // The clearing action frees D from the opponent's lock. The other locks A on day 10 for
        // two days, so it still holds on day 11 and is gone as day 12 begins.
        var duel = new Duel(new TestAction("ClearLockDisease", "All"), new TestAction("LockDisease", "Tier1", 2));
        duel["D"].AddEffect(duel.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);
        duel.PassDays(10);

        duel.Play();
        Assert.False(duel["D"].IsLockedForPlayer(duel.Player));

        duel.PassDays(1);
        Assert.True(duel["A"].IsLockedForPlayer(duel.Opponent));

        duel.PassDays(1);
        Assert.False(duel["A"].IsLockedForPlayer(duel.Opponent));
    }

    /// <summary>
    /// Fractions of a day are dropped: 3.9 days from day 10 end on 13, and 2.5 end on 12. When less
    /// than one day is left, the scripts differ: RealtimeDiseaseEffect stores an expiry of 0, which
    /// means never, while LockDisease adds no effect.
    /// </summary>
    [Theory]
    [InlineData("RealtimeDiseaseEffect", "OffenceUp", 3.9f, 0.5f, "OffenceUp 0.5 13")]
    [InlineData("RealtimeDiseaseEffect", "CostDown", 0.9f, 0.25f, "CostDown 0.25 0")]
    [InlineData("RealtimeDiseaseEffect", "Lock", 1, 0, "Lock 0 11")]
    [InlineData("LockDisease", "", 2.5f, 0, "Lock 0 12")]
    [InlineData("LockDisease", "", 0.5f, 0, "")]
    public void A_disease_effect_ends_when_its_day_begins_or_never(
        string script, string type, float days, float value, string expected)
    {
        var duel = new Duel(script == "LockDisease"
            ? new TestAction(script, "Select", days)
            : new TestAction(script, type + ",Select", days, value));
        duel.PassDays(10);

        duel.Play("B");
        Assert.Equal(expected, Effects());

        duel.PassDays(30);
        // The text ends in the expiry, so a final 0 marks the effect that must outlast day 40.
        Assert.Equal(expected.EndsWith(" 0", StringComparison.Ordinal) ? expected : "", Effects());

        string Effects() =>
            string.Concat(duel["B"].ActiveEffects.Select(effect =>
                FormattableString.Invariant($"{effect.Type} {effect.Value} {effect.ExpireOn}")));
    }

    [Fact]
    public void Only_locks_of_the_other_side_are_lifted_one_a_disease()
    {
        var duel = new Duel(new TestAction("ClearLockDisease", "All"));
        duel["A"].AddEffect(duel.Player, 0, RealtimeDiseaseEffectType.Lock, 0);
        duel["B"].AddEffect(duel.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);
        duel["B"].AddEffect(duel.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);
        duel["C"].AddEffect(duel.Player, 0, RealtimeDiseaseEffectType.Lock, 0);
        duel["C"].AddEffect(duel.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);

        var cleared = ((ClearLockDisease)duel.Play().Actions[0]).Results;

        // A keeps the player's own lock, B loses one of its two, and C loses the opponent's but
        // keeps the player's. That leaves one effect on each of the three.
        Assert.Equal("B C", Duel.Sorted(cleared.Select(result => result.Disease)));
        Assert.Equal([1, 1, 1], new[] { "A", "B", "C" }.Select(name => duel[name].ActiveEffects.Count));
    }

    [Theory]
    [InlineData("Uncapture")]
    [InlineData("RealtimeUncapture")]
    public void No_disease_is_freed_from_a_fallen_system(string script)
    {
        var duel = new Duel(new TestAction(script, "All", 0.5f));
        duel.Capture(duel.Opponent, "A R");
        // R belongs to the Respiratory system, so once that has collapsed R is neither freed nor
        // offered as a choice, while A, held by the same side, is freed.
        duel.Turn(Respiratory).CollapsedBy = duel.Player;

        var ability = duel.Play();

        Assert.Equal("A", Duel.Sorted(ability.Actions[0].AffectedDiseases));
        Assert.DoesNotContain(duel["R"], ability.Actions[0].GetPotentialChoices<Disease>());
    }

    /// <summary>
    /// Uncapture takes its share off the balance: half of 20 leaves 10 and frees B, but 0.01 of it
    /// rounds to nothing and B stays held. RealtimeUncapture frees B even then, with the balance
    /// still at 20. The lock on C stops only RealtimeUncapture. A is the player's own, so neither
    /// script frees it.
    /// </summary>
    [Theory]
    [InlineData("Uncapture", "B", 0.5f, true, 10)]
    [InlineData("Uncapture", "B", 0.01f, false, 20)]
    [InlineData("RealtimeUncapture", "B", 0.01f, true, 20)]
    [InlineData("Uncapture", "C", 0.5f, true, 10)]
    [InlineData("RealtimeUncapture", "C", 0.5f, false, 20)]
    [InlineData("Uncapture", "A", 0.5f, false, 0)]
    [InlineData("RealtimeUncapture", "A", 0.5f, false, 0)]
    public void An_uncapture_frees_only_the_opponents_diseases(string script, string selected, float share, bool freed, int left)
    {
        var duel = new Duel(new TestAction(script, "Select", share));
        duel.Capture(duel.Player, "A");
        duel.Capture(duel.Opponent, "B C");
        duel["C"].AddEffect(duel.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);

        duel.Play(selected);

        Assert.Equal((freed, left), (!duel.Conditions.HasCondition(selected), duel.Balance(selected, duel.Opponent)));
    }

    /// <summary>
    /// The first action frees A, and the count covers only the followers after it: with 2, B and C
    /// go and D stays. When only A and D are held, the chain finds no held disease next to A and
    /// never reaches D.
    /// </summary>
    [Theory]
    [InlineData("A B C D", 2, "D")]
    [InlineData("A B C D", 9, "")]
    [InlineData("A D", 9, "D")]
    public void A_chain_uncapture_stops_at_its_count_or_at_the_first_gap(string held, int count, string left)
    {
        var duel = new Duel(new TestAction("Uncapture", "Select", 1), new TestAction("Uncapture", ",Chain", 1, count));
        duel.Capture(duel.Opponent, held);

        duel.Play("A");

        Assert.Equal(left, Duel.Sorted(duel.Conditions.ActiveDisease.Keys));
    }

    /// <summary>
    /// Odds of 0 count as certain, the same as 1, and odds above 1 add nothing. With a damage of 0
    /// nobody joins, whatever the odds.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 0, 100)]
    [InlineData(0.04f, 0.5f, 50)]
    [InlineData(0.04f, 0.2f, 20)]
    [InlineData(0.04f, 1, 100)]
    [InlineData(0.04f, 2.5f, 100)]
    [InlineData(0, 0, 0)]
    public void A_called_doctor_joins_at_the_odds_and_only_with_some_damage(float damage, float odds, int percent)
    {
        // Knowledge 10 times 0.04 rounds to no damage at all, so D is never captured however often it is hit.
        var duel = new Duel(new TestAction("Assist", "All,Select", damage, 0, 1, odds));

        var joined = Enumerable.Range(0, 200).Sum(_ => ((Assist)duel.Play("D").Actions[0]).Results.Count);

        // Five doctors can join in each of 200 plays, so 1000 chances divided by 10 give a
        // percentage. At even odds the spread is about 1.6 points, which makes a margin of 8 wide
        // enough for chance.
        Assert.InRange(joined / 10, percent - 8, percent + 8);
        Assert.Equal(0, duel.Balance("D"));
    }

    [Fact]
    public void A_called_doctor_with_nothing_to_hit_is_called_but_not_affected()
    {
        // Assist names no systems to choose from, so every doctor it calls in finds nothing.
        var duel = new Duel(
            new TestAction("Assist", "All,SpecifySystem", 0.2f), new TestAction("DoctorTurnMeter", "Previous", 0.1f));

        // DoctorTurnMeter with Previous works on the doctors that the action before it affected.
        // The assist reports five results with no hits in them, so it has produced something but
        // affected nobody, and the second action has nothing to do.
        var ability = duel.Play();

        Assert.Equal(5, ((Assist)ability.Actions[0]).Results.Count(result => result.HitDiseaseResult.Count == 0));
        Assert.True(ability.Actions[0].ProducedResult);
        Assert.Empty(ability.Actions[0].AffectedSquadMembers);
        Assert.False(ability.Actions[1].ProducedResult);
    }

    [Fact]
    public void A_doctor_assists_once_per_ability_and_not_on_a_captured_disease()
    {
        var duel = new Duel(new TestAction("Assist", "Tag,Surgeon", 0.2f, 9), new TestAction("Assist", "All", 0.4f));

        var ability = duel.Play("D");

        Assert.Equal(["P1 P2 P4", "P3 P5"], ability.Actions.Select(action => Duel.Sorted(action.AffectedSquadMembers)));
        // The three surgeons hit for 3 each at 0.2. The second action calls all, but they have
        // already assisted, so only P3 and P5 come, for 6 each at 0.4; the sum is 21.
        Assert.Equal((3 * 3) + (2 * 6), duel.Balance("D"));

        // With D in the opponent's hands, neither assist yields a result.
        duel.Capture(duel.Opponent, "D");
        Assert.DoesNotContain(duel.Play("D").Actions, action => action.ProducedResult);
    }
}
