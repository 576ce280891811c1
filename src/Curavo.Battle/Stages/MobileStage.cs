/*
 * Sets up a battle of medium difficulty in which the overall health is the objective shown. The
 * constructor sets the mode before it adds the opponent, then executes the doctor's visit, so the
 * battle opens with that visit already made.
 */
namespace Curavo.Battle.Stages;

/// <summary>The battle that the game plays: the player's squad against a computer opponent.</summary>
public sealed class MobileStage : Stage
{
    private const float OpponentSecondsPerUpdate = 3;
    private const int DaysBeforeForcedDoctor = 15;

    public MobileStage(DataLayer dataLayer, IAnatomyManager anatomyManager, StageMode stageMode, string victimName)
        : base(dataLayer, anatomyManager, StageId.MobileStage, StageDifficulty.Medium, victimName)
    {
        StageMode = stageMode;
        AddComputerOpponent(OpponentSecondsPerUpdate);
        GoToDoctorEvent?.Execute(fromRandomizer: false);
    }

    public override string ObjectiveValue => $"{GetAnatomyManager().OverallHealth()}%";

    public override string ObjectiveDesc => ResourceManager.GetValue("StageHud.ObjectivePanel.Health");

    public override bool ShowObjectivePanel => true;

    public override bool IsPartialMode => true;

    public void ForceDoctor()
    {
        // Acts only while the visit is still unexecuted, so after the constructor's own visit it
        // does nothing unless Executed is set back. Day 15 itself is too early.
        if (GoToDoctorEvent is { Executed: false } visit && TimeInDays > DaysBeforeForcedDoctor)
        {
            visit.Execute(fromRandomizer: false);
        }
    }
}
