/*
 * Offers each reported event to the active achievements of its type, and a watched stage passes
 * itself along as the argument. The one shared instance is built on first use and lasts until
 * Reset.
 */
namespace Curavo.Game.Backend.Achievements;

/// <summary>The platform's achievements, checked as a battle goes. Nothing of them is saved.</summary>
public sealed class AchievementManager
{
    private static AchievementManager? instance;

    private readonly List<AchievementBase> achievements = AchievementList.Create();

    public static AchievementManager Instance => instance ??= new AchievementManager();

    public int Count => achievements.Count;

    public int CompletedCount => achievements.Count(achievement => !achievement.IsActive);

    public static void Init() => _ = Instance;

    public AchievementBase? GetAchievementById(string id) => achievements.Find(achievement => achievement.Id == id);

    /// <summary>
    /// The handler keeps this manager, so a stage watched before a Reset still reports to the old
    /// list.
    /// </summary>
    public void Watch(Stage stage) => stage.OnAchievementEvent += eventType => EvaluateAchievements(eventType, stage);

    public void EvaluateAchievements(AchievementEventType eventType, object? args)
    {
        if (args is Stage { HasBot: true } or Stage { StageId: StageId.SandboxStage or StageId.MultiplayerArena })
        {
            return;
        }

        // The filter runs lazily, so IsActive is read only as the loop reaches each achievement.
        foreach (var achievement in achievements.Where(candidate => candidate.EventType == eventType && candidate.IsActive))
        {
            achievement.CheckForAchievement(args);
        }
    }

    internal static void Reset() => instance = null;
}
