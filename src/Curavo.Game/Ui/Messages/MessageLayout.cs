namespace Curavo.Game.Ui.Messages;

/// <summary>How the tickers of one group stack.</summary>
public enum MessageLayout
{
    VerticalDown,
    VerticalUp,
    HorizontalLeft,
    HorizontalRight,
}
