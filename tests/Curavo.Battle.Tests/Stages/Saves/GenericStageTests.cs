/*
 * Checks stages built from a definition: how the settings shape the patient, the opening and the
 * opponent, and how the objective ends the game. The tests take a config from TestDefinition,
 * change what the case needs, and build the stage from it. Some then drive the stage through Start
 * and Tick, while others set the clock and ask for the verdict or the panel text directly. The log
 * event and the current culture outlive a test, so the tests that touch them put them back in a
 * finally block.
 */
using System.Globalization;
using static Curavo.Battle.Stages.Definitions.StageConfigObjectiveType;

namespace Curavo.Battle.Tests.Stages.Saves;

public sealed class GenericStageTests
{
    [Fact]
    public void A_stage_built_from_a_definition_sets_up_the_patient_and_is_lost_when_its_days_run_out()
    {
        var config = TestDefinition.Config(StageMode.Kill, KillTerminateVictimInLessThan, TestDefinition.Days(30));
        config.GenderType = GenderType.Female;
        config.PreExistingConditions = ["Nervous1", "NoSuchDisease"];
        config.LockedConditions = ["Nervous2"];
        config.Healths = [new SystemHealth(SystemName.Circulatory, 40)];
        config.RandomItems =
            [new RandomStageItem(HealthConditionType.Disease, 2), new RandomStageItem(HealthConditionType.Treatment, 3)];
        List<string> warnings = [];
        // Takes messages of whatever level, so the list can hold more than the two that matter;
        // the asserts therefore look for a text and not for a number of entries.
        void Collect(LogLevel level, string message) => warnings.Add(message);
        Log.Written += Collect;
        GenericStage stage;
        try
        {
            stage = TestDefinition.Build(
                config,
                new BalanceModifierOverrideItem("ScoreDaysThreshol", 100, BalanceModifierOverrideType.Value),
                new BalanceModifierOverrideItem("NoSuchConstant", 1, BalanceModifierOverrideType.Value));
            stage.Start();
        }
        finally
        {
            // The event would keep the handler and its list alive after a failed build or start,
            // so it is detached in either case.
            Log.Written -= Collect;
        }

        var lastRunningDay = -1;
        // The cap of 1000 ticks turns a stage that does not end into a failed assert instead of a
        // hang; 30 days at a fifth of a second per tick take about 150.
        for (var tick = 0; tick < 1000 && stage.IsRunning; tick++)
        {
            // Read before the tick, so it ends up as the last day that began with the stage still
            // running: 29, while the closing tick brings day 30.
            lastRunningDay = stage.TimeInDays;
            stage.Tick(Stage.SecondsPerTick);
        }

        Assert.Equal((false, 29, 30), (stage.UserWon, lastRunningDay, stage.TimeInDays));
        Assert.True(stage.GameOverEvent!.Executed);
        Assert.Equal(GenderType.Female, stage.Gender);
        // Three diseases are Nervous1 plus the two random ones. Nervous2 is only locked and does
        // not count, and NoSuchDisease is skipped with a message.
        var diseases = stage.ConditionManager.HealthConditions.FindAll(condition => condition.Type == HealthConditionType.Disease);
        Assert.Equal((3, "Nervous1"), (diseases.Count, diseases[0].Name));
        Assert.True(stage.Disease("Nervous2").StageLocked);
        Assert.Equal(40, stage.GetAnatomyManager().GetSystemInfoByName(SystemName.Circulatory)!.Hp);
        Assert.Equal(100, stage.BalanceModifier.ScoreDaysThreshol);
        Assert.Contains(warnings, message => message.Contains("NoSuchDisease", StringComparison.Ordinal));
        Assert.Contains(warnings, message => message.Contains("NoSuchConstant", StringComparison.Ordinal));
    }

    /// <summary>
    /// A null verdict means the game goes on. A limit of 30 days still leaves day 29 open and loses
    /// on day 30. A goal of 0 diseases is met at once, yet on day 10 of 10 the result is a loss, so
    /// the time limit outranks a goal already met. CureTreatXDiseases ignores a time in its second
    /// argument: 5 seconds given, day 100 reached, and still no verdict.
    /// </summary>
    [Theory]
    [InlineData(KillTerminateVictimInLessThan, 30, StageArgumentType.Undefined, 0, 29, null)]
    [InlineData(KillTerminateVictimInLessThan, 30, StageArgumentType.Undefined, 0, 30, false)]
    [InlineData(KillTerminateAllSystemsInLessThan, 10, StageArgumentType.Undefined, 0, 12, false)]
    [InlineData(CureReachFullRecoveryInLessThan, 5, StageArgumentType.Undefined, 0, 4, null)]
    [InlineData(CureTreatXDiseases, 0, StageArgumentType.Undefined, 0, 0, true)]
    [InlineData(CureTreatXDiseases, 2, StageArgumentType.Undefined, 0, 100, null)]
    [InlineData(CureTreatXDiseases, 2, StageArgumentType.TimeInSeconds, 5, 100, null)]
    [InlineData(CureDiagnosisXDiseasesInLessThan, 0, StageArgumentType.Days, 10, 10, false)]
    [InlineData(CureTreatXDiseasesInLessThan, 0, StageArgumentType.Days, 10, 9, true)]
    [InlineData(KillTerminateVictim, 0, StageArgumentType.Days, 0, 500, null)]
    public void The_objective_decides_the_end_by_its_arguments_and_the_days_passed(
        StageConfigObjectiveType objective, float argument1, StageArgumentType argument2Type, float argument2, int day, bool? userWon)
    {
        // The numeric values of the objectives carry the side: those from 200 up belong to a cure
        // stage, the rest here to a kill stage.
        var mode = (int)objective >= 200 ? StageMode.Cure : StageMode.Kill;
        var stage = TestDefinition.Build(TestDefinition.Config(
            mode, objective, new StageArgument(StageArgumentType.ItemCount, argument1), new StageArgument(argument2Type, argument2)));
        // Moves the clock straight to the day without Start or Tick, so the verdict depends on the
        // arguments and the time alone.
        stage.SetStartTime(day);

        Assert.Equal(userWon, stage.GetCustomGameOverInfo() is { GameOver: true } verdict ? verdict.UserWon : null);
    }

