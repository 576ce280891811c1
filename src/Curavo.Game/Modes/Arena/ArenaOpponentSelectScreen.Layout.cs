/*
 * Builds the screen's nodes once and hands the parts that change later to the component attached
 * to them. The cards are made up front and reused: OnArenaOpponentsLoaded fills and shows as many
 * as there are opponents, so no card is created after this.
 */
namespace Curavo.Game.Modes.Arena;

// The player's own rank and power on a strip under the top bar, and the three opponents on offer side by side.
public sealed partial class ArenaOpponentSelectScreen
{
    /// <summary>
    /// The upper bound on opponents shown; the row's width and centring follow from it.
    /// </summary>
    private const int CardCount = 3;
    private const float StripTop = Space.TopBarHeight + Space.Large;
    private const float StripWidth = 900;
    private const float CardsTop = 300;

    public required Label RankText { get; init; }

    public required Label PowerText { get; init; }

    public required List<ArenaOpponentListItem> ArenaOpponentListItemList { get; init; }

    public static Node Create()
    {
        var cards = new List<ArenaOpponentListItem>();
        var row = Kit.Row("Opponents", Space.Huge);
        for (var index = 0; index < CardCount; index++)
        {
            var card = ArenaOpponentListItem.Create(index);
            cards.Add(card.Get<ArenaOpponentListItem>()!);
            // Hidden because its labels hold no opponent yet; OnArenaOpponentsLoaded activates it.
            row.AddChild(card.Hidden());
        }

        // One gap fewer than cards: 3 * 584 = 1752, plus two gaps. The gap must equal the one
        // given to the row above, or the cards sit off centre.
        var rowWidth = (CardCount * ArenaOpponentListItem.Width) + ((CardCount - 1) * Space.Huge);
        var node = Kit.Screen(
            "ArenaOpponentSelectScreen",
            Kit.Panel(
                    "Own",
                    Kit.Label("RankCaption", TextStyle.Section, Texts.Get("Homescreen.Arena.YourRank")).Box(Space.Large, Space.Large, 260, 30),
                    Kit.Label("RankText", TextStyle.Figure.Gold, out var rank).Box(Space.Large, 58, 380, 40),
                    Kit.Label("PowerCaption", TextStyle.Section, Texts.Get("Homescreen.SquadSelector.TeamPower")).Box(480, Space.Large, 260, 30),
                    Kit.Label("PowerText", TextStyle.Figure, out var power).Box(480, 58, 380, 40))
                .Place((Space.FrameWidth - StripWidth) / 2, StripTop, StripWidth, 120),
            row.Place((Space.FrameWidth - rowWidth) / 2, CardsTop, rowWidth, ArenaOpponentListItem.Height));
        return node.With(new ArenaOpponentSelectScreen
        {
            ScreenName = ScreenName.ArenaOpponentSelect,
            RankText = rank,
            PowerText = power,
            ArenaOpponentListItemList = cards,
        });
    }
}
