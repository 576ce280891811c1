namespace Curavo.Battle.Stages.Timers;

/// <summary>Turns battle time into updates at a fixed interval, endlessly or for a number of repeats.</summary>
public abstract class StageTimerObject : IStageTimerBased
{
    /// <summary>The repeat count of a timer that never completes.</summary>
    public const int Endless = 0;

    private int repeatCount;
    private float interval;
    private float accumulator;
    private float pauseLenghtLeft;
    private bool flaggedAsCompleted;

    /// <summary>While set, time is counted but the update and completion hooks are not called.</summary>
    public bool DisableOnUpdate { get; set; }

    public bool IsRunning { get; private set; }

    public bool IsPaused => pauseLenghtLeft > 0;

    public float TotalActiveTime { get; private set; }

    /// <summary>The number of intervals lived through.</summary>
    public int UpdateCount => interval > 0 ? (int)MathF.Floor(TotalActiveTime / interval) : 0;

    public bool Completed => flaggedAsCompleted || RepeatsAreUsedUp;

    public StageTimerState State
    {
        get => new()
        {
            Active = IsRunning,
            Accumulator = accumulator,
            TotalActiveTime = TotalActiveTime,
            PauseLenghtLeft = pauseLenghtLeft,
            Completed = Completed,
        };
        set
        {
            IsRunning = value.Active;
            accumulator = value.Accumulator;
            TotalActiveTime = value.TotalActiveTime;
            pauseLenghtLeft = value.PauseLenghtLeft;
            flaggedAsCompleted = value.Completed;
        }
    }

    private bool RepeatsAreUsedUp => repeatCount >= 1 && UpdateCount >= repeatCount;

    /// <summary>Arms the timer, in phase with any start time set before. Never stops a running one.</summary>
    public void Init(int repeatCount, float interval)
    {
        this.repeatCount = repeatCount;
        this.interval = interval;
        if (TotalActiveTime > 0)
        {
            accumulator = TotalActiveTime - (UpdateCount * interval);
        }

        if (interval > 0 && !Completed)
        {
            IsRunning = true;
        }
    }

    public void Reset()
    {
        accumulator = 0;
        TotalActiveTime = 0;
        pauseLenghtLeft = 0;
        IsRunning = false;
    }

    public void UpdateInterval(float interval)
    {
        this.interval = interval;
        accumulator = 0;
    }

    /// <summary>In percent; always 0 for an endless timer.</summary>
    public int GetCompletionValue()
    {
        if (repeatCount == Endless)
        {
            return 0;
        }

        return Completed ? 100 : (int)MathF.Floor(TotalActiveTime / (interval * repeatCount) * 100);
    }

    public void Resume() => IsRunning = true;

    public virtual void Stop() => IsRunning = false;

    public virtual void SetPause(float length) => pauseLenghtLeft = length;

    public virtual void SetStartTime(float startTime) => TotalActiveTime = startTime;

    /// <summary>Updates at most once; what is left over of a long tick is carried to the following ticks.</summary>
    public virtual void Tick(float elapsedTime)
    {
        if (IsPaused)
        {
            WaitOutPause(elapsedTime);
        }
        else if (IsRunning)
        {
            Advance(elapsedTime);
        }
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnCompleted()
    {
    }

    private void WaitOutPause(float elapsedTime)
    {
        pauseLenghtLeft -= elapsedTime;
        if (pauseLenghtLeft < 0)
        {
            accumulator -= pauseLenghtLeft;
            pauseLenghtLeft = 0;
        }
    }

    private void Advance(float elapsedTime)
    {
        accumulator += elapsedTime;
        TotalActiveTime += elapsedTime;
        if (accumulator >= interval)
        {
            if (!DisableOnUpdate)
            {
                OnUpdate();
            }

            accumulator -= interval;
        }

        if (RepeatsAreUsedUp)
        {
            IsRunning = false;
            if (!DisableOnUpdate)
            {
                OnCompleted();
            }
        }
    }
}
