/*
 * Holds whether a feat still needs checking, and gives subclasses MarkAsCompleted to end it and
 * report full progress to the game service.
 */
namespace Curavo.Game.Backend.Achievements;

/// <summary>A feat that is reported to the platform once, and then not checked again.</summary>
public abstract class AchievementBase
{
    private const int Complete = 100;

    protected AchievementBase(string id, AchievementEventType eventType)
    {
        Id = id;
        EventType = eventType;
        // While signed out the service is not asked, so a feat completed earlier starts active
        // again.
        IsActive = !(Service.IsSignedIn && Service.IsAchivementCompleted(id));
        if (IsActive)
        {
            Log.Info($"Achievement {id} is ready.");
        }
    }

    public string Id { get; }

    public AchievementEventType EventType { get; }

    public bool IsActive { get; private set; }

    public string PlatformAchievementId => GameServiceData.GetGameServiceId(Id);

    private static GameServiceBase Service => GameServiceManager.GameService;

    public abstract void CheckForAchievement(object? args);

    protected void MarkAsCompleted()
    {
        IsActive = false;
        Log.Info($"Achievement {Id} is completed!");
        // Without a sign-in the feat still goes inactive, but no report is sent from here.
        if (Service.IsSignedIn)
        {
            Service.ReportAchivement(PlatformAchievementId, Complete);
        }
    }
}
