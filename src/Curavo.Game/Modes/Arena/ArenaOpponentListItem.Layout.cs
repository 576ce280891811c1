namespace Curavo.Game.Modes.Arena;

// The opponent's name and rank at the top, their defence squad and its power in the middle, the button at the foot.
public sealed partial class ArenaOpponentListItem
{
    // Wide enough for five squad members whose names may run long in another language.
    public const float Width = 584;
    public const float Height = 520;
    private const float Inset = Space.Large;

    public required Label Title { get; init; }

    public required Label CurrentRank { get; init; }

    public required ResourceButton Button { get; init; }

    public required GenericList SquadList { get; init; }

    public required Label TeamPower { get; init; }

    public static Node Create(int index)
    {
        var inner = Width - (2 * Inset);
        var node = Kit.Tile(
                "ArenaOpponent" + index,
                Kit.Label("RankCaption", TextStyle.Section, Texts.Get("Homescreen.Arena.Rank")).Box(Inset, Inset, 200, 30),
                Kit.Label("CurrentRank", TextStyle.BigFigure.Gold, out var rank).Box(Inset, 54, inner, 64),
                // Other players choose their names: they are shown as typed, never read as markup.
                Kit.Label("Title", TextStyle.Name.Sized(32).Literal, out var title).Box(Inset, 128, inner, 44),
                Kit.Label("PowerCaption", TextStyle.Section, Texts.Get("Homescreen.SquadSelector.TeamPower")).Box(Inset, 186, 240, 30),
                Kit.Label("TeamPower", TextStyle.Figure.Right, out var power).Box(Width - Inset - 200, 182, 200, 36),
                // Nearer the card's edges than the rest, so five long names stand whole and clear of the list's ends.
                Kit.List("SquadList", Kit.Row("Members", SocialSquadMemberInfoIcon.Gap).Aligned(Anchor.Center), Axis.Horizontal, SocialSquadMemberInfoIcon.Create, out var squad)
                    .Box(Space.Small, 232, Width - (2 * Space.Small), SocialSquadMemberInfoIcon.Height),
                Kit.PriceButton("Button", "", ButtonKind.Primary, out var button).Box(Inset, Height - Inset - 100, inner, 100))
            .Sized(Width, Height);
        return node.With(new ArenaOpponentListItem { Title = title, CurrentRank = rank, Button = button, SquadList = squad, TeamPower = power });
    }
}
