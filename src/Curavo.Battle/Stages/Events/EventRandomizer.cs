/*
 * Runs as a repeating timer: each update rolls for the events, and each completion rearms it with
 * a new random delay. An event must pass its own odds and then a draw among those that passed, so
 * more passing events lower each one's chance.
 */
namespace Curavo.Battle.Stages.Events;

/// <summary>At random intervals, deals at most one of the events that may happen by chance.</summary>
public sealed class EventRandomizer : StageTimerObject
{
    private readonly IReadOnlyList<GameEvent> events;
    private readonly int minDelay;
    private readonly int maxDelay;

    public EventRandomizer(int minDelay, int maxDelay, IReadOnlyList<GameEvent> events)
    {
        this.minDelay = minDelay;
        this.maxDelay = maxDelay;
        this.events = events;
        Arm();
    }

    protected override void OnUpdate()
    {
        Log.Info("RANDOMIZER DEAL");
        List<GameEvent> drawn = [];
        // The copy fixes who qualifies before any roll or callback can change it.
        foreach (var gameEvent in events.Where(gameEvent => gameEvent.QualifyForRandomizer).ToList())
        {
            if (ZKRandom.DealRandomBasedOnOdds(gameEvent.Odds, GameEvent.BaseOdds))
            {
                drawn.Add(gameEvent);
            }
            else
            {
                gameEvent.OnRandomEventDealedFalse();
            }
        }

        // With nothing drawn the pattern fails and no event runs. Events that passed their roll
        // but lose this draw get no callback here.
        if (drawn.Draw(1) is [var dealt])
        {
            dealt.Execute(fromRandomizer: true);
            Log.Info($"RANDOMIZER {dealt.Id}");
        }
    }

    protected override void OnCompleted()
    {
        // The finished run is reset before Arm starts the next.
        Reset();
        var delay = Arm();
        Log.Info($"RANDOMIZER {delay}");
    }

    private int Arm()
    {
        var delay = ZKRandom.GetRandomNumberByMinMax(minDelay, maxDelay);
        Init(1, delay);
        return delay;
    }
}
