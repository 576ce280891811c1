namespace Curavo.Model.PlayerState.Modes;

/// <summary>The flags of all live events, as the server publishes them.</summary>
public sealed class EventManagerState
{
    public List<EventManagerStateItem> Events { get; set; } = [];

    /// <summary>Points the client's event rows at these flags. An event that the server did not list is not live.</summary>
    public void SyncState(IEnumerable<EventData> allEvents)
    {
        foreach (var row in allEvents)
        {
            row.State = Events.FindOrAdd(
                item => item.EventId == row.EventId,
                () => new EventManagerStateItem { EventId = row.EventId });
        }
    }

    public string ToJson() => GameJson.Write(this);
}
