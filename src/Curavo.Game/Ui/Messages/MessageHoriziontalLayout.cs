namespace Curavo.Game.Ui.Messages;

/// <summary>The side that a ticker slides in from; from the centre it only fades in.</summary>
public enum MessageHoriziontalLayout
{
    Left,
    Center,
    Right,
}
