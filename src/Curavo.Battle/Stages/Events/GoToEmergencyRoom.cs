/*
 * Tracks whether the patient is in the emergency room and for how many updates that has held.
 * Executing sets IsInEmergencyRoom, and its setter restarts the count and tells the listeners. The
 * timer then adds one to the count each second. The patient leaves when other code sets the
 * property to false.
 */
namespace Curavo.Battle.Stages.Events;

/// <summary>The patient is taken to the emergency room.</summary>
public sealed class GoToEmergencyRoom : GameEvent
{
    private const float SecondsPerUpdate = 1;
    private const int DefaultOdds = 500;

    public GoToEmergencyRoom(string id, Stage stage)
        : base(id, stage)
    {
        var balance = stage.BalanceModifier;
        Odds = DefaultOdds;
        MaxRandomOccurrences = Unlimited;
        BaseTriggerValue =
            ZKRandom.GetRandomNumberByMinMax(balance.GoToEmergencyRoomMinHealth, balance.GoToEmergencyRoomMaxHealth);
        IsMultiplayerHostTrigger = true;
        Init(Endless, SecondsPerUpdate);
    }

    public event Action<GoToEmergencyRoom>? OnStatusChanged;

    public bool LockEmergencyRoomExit { get; set; }

    /// <summary>The updates since the patient last came or left.</summary>
    public int StateChangedCount { get; private set; }

    public bool IsInEmergencyRoom
    {
        get;
        set
        {
            // Setting the same value again neither restarts the count nor raises the event. On a
            // real change the count is cleared first, so listeners read 0.
            if (field != value)
            {
                field = value;
                StateChangedCount = 0;
                OnStatusChanged?.Invoke(this);
            }
        }
    }

    public override void OnExecute() => IsInEmergencyRoom = true;

    public override void OnStateLoaded()
    {
        if (IsActive)
        {
            Execute(fromRandomizer: false);
        }
    }

    protected override void OnUpdate() => StateChangedCount++;
}
