/*
 * Sets out what the game can ask of a platform, with GameServiceBase as the default
 * implementation.
 */
namespace Curavo.Game.Backend.GameServices;

/// <summary>A platform's sign-in, achievements, leaderboards and friends.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    string PlayerName { get; }

    string PlayerId { get; }

    List<GameServiceUserInfo>? GameServiceFriendsList { get; }

    void Init();

    bool IsAchivementCompleted(string achivementId);

    void ReportAchivement(string achievementId, int completion);

    void SubmitScore(string leaderbordId, int score, bool forceUpdate);

    /// <summary>
    /// SyncStatsWriter ignores this return value and takes the score from a LeaderboardScoreReady
    /// event.
    /// </summary>
    int GetScore(string leaderbordId);

    void ShowLeaderbord(string leaderbordId);

    void InitLeaderboard(string leaderboardId);
}
