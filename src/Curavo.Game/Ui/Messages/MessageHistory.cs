namespace Curavo.Game.Ui.Messages;

/// <summary>A message that has finished disappearing, and when, in unscaled seconds.</summary>
public sealed record MessageHistory(double Time, MessageType Type, string StyleName);
