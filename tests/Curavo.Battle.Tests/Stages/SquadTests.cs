/*
 * Checks the realtime side of a battle: the energy of both sides, research by the doctors, ability
 * energy, the bench and the opponent's health pool. The tests describe the doctors of each side in
 * a TestBattle, start it and then advance the stage or call the squad directly. Many expected
 * numbers rest on where fractions are cut and on the order of work inside a tick, so the size and
 * number of ticks matter as much as the time they add up to.
 */
namespace Curavo.Battle.Tests.Stages;

public sealed class SquadTests
{
    /// <summary>
    /// Energy grows by 1 per tick of 0.2 seconds as long as it is below 300. The limit is tested
    /// before the gain, so 299.5 still rises to 300.5 and then stays, and 420 is not cut back.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 105)]
    [InlineData(100, 60, 300)]
    [InlineData(299.5f, 5, 300.5f)]
    [InlineData(420, 5, 420)]
    public void Energy_gains_five_a_second_up_to_its_maximum(float start, float seconds, float expected)
    {
        var stage = new TestBattle().Start();
        stage.Opponent.EnergyManager.Energy = start;

        stage.Advance(seconds);

        Assert.Equal(expected, stage.Opponent.EnergyManager.Energy);
    }

    [Theory]
    [InlineData(99.5f, false, 99.5f)]
    [InlineData(100, true, 0)]
    public void Energy_is_spent_in_full_or_not_at_all(float energy, bool spent, float left)
    {
        var manager = new TestBattle().Start().EnergyManager;
        manager.Energy = energy;

        Assert.Equal((spent, left), (manager.SpendEnergy(100), manager.Energy));
    }

    [Fact]
    public void A_muted_side_gains_no_energy_until_the_effect_is_gone()
    {
        var stage = new TestBattle().Start();
        stage.Squad.AddEffect(stage.Opponent, expireOn: 2, RealtimeSquadEffectType.Mute, 0);

        // The third tick is the first to see day 2, and lifts the effect only after the energy has had its turn.
        for (var tick = 0; tick < 4; tick++)
        {
            stage.Tick(1);
        }

        // The own side misses three gains and gets the fourth, 100 + 1. The opponent gets all
        // four, 100 + 4.
        Assert.Equal((101, 104), (stage.EnergyManager.Energy, stage.Opponent.EnergyManager.Energy));
    }

    /// <summary>
    /// Ten seconds give two payments of 37, together 74. Income of 0.5 makes one payment 37 * 1.5 =
    /// 55.5, cut to 55; with end 9 only the first has it, 55 + 37 = 92, and end 0 does not expire.
    /// The rate bonus is cut per tick: 4 * 0.25 adds a whole second, which gives ten payments,
    /// while 3.9 * 0.25 = 0.975 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(RealtimeSquadEffectType.Undefined, 0, 0, 74)]
    [InlineData(RealtimeSquadEffectType.Income, 0.5f, 0, 110)]
    [InlineData(RealtimeSquadEffectType.Income, 0.5f, 9, 92)]
    [InlineData(RealtimeSquadEffectType.ResearchRate, 3.9f, 0, 74)]
    [InlineData(RealtimeSquadEffectType.ResearchRate, 4, 0, 370)]
    public void Research_pays_knowledge_with_truncated_bonuses(RealtimeSquadEffectType type, float value, int end, int points)
    {
        var stage = new TestBattle { Player = [new() { Knowledge = 37.9f }] }.Start();
        stage.Squad.AddEffect(stage, end, type, value);

        // Quarter seconds add up exactly in binary, so the payments fall on the 20th and 40th tick
        // without rounding.
        for (var tick = 0; tick < 40; tick++)
        {
            stage.Tick(0.25f);
        }

        Assert.Equal(points, stage.Squad.TotalReseachPoints);
    }

    [Fact]
    public void Doctors_research_in_turn_and_lose_their_surplus()
    {
        var squad = new TestBattle { Player = [new() { Knowledge = 1 }, new() { Knowledge = 2 }] }.Start().Squad;
        List<int> incomes = [];
        squad.OnSquadMemberResearchReady += (_, income) => incomes.Add(income);

        // The 9 completes the first doctor's 5 seconds, and the other 4 are not passed on. Each 5
        // then completes the next in turn, and 4.999 leaves the second doctor at 99 percent, cut
        // from 99.98.
        Array.ForEach<float>([9, 5, 5, 4.999f], elapsed => squad.Research(elapsed, 0));

        Assert.Equal([1, 2, 1], incomes);
        Assert.Equal([0, 99], squad.Members.Select(member => member.ResearchProgress));
    }

    [Fact]
    public void At_the_games_pace_five_seconds_of_research_take_twenty_six_ticks()
    {
        var stage = new TestBattle().Start();
        var tick = 0;
        List<int> finished = [];
        // The handler reads the loop variable when it is called, so it records the tick in which
        // the research ended.
        stage.Squad.OnSquadMemberResearchReady += (_, _) => finished.Add(tick);

        // Twenty-five steps of 0.2 add up to just under 5 in single precision.
        for (tick = 1; tick <= 60; tick++)
        {
            stage.Tick(Stage.SecondsPerTick);
        }

        Assert.Equal([26, 52], finished);
        Assert.Equal(20, stage.Squad.TotalReseachPoints);
    }

