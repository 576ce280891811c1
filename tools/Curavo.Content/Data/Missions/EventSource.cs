/*
 * Adds the stages of every event in a rota, then the dated turns that those events take.
 * SeriesEntry.AddTo builds the stages; Rota.AddTurns lays out the calendar and returns its rows,
 * so that the ribbon can still be set on them.
 */
namespace Curavo.Content.Data.Missions;

/// <summary>The recurring events and their dates.</summary>
public sealed class EventSource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        var settings = MissionSettings.Read(data);
        foreach (var rota in data.Read<List<EventRota>>("missions/events.yaml"))
        {
            foreach (var (id, entry) in rota.Events)
            {
                data.Entry(id);
                entry.AddTo(data, settings, id, MissionType.OfflineEvent, () => new OfflineEventDataItem { EventId = id });
            }

            // A rota that AddTurns rejects gives an empty list, and the loop does nothing.
            foreach (var turn in rota.AddTurns(data, EventType.OfflineEvent, rota.Events.Keys))
            {
                // EventName was drawn from these same keys, so the lookup finds its event.
                turn.EventTagType = rota.Events[turn.EventName].Ribbon;
            }
        }
    }

    private sealed class EventRota : Rota
    {
        public OrderedDictionary<string, Event> Events { get; init; } = [];
    }

    private sealed class Event : SeriesEntry
    {
        /// <summary>An event with a ribbon is featured on the home screen.</summary>
        public EventTagType Ribbon { get; init; }
    }
}
