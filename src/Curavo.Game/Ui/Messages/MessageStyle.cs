namespace Curavo.Game.Ui.Messages;

/// <summary>The kind, timing and stacking of the messages of one style. Each shown panel has its own copy.</summary>
public sealed record MessageStyle(string StyleName, MessageType Type)
{
    /// <summary>Styles of one group share <see cref="MaxPanel"/> and their slots.</summary>
    public string GroupName { get; init; } = StyleName;

    public int MaxPanel { get; init; } = 1;

    /// <summary>When set, panels go under this canvas rather than on their layer.</summary>
    public Canvas? ParentCanvas { get; init; }

    /// <summary>Game seconds that a ticker stays in place.</summary>
    public float ShowTime { get; init; } = 1;

    /// <summary>The least real seconds between two tickers of the style.</summary>
    public float TimeBetweenMessage { get; init; } = 0.5f;

    public float PaddingHeightBetweenTicker { get; init; }

    public MessageLayout MessageAlign { get; init; }

    public MessageHoriziontalLayout StartHorizontal { get; init; } = MessageHoriziontalLayout.Right;

    public MessageVerticalLayout StartVertical { get; init; }

    /// <summary>Where the panel slides in from, and back to.</summary>
    public Vector2 StartPos { get; internal set; }

    /// <summary>Where the panel rests.</summary>
    public Vector2 EndPos { get; internal set; }
}
