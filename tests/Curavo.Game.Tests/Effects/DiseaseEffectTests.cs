/*
 * Plays disease abilities on an EffectStage and checks when their visuals deal out results. A test
 * places disease nodes around the card, plays one TestAction and compares the stage's log, whose
 * entries pair a result with the second it was released, ending in "done". Where the duel decides
 * the order of targets, the names are read back from the action's results after the play, so that
 * only the timing is fixed by the test. Nodes must be placed before Play, since the distances
 * between them set the flight times.
 */
namespace Curavo.Game.Tests.Effects;

// Trails start at the card; a node 1080 units away is one world unit off, a flight of 0.25 s. Beyond 1.2 units
// flights last 0.3 s, under 0.6 units 0.15 s.
public sealed class DiseaseEffectTests
{
    private const float Unit = 1080;

    [Fact]
    public void A_hit_lands_when_its_trail_arrives_and_completes_a_second_after_its_walk()
    {
        // The node is 1400 / 1080 = 1.3 units away, so the flight takes the longest time, 0.3 s.
        // Completion is that plus the 0.2 s pause after a hit and the closing second: 0.3 + 0.2 +
        // 1.0 = 1.50.
        using var stage = new EffectStage(new TestAction("HitDisease", "Select", 0.2f));
        stage.Place("A", EffectStage.Card.X + 1400, EffectStage.Card.Y);
        var before = stage.Duel.Balance("A");

        stage.Play("A");

        stage.AssertLog("A 0.30", "done 1.50");
        Assert.True(stage.Duel.Balance("A") > before);
        Assert.True(stage.Visuals.Single().IsDestroyed);
    }

    [Fact]
    public void Hits_are_timed_from_target_to_target_each_leaving_a_fifth_of_a_second_after_the_last_landed()
    {
        using var stage = new EffectStage(new TestAction("HitDisease", "Tier1", 0.1f));

        // On a circle about the card, a third of a turn apart: 0.25 s out, then 0.3 s from one to the next.
        string[] tier1 = ["A", "R", "N"];
        for (var i = 0; i < tier1.Length; i++)
        {
            // Three points on a circle of one unit lie 1.73 units from each other, beyond 1.2, so
            // any order of targets gives the same 0.3 s flights.
            var turn = MathF.Tau * i / 3;
            stage.Place(tier1[i], EffectStage.Card.X + (Unit * MathF.Cos(turn)), EffectStage.Card.Y + (Unit * MathF.Sin(turn)));
        }

        var ability = stage.Play();

        var order = ((HitDisease)ability.Actions[0]).HitDiseaseResults.Select(hit => hit.Disease.Name).ToList();
        Assert.Equal(3, order.Count);
        // A following hit lands 0.2 s of pause and 0.3 s of flight after the one before: 0.25,
        // 0.75, 1.25. The end is 1.25 + 0.2 + 1.0 = 2.45.
        stage.AssertLog($"{order[0]} 0.25", $"{order[1]} 0.75", $"{order[2]} 1.25", "done 2.45");
    }

    [Fact]
    public void An_overflow_hit_flies_on_from_the_captured_disease_and_leaves_less_pause_after_it()
    {
        using var stage = new EffectStage(new TestAction("HitDisease", "Select", 2, 0, 3));
        stage.Place("A", EffectStage.Card.X + Unit, EffectStage.Card.Y);
        // B and C share one spot half a unit from A, so whichever of them takes the overflow, the
        // flight from A lasts 0.15 s.
        stage.Place("B", EffectStage.Card.X + Unit, EffectStage.Card.Y + (Unit / 2));
        stage.Place("C", EffectStage.Card.X + Unit, EffectStage.Card.Y + (Unit / 2));

        stage.Play("A");

        // Single also checks that the overflow reached just one further disease.
        var spilled = stage.Duel.Conditions.ActiveDisease.Keys.Single(disease => disease.Name != "A").Name;
        // The overflow lands at 0.25 + 0.2 + 0.15 = 0.60. Completion follows 1.10 s later, not the
        // 1.20 s of an ordinary hit, because the pause after an overflow is 0.1 s shorter.
        stage.AssertLog("A 0.25", $"overflow:{spilled} 0.60", "done 1.70");
    }

    [Fact]
    public void A_hit_with_nothing_to_hit_completes_after_a_second()
    {
        // An amount of zero yields no hit to show, so only the closing second is left. The play
        // must still complete.
        using var stage = new EffectStage(new TestAction("HitDisease", "Select", 0));
        stage.Place("A", 0, 0);

        stage.Play("A");

        stage.AssertLog("done 1.00");
    }

