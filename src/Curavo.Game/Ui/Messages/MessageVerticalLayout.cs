namespace Curavo.Game.Ui.Messages;

/// <summary>The part of the screen's height that a style belongs to.</summary>
public enum MessageVerticalLayout
{
    Top,
    Middle,
    Bottom,
}
