using System.Globalization;

namespace Curavo.Game.Ui.Goods;

/// <summary>A badge that counts what is waiting behind a button.</summary>
public sealed class GameNotification : Component
{
    public required Label Text { get; init; }

    /// <summary>Stands in for the number on a badge that is shown without one.</summary>
    public Node? Mark { get; init; }

    public void SetNotification(bool visible, int number)
    {
        Node.Active = visible;
        Text.Text = number.ToString(CultureInfo.InvariantCulture);
        Text.Node.Active = number > 0;
        Mark?.Active = number <= 0;
    }

    public void SetNotification(int number) => SetNotification(number > 0, number);
}
