namespace Curavo.Game.Modes.Squads;

/// <summary>One compared stat: the player's sum, the opponent's, and a bar that leans to the side that leads.</summary>
public sealed class SquadSelectorDiffStatItem : Component
{
    private const float BarDelay = 0.01f;
    private const float BarSpeed = 0.2f;

    public required Image StatIcon { get; init; }

    public required Label StatName { get; init; }

    public required Label StatUserValue { get; init; }

    public required Label StatOpponentValue { get; init; }

    public required ZKProgressBar ProgressBar { get; init; }

    public Color UserColor { get; init; } = Palette.Good;

    public Color OpponentColor { get; init; } = Palette.Alert;

    /// <summary>Where the bar was last sent.</summary>
    public float Position { get; private set; }

    public static Node Create(int index, out SquadSelectorDiffStatItem item)
    {
        var node = Kit.Row(
                "Stat" + index,
                Space.Small,
                Kit.Icon("StatIcon", null, 30, out var icon),
                Kit.Label("StatName", TextStyle.Tag, out var name).Sized(200, 30),
                Kit.Label("StatUserValue", TextStyle.SmallFigure.Right, out var user).Sized(120, 30),
                Kit.Bar("ProgressBar", Palette.Good, out var bar).Sized(height: 16).Grow(),
                Kit.Label("StatOpponentValue", TextStyle.SmallFigure, out var opponent).Sized(120, 30))
            .Sized(height: 32);
        // The fill grows from the even middle toward the side that leads, so a far stronger side fills its whole half.
        bar.FillType = ZKProgressFillType.Middle;
        item = new SquadSelectorDiffStatItem { StatIcon = icon, StatName = name, StatUserValue = user, StatOpponentValue = opponent, ProgressBar = bar };
        return node.With(item);
    }

    public void SetStats(int user, int opponent, int max)
    {
        StatUserValue.Text = CuravoUtils.FormatNumber(user);
        StatOpponentValue.Text = CuravoUtils.FormatNumber(opponent);
        Position = StatBalance.Position(user, opponent, max);
        var position = Position;
        Utils.DelayedCallWaitFrame(BarDelay, () =>
        {
            ProgressBar.SetNewColor(position < 50 ? UserColor : OpponentColor);
            ProgressBar.SetValue(position, BarSpeed);
        }, this);
    }
}
