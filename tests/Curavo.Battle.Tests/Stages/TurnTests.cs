namespace Curavo.Battle.Tests.Stages;

public sealed class TurnTests
{
    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(1, 0, 1, false)]
    [InlineData(3, 1, 1, null)]
    [InlineData(3, 2, 1, true)]
    [InlineData(3, 1, 2, false)]
    [InlineData(4, 2, 2, true)]
    public void Two_collapses_or_the_only_system_decide_the_battle_once(int systems, int own, int others, bool? userWon)
    {
        var stage = new TestBattle { Systems = [.. StageUtils.GetStandardSystemsList().Take(systems)] }.Start();
        List<bool?> results = [];
        stage.StageTurnManager.OnGameOver += won => results.Add(won);
        foreach (var (index, turn) in stage.StageTurnManager.AllSystemTurns.Take(own + others).Index())
        {
            turn.CollapsedBy = index < own ? stage : stage.Opponent;
        }

        stage.Tick(0.5f);
        stage.StageTurnManager.CheckIfSomeoneDie();

        Assert.Equal(userWon, results.SingleOrDefault());
        Assert.Equal((userWon, userWon is null), (stage.UserWon, stage.IsRunning));
    }

    [Fact]
    public void Only_a_meter_that_starts_full_raises_a_turn()
    {
        TestDoctor full = new() { Name = "Full", Row = row => row.TurnMeterStartAt = 100 };
        TestDoctor half = new() { Name = "Half", Row = row => row.TurnMeterStartAt = 50 };
        var stage = new TestBattle { Opponent = [half, full] }.Start();
        List<TurnBasedObject> raised = [];
        stage.StageTurnManager.OnTurnBasedObjectReady += raised.Add;
        Assert.Equal("Full Half", string.Join(' ', stage.StageTurnManager.AllTurnBasedObjects.Take(2)));
        Assert.InRange(stage.Opponent.Squad.Members[0].Current, 1 << 30, (1 << 30) + 800);

        stage.Advance(60);

        var member = Assert.Single(raised);
        Assert.Equal(("Full", 0, true), (member.ToString(), member.Current, member.IsActive));
    }

    [Fact]
    public void Allies_of_any_wave_and_opponents_of_the_first_are_placed_and_the_others_wait()
    {
        var stage = new TestBattle
        {
            Player = [new() { Name = "Own" }],
            Opponent =
            [
                new() { Name = "First" },
                new() { Name = "Later", Row = row => row.Wave = 2 },
                new() { Name = "Ally", Row = row => (row.Team, row.Wave) = (MissionDataDoctorItemTeam.Ally, 3) },
                new() { Name = "Reserve", Row = row => row.SpawnConditionType = SpawnConditionType.TotalTurnCountGreater },
            ],
        }.Start();
        var turns = stage.StageTurnManager;
        Assert.Equal("Own Ally", string.Join(' ', stage.Squad.Members));
        Assert.Equal("First", string.Join(' ', stage.Opponent.Squad.Members));
        Assert.Empty(turns.EvaluateCurrentWaveNewSpawn());

        stage.GetOpponentAnatomyManager().TotalHealth = 0;
        Assert.False(turns.IsSomeoneDead());

        turns.RaiseEvent(stage.Squad.Members[0]);
        turns.OnTurnCompleted();
        Assert.Equal("Reserve", Assert.Single(turns.EvaluateCurrentWaveNewSpawn()).Doctor.DoctorId);

        turns.CurrentWave = 2;
        turns.SpawnNewWave();
        var fielded = turns.AllTurnBasedObjects.OfType<SquadMember>().Select(member => member.Doctor.DoctorId);
        Assert.Equal(["Ally", "Later", "Own"], fielded.Order());
    }

    [Theory]
    [InlineData(3, 7, true)]
    [InlineData(3, 8, false)]
    [InlineData(0, 500, true)]
    public void A_buff_placed_on_day_four_lasts_through_its_last_day(int days, int day, bool present)
    {
        var stage = new TestBattle().Start();
        var system = stage.Turn(SystemName.Nervous);
        stage.Tick(4);
        system.AddBuffForDays(stage, RealTimeSystemEffectType.OffenceUp, days, 0.5f);

        stage.Tick(day - 4);

        Assert.Equal(present, system.ContainBuff(RealTimeSystemEffectType.OffenceUp));
    }

    [Fact]
    public void A_buff_is_not_worn_down_by_the_turn_that_placed_it_nor_shortened_by_another()
    {
        var stage = new TestBattle().Start();
        var member = stage.Squad.Members[0];
        member.TurnReady();
        member.AddBuff(stage, RealTimeSystemEffectType.Taunt, 2);
        member.AddBuff(stage, RealTimeSystemEffectType.Taunt, 1);

        foreach (var left in (int?[])[2, 1, null])
        {
            member.TurnCompleted();
            Assert.Equal(left, member.GetBuffInfo(stage, RealTimeSystemEffectType.Taunt)?.Turn);
        }
    }
}
