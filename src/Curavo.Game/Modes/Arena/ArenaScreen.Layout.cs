/*
 * Lays out the arena's entry screen and binds its controls to a new ArenaScreen. The plaque,
 * caption, squad and congratulation are placed downwards from the top bar, each offset derived
 * from the one before, while the button row is measured up from the frame's bottom edge. Create
 * leaves the rank, the countdown and three of the button texts empty; Init, Appear and the rank
 * refresh in the class's other half fill them.
 */
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Arena;

// The rank and the payout countdown on a plaque at the top, the offence squad across the middle as it stands, and the
// four ways on along the bottom; the congratulation takes the rank's place for the one at the top of the ladder.
public sealed partial class ArenaScreen
{
    private const float PlaqueTop = Space.TopBarHeight + Space.Large;
    /// <summary>
    /// Holds two columns of 340, the second starting at 400 and so ending at 740, which leaves 20
    /// at the right edge.
    /// </summary>
    private const float PlaqueWidth = 760;
    private const float PlaqueHeight = 170;
    private const float CaptionHeight = 40;
    private const float CaptionTop = PlaqueTop + PlaqueHeight + Space.Large;
    private const float SquadTop = CaptionTop + CaptionHeight + Space.Small;
    private const float ButtonWidth = 330;
    private const float ButtonHeight = 110;
    /// <summary>
    /// Four buttons and the three gaps between them; a fifth button needs both factors raised, or
    /// the row is no longer centred.
    /// </summary>
    private const float ButtonsWidth = (4 * ButtonWidth) + (3 * Space.Large);
    private const float ButtonsTop = Space.FrameHeight - Space.Margin - ButtonHeight;
    private const float CongratsWidth = 760;
    /// <summary>
    /// The squad's box is 64 taller than its slots, so 90 leaves 26 between that box and the panel.
    /// </summary>
    private const float CongratsTop = SquadTop + SquadSelector.SlotHeight + 90;

    public required Label PayoutTime { get; init; }

    public required Label MyRank { get; init; }

    public required ResourceButton StartButton { get; init; }

    public required ResourceButton SetDefenseButton { get; init; }

    public required ResourceButton RewardsButton { get; init; }

    public required ResourceButton RankingButton { get; init; }

    public required SquadSelector SquadSelector { get; init; }

    /// <summary>
    /// Hidden until a rank refresh finds the player at rank 1; the plaque goes on showing the rank
    /// meanwhile.
    /// </summary>
    public required Node CongratsPanel { get; init; }

    public static Node Create()
    {
        // The factory returns the squad row and, separately, the stats and candidates nodes, which
        // ArenaSquadLayout places on the editing screens.
        var squad = SquadSelector.Create("SquadSelector", false, false, out var selector, out var stats, out var candidates);
        var node = Kit.Screen(
            "ArenaScreen",
            Kit.Panel(
                    "RankPanel",
                    Kit.Label("RankCaption", TextStyle.Section, Text("YourRank")).Box(Space.Large, Space.Large, 340, 30),
                    Kit.Label("MyRank", TextStyle.BigFigure.Gold, out var rank).Box(Space.Large, 60, 340, 80),
                    Kit.Label("PayoutCaption", TextStyle.Section, Text("Payout")).Box(400, Space.Large, 340, 30),
                    Kit.Label("PayoutTime", TextStyle.Figure, out var payout).Box(400, 76, 340, 48))
                .Place(Middle(PlaqueWidth), PlaqueTop, PlaqueWidth, PlaqueHeight),
            Kit.Label("SquadCaption", TextStyle.Heading.Centered, Text("Offence")).Place(Middle(SquadSelector.RowWidth), CaptionTop, SquadSelector.RowWidth, CaptionHeight),
            squad.Place(Middle(SquadSelector.RowWidth), SquadTop, SquadSelector.RowWidth, SquadSelector.SlotHeight + 64),
            Kit.Panel(
                    "CongratsPanel",
                    Kit.Label("Title", TextStyle.Title.Gold.Centered, Text("Congrats.Title")).Band(Space.Large, 44, Space.Large),
                    Kit.Label("Text", TextStyle.Body.Centered.Wrapped, Text("Congrats.Text")).Band(80, 70, Space.Large))
                .Place(Middle(CongratsWidth), CongratsTop, CongratsWidth, 170)
                .Hidden()
                .As(out var congrats),
            Kit.Row(
                    "Buttons",
                    Space.Large,
                    Kit.PriceButton("RankingButton", Text("Ranking"), ButtonKind.Utility, out var ranking).Sized(ButtonWidth, ButtonHeight),
                    Kit.PriceButton("RewardsButton", "", ButtonKind.Utility, out var rewards).Sized(ButtonWidth, ButtonHeight),
                    Kit.PriceButton("SetDefenseButton", "", ButtonKind.Gold, out var defense).Sized(ButtonWidth, ButtonHeight),
                    Kit.PriceButton("StartButton", "", ButtonKind.Primary, out var start).Sized(ButtonWidth, ButtonHeight))
                .Place(Middle(ButtonsWidth), ButtonsTop, ButtonsWidth, ButtonHeight));
        // The tutorial name is a plain string, so a rename here must be matched wherever the name
        // is used.
        defense.Node.AsTutorialObject("ArenaSetDefense");
        // The squad is only displayed here, not edited, so the stats and the candidates get no
        // place in this tree.
        stats.Detach();
        candidates.Detach();
        return node.With(new ArenaScreen
        {
            ScreenName = ScreenName.Arena,
            PayoutTime = payout,
            MyRank = rank,
            StartButton = start,
            SetDefenseButton = defense,
            RewardsButton = rewards,
            RankingButton = ranking,
            SquadSelector = selector,
            CongratsPanel = congrats,
        });
    }

    /// <summary>
    /// The left edge that centres a block in the frame: a width of 760 reaches 380 to either side
    /// of the middle.
    /// </summary>
    private static float Middle(float width) => (Space.FrameWidth - width) / 2;

    private static string Text(string key) => Texts.Get("Homescreen.Arena." + key);
}
