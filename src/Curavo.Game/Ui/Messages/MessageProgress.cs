namespace Curavo.Game.Ui.Messages;

/// <summary>A ticker whose bar fills between two moments of the battle's clock.</summary>
public sealed class MessageProgress : Message
{
    public float StartAt { get; set; }

    public float EndAt { get; set; }
}
