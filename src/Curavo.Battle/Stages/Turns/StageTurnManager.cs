/*
 * Runs a battle's turn loop and decides when it ends. The constructor fields the squads, gives the
 * doctors random meter starts and sets up an endless half-second timer; OnUpdate then advances the
 * doctors' meters and raises at most one full doctor through RaiseEvent. The turn is closed
 * through OnTurnCompleted, which counts it and tests for game over. System turns sit in a list of
 * their own that OnUpdate does not advance; the game-over test reads from it who collapsed what.
 */
namespace Curavo.Battle.Stages.Turns;

/// <summary>Holds the doctors and body systems of a battle, drives meters and research, and decides the winner.</summary>
public sealed partial class StageTurnManager : StageTimerObject, IDisposable
{
    private const float SecondsPerUpdate = 0.5f;
    private const int MeterStep = 15;
    private const int MaxMeterHeadStart = 800;
    private const int CollapsesToWin = 2;

    private readonly Stage stage;
    private readonly AiPathFinding aiPathFinding = new();
    private readonly List<SystemTurn> systemTurns = [];
    private readonly List<SquadMember> doctors = [];

    public StageTurnManager(Stage stage, IReadOnlyList<MissionDataDoctorItem> missionDoctorItems, Squad userSquad)
    {
        this.stage = stage;
        MissionDoctorItems = missionDoctorItems;
        stage.AddTimerBasedObject(new CooldownManager(UpdateCooldown));
        // Reads stage and MissionDoctorItems, so both are set above, and fills doctors, which the
        // loop below walks.
        FieldSquads(userSquad);
        foreach (var doctor in doctors)
        {
            doctor.Increment(ZKRandom.GetRandomNumberByMinMax(0, MaxMeterHeadStart), ignoreEffect: false);
        }

        Init(Endless, SecondsPerUpdate);
    }

    public event Action<TurnBasedObject>? OnTurnBasedObjectReady;

    /// <summary>Raised once per battle, with whether the player won.</summary>
    public event Action<bool>? OnGameOver;

    public bool IsGameOver { get; private set; }

    public int TotalTurnCount { get; private set; }

    /// <summary>The member whose turn was last raised.</summary>
    public TurnBasedObject? CurrentTurnBasedObject { get; private set; }

    public bool IsUserTurn { get; private set; }

    /// <summary>A new list of all members, the one nearest its turn first.</summary>
    public List<TurnBasedObject> AllTurnBasedObjects =>
        [.. systemTurns.Concat<TurnBasedObject>(doctors).OrderBy(member => member.AvailableIn)];

    /// <summary>The last one added comes first.</summary>
    public IReadOnlyList<SystemTurn> AllSystemTurns => systemTurns;

    public SystemTurn? GetSystemTurn(SystemName system)
    {
        foreach (var turn in systemTurns)
        {
            if (turn.System == system)
            {
                return turn;
            }
        }

        return null;
    }

    /// <summary>
    /// Front insertion makes GetSystemTurn, which takes the first match, return the newest turn if
    /// a system is added twice.
    /// </summary>
    public void AddSystemTurn(SystemTurn systemTurn) => systemTurns.Insert(0, systemTurn);

    public int CountCollapsedBy(IStagePlayer side) => systemTurns.Count(turn => turn.CollapsedBy == side);

    public override void Tick(float elapsedTime)
    {
        base.Tick(elapsedTime);
        stage.Squad.Research(elapsedTime, stage.TimeInDays);
        stage.Opponent.Squad.Research(elapsedTime, stage.TimeInDays);
    }

    /// <summary>
    /// Sets the cooldown rather than counting it down: 0 for a doctor among its squad's
    /// ActiveMembers, the full value for the others.
    /// </summary>
    public void UpdateCooldown() => doctors.ForEach(doctor => doctor.UpdateCooldown());

    public void RaiseEvent(TurnBasedObject member)
    {
        // The state is complete before the event goes out, so a handler may call OnTurnCompleted
        // at once. Calling TurnReady after the event would leave such a member active.
        CurrentTurnBasedObject = member;
        IsUserTurn = member is SquadMember doctor && doctor.Squad == stage.Squad;
        member.TurnReady();
        OnTurnBasedObjectReady?.Invoke(member);
    }

    /// <summary>Completes the turn that was last raised.</summary>
    public void OnTurnCompleted()
    {
        // A second call for the same turn finds null here and counts nothing, but the game-over
        // test still runs.
        if (CurrentTurnBasedObject is { } member)
        {
            member.TurnCompleted();
            CurrentTurnBasedObject = null;
            TotalTurnCount++;
        }

        CheckIfSomeoneDie();
    }

    /// <summary>The game-over test. When both sides get there together, the player wins.</summary>
    public void CheckIfSomeoneDie()
    {
        // Two collapsed systems decide the battle, or a single one when the player's side has just
        // one system available.
        var limit = stage.GetAnatomyManager().AvailableSystems.Count == 1 ? 1 : CollapsesToWin;
        var userWon = CountCollapsedBy(stage) >= limit;
        if (!IsGameOver && (userWon || CountCollapsedBy(stage.Opponent) >= limit))
        {
            // Set before the event, so a handler that leads back into this test cannot raise it
            // twice.
            IsGameOver = true;
            OnGameOver?.Invoke(userWon);
        }
    }

    /// <summary>Whether a side's health pool is spent, which cuts abilities short but does not end the battle.</summary>
    public bool IsSomeoneDead() =>
        stage.GetAnatomyManager().CurrentHealth() < 1
        || (stage.GetOpponentAnatomyManager().CurrentHealth() < 1 && IsAllOpponentsSpawned);

    public void Dispose()
    {
        systemTurns.Clear();
        doctors.Clear();
    }

    internal void UpdateDate(int day)
    {
        foreach (var turn in systemTurns)
        {
            turn.UpdateDate(day);
        }

        foreach (var doctor in doctors)
        {
            doctor.UpdateDate(day);
        }
    }

    protected override void OnUpdate()
    {
        CheckIfSomeoneDie();
        if (doctors.Count == 0)
        {
            return;
        }

        // A doctor 7 short of full cuts the step from 15 to 7 for everyone, so that it lands
        // exactly on 0. While a full doctor waits, the step is 0 and the meters hold.
        var step = Math.Min(MeterStep, doctors.Min(doctor => doctor.AvailableIn));
        foreach (var doctor in doctors)
        {
            doctor.Increment(step, ignoreEffect: false);
            doctor.CheckBuffStatus(stage, aiPathFinding);
        }

        // The first in list order wins a tie; the others stay full and come up on later updates.
        if (doctors.Find(doctor => doctor.AvailableIn == 0) is { } ready)
        {
            RaiseEvent(ready);
        }
    }
}
