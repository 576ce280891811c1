namespace Curavo.Game.App;

// The inbox: the server's reward messages merged into the one saved on the device.
public sealed partial class RoutineTasksManager
{
    /// <summary>
    /// Adds the server's messages that the saved inbox lacks and drops the expired ones. True when a message was
    /// added and is still there: one that came already expired is no news.
    /// </summary>
    public static bool SyncInboxMessages(IEnumerable<StateInboxMessage> fromServer)
    {
        var inbox = GameData.Current.InboxMessages;
        var added = new List<StateInboxMessage>();
        foreach (var message in fromServer)
        {
            if (!inbox.Exists(saved => saved.MessageId == message.MessageId))
            {
                inbox.Add(message);
                added.Add(message);
            }
        }

        var now = DeviceClock.UtcNow;
        inbox.RemoveAll(message => message.ExpireOn < now);
        GameData.Save();
        return added.Exists(message => message.ExpireOn >= now);
    }

    public static void AddMessageToInbox(StateInboxMessage message) => SyncInboxMessages([message]);

    private void CheckForInboxMessages() => Backend.Client.GetPlayerData(
        [PlayerRecords.MetaDataStateKey, PlayerRecords.InboxKey], OnSyncInboxCompleted, _ => OnSyncInboxCompleted(null));

    private void OnSyncInboxCompleted(DataResult? result)
    {
        if (result is not null
            && Running
            && GameJson.TryRead<List<StateInboxMessage>>(result.Data.GetValueOrDefault(PlayerRecords.InboxKey), out var inbox)
            && SyncInboxMessages(inbox))
        {
            // The hub lights its badge and chimes only while it shows; elsewhere it counts again when it next appears.
            Home.MainScreen.Instance?.SetInboxNotification(true);
        }
    }
}
