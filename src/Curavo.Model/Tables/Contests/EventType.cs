namespace Curavo.Model.Tables.Contests;

/// <summary>The kind of a live event.</summary>
public enum EventType
{
    Undefined,
    Mission,
    Blitz,
    OfflineEvent,
}
