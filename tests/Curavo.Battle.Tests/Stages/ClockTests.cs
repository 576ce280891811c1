namespace Curavo.Battle.Tests.Stages;

public sealed class ClockTests
{
    [Theory]
    [InlineData(0, new[] { 3f, 0, 0, 0 }, new[] { 1, 2, 3, 3 }, false)]
    [InlineData(0, new[] { 0.75f, 0.75f, 0.5f }, new[] { 0, 1, 2 }, false)]
    [InlineData(1, new[] { 0.5f, 0.5f, 5 }, new[] { 0, 1, 1 }, true)]
    public void A_timer_updates_at_most_once_a_tick_and_carries_the_rest(int repeats, float[] ticks, int[] totals, bool completed)
    {
        var timer = new GenericTimerObject(1, repeats);
        var updates = 0;
        timer.OnTimerUpdate += () => updates++;
        timer.Start();

        foreach (var (tick, total) in ticks.Zip(totals))
        {
            timer.Tick(tick);
            Assert.Equal(total, updates);
        }

        Assert.Equal((completed, completed ? 100 : 0), (timer.IsCompleted, timer.Status));
    }

    [Fact]
    public void A_timer_takes_its_phase_from_the_start_time_and_the_overshoot_of_a_pause()
    {
        var timer = new GenericTimerObject(0.5f, 0);
        timer.SetStartTime(1.25f);
        timer.Init(0, 0.5f);
        timer.SetPause(0.5f);
        timer.Tick(0.625f);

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
    public void Only_a_started_stage_that_is_not_fully_stopped_ticks()
    {
        var stage = StageBuilder.BuildBattle(new TestBattle().CreateSetup());
        Action[] steps =
            [stage.Resume, stage.Start, () => stage.Stop(partial: true), () => stage.Stop(partial: false), stage.Resume];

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

        for (var tick = 0; tick < 4; tick++)
        {
            stage.Tick(0.75f);
        }

        Assert.Equal((2, 3), (plain, periodic));
    }
}
