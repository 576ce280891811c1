/*
 * Checks two things that run on stage time: the shield, with its announcements and cooldown, and
 * the opponent's commands and simulation. Each test works on a started TestBattle and compares
 * what was recorded with the time passed. The shield reports its system to the condition manager,
 * which keeps the list of shielded systems and raises the event.
 */
namespace Curavo.Battle.Tests.Stages.Saves;

public sealed class ShieldAndScheduleTests
{
    [Fact]
    public void A_moved_shield_is_announced_once_and_a_cleared_one_keeps_its_cooldown_running()
    {
        var stage = new TestBattle().Start();
        var announcements = 0;
        stage.ConditionManager.OnSystemShieldsStateChanged += () => announcements++;
        var shield = new SystemShield(stage, cooldown: 3, autoStart: true);
        Assert.Equal(100, shield.CooldownStatus);

        shield.CurrentSystem = SystemName.Nervous;
        // Moving from one system to another is a single announcement, not one for leaving and one
        // for arriving, and the system left behind drops off the list.
        shield.CurrentSystem = SystemName.Renal;
        Assert.Equal((2, false), (announcements, shield.CooldownCompleted));
        Assert.Equal([SystemName.Renal], stage.ConditionManager.ShieldedSystems);

        shield.CurrentSystem = SystemName.Undefined;
        Assert.Equal((3, true), (announcements, shield.IsRunning));
        Assert.Empty(stage.ConditionManager.ShieldedSystems);
    }

    [Fact]
    public void A_shield_on_a_system_is_ready_again_after_its_cooldown()
    {
        var stage = new TestBattle().Start();
        var shield = new SystemShield(stage, cooldown: 3, autoStart: true);
        List<SystemShield> ready = [];
        shield.OnShieldReady += ready.Add;
        shield.CurrentSystem = SystemName.Nervous;

        // The two steps stop at 2.8 and 3.2 seconds, on either side of the cooldown of 3, so
        // rounding in the summed ticks cannot decide the result.
        stage.Advance(2.8f);
        Assert.Empty(ready);
        stage.Advance(0.4f);

        Assert.Equal([shield], ready);
        Assert.Equal((true, 100f), (shield.CooldownCompleted, shield.CooldownStatus));
    }

    /// <summary>
    /// The command for day 0 runs on day 1, the first day on which the schedule is checked.
    /// Commands of the same day run in the order they were added.
    /// </summary>
    [Fact]
    public void Scheduled_commands_run_once_each_on_the_first_check_of_their_day()
    {
        var stage = new TestBattle().Start();
        var ai = new TestAi(stage);
        List<string> ran = [];
        ai.AddAiCommand(new AiCommand(0, () => ran.Add($"A{stage.TimeInDays}")));
        ai.AddAiCommand(new AiCommand(3, () => ran.Add($"B{stage.TimeInDays}")));
        ai.AddAiCommand(new AiCommand(3, () => ran.Add($"C{stage.TimeInDays}")));

        stage.Advance(5);

        Assert.Equal(["A1", "B3", "C3"], ran);
    }

    /// <summary>
    /// The span is days times ratio, and only whole steps of 0.2 are run: 3 * 0.5 = 1.5 seconds
    /// holds seven of them, which makes 1.4. With either factor 0 nothing is ticked.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 4, 0)]
    [InlineData(1, 4, 4)]
    [InlineData(0.5f, 3, 1.4f)]
    public void Simulating_the_opponent_ticks_it_through_the_days_in_fifths_of_a_second(float daysRatio, int days, float seconds)
    {
        var stage = new TestBattle().Start();
        stage.DaysRatio = daysRatio;
        var ai = new TestAi(stage);
        ai.Init(StageTimerObject.Endless, 1);

        ai.Simulate(days);

        // The tolerance absorbs the rounding from adding up 0.2 in single precision.
        Assert.Equal(seconds, ai.TotalActiveTime, 0.001f);
    }
}
