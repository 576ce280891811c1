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
        var duel = new Duel(new TestAction("HitDisease", "", factor));

        var hit = Assert.Single(((HitDisease)duel.Play("B").Actions[0]).HitDiseaseResults);

        Assert.Equal((baseDamage, mastery, captures), (hit.BaseDamage, hit.MasteryDamage, hit.IsCaptured));
        Assert.Equal((baseDamage + mastery, captures), (duel.Balance("B"), duel.Conditions.HasCondition("B")));
    }

    [Fact]
    public void A_system_without_a_mastery_takes_the_plain_hit()
    {
        var duel = new Duel();
        duel.Player.Rules.DoDiseaseActivation = false;
        duel["A"].Data.TargetSystem = Renal;

        Assert.Equal(20, HitDisease.ComputeDiseaseDamage(duel.Player, duel.Member("P1"), duel["A"], 2).TotalDamage);
    }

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
        var chains = Enumerable.Range(0, 30).Select(seed =>
        {
            var duel = new Duel(new TestAction("ChainDisease", "", 3, damage));
            duel.Player.Rules.DoChainLightning = allowed;
            ZKRandom.Seed(seed);
            return string.Concat(duel.Play("A").Actions[0].AffectedDiseases);
        });

        Assert.Equal(expected, Duel.Sorted(chains.Distinct()));
    }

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

    [Fact]
    public void A_doctor_assists_once_per_ability_and_not_on_a_captured_disease()
    {
        var duel = new Duel(new TestAction("Assist", "Tag,Surgeon", 0.2f, 9), new TestAction("Assist", "All", 0.4f));

        var ability = duel.Play("D");

        Assert.Equal(["P1 P2 P4", "P3 P5"], ability.Actions.Select(action => Duel.Sorted(action.AffectedSquadMembers)));
        Assert.Equal((3 * 3) + (2 * 6), duel.Balance("D"));

        duel.Capture(duel.Opponent, "D");
        Assert.DoesNotContain(duel.Play("D").Actions, action => action.ProducedResult);
    }
}
