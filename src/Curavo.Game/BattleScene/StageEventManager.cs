namespace Curavo.Game.BattleScene;

/// <summary>
/// Presents what happens inside a battle: symptom tickers when a disease breaks out on the Cure side, a panel or
/// ticker for each game event and operation, a condition's sound, and the emergency room.
/// </summary>
public sealed partial class StageEventManager : Component
{
    private const float OperationPanelDelay = 0.1f;
    private const float ConditionSoundDelay = 0.5f;
    private const float ConditionSoundVolume = 0.5f;
    private const float MaxStrength = 100;

    private readonly List<StageEvent> partialPauseGameEventsPool = [];
    private List<Symptom> symptomsCache = [];
    private GoToEmergencyRoom? emergencyRoom;
    private bool showedGotoErMessage;

    public StageManager? StageManager { get; private set; }

    public Stage? Stage { get; private set; }

    /// <summary>Stores the controller and listens to its stage.</summary>
    public void Init(StageManager stageManager, Stage stage)
    {
        StageManager = stageManager;
        showedGotoErMessage = false;
        symptomsCache = [];
        partialPauseGameEventsPool.Clear();
        SwapStage(stage);
    }

    /// <summary>Stops listening to the current stage, and listens to another one, or to none.</summary>
    public void SwapStage(Stage? stage)
    {
        if (Stage is { } old)
        {
            old.OnStageEvent -= Stage_OnStageEvent;
            emergencyRoom?.OnStatusChanged -= EmergencyRoomGameEvent_OnStatusChanged;
        }

        emergencyRoom = null;
        Stage = stage;
        if (stage is not null)
        {
            ListenToStage(stage);
        }
    }

    public void ListenToStage(Stage stage)
    {
        Stage = stage;
        stage.OnStageEvent += Stage_OnStageEvent;
        emergencyRoom = stage.GoToEmergencyRoomEvent;
        emergencyRoom?.OnStatusChanged += EmergencyRoomGameEvent_OnStatusChanged;
    }

    /// <summary>At the start: the lifestyles, risks and active diagnoses and treatments that the patient already has.</summary>
    public void SynchronizePastEvents()
    {
        if (Stage is not { } stage)
        {
            return;
        }

        foreach (var condition in stage.ConditionManager.HealthConditions)
        {
            var past = condition.Type is HealthConditionType.RiskFactors or HealthConditionType.Lifestyle
                || (condition.Type is HealthConditionType.Diagnosis or HealthConditionType.Treatment && condition.IsActive);
            if (past)
            {
                var item = new ConditionManagerItem(condition, ShowMessage: false, InitCondition: false);
                Stage_OnStageEvent(new StageEvent(stage.ConditionManager, StageEventType.ConditionAdded, item));
            }
        }
    }

    public void Stage_OnStageEvent(StageEvent stageEvent)
    {
        if (Stage is not { IsStarted: true } stage)
        {
            return;
        }

        StageManager = StageManager.Instance(Node) ?? StageManager;
        switch (stageEvent.Type)
        {
            case StageEventType.ConditionAdded when stageEvent.Args is ConditionManagerItem item:
                if (!HoldBack(stage, stageEvent, item))
                {
                    Present(stage, item.Condition);
                }

                break;
            case StageEventType.ConditionCompleted when stageEvent.Args is Treatment && stage.IsPartialPause:
                StageManager?.HealthConditionPanel?.UpdateForPartialMode();
                break;
            case StageEventType.GameEventTriggered when stageEvent.Args is GameEvent gameEvent:
                HandleGameEvents(gameEvent);
                break;
        }
    }

    /// <summary>Hands over, in order, what was held back during a partial pause.</summary>
    public void ResumePartialPause()
    {
        var pooled = partialPauseGameEventsPool.ToList();
        partialPauseGameEventsPool.Clear();
        pooled.ForEach(Stage_OnStageEvent);
    }

    public void EmergencyRoomGameEvent_OnStatusChanged(GoToEmergencyRoom gameEvent) =>
        StageManager?.UpdateStageEmergencyMode(gameEvent.IsInEmergencyRoom, playEmergencyStart: true);

