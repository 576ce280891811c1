namespace Curavo.Game.Ui.Messages;

/// <summary>A style, and how to build a panel of it: detached, with the <see cref="MessagePanel"/> on its root.</summary>
public sealed record MessageTemplate(MessageStyle Style, Func<MessagePanel> Build);
