namespace Curavo.Game.Ui;

/// <summary>What a piece of a screen holds on to when the window is wider than 16:9.</summary>
public enum Pin
{
    Center,
    Left,
    Right,

    /// <summary>Both edges: the piece grows with the window.</summary>
    Wide,
}
