namespace Curavo.Battle.Tests.Stages;

public sealed class GameEventTests
{
    [Fact]
    public void The_randomizer_deals_an_event_up_to_its_limit_and_the_stage_passes_it_on()
    {
        var stage = new TestBattle().Start();
        var roulette = new UnprotectedSexRoulette("Roulette", stage) { Odds = 1000 };
        stage.GameEventsManager.AddGameEventToCollection(roulette);
        List<object?> triggered = [];
        stage.OnStageEvent += stageEvent => triggered.Add(stageEvent.Args);

        stage.Advance(120);
        Assert.Empty(triggered);

        for (var second = 0; second < 600; second++)
        {
            stage.GameEventsManager.Tick(1);
        }

        Assert.Equal([roulette, roulette], triggered);
    }

    [Theory]
    [InlineData(130, false)]
    [InlineData(131, true)]
    public void A_healthy_patient_goes_for_a_check_up_once_the_day_has_passed(int day, bool goes)
    {
        var stage = new TestBattle().Start();
        var visit = new GoToDoctor("Visit", stage) { RoutineVisitTriggerValue = 130 };
        stage.SetStartTime(day);

        visit.Tick(15);

        Assert.Equal((goes, goes, !goes), (visit.Executed, visit.IsRoutineCheckup, visit.IsRunning));
    }

    [Fact]
    public void Dead_systems_hit_the_others_every_second_and_are_announced_once()
    {
        var stage = new TestBattle().Start();
        var body = stage.GetAnatomyManager();
        var collapse = new SystemsCollapse("Collapse", stage);
        var announcements = 0;
        collapse.OnGameEventExecuted += _ => announcements++;

        body.GetSystemInfoByName(SystemName.Nervous)!.Hp = 0;
        collapse.Tick(1);
        body.GetSystemInfoByName(SystemName.Circulatory)!.Hp = 0;
        collapse.Tick(1);

        Assert.Equal(99.4f, body.GetSystemInfoByName(SystemName.Respiratory)!.Hp, 0.001f);
        Assert.Equal([SystemName.Nervous, SystemName.Circulatory], collapse.CollaspeOrder);
        Assert.Equal(1, announcements);
    }

    [Fact]
    public void A_dead_body_ends_the_game_and_is_recorded_once()
    {
        var stage = new TestBattle().Start();
        List<StageHistory> history = [];
        stage.OnStageHistory += history.Add;
        var gameOver = stage.GameOverEvent!;
        gameOver.Tick(0.5f);
        Assert.False(gameOver.Executed);

        stage.GetOpponentAnatomyManager().HitAnatomy(new AnatomyPoints(-100), forceUpdate: false);
        gameOver.Tick(0.5f);
        gameOver.Execute(fromRandomizer: false);

        Assert.True(gameOver.IsDead);
        Assert.True(Assert.Single(history).UserWon);
    }

    [Theory]
    [InlineData(0, SystemName.Undefined, true)]
    [InlineData(100, SystemName.Undefined, true)]
    [InlineData(101, SystemName.Undefined, false)]
    [InlineData(1, SystemName.Female, false)]
    public void An_automatic_upgrade_adds_only_a_cheap_condition_that_fits_the_patient(int cost, SystemName system, bool added)
    {
        HealthConditionData habit = new() { Id = 1000, Type = HealthConditionType.Lifestyle, Cost = cost, TargetSystem = system };
        var stage = new TestBattle { ExtraRows = [habit] }.Start();

        new AutoUpgradeHealthCondition("Habit", stage, HealthConditionType.Lifestyle, 1000).Execute(fromRandomizer: true);

        Assert.Equal(added ? 1 : 0, stage.ConditionManager.HealthConditions.Count);
    }
}
