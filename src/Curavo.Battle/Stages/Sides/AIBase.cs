namespace Curavo.Battle.Stages.Sides;

/// <summary>
/// A computer opponent run by the day: a backlog of actions, the system shields it moves, upgrades to take and
/// commands scheduled for given days of the stage. Kinds of opponent derive from it and announce their purchases.
/// </summary>
public class AIBase : StageTimerObject
{
    private readonly Stage stage;
    private readonly List<AiAction> backLog = [];
    private readonly List<string> vitaResourceUpgradeOptionActions = [];
    private List<AiCommand>? aiCommands;

    public AIBase(Stage stage, StageDifficulty difficulty, int maxVitaPoints)
    {
        this.stage = stage;
        Difficulty = difficulty;
        BaseNextAction = new AiAction(AiActionType.Iddle, null);
    }

    /// <summary>A purchase about to be made.</summary>
    public event Action<HealthConditionBase>? OnPurchaseIntent;

    /// <summary>A purchase made.</summary>
    public event Action<HealthConditionBase>? OnPurchaseItem;

    public List<SystemShield> Shields { get; } = [];

    /// <summary>Whether a presentation follows this opponent's purchases.</summary>
    public bool AiUiHook { get; set; }

    public StageDifficulty Difficulty { get; }

    public Stage Stage => stage;

    public AiAction BaseNextAction { get; }

    public IReadOnlyList<AiAction> BackLog => backLog;

    public IReadOnlyList<string> VitaResourceUpgradeOptionActions => vitaResourceUpgradeOptionActions;

    public IReadOnlyList<AiCommand> AiCommands => aiCommands ?? [];

    /// <summary>The first command also has the stage look for due commands once a day.</summary>
    public void AddAiCommand(AiCommand command)
    {
        if (aiCommands is null)
        {
            aiCommands = [];
            stage.AddRoutineAction(CheckAiCommandsStatus);
        }

        aiCommands.Add(command);
    }

    public void CheckAiCommandsStatus()
    {
        // A command may add others; those wait for the next check.
        var due = AiCommands.Where(command => !command.Executed && command.ExecuteAtTime <= stage.TimeInDays).ToList();
        foreach (var command in due)
        {
            command.Executed = true;
            command.Action();
        }
    }

    public void AddAction(AiAction action) => backLog.Add(action);

    public void AddVitaResourceUpgradeAction(string optionId) => vitaResourceUpgradeOptionActions.Add(optionId);

    /// <summary>Whether the item is of a kind that is bought and is not available to buy now. Buys nothing.</summary>
    public bool PurchaseItem(HealthConditionBase item) =>
        item.Type is HealthConditionType.Disease or HealthConditionType.RiskFactors or HealthConditionType.Recovery
            or HealthConditionType.Lifestyle or HealthConditionType.IntensiveCare
        && stage.ConditionManager.GetAvailabilityState(item, ignoreShields: false) != AvailabilityState.Available;

    public virtual void Start()
    {
        foreach (var shield in Shields)
        {
            shield.OnShieldReady -= OnShieldReady;
            shield.OnShieldReady += OnShieldReady;
        }

        Shields.ForEach(shield => shield.Start());
    }

    public override void Stop()
    {
        base.Stop();
        foreach (var shield in Shields)
        {
            shield.Stop();
            shield.CurrentSystem = SystemName.Undefined;
        }
    }

    public virtual void OnShieldReady(SystemShield shield)
    {
    }

    public virtual void ResumeFromLoad()
    {
    }

    /// <summary>Ticks this opponent alone through so many days.</summary>
    public void Simulate(int days)
    {
        var ticks = (int)(stage.DaysRatio * days / Stage.SecondsPerTick);
        for (var tick = 0; tick < ticks; tick++)
        {
            Tick(Stage.SecondsPerTick);
        }
    }

    protected void RaisePurchaseIntent(HealthConditionBase condition) => OnPurchaseIntent?.Invoke(condition);

    protected void RaisePurchaseItem(HealthConditionBase condition) => OnPurchaseItem?.Invoke(condition);
}
