/*
 * Tests how time moves through a battle: single timers, the objects a stage ticks, and the stage's
 * own start, stop and resume. The timer tests drive GenericTimerObject by hand and compare its
 * events and State. Most others build a stage from TestBattle, register callbacks that count or
 * note the day, and call Tick with chosen lengths. A stage has to be started before Tick moves its
 * time.
 */
namespace Curavo.Battle.Tests.Stages;

public sealed class ClockTests
{
    /// <summary>
    /// Rows give delay, repeats, tick lengths, the running update total after each tick and the
    /// final Status. A tick of 3 with a delay of 1 yields one update and leaves 2 seconds over,
    /// which two ticks of 0 then use up. Zero repeats means no end, so Status stays 0; otherwise it
    /// is the elapsed share cut to a whole percentage: 1.5 of 4 seconds gives 37, 1.25 of 1.5 gives
    /// 83.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 3f, 0, 0, 0 }, new[] { 1, 2, 3, 3 }, 0)]
    [InlineData(1, 0, new[] { 0.75f, 0.75f, 0.5f }, new[] { 0, 1, 2 }, 0)]
    [InlineData(0.2f, 0, new[] { 0.6f, 0.2f, 0 }, new[] { 1, 2, 3 }, 0)]
    [InlineData(1, 1, new[] { 0.5f, 0.5f, 5 }, new[] { 0, 1, 1 }, 100)]
    [InlineData(1, 4, new[] { 1.5f }, new[] { 1 }, 37)]
    [InlineData(0.5f, 3, new[] { 0.5f, 0.5f, 0.25f }, new[] { 1, 2, 2 }, 83)]
    public void A_timer_updates_at_most_once_a_tick_and_carries_the_rest(
        float delay, int repeats, float[] ticks, int[] totals, int status)
    {
        var timer = new GenericTimerObject(delay, repeats);
        var updates = 0;
        timer.OnTimerUpdate += () => updates++;
        timer.Start();

        foreach (var (tick, total) in ticks.Zip(totals))
        {
            timer.Tick(tick);
            Assert.Equal(total, updates);
        }

        Assert.Equal((status == 100, status), (timer.IsCompleted, timer.Status));
    }

    [Fact]
    public void A_timer_without_a_delay_completes_at_once_and_one_without_hooks_still_keeps_time()
    {
        var events = 0;
        var instant = new GenericTimerObject(0, 3);
        instant.OnTimerCompleted += () => events++;
        instant.Start();
        Assert.Equal((1, true, false), (events, instant.IsCompleted, instant.IsRunning));

        var silent = new GenericTimerObject(1, 2) { DisableOnUpdate = true };
        silent.OnTimerUpdate += () => events++;
        silent.OnTimerCompleted += () => events++;
        silent.Start();
        silent.Tick(1.5f);
        silent.Tick(1);

        // The count is still 1 from the instant timer, so the muted one raised nothing. Its end
        // shows in Completed while IsCompleted stays false. The 0.5 left over is 2.5 seconds less
        // two delays of 1.
        Assert.Equal((1, false, true, false), (events, silent.IsCompleted, silent.Completed, silent.IsRunning));
        Assert.Equal(new StageTimerState { Accumulator = 0.5f, TotalActiveTime = 2.5f, Completed = true }, silent.State);
    }

    [Fact]
    public void A_timer_takes_its_phase_from_the_start_time_and_the_overshoot_of_a_pause()
    {
        var timer = new GenericTimerObject(0.5f, 0);
        timer.SetStartTime(1.25f);
        timer.Init(0, 0.5f);
        timer.SetPause(0.5f);
        timer.Tick(0.625f);

        // The start time 1.25 is 0.25 past two full delays of 0.5, and the tick of 0.625 outlasts
        // the pause by 0.125, which makes 0.375.
        Assert.Equal(new StageTimerState { Active = true, Accumulator = 0.375f, TotalActiveTime = 1.25f }, timer.State);
    }

    [Fact]
    public void Timed_objects_see_the_time_of_the_previous_tick()
    {
        var stage = new TestBattle().Start();
        List<int> days = [];
        stage.AddTimerBasedObject(new CooldownManager(() => days.Add(stage.TimeInDays)));

        stage.Tick(1);
        stage.Tick(1);

        Assert.Equal([0, 1], days);
    }

