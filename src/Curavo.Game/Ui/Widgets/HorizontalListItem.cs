namespace Curavo.Game.Ui.Widgets;

/// <summary>The base of the tall cards that campaigns and blitz events are chosen from.</summary>
public class HorizontalListItem : Component
{
    public required Label Title { get; init; }

    public required ResourceButton Button { get; init; }

    public required Image LockIcon { get; init; }

    public required Image MainImage { get; init; }
}
