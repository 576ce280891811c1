using System.Text.Json.Serialization;

namespace Curavo.Model.PlayerState.Modes;

/// <summary>What the server says of one live event.</summary>
public sealed class EventManagerStateItem
{
    public string EventId { get; set; } = "";

    public bool Started { get; set; }

    public bool Completed { get; set; }

    public bool MarkForDeletion { get; set; }

    [JsonIgnore]
    public bool IsLive => Started && !Completed;
}