    /// <summary>A diagnosis or treatment of the Kill side is heard half a second later.</summary>
    public void AddInfoPanelCondition(HealthConditionBase condition)
    {
        if (condition.Type is HealthConditionType.Diagnosis or HealthConditionType.Treatment && Stage?.StageMode == StageMode.Kill)
        {
            var path = "Sounds/Diseases/" + condition.Name;
            Tweens.After(ConditionSoundDelay, () => SoundManager.Instance?.PlaySoundByResources(path, ConditionSoundVolume)).For(this);
        }
    }

    /// <summary>Puts the patient's name in place of {0}; a text without it stays as it is.</summary>
    public string FormatVictimName(string? input) =>
        input is not null && input.Contains("{0}", StringComparison.Ordinal)
            ? string.Format(System.Globalization.CultureInfo.CurrentCulture, input, Stage?.VictimName)
            : input ?? "";

    // While the stage is in partial pause, notices of the stage's own mode wait in the pool.
    private bool HoldBack(Stage stage, StageEvent stageEvent, ConditionManagerItem item)
    {
        var type = item.Condition.Type;
        var asks = stage.StageMode switch
        {
            StageMode.Kill => type is HealthConditionType.Disease or HealthConditionType.RiskFactors
                or HealthConditionType.Recovery or HealthConditionType.Lifestyle,
            StageMode.Cure => type is HealthConditionType.RiskFactors or HealthConditionType.Recovery
                or HealthConditionType.Lifestyle or HealthConditionType.IntensiveCare,
            _ => false,
        };
        if (asks && item.ShowMessage && stage.IsPartialPause)
        {
            partialPauseGameEventsPool.Add(stageEvent);
            return true;
        }

        return stage.StageMode == StageMode.Cure && item.Condition is Disease disease && !ShowSymptoms(stage, stageEvent, disease);
    }

    // False when the outbreak was pooled for later.
    private bool ShowSymptoms(Stage stage, StageEvent stageEvent, Disease disease)
    {
        var first = true;
        foreach (var symptom in disease.Symptoms)
        {
            if (symptomsCache.Exists(known => known.Data.Id == symptom.Data.Id))
            {
                continue;
            }

            if (stage.IsPartialPause)
            {
                partialPauseGameEventsPool.Add(stageEvent);
                return false;
            }

            StageManager?.ShowSymptomTicker(
                Texts.Get("StageHud.NewSymptoms.Ticker"),
                symptom.DisplayName,
                StageManager.GetHealthConditionIconByName(symptom.Data.Name),
                SymptomStrength(symptom.BaseRevelancy),
                playSound: first);
            first = false;
        }

        symptomsCache = stage.ConditionManager.GetSymptoms(unique: true);
        return true;
    }

    /// <summary>A symptom's bar: its base relevance out of 10, at most full.</summary>
    public static float SymptomStrength(int baseRelevance) => MathF.Min(baseRelevance / 10f * 100, MaxStrength);

    private void Present(Stage stage, HealthConditionBase condition)
    {
        if (condition.Type != HealthConditionType.IntensiveCare)
        {
            AddInfoPanelCondition(condition);
            return;
        }

        var (system, points) = OperatedSystem(condition.GetInitPoints());
        var next = Texts.Get(
            "GameEvent.NextItems.Operation",
            Texts.Get("Anatomy." + system),
            points.ToString(System.Globalization.CultureInfo.CurrentCulture));
        ShowGameEventPanel(
            StageManager.GetHealthConditionIconByName(condition.Name),
            condition.DisplayName,
            FormatVictimName(condition.ShortDescription),
            condition.Description,
            next,
            OperationPanelDelay,
            StageManager.GetHealthConditionIconByName("IntensiveCare"),
            forceDispath: false,
            soundName: "OperationDrama",
            NoPause: false);
    }

    /// <summary>The first standard system that an operation's points reach, with its points; none gives Undefined and 0.</summary>
    public static (SystemName System, float Points) OperatedSystem(AnatomyPoints points)
    {
        foreach (var system in StageUtils.GetStandardSystemsList())
        {
            if (points.GetPointsBySystem(system) > 0)
            {
                return (system, points.GetPointsBySystem(system));
            }
        }

        return (SystemName.Undefined, 0);
    }
}
