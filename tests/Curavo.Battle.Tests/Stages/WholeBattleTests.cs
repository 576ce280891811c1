/*
 * Plays whole battles between computer players and checks how a battle is built, how it ends and
 * how it is scored. A TestBattle is turned into a setup, StageBuilder makes a stage of it, and
 * BattleSimulation plays that stage out or does both steps for a given seed. Other tests start a
 * stage and look at its state without playing on. The results depend on the random draws, so a
 * seed is set before a stage is built and played.
 */
namespace Curavo.Battle.Tests.Stages;

public sealed class WholeBattleTests
{
    private static readonly TestDoctor Striker = new(
        new TestAbility(new TestAction("HitDisease", "Random", 0.4f, 2)),
        new TestAbility(new TestAction("RealtimeSystemEffect", "OffenceUp,All", 10, 0.5f, 1)))
    {
        Health = 500,
    };

    /// <summary>
    /// One setup serves several tests, with the same doctor in all four places, so neither side has
    /// an advantage by its squad.
    /// </summary>
    private static readonly TestBattle Duel = new() { Player = [Striker, Striker], Opponent = [Striker, Striker] };

    [Fact]
    public void Two_computer_players_fight_to_exactly_one_result()
    {
        ZKRandom.Seed(7);
        var stage = StageBuilder.BuildBattle(Duel.CreateSetup());
        List<bool> results = [];
        stage.StageTurnManager.OnGameOver += results.Add;

        var outcome = BattleSimulation.PlayOut(stage);
        // Letting time run on after the end must neither announce a second result nor move the
        // clock, which the checks on the results and the elapsed time below would show.
        stage.Resume();
        stage.Advance(5);

        Assert.Equal(outcome.UserWon, Assert.Single(results));
        // The winner is the side that collapsed two systems, whichever side that was.
        Assert.Equal(2, stage.StageTurnManager.CountCollapsedBy(results[0] ? stage : stage.Opponent));
        Assert.Equal((4, 4), (outcome.UserAbilities, outcome.OpponentAbilities));
        Assert.Equal(outcome.Seconds, stage.TotalElapsedTime);
        Assert.False(stage.AbilityTurns.IsInAbilityTurn || stage.AbilityTurns.IsOpponentInAbilityTurn);
    }

    [Fact]
    public void A_seed_gives_the_same_battle_alone_and_beside_others()
    {
        var setup = Duel.CreateSetup();
        var seeds = Enumerable.Range(1, 24).ToList();

        // AsOrdered returns the outcomes in the order of the seeds, without which the two lists
        // could not be compared item by item. The battles run at the same time, so a random source
        // shared between them would make the outcomes differ.
        var sideBySide = seeds.AsParallel().AsOrdered().Select(seed => BattleSimulation.Run(setup, seed)).ToList();
        var oneByOne = seeds.ConvertAll(seed => BattleSimulation.Run(setup, seed));

        Assert.Equal(oneByOne, sideBySide);
        // A simulation that ignored its seed would pass the comparison above but give 24 equal
        // outcomes.
        Assert.True(oneByOne.Distinct().Count() > 1);
    }

    [Fact]
    public void A_battle_that_nobody_can_win_is_given_up()
    {
        TestDoctor harmless = new() { Impact = 0 };
        var setup = new TestBattle { Player = [harmless], Opponent = [harmless] }.CreateSetup();

        var outcome = BattleSimulation.Run(setup, seed: 1, maxDays: 50);

        // With an impact of 0 nobody can collapse a system, so the battle stops at the limit with
        // no winner. One day is one second here, and the cast drops any fraction of a second past
        // 50.
        Assert.Equal((null, 50, StageScore.Failed), (outcome.UserWon, (int)outcome.Seconds, outcome.Score));
    }

