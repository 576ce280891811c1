namespace Curavo.Game.Backend.Achievements;

/// <summary>A feat of one battle. The mode "Undefined" stands for any.</summary>
public sealed class Achievement(string id, AchievementEventType eventType, StageMode stageMode, Func<Stage, bool> isDone)
    : AchievementBase(id, eventType)
{
    public StageMode StageMode => stageMode;

    public override void CheckForAchievement(object? args)
    {
        if (args is Stage stage && (stageMode == StageMode.Undefined || stageMode == stage.StageMode) && isDone(stage))
        {
            MarkAsCompleted();
        }
    }
}
