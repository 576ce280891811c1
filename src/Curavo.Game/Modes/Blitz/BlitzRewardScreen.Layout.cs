/*
 * Builds the window that lists an event's milestones and ranks, together with the screen object
 * that drives it. Create stacks a header of figures, two tab buttons and one scrolling list, all
 * on the same left edge. The two templates describe how a milestone row and a rank row are made,
 * so the one list can serve both tabs. Figure builds the captioned values of the header.
 */
using Curavo.Game.Home.Objectives;

namespace Curavo.Game.Modes.Blitz;

// The header across the top (score, final rank, milestones reached, time left), the two tabs under it, and the list.
public sealed partial class BlitzRewardScreen
{
    private const float HeaderTop = 120;
    private const float TabsTop = 250;
    private const float ListTop = 340;
    /// <summary>
    /// Both kinds of row are made 40 narrower than this, so 1460 wide.
    /// </summary>
    private const float ListWidth = 1500;

    /// <summary>
    /// Holds the caption and the value together, so the rank can be shown or hidden as one.
    /// </summary>
    public required Node RankRow { get; init; }

    public required Label RankText { get; init; }

    public required Label ScoreText { get; init; }

    public required Label MilestoneCompletedText { get; init; }

    public required Label TimeLeftText { get; init; }

    public required GenericList ListContainer { get; init; }

    public required NodeTemplate BlitzRewardsPrefab { get; init; }

    public required NodeTemplate BlitzRankPrefab { get; init; }

    public required GenericButton MilestonesButton { get; init; }

    public required GenericButton RankButton { get; init; }

    public required GameNotification MilestonesNotification { get; init; }

    public static Node Create()
    {
        // Centres the column: a frame 1920 wide gives (1920 - 1500) / 2 = 210.
        var left = (Space.FrameWidth - ListWidth) / 2;
        // Made before the screen so that the badge can be added to its node, which the tab row
        // then places.
        var milestones = Kit.Button("MilestonesButton", Texts.Get("Homescreen.BlitzRewards.Milestones"), ButtonKind.Utility, out var milestonesButton);
        milestones.AddChild(Kit.Notification(out var badge));
        var rows = Kit.Column("Rows", Space.Medium);
        // The three figures and the time take 3 × 280 + 380 = 1220 of the header's 1500, leaving
        // 280 for the gaps and the padding; a further figure would not fit. The list begins at 340
        // and gets 1080 - 340 = 740 less the bottom margin.
        var node = Kit.Screen(
            "BlitzRewardScreen",
            Kit.Panel(
                    "Header",
                    Figure("Score", Texts.Get("Homescreen.BlitzRewards.Score"), out var score),
                    Figure("RankRow", Texts.Get("Homescreen.BlitzRewards.FinalRank"), out var rank).As(out var rankRow),
                    Figure("Milestones", Texts.Get("Homescreen.BlitzRewards.MilestonesReached"), out var reached),
                    Kit.Row(
                            "TimeLeft",
                            Space.Small,
                            Kit.Glyph("Timer", 32, Palette.Gold),
                            Kit.Label("TimeLeftText", TextStyle.Figure, out var timeLeft).Sized(320, 40))
                        .Sized(380, 100))
                .AsRow(Space.Huge)
                .Padded(Space.Huge, Space.Medium)
                .Box(left, HeaderTop, ListWidth, 110),
            Kit.Row("Tabs", Space.Medium, milestones.Sized(300, 72), Kit.Button("RankButton", Texts.Get("Homescreen.BlitzRewards.Ranks"), ButtonKind.Utility, out var rankButton).Sized(300, 72))
                .Box(left, TabsTop, 640, 72),
            Kit.List("ListContainer", rows, Axis.Vertical, null, out var list).Box(left, ListTop, ListWidth, 1080 - ListTop - Space.Margin));
        // The row factories discard the out item because it is already attached to the node that
        // they return.
        var screen = new BlitzRewardScreen
        {
            ScreenName = ScreenName.BlitzReward,

            // A window over the screen that opened it, which stays built underneath.
            ScreenType = Home.ScreenType.OverCanvas,
            RankRow = rankRow,
            RankText = rank,
            ScoreText = score,
            MilestoneCompletedText = reached,
            TimeLeftText = timeLeft,
            ListContainer = list,
            BlitzRewardsPrefab = new NodeTemplate(nameof(BlitzMilestoneListItem), () => BlitzMilestoneListItem.Create(ListWidth - 40, out _)),
            BlitzRankPrefab = new NodeTemplate("BlitzRankItem", () => GenericRankItem.Create(ListWidth - 40, out _)),
            MilestonesButton = milestonesButton,
            RankButton = rankButton,
            MilestonesNotification = badge,
        };
        return node.With(screen);
    }

    /// <summary>
    /// Only the value label is handed out, since the caption does not change. Caption and value
    /// take 30 + 56 = 86 of the 90 height, which leaves 4 for the gap.
    /// </summary>
    private static Node Figure(string name, string caption, out Label value) => Kit.Column(
            name,
            Space.Tiny,
            Kit.Label("Caption", TextStyle.Section, caption).Sized(280, 30),
            Kit.Label("Value", TextStyle.BigFigure.Gold, out value).Sized(280, 56))
        .Sized(280, 90);
}
