/*
 * Brings a stage from its definition to its opening position and starts it. Only a new game goes
 * through SetUpPatient, which adds conditions, simulates days and adjusts health. New and loaded
 * games alike then get their Cure opening, the opponent's timed commands and configurations, and
 * the emergency room lock. The base class starts the stage last, when all of this is in place.
 */
namespace Curavo.Battle.Stages.Generic;

public sealed partial class GenericStage
{
    /// <summary>
    /// The goal is tested only between rounds, so one met on day 7 is noticed on day 10.
    /// </summary>
    private const int FastForwardDays = 5;

    // Nothing ticks the game events, so the awaited visit or diseases may never come: 200 days is where waiting stops.
    private const int MaxFastForwardRounds = 40;

    public override void Start()
    {
        if (!IsLoad)
        {
            SetUpPatient();
        }

        if (StageMode == StageMode.Cure)
        {
            ChangeKillAiConfig(FindKillAiConfig(AiConfigTriggerType.StageStart));
            // Counterpart of the Stop in SetUpPatient, which holds the event's timer while days
            // are simulated.
            GoToEmergencyRoomEvent?.Resume();
            // If the visit has already taken place, it is not executed and announced again.
            if (GoToDoctorEvent is { Executed: false } visit)
            {
                visit.Execute(fromRandomizer: false);
            }
        }

        ScheduleAiCommands();
        ScheduleKillAiConfigs();
        if (Config.LockInEmergencyRoom && GoToEmergencyRoomEvent is { } emergencyRoom)
        {
            // Set before the execution, so that listeners told of the arrival already find the
            // exit locked.
            emergencyRoom.LockEmergencyRoomExit = true;
            emergencyRoom.Execute(fromRandomizer: false);
        }

        base.Start();
    }

    private void SetUpPatient()
    {
        AddPreExistingConditions();
        foreach (var name in Config.LockedConditions)
        {
            FindCondition(name)?.StageLocked = true;
        }

        if (StageMode == StageMode.Cure)
        {
            GoToEmergencyRoomEvent?.Stop();
            // The opponent has to be running before FastForward, since the simulated days are
            // meant to bring its diseases.
            Ai?.Start();
            FastForward();
        }
        else if (StageMode == StageMode.Kill)
        {
            Ai?.Stop();
        }

        AddRandomItems();
        if (Config.NormalizeValue > 0)
        {
            var setting = new RegulateSystemItem(StageDifficulty.Undefined, (int)Config.NormalizeValue);
            StageUtils.RegulateSystemsHealth(this, setting, (int)Config.NormalizeDistance, force: false);
        }

        // Comes last, so that these exact values replace whatever conditions, simulated days,
        // random items and normalising have left.
        foreach (var health in Config.Healths)
        {
            GetAnatomyManager().GetSystemInfoByName(health.SystemName)?.Hp = health.Health;
        }
    }

    private void AddPreExistingConditions()
    {
        foreach (var name in Config.PreExistingConditions)
        {
            if (FindCondition(name) is { } condition)
            {
                ConditionManager.AddCondition(condition, showMessage: true, initCondition: true);
            }
        }

        if (Config.PreExistingConditions.Count > 0)
        {
            ConditionManager.CommitConditions();
        }
    }

    private void FastForward()
    {
        var reachDoctor = Config.KillAiReachDoctor;
        // The doctor goal takes precedence over the disease count. With neither set, no days are
        // simulated and the clock is left alone.
        if (!reachDoctor && Config.KillAiReachCount <= 0)
        {
            return;
        }

        var rounds = 0;
        // The goal is tested before each round, so one that is already met costs no days.
        while (!Reached() && rounds++ < MaxFastForwardRounds)
        {
            Simulate(FastForwardDays, resetCounter: !reachDoctor);
        }

        if (!Reached())
        {
            var awaited = reachDoctor ? "a visit to the doctor" : $"{Config.KillAiReachCount} diseases";
            Log.Warning($"The stage started without {awaited}.");
        }

        // Objectives and timed commands count in stage days, so the days simulated here must not
        // use up their limits.
        ResetStageTime();

        // A stage without a doctor event counts as having reached the visit, which ends the loop
        // at once. Only an event still waiting to be executed keeps it going.
        bool Reached() => reachDoctor
            ? GoToDoctorEvent is not { Executed: false }
            : ConditionManager.HealthConditions.Count(condition => condition.Type == HealthConditionType.Disease)
                >= Config.KillAiReachCount;
    }

    private void AddRandomItems()
    {
        foreach (var item in Config.RandomItems)
        {
            // Only these four kinds can be added at random; an item of another kind is skipped
            // without a log entry.
            if (item.HealthConditionType is not (HealthConditionType.Disease or HealthConditionType.RiskFactors
                or HealthConditionType.Lifestyle or HealthConditionType.IntensiveCare))
            {
                continue;
            }

            // Serves only as a tool here: it is executed directly, Amount times, so its odds of 0
            // do not hold it back.
            var upgrade = new AutoUpgradeHealthCondition("", this, item.HealthConditionType, odds: 0);
            for (var count = 0; count < item.Amount; count++)
            {
                upgrade.Execute(fromRandomizer: false);
            }
        }
    }

    /// <summary>Without a day-by-day opponent there is nothing to start or stop.</summary>
    private void ScheduleAiCommands()
    {
        if (Ai is not { } ai)
        {
            return;
        }

        foreach (var command in Config.AiCommands)
        {
            var trigger = command.ArgumentType;
            // A command with any trigger other than a day gets day 0.
            var day = trigger.ArgumentType == AiConfigTriggerType.AtTimeInDay ? (int)trigger.ArgumentValue : 0;
            Action? action = command.AiCommandType switch
            {
                AiCommandType.Start => ai.Start,
                AiCommandType.Stop => ai.Stop,
                _ => null,
            };
            // A command type other than Start or Stop has no action and is dropped.
            if (action is not null)
            {
                ai.AddAiCommand(new AiCommand(day, action));
            }
        }
    }

    private void ScheduleKillAiConfigs()
    {
        var timed = Config.KillAiConfig
            .Where(config => config.KillAiConfigTrigger.ArgumentType == AiConfigTriggerType.AtTimeInDay)
            .OrderBy(config => config.KillAiConfigTrigger.ArgumentValue);
        foreach (var config in timed)
        {
            StageRoutineAction? routine = null;
            // The action needs its own routine in order to remove it, so the variable is declared
            // first and captured. It is filled by the time the action runs.
            routine = new StageRoutineAction(() => ChangeKillAiConfigAtDay(config, routine!), delay: 1);
            AddRoutineAction(routine);
        }
    }

    /// <summary>A definition may name a condition that the catalogue no longer has; it is logged and skipped.</summary>
    private HealthConditionBase? FindCondition(string name)
    {
        var condition = HealthConditionDictionary.GetConditionByName(name);
        if (condition is null)
        {
            Log.Warning($"The stage names a condition that does not exist: {name}.");
        }

        return condition;
    }
}