    [Fact]
    public void A_chain_strikes_every_three_quarters_of_a_second_and_lands_half_a_second_after_each_strike()
    {
        using var stage = new EffectStage(new TestAction("ChainDisease", "", 3, 0.2f));
        foreach (var disease in new[] { "A", "B", "C", "D" })
        {
            stage.Place(disease, 0, 0);
        }

        var ability = stage.Play("A");

        var links = ((ChainDisease)ability.Actions[0]).AllChainDiseaseResult.Select(link => link.Disease.Name).ToList();
        // The strikes fall at 0.20, 0.95 and 1.70, and their results come 0.5 s after them. The
        // play completes 0.85 s after the last landing.
        stage.AssertLog($"{links[0]} 0.70", $"{links[1]} 1.45", $"{links[2]} 2.20", "done 3.05");
    }

    /// <summary>
    /// With damage to heal, the trail leaves at 0.5 s, flies 0.25 s and the play ends 0.9 s after
    /// it lands. With none there is no entry for A and the play ends at 0.80.
    /// </summary>
    [Theory]
    [InlineData(7, "A 0.75", "done 1.65")]
    [InlineData(0, "done 0.80")]
    public void A_heal_in_another_system_leaves_after_half_a_second(int opponentsDamage, params string[] log)
    {
        using var stage = new EffectStage(new TestAction("HealDisease", "Select", 0.5f));
        stage.Place("A", EffectStage.Card.X + Unit, EffectStage.Card.Y);
        stage.Duel.Conditions.HitDisease(stage.Duel["A"], stage.Duel.Opponent, opponentsDamage);

        stage.Play("A");

        stage.AssertLog(log);
        // Half of 7 is 3.5, and the opponent's balance is left at the whole number 3.
        Assert.Equal(opponentsDamage == 0 ? 0 : 3, stage.Duel.Balance("A", stage.Duel.Opponent));
    }

    /// <summary>
    /// Both nodes share one spot, so the difference comes from the system alone: B lands 0.35 s
    /// after A, R 0.60 s after it. In both cases completion follows 0.9 s after the second landing.
    /// </summary>
    [Theory]
    [InlineData("R", "1.35", "2.25")]
    [InlineData("B", "1.10", "2.00")]
    public void A_second_heal_leaves_sooner_when_it_stays_in_the_system_of_the_first(string other, string second, string done)
    {
        using var stage = new EffectStage(new TestAction("HealDisease", "All,DamageBase", 0.5f));
        foreach (var disease in new[] { "A", other })
        {
            stage.Place(disease, EffectStage.Card.X + Unit, EffectStage.Card.Y);
            stage.Duel.Conditions.HitDisease(stage.Duel[disease], stage.Duel.Opponent, 6);
        }

        var ability = stage.Play();

        var healed = ((HealDisease)ability.Actions[0]).AllHealDiseaseResults.Select(result => result.Disease.Name).ToList();
        stage.AssertLog($"{healed[0]} 0.75", $"{healed[1]} {second}", $"done {done}");
    }

    /// <summary>
    /// Two days lock the three diseases, while half a day locks none, and the play must complete in
    /// either case.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0.5f, 0)]
    public void Locks_land_four_tenths_of_a_second_apart_from_the_first_at_once(float days, int locks)
    {
        using var stage = new EffectStage(new TestAction("LockDisease", "Tier1", days));
        foreach (var disease in new[] { "A", "R", "N" })
        {
            stage.Place(disease, 0, 0);
        }

        var ability = stage.Play();

        var locked = ((LockDisease)ability.Actions[0]).AllLockDiseaseResults.Select(result => result.Disease.Name).ToList();
        Assert.Equal(locks, locked.Count);
        // Three locks land at 0.00, 0.40 and 0.80 and end at 0.4 x 4 + 0.8 = 2.40. Without locks
        // one step of 0.4 s remains, giving 1.20.
        stage.AssertLog([.. locked.Select((name, k) => $"{name} {0.4 * k:0.00}"), $"done {(0.4 * (locks + 1)) + 0.8:0.00}"]);
        Assert.All(locked, name => Assert.True(stage.Duel[name].IsLockedForPlayer(stage.Duel.Opponent)));
    }

    [Fact]
    public void An_uncapture_frees_the_disease_when_its_trail_lands_with_the_damage_it_takes_back()
    {
        using var stage = new EffectStage(new TestAction("Uncapture", "Select", 0.5f));
        stage.Place("B", EffectStage.Card.X + Unit, EffectStage.Card.Y);
        // The opponent has to hold the disease first, or there would be nothing to take back.
        stage.Duel.Capture(stage.Duel.Opponent, "B");

        stage.Play("B");

        stage.AssertLog("B 0.25", "done 1.15");
        // The capture's damage must go along with the capture, as any balance left over would
        // still count as a condition.
        Assert.False(stage.Duel.Conditions.HasCondition(stage.Duel["B"]));
    }
}
