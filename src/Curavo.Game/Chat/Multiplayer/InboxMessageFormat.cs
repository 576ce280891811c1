namespace Curavo.Game.Chat.Multiplayer;

/// <summary>A type and payload pair kept for inbox messages; its text form is empty.</summary>
public sealed class InboxMessageFormat
{
    public int Type { get; set; }

    public string? Payload { get; set; }

    public override string ToString() => "";
}
