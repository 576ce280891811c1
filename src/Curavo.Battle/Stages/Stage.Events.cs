/*
 * Gathers the notifications of the condition and game-event managers into the stage's single event
 * stream. The constructor hooks the relays up once both managers exist, and Dispose unhooks them.
 * Each relay wraps its argument in a StageEvent with the sending manager and a type, then passes
 * it to DispatchEvent. Achievements and history go out on events of their own and bypass that
 * stream.
 */
namespace Curavo.Battle.Stages;

public partial class Stage
{
    /// <summary>The notifications of the stage's managers, in one stream.</summary>
    public event Action<StageEvent>? OnStageEvent;

    /// <summary>Something has happened for which an achievement may be due.</summary>
    public event Action<AchievementEventType>? OnAchievementEvent;

    /// <summary>The game-over event has a result for the player's history, for the host to add and save.</summary>
    public event Action<StageHistory>? OnStageHistory;

    /// <summary>
    /// Looked up again on each read, so the result follows what the manager holds; null when it
    /// finds none.
    /// </summary>
    public GoToDoctor? GoToDoctorEvent => GameEventsManager.FindByType<GoToDoctor>();

    public GoToEmergencyRoom? GoToEmergencyRoomEvent => GameEventsManager.FindByType<GoToEmergencyRoom>();

    public SystemsCollapse? SystemsCollapseEvent => GameEventsManager.FindByType<SystemsCollapse>();

    public GameOver? GameOverEvent => GameEventsManager.FindByType<GameOver>();

    public void DispatchEvent(StageEvent stageEvent) => OnStageEvent?.Invoke(stageEvent);

    internal void EvaluateAchievements(AchievementEventType eventType) => OnAchievementEvent?.Invoke(eventType);

    internal void RecordHistory(StageHistory history) => OnStageHistory?.Invoke(history);

    /// <summary>
    /// Must run once per stage: a second call would subscribe the relays twice and send every
    /// notification out twice.
    /// </summary>
    private void ListenToManagers()
    {
        ConditionManager.OnConditionAdded += RelayConditionAdded;
        ConditionManager.OnConditionCompleted += RelayConditionCompleted;
        ConditionManager.OnBoostItemAnatomyHit += RelayAnatomyHit;
        GameEventsManager.OnGameEventExecuted += RelayGameEvent;
    }

    /// <summary>
    /// Keep this the mirror of ListenToManagers; named methods rather than lambdas let -= find the
    /// same handlers again.
    /// </summary>
    private void StopListeningToManagers()
    {
        ConditionManager.OnConditionAdded -= RelayConditionAdded;
        ConditionManager.OnConditionCompleted -= RelayConditionCompleted;
        ConditionManager.OnBoostItemAnatomyHit -= RelayAnatomyHit;
        GameEventsManager.OnGameEventExecuted -= RelayGameEvent;
    }

    /// <summary>
    /// Carries the whole manager item, whereas the completed and anatomy-hit relays carry the bare
    /// condition.
    /// </summary>
    private void RelayConditionAdded(ConditionManagerItem item) =>
        DispatchEvent(new StageEvent(ConditionManager, StageEventType.ConditionAdded, item));

    private void RelayConditionCompleted(HealthConditionBase condition) =>
        DispatchEvent(new StageEvent(ConditionManager, StageEventType.ConditionCompleted, condition));

    private void RelayAnatomyHit(HealthConditionBase condition) =>
        DispatchEvent(new StageEvent(ConditionManager, StageEventType.BoostItemAnatomyHit, condition));

    private void RelayGameEvent(GameEvent gameEvent) =>
        DispatchEvent(new StageEvent(GameEventsManager, StageEventType.GameEventTriggered, gameEvent));
}