    [Fact]
    public void A_mission_gives_the_battle_its_systems_patient_and_opponent()
    {
        var mission = new MissionData
        {
            Id = 1,
            MissionDataVitaMapConfig = MissionDataVitaMapConfig.DigRespSkel,
            BodyType = MissionDataBodyType.Female,
            AiDiseaseSelectionType = DiseaseSelectionType.FollowOpponent,
        };
        // ForMission below is not handed this doctor. It belongs to the mission through the id of
        // 1, and its health of 70 turns up again as the opponent's total.
        TestDoctor boss = new() { Health = 70, Row = row => row.MissionData_Id = 1 };
        var own = new TestBattle { Opponent = [boss], ExtraRows = [mission] }.CreateSetup().Squad[0];

        var stage = StageBuilder.BuildBattle(
            BattleSetup.ForMission(mission, [own]) with { AdjustSquad = (_, squad) => squad.AddMember(own) });

        IAnatomyManager[] bodies = [stage.GetAnatomyManager(), stage.GetOpponentAnatomyManager(), stage.StageAnatomyManager];
        // Both sides and the stage itself have a body of their own, so damage to one cannot show
        // in another.
        Assert.Equal(3, bodies.Distinct().Count());
        Assert.All(bodies, body => Assert.Equal("Digestive Respiratory Skeletal", string.Join(' ', body.AvailableSystems)));
        // Turns do not follow the order in which the bodies list their systems; here it is the
        // reverse.
        Assert.Equal("Skeletal Respiratory Digestive", string.Join(' ', stage.StageTurnManager.AllSystemTurns));
        Assert.Equal((200, 70), (bodies[0].TotalHealth, bodies[1].TotalHealth));
        Assert.Equal((StageMode.Kill, StageMode.Cure), (stage.StageMode, stage.Opponent.StageMode));
        Assert.Equal(GenderType.Female, stage.Gender);
        Assert.Equal(DiseaseSelectionType.FollowOpponent, stage.Opponent.AiPathFinding.DiseaseSelectionType);
        Assert.True(stage.GoToDoctorEvent!.Executed);
    }

    [Fact]
    public void Starting_waives_risk_factors_and_locks_recoveries()
    {
        var stage = new TestBattle
        {
            ExtraRows =
            [
                new HealthConditionData { Id = 1000, Name = "Smoking", Type = HealthConditionType.RiskFactors },
                new HealthConditionData { Id = 1001, Name = "Rest", Type = HealthConditionType.Recovery },
                new HealthConditionData
                {
                    Id = 1002,
                    Name = "Cough",
                    Type = HealthConditionType.Disease,
                    Prerequiste = "Smoking&&Nervous1",
                },
            ],
        }.Start();

        // Cough asks for both Smoking and Nervous1. The risk factor is struck out at the start,
        // which leaves one prerequisite.
        Assert.Equal("Nervous1", Assert.Single(stage.Disease("Cough").Prerequisites).Name);
        Assert.Equal("Rest", Assert.Single(stage.HealthConditionDictionary.Conditions, each => each.StageLocked).Name);
    }

    /// <summary>
    /// Three stars are the most. Taking longer costs one, with 180.9 s still in time and 181 s too
    /// late, and losing a system costs another, so both together leave 1.
    /// </summary>
    [Theory]
    [InlineData(180.9f, false, 3)]
    [InlineData(181, false, 2)]
    [InlineData(20, true, 2)]
    [InlineData(181, true, 1)]
    public void Stars_reward_speed_and_losing_no_system(float seconds, bool lostSystem, int stars)
    {
        var stage = new TestBattle().Start();
        stage.SetStartTime(seconds);
        // A system that the user collapsed costs no star, so this one is set in all rows; only a
        // collapse by the opponent counts as a loss.
        stage.Turn(SystemName.Circulatory).CollapsedBy = stage;
        stage.Turn(SystemName.Nervous).CollapsedBy = lostSystem ? stage.Opponent : null;

        Assert.Equal((StageScore)stars, BattleStars.GetScore(stage, userWon: true));
    }
}
