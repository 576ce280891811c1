namespace Curavo.Battle.Stages.Scores;

/// <summary>Watches the Cure side's body and says when it has fully recovered.</summary>
public sealed class RecoveryProgress : StageTimerObject
{
    private const float TotalLenght = 100;

    private readonly IAnatomyManager? cureAnatomyManager;

    public RecoveryProgress(float incrementValue) => IncrementValue = incrementValue;

    public RecoveryProgress(IAnatomyManager cureAnatomyManager) => this.cureAnatomyManager = cureAnatomyManager;

    public event Action<RecoveryProgress>? OnComplete;

    // Declared for hosts that announce the start; the progress itself never does.
#pragma warning disable CS0067
    public event Action<RecoveryProgress>? OnStarted;
#pragma warning restore CS0067

    /// <summary>Never below 0.</summary>
    public float CurrentValue { get; private set; }

    public float IncrementValue { get; set; }

    /// <summary>A multiplayer client only watches for completion; the host adds the progress.</summary>
    public bool IsMultiplayerClientMode { get; set; }

    public float CurrentProgress => cureAnatomyManager?.OverallProgress() ?? 0;

    public void Start()
    {
    }

    public void Increment(float value)
    {
        if (IsMultiplayerClientMode)
        {
            if (CurrentProgress == TotalLenght)
            {
                OnComplete?.Invoke(this);
            }

            return;
        }

        CurrentValue = Math.Max(0, CurrentValue + value);
        if (CurrentProgress == TotalLenght)
        {
            Stop();
            OnComplete?.Invoke(this);
        }
    }

    protected override void OnUpdate() => Increment(IncrementValue);
}
