namespace Curavo.Engine.Timing;

/// <summary>Something that unfolds over time. It plays from the moment it is made; nothing happens inside that call.</summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    private double position;
    private long cycle;
    private long begunInFrame = Time.Frame;
    private bool captured;
    private bool started;

    private protected Tween(float duration)
    {
        Duration = Math.Max(0, duration);
        Tweens.Add(this);
    }

    /// <summary>The length of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds played since the delay ended, over all loops.</summary>
    public float Elapsed => (float)Math.Clamp(position - delay, 0, PlayLength);

    /// <summary>False once it has been killed, or has completed without being kept.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;

    internal bool IsInSequence { get; set; }

    internal float TotalLength => delay + PlayLength;

    /// <summary>Whether a kill with completion drops it rather than completing it.</summary>
    private protected virtual bool IsDroppedWhenSkipped => false;

    private float PlayLength => loops == Forever ? float.PositiveInfinity : Duration * loops;

    private bool IsOrphan => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>
    /// Ends it. With completion it jumps to its end and runs its update and completion callbacks, but not its start.
    /// </summary>
    /// <remarks>A delayed call is dropped either way, and an endless tween stays where it is.</remarks>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            JumpToEnd(skipping: true);
        }

        IsActive = false;
    }

    /// <summary>Jumps to the end with every callback, so a delayed call runs now.</summary>
    public void Complete() => JumpToEnd(skipping: false);

    /// <summary>Plays again from the start values it first read. A completed tween can only restart if it was kept.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Goes back to the start and pauses.</summary>
    public void Rewind()
    {
        if (IsActive)
        {
            SeekBack(0);
            begunInFrame = Time.Frame;
            Pause();
        }
    }

    internal void Advance()
    {
        IsActive &= !IsOrphan;
        if (!IsPlaying)
        {
            return;
        }

        // The time that this frame covers had already passed when a tween made in it began.
        var delta = unscaled ? Time.UnscaledDelta : Time.Delta;
        if (delta > 0 || TotalLength == 0)
        {
            Seek(position + (begunInFrame == Time.Frame ? 0 : delta), skipping: false);
        }
    }

    internal void Seek(double time, bool skipping)
    {
        position = time;
        if (!IsActive || IsComplete || IsOrphan || time < delay - Time.Tolerance || (skipping && IsDroppedWhenSkipped))
        {
            return;
        }

        try
        {
            Begin(skipping);
            if (IsActive && !IsComplete)
            {
                PlayTo(Math.Max(0, time - delay), skipping);
            }
        }
        catch (Exception exception)
        {
            IsActive = false;
            EngineLog.Exception(exception);
        }
    }

    /// <summary>Shows an earlier moment without callbacks, and lets what follows it play again.</summary>
    internal void SeekBack(double time)
    {
        if (time > TotalLength)
        {
            return;
        }

        position = time;
        IsComplete = false;
        started &= time > delay;
        (cycle, var moment) = Locate(Math.Max(0, time - delay));
        if (captured && !IsOrphan)
        {
            ShowEarlier(moment);
        }
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Capture()
    {
    }

    private protected abstract void Show(float moment, bool skipping);

    private protected virtual void ShowEarlier(float moment) => Show(moment, skipping: true);

    private void JumpToEnd(bool skipping)
    {
        if (loops != Forever)
        {
            Seek(TotalLength, skipping);
        }
    }

    private void Begin(bool skipping)
    {
        if (!started)
        {
            started = true;
            EngineLog.Guard(skipping ? null : onStart);
        }

        if (!captured)
        {
            captured = true;
            Capture();
        }
    }

    private void PlayTo(double played, bool skipping)
    {
        var ends = played >= PlayLength - Time.Tolerance;
        var (newCycle, moment) = Locate(ends ? PlayLength : played);
        if (newCycle != cycle)
        {
            Show(RunsBackwards(cycle) ? 0 : Duration, skipping);
            cycle = newCycle;
            if (!yoyo)
            {
                ShowEarlier(0);
            }
        }

        Show(moment, skipping);
        EngineLog.Guard(IsActive ? onUpdate : null);
        if (ends && IsActive && !IsComplete)
        {
            IsComplete = true;
            IsActive = kept || IsInSequence;
            EngineLog.Guard(onComplete);
        }
    }

    private (long Cycle, float Moment) Locate(double played)
    {
        if (Duration == 0)
        {
            return (0, 0);
        }

        var atEnd = played >= PlayLength;
        var index = atEnd ? loops - 1 : (long)(played / Duration);
        var moment = atEnd ? Duration : (float)(played - (double)index * Duration);
        return (index, RunsBackwards(index) ? Duration - moment : moment);
    }

    private bool RunsBackwards(long index) => yoyo && index % 2 == 1;
}