    [Fact]
    public void A_treatment_goal_already_met_wins_on_the_first_tick()
    {
        var stage = TestDefinition.Build(TestDefinition.Config(StageMode.Cure, CureTreatXDiseases));
        stage.Start();
        stage.Tick(Stage.SecondsPerTick);

        Assert.Equal((true, false), (stage.UserWon, stage.IsRunning));
    }

    [Fact]
    public void The_objective_panel_counts_dead_systems_and_the_time_left()
    {
        var previous = CultureInfo.CurrentCulture;
        // The panel text is formatted with the current culture; one with a decimal comma would
        // give 89,5 and fail the comparison.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var systems = TestDefinition.Build(TestDefinition.Config(StageMode.Kill, KillTerminateAllSystems));
            systems.GetAnatomyManager().GetSystemsInfoList().ForEach(system => system.Hp = 0);
            var timed = TestDefinition.Build(TestDefinition.Config(
                StageMode.Kill, KillRace, argument2: new StageArgument(StageArgumentType.TimeInSeconds, 120)));
            // The time left is the limit minus the clock: 120 - 30.5 = 89.5.
            timed.SetStartTime(30.5f);

            Assert.Equal(("3/8", "", "89.5"), (systems.ObjectiveValue, systems.ObjectiveValue2, timed.ObjectiveValue2));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// Covers a wait for the doctor and a wait for a count of 50, neither of which can be met here.
    /// Start has to return all the same, with the stage running, the doctor event executed and none
    /// of the waiting time left on the clock.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 50)]
    public void Waiting_before_the_start_for_what_never_comes_ends_and_the_clock_starts_at_zero(bool reachDoctor, int reachCount)
    {
        var config = TestDefinition.Config(StageMode.Cure, CureReachFullRecovery);
        config.KillAiReachDoctor = reachDoctor;
        config.KillAiReachCount = reachCount;
        var stage = TestDefinition.Build(config);

        stage.Start();

        Assert.Equal((true, 0f), (stage.IsRunning, stage.TotalElapsedTime));
        Assert.True(stage.GoToDoctorEvent!.Executed);
    }

    [Fact]
    public void A_cure_stage_raises_weak_systems_to_about_the_set_health_and_can_open_locked_in_the_emergency_room()
    {
        var config = TestDefinition.Config(StageMode.Cure, CureReachFullRecovery);
        config.NormalizeValue = 80.9f;
        config.NormalizeDistance = 5.9f;
        config.LockInEmergencyRoom = true;
        var stage = TestDefinition.Build(config);
        var anatomy = stage.GetAnatomyManager();
        // Set before Start, because the health is raised there: Nervous at 10 is weak enough to be
        // lifted, Circulatory at 95 has to stay as it is.
        anatomy.GetSystemInfoByName(SystemName.Nervous)!.Hp = 10;
        anatomy.GetSystemInfoByName(SystemName.Circulatory)!.Hp = 95;

        stage.Start();

        // The bounds are 80 - 5 and 80 + 5, the two settings without their fractions. The exact
        // value inside them is left open.
        Assert.InRange(anatomy.GetSystemInfoByName(SystemName.Nervous)!.Hp, 75, 85);
        Assert.Equal(95, anatomy.GetSystemInfoByName(SystemName.Circulatory)!.Hp);
        var emergencyRoom = stage.GoToEmergencyRoomEvent!;
        Assert.Equal((true, true), (emergencyRoom.IsInEmergencyRoom, emergencyRoom.LockEmergencyRoomExit));
    }

    [Fact]
    public void Configured_commands_start_the_day_by_day_opponent_at_once_and_stop_it_on_their_day()
    {
        var config = TestDefinition.Config(StageMode.Kill, KillTerminateVictim);
        config.AiCommands =
        [
            new AiCommandConfig(AiCommandType.Start, new AiConfigTrigger(AiConfigTriggerType.StageStart, 7)),
            new AiCommandConfig(AiCommandType.Stop, new AiConfigTrigger(AiConfigTriggerType.AtTimeInDay, 3)),
        ];
        var stage = TestDefinition.Build(config);
        var ai = new TestAi(stage);
        // The opponent has to be in place when the stage starts, since the first calls it records
        // fall on days 0 and 1.
        stage.AddAi(ai);
        stage.Start();
        stage.Advance(5);

        // The 7 on the start trigger does not delay the command, which runs on day 1. The stop of
        // day 0 comes before the configured commands, and the one of day 3 comes from the second
        // command.
        Assert.Equal(["Stop 0", "Start 1", "Stop 3"], ai.Calls);
    }
}
