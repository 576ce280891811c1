namespace Curavo.Battle.Stages;

// The day-by-day computer opponents and what they bring: shields and purchases made outside the stage's own players.
public partial class Stage
{
    /// <summary>The shields that may stand on the body's systems.</summary>
    public List<SystemShield> AvailablesShields { get; } = [];

    /// <summary>A day-by-day opponent; the mobile battle has none.</summary>
    public AIBase? Ai { get; private set; }

    /// <summary>A day-by-day opponent that plays the player's side.</summary>
    public AIBase? BotAsPlayer { get; set; }

    /// <summary>The battle of a rival that runs beside this one.</summary>
    public Stage? OpponentStage { get; set; }

    public void AddAi(AIBase ai)
    {
        Ai = ai;
        AddTimerBasedObject(ai);
    }

    public void RecoveryProgress_OnStarted(RecoveryProgress progress)
    {
        if (StageMode == StageMode.Kill)
        {
            Ai?.Start();
        }
        else if (StageMode == StageMode.Cure)
        {
            BotAsPlayer?.Start();
        }
    }

    public void RecoveryProgress_OnComplete(RecoveryProgress progress)
    {
    }

    private void ListenToAi()
    {
        if (IsPartialMode && Ai is { } ai)
        {
            ai.OnPurchaseItem -= RelayAiPurchase;
            ai.OnPurchaseItem += RelayAiPurchase;
        }
    }

    private void StopListeningToAi() => Ai?.OnPurchaseItem -= RelayAiPurchase;

    private void RelayAiPurchase(HealthConditionBase condition) =>
        DispatchEvent(new StageEvent(this, StageEventType.ExternalStateChange, null));
}
