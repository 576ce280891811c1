namespace Curavo.Battle.Stages;

/// <summary>One battle, free of any view. It owns all that advances with battle time, and is also the player's side.</summary>
public partial class Stage : IStagePlayer, IStageTimerBased, IDisposable
{
    private const string FallbackVictimName = "Sam";
    private const float AutoPlaySecondsPerUpdate = 1;

    private readonly GenericAnatomyManager playerAnatomyManager = new();
    private AiCardPlayerBase? aiCardPlayer;
    private StageTurnManager? stageTurnManager;
    private bool? requestedAutoMode;

    protected Stage(
        DataLayer dataLayer, IAnatomyManager anatomyManager, StageId stageId, StageDifficulty difficulty, string victimName)
    {
        DataLayer = dataLayer;
        StageAnatomyManager = anatomyManager;
        StageId = stageId;
        Difficulty = difficulty;
        VictimName = victimName;
        StageMode = stageId == StageId.GenericStage ? StageMode.Kill : StageBuilder.GetStageModeFromStageId(stageId);
        EnergyManager = new EnergyManager(this);
        AiPathFinding = new AiPathFinding(this);
        AbilityTurns = new AbilityTurnRunner(this);
        AbilityTurns.ListenTo(this);
        RealtimeAutoPlayer = new RealtimeAiPlayer(this, AutoPlaySecondsPerUpdate);
        RealtimeAutoPlayer.Stop();
        GameEventsManager = new GameEventsManager(this);
        ConditionManager = new ConditionManager(anatomyManager, new HealthConditionDictionary(dataLayer), this);
        StageStatistics = new StageStatistics(this);
        ListenToManagers();
        timerBasedObjects.AddRange(ConditionManager, EnergyManager, RealtimeAutoPlayer);
    }

    /// <summary>A data-driven battle: its side of play comes from the definition.</summary>
    protected Stage(DataLayer dataLayer, IAnatomyManager anatomyManager, StageData stageData, string victimName)
        : this(dataLayer, anatomyManager, StageId.GenericStage, StageDifficulty.Undefined, victimName)
    {
        StageData = stageData;
        StageMode = stageData.StageConfig?.StageMode ?? StageMode.Kill;
    }

    public DataLayer DataLayer { get; }

    public MetaDataState? PlayerRecord { get; set; }

    public StageId StageId { get; }

    public StageDifficulty Difficulty { get; }

    public StageMode StageMode { get; set; }

    public StagePlayerType StagePlayerType { get; set; } = StagePlayerType.Player;

    public GenderType Gender { get; set; }

    public string VictimName
    {
        get => string.IsNullOrEmpty(field) ? FallbackVictimName : field;
        set;
    }

    public bool AutoCollectVitaPoints { get; set; }

    public bool IsGuidedTutorial { get; set; }

    /// <summary>The boosters that have been applied to this battle.</summary>
    public List<string> BoosterIds { get; } = [];

    /// <summary>A bot plays in the player's place, so the result does not count.</summary>
    public bool HasBot => BotAsPlayer is not null || StagePlayerType == StagePlayerType.Bot;

    public BattleRules Rules { get; } = new();

    public BalanceModifier BalanceModifier { get; } = new();

    /// <summary>Whoever shows the battle. Without one, every result applies at once.</summary>
    public IBattlePresenter? Presenter { get; set; }

    public AbilityTurnRunner AbilityTurns { get; }

    public ConditionManager ConditionManager { get; }

    public HealthConditionDictionary HealthConditionDictionary => ConditionManager.HealthConditionDictionary;

    public GameEventsManager GameEventsManager { get; }

    public StageStatistics StageStatistics { get; }

    /// <summary>The patient on screen: a third body beside those of the two sides.</summary>
    public IAnatomyManager StageAnatomyManager { get; }

    public EnergyManager EnergyManager { get; set; }

    public AiPathFinding AiPathFinding { get; set; }

