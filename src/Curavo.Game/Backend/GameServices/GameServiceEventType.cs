/*
 * Tells listeners which kind of announcement a GameServiceEvent carries; ScoreOf yields an entry
 * for LeaderboardScoreReady and null otherwise.
 */
namespace Curavo.Game.Backend.GameServices;

/// <summary>What a platform's game service announces.</summary>
public enum GameServiceEventType
{
    Undefined,
    SignInSuccess,
    SingInFailed,
    SignedOut,
    AchievementsReady,
    LeaderbordsReady,
    CloudDataLoaded,
    LeaderboardScoreReady,
    AvatarTextureReady,
    FriendsListReady,
    PlayerAvatarTextureReady,
}
