namespace Curavo.Model.PlayerState.Modes;

/// <summary>A player's blitz events, and the doctors used in them today.</summary>
public sealed class BlitzDataState
{
    private static readonly TimeSpan KeptAfterEnd = TimeSpan.FromDays(30);

    public List<BlitzEventState> BlitzEventState { get; set; } = [];

    // Stored records use this spelling.
    public List<BlitzVazavuVtate> BlitzVazavuVtate { get; set; } = [];

    public BlitzEventState? GetDataForEvent(BlitzData blitzEvent) =>
        BlitzEventState.Find(state => state.EventId == blitzEvent.EventId);

    public void CleanOldEvents() => CleanOldEvents(DataLayer.Instance, DeviceClock.UtcNow);

    /// <summary>Drops the records of events that are unknown or long over.</summary>
    public void CleanOldEvents(DataLayer tables, DateTime utcNow) => BlitzEventState.RemoveAll(state =>
        state.GetBlitzData(tables)?.EventData is not { } occurrence || utcNow - occurrence.EndTime > KeptAfterEnd);
}