    public Squad Squad
    {
        get;
        set
        {
            field = value;
            playerAnatomyManager.TotalHealth = value.GetTotalHealth();
        }
    } = new();

    public AiCardPlayerBase AiCardPlayer => aiCardPlayer ?? throw new InvalidOperationException("The stage has no opponent.");

    public IStagePlayer Opponent => AiCardPlayer;

    /// <summary>Plays the opponent's side.</summary>
    public RealtimeAiPlayer RealtimeAiPlayer
    {
        get => field ?? throw new InvalidOperationException("The stage has no opponent.");
        private set;
    }

    /// <summary>Plays the player's side while <see cref="IsAutoMode"/> is on.</summary>
    public RealtimeAiPlayer RealtimeAutoPlayer { get; }

    /// <summary>A switch during the player's ability turn takes effect when the turn ends.</summary>
    public bool IsAutoMode
    {
        get => RealtimeAutoPlayer.IsRunning;
        set
        {
            // A turn under way finishes in the mode in which it began.
            if (AbilityTurns.IsInAbilityTurn)
            {
                requestedAutoMode = value;
                return;
            }

            requestedAutoMode = null;
            if (value)
            {
                RealtimeAutoPlayer.Resume();
            }
            else
            {
                RealtimeAutoPlayer.Stop();
            }
        }
    }

    /// <summary>Setting it makes it the last of the timed objects, and lets it end the battle.</summary>
    public StageTurnManager StageTurnManager
    {
        get => stageTurnManager ?? throw new InvalidOperationException("The stage has no turn manager yet.");
        set
        {
            stageTurnManager = value;
            timerBasedObjects.Add(value);
            value.OnGameOver += End;
        }
    }

    public IAnatomyManager GetAnatomyManager() => playerAnatomyManager;

    public IAnatomyManager GetOpponentAnatomyManager() => AiCardPlayer.GetAnatomyManager();

    public MetaDataState? GetMetaDataState() => PlayerRecord;

    public Stage GetStage() => this;

    /// <summary>Both sides share one manager.</summary>
    public ConditionManager GetConditionManager(StageMode mode) => ConditionManager;

    public IStagePlayer GetSideOf(SquadMember member) => member.Squad == Squad ? this : Opponent;

    /// <summary>Makes these the systems in play, in all three bodies.</summary>
    public void AddAvailableSystem(params IEnumerable<SystemName> systems)
    {
        SystemName[] distinct = [.. systems.Distinct()];
        IAnatomyManager?[] bodies = [playerAnatomyManager, StageAnatomyManager, aiCardPlayer?.GetAnatomyManager()];
        foreach (var body in bodies)
        {
            body?.AvailableSystems.Clear();
            body?.AvailableSystems.AddRange(distinct);
        }
    }

    /// <summary>Called when the player's side leaves its ability turn.</summary>
    internal void ApplyRequestedAutoMode()
    {
        if (requestedAutoMode is { } on)
        {
            IsAutoMode = on;
        }
    }

    /// <summary>Whether the battle has been torn down; an effect still in flight then lands on nothing.</summary>
    public bool IsDisposed { get; private set; }

    public virtual void Dispose()
    {
        IsDisposed = true;
        PlayerDeck?.SetStage(null);
        StopListeningToManagers();
        StopListeningToAi();
        Presenter = null;
        playerAnatomyManager.AvailableSystems.Clear();
        StageAnatomyManager.AvailableSystems.Clear();
    }

    /// <summary>Adds a computer side that plays the other mode.</summary>
    protected void AddComputerOpponent(float secondsPerUpdate)
    {
        aiCardPlayer = new AiCardPlayerBase(this, StageMode == StageMode.Kill ? StageMode.Cure : StageMode.Kill);
        RealtimeAiPlayer = new RealtimeAiPlayer(aiCardPlayer, secondsPerUpdate);
        AbilityTurns.ListenTo(aiCardPlayer);
        AddTimerBasedObject(aiCardPlayer.EnergyManager);
        AddTimerBasedObject(RealtimeAiPlayer);
    }
}
