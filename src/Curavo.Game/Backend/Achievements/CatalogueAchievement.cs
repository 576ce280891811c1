namespace Curavo.Game.Backend.Achievements;

/// <summary>A feat that every stage of some modes must show.</summary>
public sealed class CatalogueAchievement(string id, Predicate<StageInfo> isDone, params StageMode[] modes)
    : AchievementBase(id, AchievementEventType.OnLevelsMenu)
{
    public override void CheckForAchievement(object? args)
    {
        if (modes.All(mode => StageInfoManager.Instance.GetStages(mode).TrueForAll(isDone)))
        {
            MarkAsCompleted();
        }
    }
}