    [Fact]
    public void Each_side_gains_its_energy_before_its_computer_player_judges_what_it_can_afford()
    {
        TestDoctor poker = new(new TestAbility(new TestAction("HitDisease", "Select", 0.05f, 1)) { Cost = 10 });
        var stage = new TestBattle { Player = [poker], Opponent = [poker] }.Start();
        stage.Rules.AiAutoPlayAbility = stage.IsAutoMode = true;
        var plays = 0;
        stage.AbilityTurns.OnAbilityPlayed += (_, _) => plays++;
        foreach (var (side, computer) in new[] { (stage, stage.RealtimeAutoPlayer), (stage.Opponent, stage.RealtimeAiPlayer) })
        {
            // Energy of 9 is one short of the cost of 10, so the play succeeds in the coming tick
            // if the gain of 1 arrives first. Choosing ahead lets that tick's update play the
            // ability instead of merely picking it.
            side.EnergyManager.Energy = 9;
            computer.NextAction = computer.ChooseNextAbility();
        }

        // Long enough for both computer players to have their update.
        stage.Tick(3);

        Assert.Equal((2, 0, 0), (plays, stage.EnergyManager.Energy, stage.Opponent.EnergyManager.Energy));
    }

    [Fact]
    public void Systems_and_timed_objects_are_added_once()
    {
        var stage = new TestBattle().Start();
        var days = 0;
        var daily = new CooldownManager(() => days++);
        stage.AddTimerBasedObject(daily);
        stage.AddTimerBasedObject(daily);

        stage.AddAvailableSystem(SystemName.Nervous, SystemName.Digestive, SystemName.Nervous);
        stage.Tick(1);

        Assert.Equal(1, days);
        IAnatomyManager[] bodies = [stage.GetAnatomyManager(), stage.GetOpponentAnatomyManager(), stage.StageAnatomyManager];
        Assert.All(bodies, body => Assert.Equal([SystemName.Nervous, SystemName.Digestive], body.AvailableSystems));
    }

    [Theory]
    [InlineData(StageId.KillStageTutorial, StageMode.Kill)]
    [InlineData(StageId.KillStageTest, StageMode.Kill)]
    [InlineData(StageId.CureStageTutorial, StageMode.Cure)]
    [InlineData(StageId.GenericStage, StageMode.Cure)]
    [InlineData(StageId.Undefined, StageMode.Cure)]
    public void Only_a_kill_stage_id_names_the_kill_mode(StageId stageId, StageMode mode) =>
        Assert.Equal(mode, StageBuilder.GetStageModeFromStageId(stageId));

    [Fact]
    public void Only_a_started_stage_that_is_not_fully_stopped_ticks()
    {
        var stage = StageBuilder.BuildBattle(new TestBattle().CreateSetup());
        Action[] steps =
            [stage.Resume, stage.Start, () => stage.Stop(partial: true), () => stage.Stop(partial: false), stage.Resume];

        // Resuming before the start does nothing, a partial stop still lets time pass, a full stop
        // holds it at day 2, and Resume then works.
        foreach (var (step, day) in steps.Zip([0, 1, 2, 2, 3]))
        {
            step();
            stage.Tick(1);
            Assert.Equal(day, stage.TimeInDays);
        }
    }

    [Fact]
    public void The_once_a_second_routine_drops_its_surplus_and_a_periodic_one_keeps_it()
    {
        var stage = new TestBattle().Start();
        var (plain, periodic) = (0, 0);
        stage.AddRoutineAction(() => plain++);
        stage.AddRoutineAction(new StageRoutineAction(() => periodic++, 1));

        // Four ticks of 0.75 make 3 seconds. The plain action fires in ticks two and four, losing
        // 0.5 each time; the periodic one carries its remainder and fires in ticks two, three and
        // four.
        for (var tick = 0; tick < 4; tick++)
        {
            stage.Tick(0.75f);
        }

        Assert.Equal((2, 3), (plain, periodic));
    }
}
