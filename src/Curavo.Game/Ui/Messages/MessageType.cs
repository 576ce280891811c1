namespace Curavo.Game.Ui.Messages;

/// <summary>The kinds of message.</summary>
public enum MessageType
{
    Popup = 1,
    Ticker = 2,
    Tooltip = 3,
}
