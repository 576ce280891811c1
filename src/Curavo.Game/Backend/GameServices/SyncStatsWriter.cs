/*
 * Does its work from the constructor: it asks for the score, waits for the event that brings it,
 * and submits the sum once.
 */
namespace Curavo.Game.Backend.GameServices;

/// <summary>Reads one of the platform's scores, adds to it and submits the sum.</summary>
public sealed class SyncStatsWriter
{
    private readonly GameServiceBase service = GameServiceManager.GameService;
    private readonly string leaderboardId;
    private readonly int addValue;

    public SyncStatsWriter(string leaderboardId, int addValue)
    {
        this.leaderboardId = leaderboardId;
        this.addValue = addValue;
        // Subscribed before asking, so that a score announced during the call is not missed.
        service.OnGameServiceEvent += OnGameServiceEvent;
        service.GetScore(leaderboardId);
        Log.Info($"STATS + {leaderboardId}");
    }

    private void OnGameServiceEvent(GameServiceEvent e)
    {
        if (e.ScoreOf(leaderboardId) is { Score: var currentScore })
        {
            // Unsubscribed before submitting, so that a later score event cannot add the value
            // twice.
            service.OnGameServiceEvent -= OnGameServiceEvent;
            Log.Info($"STATS {leaderboardId} {addValue + currentScore}");
            // A score of 3 with -5 added is submitted as 0.
            service.SubmitScore(leaderboardId, Math.Max(0, addValue + currentScore), forceUpdate: true);
        }
    }
}
