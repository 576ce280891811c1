/*
 * Provides a working default for each member of the game service, which a platform's service
 * overrides where it can do more. Names and ids come from the user profile. Events go out through
 * RaiseGameServiceEvent, and those of Init are raised before it returns, so listeners must
 * subscribe first.
 */
using System.Globalization;

namespace Curavo.Game.Backend.GameServices;

/// <summary>The game service without a platform: signed in at once under a default name, and reporting to nobody.</summary>
public class GameServiceBase : IGameService
{
    private const int NameDigits = 4;

    public event Action<GameServiceEvent>? OnGameServiceEvent;

    public virtual string PlayerName => GetDefaultProfileName();

    public virtual bool IsSignedIn => true;

    public virtual string PlayerId => ProfileId;

    public virtual List<GameServiceUserInfo>? GameServiceFriendsList => null;

    /// <summary>
    /// Gives "0" while no profile is loaded.
    /// </summary>
    private static string ProfileId => (UserProfileManager.Instance.UserProfileData?.Id ?? 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The localized default name with the first four digits of the id: 123456 gives a name ending
    /// in #1234, and a shorter id is used whole.
    /// </summary>
    public static string GetDefaultProfileName() =>
        $"{ResourceManager.GetValue("Homescreen.DefaultPlayerName")}#{string.Concat(ProfileId.Take(NameDigits))}";

    public virtual void Init()
    {
        RaiseGameServiceEvent(new GameServiceEvent(GameServiceEventType.SignInSuccess));
        RaiseGameServiceEvent(new GameServiceEvent(GameServiceEventType.AchievementsReady));
    }

    public virtual void GetAvatarForPlayerId(GameServiceUserInfo user)
    {
    }

    public virtual void LoadFriendsList()
    {
    }

    public virtual bool IsAchivementCompleted(string achivementId) => false;

    public virtual void ReportAchivement(string achievementId, int completion)
    {
    }

    public virtual void SubmitScore(string leaderbordId, int score, bool forceUpdate)
    {
    }

    public virtual int GetScore(string leaderbordId) => 0;

    public virtual void ShowLeaderbord(string leaderbordId)
    {
    }

    public virtual void InitLeaderboard(string leaderboardId)
    {
    }

    /// <summary>
    /// A derived class cannot invoke an inherited event itself, so it announces through this
    /// method.
    /// </summary>
    public void RaiseGameServiceEvent(GameServiceEvent e) => OnGameServiceEvent?.Invoke(e);
}
