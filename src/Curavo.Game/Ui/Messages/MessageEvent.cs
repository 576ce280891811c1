namespace Curavo.Game.Ui.Messages;

/// <summary>Something has happened to a message; the text is that of the button involved, if any.</summary>
public delegate void MessageEvent(Message message, string? text);
