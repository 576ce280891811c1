namespace Curavo.Game.Ui.Messages;

/// <summary>A ticker has opened or is closing.</summary>
public delegate void TickerEvent(MessagePanel panel, Message message);
