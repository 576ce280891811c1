/*
 * Puts the events of a battle stage to the test: how they are dealt by chance, looked up,
 * triggered by the patient's state, and how the battle's end is recorded. Tests build an event on
 * a stage, or take one the stage already owns, then drive it with Tick or Execute and read its
 * flags. Handlers such as OnGameEventExecuted and OnStageHistory collect what was announced, since
 * how often something is reported matters here as much as the outcome.
 */
namespace Curavo.Battle.Tests.Stages;

public sealed class GameEventTests
{
    [Fact]
    public void The_randomizer_deals_an_event_up_to_its_limit_and_the_stage_passes_it_on()
    {
        var stage = new TestBattle().Start();
        // Odds of 1000 are not lowered by a deal, unlike 500, so falling odds cannot be what stops
        // the roulette after two deals.
        var roulette = new UnprotectedSexRoulette("Roulette", stage) { Odds = 1000 };
        stage.GameEventsManager.AddGameEventToCollection(roulette);
        List<object?> triggered = [];
        stage.OnStageEvent += stageEvent => triggered.Add(stageEvent.Args);

        stage.Advance(120);
        Assert.Empty(triggered);

        // Ticks the manager directly, so these 600 seconds do not pass through the stage's own
        // Tick.
        for (var second = 0; second < 600; second++)
        {
            stage.GameEventsManager.Tick(1);
        }

        Assert.Equal([roulette, roulette], triggered);
    }

    /// <summary>
    /// Rows give odds, limit, executions outside the randomizer, deals and lost deals. A limit of 0
    /// means none, so five ticks bring five deals. The three executions made elsewhere neither use
    /// up the limit of 2 nor show in ExecuteCount, and an event at its limit is no longer told of
    /// losses.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 0, 5, 0)]
    [InlineData(1000, 2, 0, 2, 0)]
    [InlineData(1000, 2, 3, 2, 0)]
    [InlineData(0, 2, 0, 0, 5)]
    public void A_chance_event_is_dealt_up_to_its_limit_and_told_of_each_deal_it_loses(
        int odds, int limit, int executedElsewhere, int dealt, int lost)
    {
        var stage = new TestBattle().Start();
        var chance = new TestEvent("Chance", stage, odds, limit);
        var randomizer = new EventRandomizer(1, 1, [chance, stage.GoToEmergencyRoomEvent!]);
        for (var elsewhere = 0; elsewhere < executedElsewhere; elsewhere++)
        {
            chance.Execute(fromRandomizer: false);
        }

        for (var second = 0; second < 5; second++)
        {
            randomizer.Tick(1);
        }

        Assert.Equal((dealt, lost), (chance.ExecuteCount, chance.LostDeals));
        Assert.False(stage.GoToEmergencyRoomEvent!.Executed);
    }

    [Fact]
    public void Events_are_found_by_their_exact_type_and_scripts_by_the_name_of_their_condition()
    {
        var events = new TestBattle().Start().GameEventsManager;
        var script = new GameEventScript("Flu", events.GameEvents[0].Stage);
        var bare = new TestEvent("Flu", script.Stage);
        events.AddGameEventToCollection(bare);
        events.AddGameEventToCollection(script);

        // A script's Id carries the prefix "Scripts.", but FindScriptById expects the name without
        // it. That keeps the script apart from the plain event whose whole id is "Flu".
        Assert.Equal(("Scripts.Flu", script, bare), (script.Id, events.FindScriptById("Flu"), events.FindById("Flu")));
        Assert.Null(events.FindScriptById("Scripts.Flu"));
        Assert.Same(script, events.FindByType<GameEventScript>());
        Assert.Same(events.GameEvents[0], events.FindByType<GoToDoctor>());
        // The base type matches nothing, although the collection holds events derived from it.
        Assert.Null(events.FindByType<GameEvent>());
    }

    /// <summary>
    /// The check-up day must be exceeded: day 130 is too early, 131 is enough. Needing 0 symptoms
    /// sends the patient on day 0, and that visit does not count as routine.
    /// </summary>
    [Theory]
    [InlineData(130, 1, false, false)]
    [InlineData(131, 1, true, true)]
    [InlineData(0, 0, true, false)]
    public void A_healthy_patient_goes_to_the_doctor_for_symptoms_or_once_the_day_of_the_check_up_has_passed(
        int day, int symptomsNeeded, bool goes, bool routine)
    {
        var stage = new TestBattle().Start();
        var visit = new GoToDoctor("Visit", stage) { RoutineVisitTriggerValue = 130, BaseTriggerValue = symptomsNeeded };
        stage.SetStartTime(day);

        visit.Tick(15);

        Assert.Equal((goes, routine, !goes), (visit.Executed, visit.IsRoutineCheckup, visit.IsRunning));
    }

    [Fact]
    public void The_emergency_room_announces_only_a_change_and_counts_the_seconds_since()
    {
        var room = new TestBattle().Start().GoToEmergencyRoomEvent!;
        var changes = 0;
        room.OnStatusChanged += _ => changes++;

        room.IsInEmergencyRoom = true;
        room.IsInEmergencyRoom = true;
        for (var second = 0; second < 3; second++)
        {
            room.Tick(1);
        }

        // Executing the event by hand changes neither the status nor the count.
        room.Execute(fromRandomizer: false);
        Assert.Equal((1, 3), (changes, room.StateChangedCount));

        room.IsInEmergencyRoom = false;
        Assert.Equal((2, 0), (changes, room.StateChangedCount));
    }

    [Theory]
    [InlineData(500, 100)]
    [InlineData(1000, 1000)]
    [InlineData(100, 100)]
    public void A_roulette_bought_at_even_odds_is_far_less_likely_the_second_time(int odds, int after)
    {
        var roulette = new UnprotectedSexRoulette("Roulette", new TestBattle().Start()) { Odds = odds };

        roulette.Execute(fromRandomizer: true);

        Assert.Equal(after, roulette.Odds);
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

        // Respiratory is hit in both ticks, first with one dead system and then with two. The
        // second death extends the order but brings no new announcement.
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
        // The tick has already ended the game, so this second ending must not add to the history.
        gameOver.Execute(fromRandomizer: false);

        Assert.True(gameOver.IsDead);
        Assert.True(Assert.Single(history).UserWon);
    }

    [Fact]
    public void A_step_that_sees_a_verdict_and_a_dead_body_ends_the_game_twice_but_records_it_once()
    {
        var stage = new ObjectiveStage(new GameOverInfo(GameOver: true, UserWon: true));
        var gameOver = stage.GameOverEvent!;
        List<StageHistory> history = [];
        List<AchievementEventType> checks = [];
        var executions = 0;
        stage.OnStageHistory += history.Add;
        stage.OnAchievementEvent += checks.Add;
        gameOver.OnGameEventExecuted += _ => executions++;

        // Neither body has any health, and the player's empty one is not ahead.
        gameOver.Tick(0.5f);

        // The verdict ends the game first, and its win goes into the history. The dead body then
        // ends it again within the same tick and overwrites UserWon with false, while the history
        // and the achievement check stay at one entry.
        Assert.Equal((2, false, true), (executions, gameOver.UserWon, gameOver.IsDead));
        Assert.True(Assert.Single(history).UserWon);
        Assert.Equal([AchievementEventType.OnGameOver], checks);
        Assert.False(gameOver.IsRunning);
    }

    /// <summary>
    /// A cost of up to 100 passes, 101 does not. The Female row is cheap enough and fails on the
    /// patient alone.
    /// </summary>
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