    [Fact]
    public void Research_power_is_truncated_per_doctor()
    {
        var stage = new TestBattle { Player = [new() { Knowledge = 37.9f }, new() { Knowledge = 10.6f }] }.Start();

        // Power is twice the knowledge, cut for each doctor: 75.8 gives 75 and 21.2 gives 21.
        // Cutting only the sum of 97 would give one more.
        Assert.Equal(75 + 21, stage.Squad.TotalReseachPower);
    }

    /// <summary>
    /// The starting energy is capped at the cost, so 9 becomes 5 and the ability can run at once.
    /// From 3, two gains reach 5; from 5 they change nothing, and the setter applies the same cap
    /// to 7.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(9, 5, true)]
    public void An_ability_starts_with_its_own_energy_up_to_what_it_requires(int turnStart, int start, bool runs)
    {
        var stage = new TestBattle { Player = [new(new TestAbility { Cost = 5, TurnStart = turnStart })] }.Start();
        var member = stage.Squad.Members[0];
        var status = member.AbilitiesEnergy[0];
        Assert.Equal((start, runs), (status.CurrentEnergy, member.CanRunAbility(status.DoctorAbility)));

        member.AddEnergy();
        member.AddEnergy();
        Assert.Equal((5, true), (status.CurrentEnergy, member.CanRunAbility(status.DoctorAbility)));

        status.CurrentEnergy = 7;
        Assert.Equal(5, status.CurrentEnergy);
    }

    [Fact]
    public void A_doctor_done_with_its_turn_goes_to_the_bench_and_calls_up_the_first_one_there()
    {
        var stage = new TestBattle { Player = [new() { Name = "P1" }, new() { Name = "P2" }, new() { Name = "P3" }] }.Start();
        var squad = stage.Squad;
        List<string> lists = [];

        // Everyone starts on the bench, so a doctor first on the bench is called up and benched again at once.
        foreach (var member in new[] { squad.Members[0], squad.Members[1], squad.Members[0] })
        {
            member.TurnCompleted();
            lists.Add($"{string.Join(' ', squad.ActiveMembers)} | {string.Join(' ', squad.BenchedMembers)}");
        }

        // In the last step P1 leaves the active list, joins the end of the bench P3 P1 P2, and P3
        // is called up. The bench may hold the same doctor twice, as P1 here.
        Assert.Equal(["P1 | P2 P3 P1", "P1 P2 | P3 P1 P2", "P2 P3 | P1 P2 P1"], lists);
        Assert.Equal([10, 10, 0], squad.Members.Select(member => member.CurrentCooldown));
        stage.Tick(1);
        // After one tick P2, who is active, has no cooldown left, while P1 on the bench keeps all
        // of it.
        Assert.Equal([10, 0, 0], squad.Members.Select(member => member.CurrentCooldown));
    }

    /// <summary>
    /// The larger squad keeps 5 seconds and the smaller one gets 5 times the ratio of sizes: 3
    /// against 2 makes 7.5, and 1 against 5 makes 25. An empty squad on either side leaves both at
    /// 5, which avoids a division by zero.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 5, 5)]
    [InlineData(3, 2, 5, 7.5f)]
    [InlineData(1, 5, 25, 5)]
    [InlineData(0, 2, 5, 5)]
    [InlineData(0, 0, 5, 5)]
    public void The_smaller_squad_researches_longer_per_doctor(int own, int others, float ownLength, float otherLength)
    {
        var stage = new TestBattle
        {
            Player = [.. Enumerable.Repeat(new TestDoctor(), own)],
            Opponent = [.. Enumerable.Repeat(new TestDoctor(), others)],
        }.Start();
        stage.Advance(1);

        Assert.Equal((ownLength, otherLength), (stage.Squad.ResearchLenght, stage.Opponent.Squad.ResearchLenght));
    }

    [Fact]
    public void The_opponents_health_pool_is_that_of_the_squad_it_was_last_given()
    {
        var stage = new TestBattle { Opponent = [new() { Health = 0 }, new() { Health = 0 }] }.Start();
        Assert.Equal(0, stage.GetOpponentAnatomyManager().TotalHealth);

        var squad = new Squad();
        squad.AddMember(stage.Squad.Members[0].Doctor);
        squad.AddMember(stage.Squad.Members[0].Doctor);
        // Replacing the squad after the start has to recompute the pool, here from 0 to two
        // doctors of 100, and must leave the player's own 100 alone.
        stage.Opponent.Squad = squad;

        Assert.Equal(200, stage.GetOpponentAnatomyManager().TotalHealth);
        Assert.Equal(100, stage.GetAnatomyManager().TotalHealth);
    }
}
