/*
 * Submits results to the leaderboards and remembers the player's overall rank. Init subscribes to
 * the service, whose score events then update OverallRank. Multiplayer results go through one
 * SyncStatsWriter per leaderboard, which adds points to the present score.
 */
namespace Curavo.Game.Backend.GameServices;

/// <summary>The player's standing on the platform's leaderboards.</summary>
public static class StatsManager
{
    private const string MainRankedLeaderboardId = "MultiplayerOverall";
    private const string SeasonLeaderboardId = "MultiplayerSeason";
    private const int PointsForWin = 10;
    private const int PointsForLoss = -5;

    private static readonly string[] SoloLeaderboards = ["OverallXp", "OverallCure", "OverallKill", "VictimKilled", "PatientSaved"];

    public static int OverallRank { get; internal set; }

    private static GameServiceBase Service => GameServiceManager.GameService;

    /// <summary>
    /// Subscribes to the service held at this moment, so a replacement has to be set before. Each
    /// call adds another subscription.
    /// </summary>
    public static void Init() => Service.OnGameServiceEvent += OnGameServiceEvent;

    public static int GetPlayerLevel() => StaticSettings.GetPlayerLevel(GetTotalXp());

    // Battles earn no platform experience and no wins are kept by mode.
    public static int GetTotalXp() => 0;

    public static int GetStackedOverallXp() => 0;

    public static int GetOverallXpByStageMode(StageMode stageMode) => 0;

    public static int GetWinsByStageMode(StageMode stageMode) => 0;

    public static void PushMultiplayerLeaderBoards(StageMode mode, bool userWon)
    {
        if (!Service.IsSignedIn)
        {
            return;
        }

        // Kill gives MultiplayerOverall, MultiplayerSeason, MultiplayerOverallKill and
        // MultiplayerSeasonKill; a mode other than Kill and Cure gives the first two.
        string[] suffixes = mode is StageMode.Kill or StageMode.Cure ? ["", mode.ToString()] : [""];
        foreach (var name in suffixes.SelectMany(suffix => new[] { MainRankedLeaderboardId + suffix, SeasonLeaderboardId + suffix }))
        {
            // No reference is needed, as the writer's subscription to the service keeps it alive.
            _ = new SyncStatsWriter(GameServiceData.GetGameServiceId(name), userWon ? PointsForWin : PointsForLoss);
        }

        GameData.Save();
    }

    public static void PushToLeaderbords()
    {
        if (Service.IsSignedIn)
        {
            Array.ForEach(SoloLeaderboards, name => Service.SubmitScore(GameServiceData.GetGameServiceId(name), 0, false));
        }
    }

    private static void OnGameServiceEvent(GameServiceEvent e)
    {
        if (e.ScoreOf(MainRankedLeaderboardId) is { } entry)
        {
            // A negative rank is stored as 0.
            OverallRank = Math.Max(0, entry.Rank);
        }
    }
}
