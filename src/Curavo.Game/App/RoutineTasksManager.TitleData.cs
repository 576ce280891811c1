/*
 * Turns the server's reply into one of two outcomes: the game is marked available, or a message
 * gives the reason it is not. The server-status task passes its reply on only while the manager
 * runs, with null for a failed request. The cache version last taken is kept between calls, so
 * that a late, older reply can be told apart.
 */
namespace Curavo.Game.App;

// The server-information check, which both the start-up and the server-status task run.
public sealed partial class RoutineTasksManager
{
    /// <summary>"0.80" is the version that every build accepts, for builds made before versions were compared.</summary>
    private const string AcceptedByAll = "0.80";

    /// <summary>Sets the game manager's availability, or shows the message that says why the game is not available.</summary>
    public void ReadTitleData(DataResult? result, bool fromRoutineTask)
    {
        if (Game is not { } game)
        {
            return;
        }

        // Stays the reason for a null result and also for a reply that lacks the
        // server-information entry.
        var reason = GameUnavailableMessageType.HOST_UNREACHABLE;
        if (result?.Data.GetValueOrDefault(MetaStateSettings.TitleDataKey_ServerInfo) is { } json)
        {
            if (!GameJson.TryRead<ServerInfo>(json, out var info))
            {
                Log.Warning("The server's information cannot be read.");
                game.ShowUnavailableMessage(GameUnavailableMessageType.BACKOFFICE_ERROR);
                return;
            }

            // After version 7, a 6 is dropped while the game is available; while it is not, the 6
            // is still judged and becomes the new mark. An equal version always passes.
            if (info.CacheVersion < lastServerInfoCacheVersion && game.IsGameAvailable)
            {
                return;
            }

            lastServerInfoCacheVersion = info.CacheVersion;
            if (info.ServerStatus == ServerStatus.Online)
            {
                if (info.AppVersion == MetaStateSettings.GetMajorVersion() || info.AppVersion == AcceptedByAll)
                {
                    game.IsGameAvailable = true;
                    if (fromRoutineTask)
                    {
                        SyncEvents(result.Data);
                    }

                    return;
                }

                reason = GameUnavailableMessageType.VERSION_MISMATCH;
            }
            else
            {
                reason = string.IsNullOrEmpty(info.MaintenanceMessage)
                    ? GameUnavailableMessageType.MAINTENANCE
                    : UnavailableTexts.Named(info.MaintenanceMessage);
            }
        }

        game.ShowUnavailableMessage(reason);
    }

    private static void SyncEvents(Dictionary<string, string> data)
    {
        // With the tables closed or the entry unreadable, the event state held so far stays in
        // place.
        if (DataLayer.Instance.IsOpen
            && GameJson.TryRead<EventManagerState>(data.GetValueOrDefault(MetaStateSettings.TitleDataKey_EventManager), out var events))
        {
            events.SyncState(DataLayer.Instance.GetTable<EventData>());
            GameData.Current.EventManagerState = events;
        }
    }
}
