namespace Curavo.Game.Foundation;

/// <summary>Counts a battle's pausable game time, and the simulated days that it makes.</summary>
public sealed class Clock : Component
{
    private float timeScale = 1;

    static Clock() => GameLoop.Resetting += () => Instance = null;

    /// <summary>Raised by every pause and resume, even one that changes nothing.</summary>
    public event Action? ClockStateChanged;

    public static Clock? Instance { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Game seconds; the battle's speed is already in them.</summary>
    public float Time { get; private set; }

    public float TimePerDay { get; init; } = 2;

    public int Days => (int)MathF.Floor(Time / TimePerDay);

    public DateTime StartDate { get; private set; }

    public DateTime CurrentDate => StartDate.AddDays(Days);

    public void Init(float time) => Time = time;

    public void UpdateTimeScale(float timeScale) => this.timeScale = timeScale;

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected override void OnCreate()
    {
        Instance = this;
        StartDate = DeviceClock.Source.GetLocalNow().DateTime;
    }

    protected override void OnFrame()
    {
        if (!IsPaused)
        {
            Time += Engine.Time.Delta * timeScale;
        }
    }

    private void SetPaused(bool paused)
    {
        IsPaused = paused;
        ClockStateChanged?.Invoke();
    }
}
