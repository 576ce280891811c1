namespace Curavo.Battle.Stages;

public partial class Stage
{
    /// <summary>The step at which battles are advanced.</summary>
    public const float SecondsPerTick = 0.2f;

    private readonly List<IStageTimerBased> timerBasedObjects = [];
    private readonly List<Action> routineActions = [];
    private readonly List<StageRoutineAction> stageRoutineActions = [];
    private float currentRoutineAccumulator;

    /// <summary>Seconds of battle time per day.</summary>
    public float DaysRatio { get; set; } = 1;

    public float TotalElapsedTime { get; private set; }

    public int TimeInDays => (int)MathF.Floor(TotalElapsedTime / DaysRatio);

    public bool IsStarted { get; private set; }

    public bool IsRunning { get; private set; }

    /// <summary>A pause that views may heed; the battle itself keeps running.</summary>
    public bool IsPartialPause { get; private set; }

    public bool Simulating { get; private set; }

    /// <summary>Null until the battle is decided.</summary>
    public bool? UserWon { get; private set; }

    /// <summary>Timed objects are ticked in the order added.</summary>
    public void AddTimerBasedObject(IStageTimerBased timed)
    {
        if (!timerBasedObjects.Contains(timed))
        {
            timerBasedObjects.Add(timed);
        }
    }

    public void RemoveTimerBasedObject(IStageTimerBased timed) => timerBasedObjects.Remove(timed);

    /// <summary>Runs an action about once a second; the time beyond the second is dropped.</summary>
    public void AddRoutineAction(Action action) => routineActions.Add(action);

    public void AddRoutineAction(StageRoutineAction routine) => stageRoutineActions.Add(routine);

    /// <summary>Safe from within a routine: the run under way goes on over the list as it was.</summary>
    public void RemoveRoutineAction(StageRoutineAction routine) => stageRoutineActions.Remove(routine);

    public virtual void Start()
    {
        OnBeforeStageStart();
        IsStarted = true;
        IsRunning = UserWon is null;
    }

    public void Stop(bool partial)
    {
        if (!IsStarted)
        {
            return;
        }

        if (partial)
        {
            IsPartialPause = true;
        }
        else
        {
            IsRunning = false;
        }
    }

    /// <summary>A battle that is decided stays stopped.</summary>
    public void Resume()
    {
        if (IsStarted && UserWon is null)
        {
            IsRunning = true;
            IsPartialPause = false;
        }
    }

    public virtual void Tick(float elapsedTime)
    {
        if (!IsRunning)
        {
            return;
        }

        // The clock moves afterwards, so timed objects see the previous tick's time. Every duration is balanced on that.
        for (var index = 0; index < timerBasedObjects.Count; index++)
        {
            timerBasedObjects[index].Tick(elapsedTime);
        }

        TotalElapsedTime += elapsedTime;
        RunRoutines(elapsedTime);
        stageTurnManager?.UpdateDate(TimeInDays);
    }

    /// <summary>Skips ahead by a number of days, during which no random event happens.</summary>
    public void Simulate(int days, bool resetCounter)
    {
        IsRunning = true;
        Simulating = true;
        GameEventsManager.EventRandomizer.Stop();
        var ticks = (int)(DaysRatio * days / SecondsPerTick);
        for (var tick = 0; tick < ticks; tick++)
        {
            Tick(SecondsPerTick);
        }

        Simulating = false;
        IsRunning = false;
        GameEventsManager.EventRandomizer.Resume();
        if (resetCounter)
        {
            ResetStageTime();
        }
    }

    public void ResetStageTime()
    {
        TotalElapsedTime = 0;
        ConditionManager.SetStartTime(0);
    }

    public void SetStartTime(float startTime)
    {
        timerBasedObjects.ForEach(timed => timed.SetStartTime(startTime));
        TotalElapsedTime = startTime;
    }

    protected virtual void OnBeforeStageStart()
    {
        foreach (var disease in HealthConditionDictionary.GetDiseasesBySystem(SystemName.Undefined))
        {
            disease.Treatments.ForEach(treatment => treatment.Efficiency = 100);
            disease.Prerequisites.RemoveAll(prerequisite => prerequisite.Type == HealthConditionType.RiskFactors);
        }

        StartDeck();
        if (StageMode == StageMode.Kill && CurrentRecoveryProgress == NoValue)
        {
            foreach (var condition in HealthConditionDictionary.Conditions)
            {
                condition.StageLocked |= condition.Type == HealthConditionType.Recovery;
            }
        }

        ListenToAi();
    }

    /// <summary>Decides the battle and stops it.</summary>
    protected void End(bool userWon)
    {
        UserWon = userWon;
        Stop(partial: false);
    }

    private void RunRoutines(float elapsedTime)
    {
        currentRoutineAccumulator += elapsedTime;
        if (currentRoutineAccumulator >= 1)
        {
            for (var index = 0; index < routineActions.Count; index++)
            {
                routineActions[index]();
            }

            currentRoutineAccumulator = 0;
        }

        foreach (var routine in stageRoutineActions)
        {
            routine.Accumulator += elapsedTime;
        }

        foreach (var routine in stageRoutineActions.ToArray())
        {
            if (routine.Accumulator >= routine.Delay)
            {
                routine.Action();
                routine.Accumulator -= routine.Delay;
            }
        }
    }
}
