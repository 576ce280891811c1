namespace Curavo.Battle.Stages.Events;

/// <summary>Owns a stage's game events. The mobile battle does not tick it, so there nothing happens by itself.</summary>
public sealed class GameEventsManager : IStageTimerBased
{
    public const string SCRIPTS_PREFIX = "Scripts.";

    private readonly List<GameEvent> gameEvents = [];

    public GameEventsManager(Stage stage)
    {
        LoadGameEvents(stage);
        var balance = stage.BalanceModifier;
        EventRandomizer = new EventRandomizer(balance.EventRandomizerMinDelay, balance.EventRandomizerMaxDelay, gameEvents);
    }

    public event Action<GameEvent>? OnGameEventExecuted;

    public EventRandomizer EventRandomizer { get; }

    public IReadOnlyList<GameEvent> GameEvents => gameEvents;

    /// <summary>With <paramref name="needToAddListener"/>, its executions are passed on to the stage.</summary>
    public void AddGameEventToCollection(GameEvent gameEvent, bool needToAddListener = true)
    {
        gameEvents.Add(gameEvent);
        if (needToAddListener)
        {
            gameEvent.OnGameEventExecuted += executed => OnGameEventExecuted?.Invoke(executed);
        }
    }

    /// <summary>The first event of exactly this type.</summary>
    public T? FindByType<T>()
        where T : GameEvent => (T?)gameEvents.Find(gameEvent => gameEvent.GetType() == typeof(T));

    public GameEvent? FindById(string id) => gameEvents.SingleOrDefault(gameEvent => gameEvent.Id == id);

    /// <summary>The script of the condition with this name.</summary>
    public GameEvent? FindScriptById(string id) => FindById(SCRIPTS_PREFIX + id);

    public void Tick(float elapsedTime)
    {
        for (var index = 0; index < gameEvents.Count; index++)
        {
            gameEvents[index].Tick(elapsedTime);
        }

        EventRandomizer.Tick(elapsedTime);
    }

    public void SetStartTime(float startTime) => gameEvents.ForEach(gameEvent => gameEvent.SetStartTime(startTime));

    private void LoadGameEvents(Stage stage)
    {
        AddGameEventToCollection(new GoToDoctor("GoToDoctor", stage));
        AddGameEventToCollection(new GoToEmergencyRoom("GoToEmergencyRoom", stage));
        AddGameEventToCollection(new GameOver("GameOver", stage));
    }
}
