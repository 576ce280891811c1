/*
 * Ends the game when the stage's own verdict or a dead body calls for it, and puts the result in
 * the history. While it is ticked, OnUpdate tests twice a second; a stage may also call
 * ForceExecute itself. ForceExecute sets UserWon before Execute, because OnExecute writes that
 * value into the record, and stops the timer last.
 */
namespace Curavo.Battle.Stages.Events;

/// <summary>Ends a stage by its objective or by a body's death. A mobile battle is ended by the turn manager instead.</summary>
public sealed class GameOver : GameEvent
{
    private const float SecondsPerTest = 0.5f;

    /// <summary>
    /// Keeps a repeated execution from evaluating the achievements and recording the game a second
    /// time.
    /// </summary>
    private bool recorded;

    public GameOver(string id, Stage stage)
        : base(id, stage) => Init(Endless, SecondsPerTest);

    public bool UserWon { get; set; }

    public bool IsDead { get; set; }

    public HealthConditionBase? CauseOfDeath { get; set; }

    public void ForceExecute(bool userWon)
    {
        UserWon = userWon;
        Execute(fromRandomizer: false);
        Stop();
    }

    public override void OnExecute()
    {
        if (recorded || Stage.HasBot || Stage.StageId == StageId.SandboxStage)
        {
            return;
        }

        recorded = true;
        Stage.EvaluateAchievements(AchievementEventType.OnGameOver);
        if (!Stage.IsGuidedTutorial)
        {
            Stage.RecordHistory(new StageHistory { StageId = Stage.StageId.ToString(), UserWon = UserWon });
        }
    }

    protected override void OnUpdate()
    {
        if (!Stage.Simulating && Stage.GetCustomGameOverInfo() is { GameOver: true } info)
        {
            ForceExecute(info.UserWon);
        }

        var playerHealth = Stage.GetAnatomyManager().OverallProgress();
        var opponentHealth = Stage.GetOpponentAnatomyManager().OverallProgress();
        if (playerHealth <= 0 || opponentHealth <= 0)
        {
            CauseOfDeath = null;
            IsDead = true;
            // A win needs Kill mode and an opponent strictly lower than the player: 0 against 5
            // wins, 0 against 0 loses.
            ForceExecute(Stage.StageMode == StageMode.Kill && opponentHealth < playerHealth);
        }
    }
}
