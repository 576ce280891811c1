namespace Curavo.Game.BattleScene.Stacks;

/// <summary>The discard pile: available at first, spent by a discard, and refilled when its gauge reaches 100.</summary>
public class StackDiscard : Component
{
    private const float GaugeSpeed = 0.2f;

    public event Action? OnDiscardStateChanged;

    public ZKProgressBar? ProgressBar { get; init; }

    public bool CardDiscardAvailable { get; set; } = true;

    public void Init() => OnDiscardAvailable();

    /// <summary>Only an unavailable pile listens; exactly 100 makes it available again.</summary>
    public void UpdateStatus(float status)
    {
        if (CardDiscardAvailable)
            return;

        if (status == 100)
        {
            CardDiscardAvailable = true;
            OnDiscardAvailable();
        }

        ProgressBar?.SetValue(status, GaugeSpeed);
    }

    public void UseDiscard()
    {
        CardDiscardAvailable = false;
        OnDiscardUnavailable();
    }

    public virtual void OnDiscardAvailable(float speed = 0.25f) => OnDiscardStateChanged?.Invoke();

    public virtual void OnDiscardUnavailable(float speed = 0.25f) => OnDiscardStateChanged?.Invoke();
}
