/*
 * Builds one row of the milestone list as a tile of fixed height and hands back both its node and
 * the item that drives it. Create places the parts at set offsets, collects them through out
 * variables and stores them in the item's required properties, which UpdateInfo later fills from a
 * milestone. Only the rewards panel stretches with the row's width.
 */
namespace Curavo.Game.Modes.Blitz;

// The milestone's number and bar on the left, its rewards in the middle, the claim button or claimed text on the right.
public sealed partial class BlitzMilestoneListItem
{
    public const float RowHeight = 130;

    private const float InfoWidth = 420;
    private const float ClaimWidth = 240;

    public required Label MilestoneText { get; init; }

    public required ZKProgressBar ProgressBar { get; init; }

    public required Label ProgressBarLeftText { get; init; }

    public required Label ProgressBarRightext { get; init; }

    public required Node RewardsPanel { get; init; }

    public required Label ClaimedText { get; init; }

    public required GenericButton ClaimButton { get; init; }

    /// <summary>
    /// The claimed text (35 + 60 / 2) and the claim button (25 + 80 / 2) are both centred at height
    /// 65, half of RowHeight, so swapping one for the other does not shift the column.
    /// </summary>
    public static Node Create(float width, out BlitzMilestoneListItem item)
    {
        // The rewards start at 484 and are width - 772 wide, so they end 288 short of the right
        // edge: 240 for the claim column and 48 for its margin and the gap. A row 1460 wide leaves
        // them 688.
        var node = Kit.Tile(
                nameof(BlitzMilestoneListItem),
                Kit.Label("MilestoneText", TextStyle.Heading, out var milestone).Box(Space.Large, 16, InfoWidth, 36),
                Kit.Bar("ProgressBar", Palette.Gold, out var bar).Box(Space.Large, 64, InfoWidth, 22),
                Kit.Label("ProgressBarLeftText", TextStyle.SmallFigure.Gold, out var left).Box(Space.Large, 92, 120, 28),
                Kit.Label("ProgressBarRightext", TextStyle.SmallFigure.Right, out var right).Box(Space.Large + InfoWidth - 240, 92, 240, 28),
                Kit.Row("RewardsPanel", Space.Small).Aligned(Anchor.Left).Box(InfoWidth + 64, 20, width - InfoWidth - ClaimWidth - 112, 90).As(out var rewards),
                Kit.Label("ClaimedText", TextStyle.Heading.In(Palette.Good).Centered, Texts.Get("Homescreen.BlitzRewards.Claimed"), out var claimed)
                    .BoxRight(Space.Large, 35, ClaimWidth, 60)
                    .Hidden(),
                Kit.Button("ClaimButton", Texts.Get("Homescreen.BlitzRewards.Claim"), ButtonKind.Gold, out var claim).BoxRight(Space.Large, 25, ClaimWidth, 80))
            .Sized(width, RowHeight);
        // Title and MilestoneText are the same label, so a text written to one shows in the other.
        item = new BlitzMilestoneListItem
        {
            MilestoneText = milestone,
            ProgressBar = bar,
            ProgressBarLeftText = left,
            ProgressBarRightext = right,
            RewardsPanel = rewards,
            ClaimedText = claimed,
            ClaimButton = claim,
            Title = milestone,
        };
        return node.With(item);
    }
}
