namespace Curavo.Game.Home.Achievements;

// The medal, what is asked over the bar with its percentage and count, the rewards, and the button on the right.
public sealed partial class AchievementListItem
{
    private const float Width = Space.FrameWidth - (2 * Space.Margin) - (2 * Space.Medium);
    private const float Height = 150;
    private const float RewardsWidth = 420;

    // The rewards are drawn larger than the room the row gives them.
    private const float RewardSpacing = (RewardSize * RewardGrowth) + Space.Medium;

    /// <summary>The rows are pooled under this template's name.</summary>
    public static NodeTemplate Template { get; } = new("AchievementItem", Create);

    public static Node Create()
    {
        var node = Kit.Tile(
                "AchievementItem",
                Kit.Icon(Sprites.Emblem("Achievements"), 96).CenteredOn(Anchor.Left, 72),
                Kit.Label("MilestoneText", TextStyle.Heading, out var milestone).Box(144, 26, 760, 40),
                Kit.Bar("ProgressBar", Palette.Gold, out var bar).Box(144, 88, 560, 26),
                Kit.Label("ProgressBarLeftText", TextStyle.SmallFigure.Gold, out var left).Box(720, 82, 90, 36),
                Kit.Label("ProgressBarRightext", TextStyle.SmallFigure.Muted.Right, out var right).Box(810, 82, 150, 36),
                Kit.Row("RewardsPanel", RewardSpacing).Aligned(Anchor.Center).Box(1000, 0, RewardsWidth, Height).As(out var rewards),
                Kit.Button("ClaimButton", "", ButtonKind.Primary, out var claim).WithColorSets(out var colors).BoxRight(Space.Huge, 35, 240, 80))
            .Sized(Width, Height);
        return node.With(new AchievementListItem
        {
            MilestoneText = milestone,
            ProgressBar = bar,
            ProgressBarLeftText = left,
            ProgressBarRightext = right,
            RewardsPanel = rewards,
            ClaimButton = claim,
            ButtonChangeColor = colors,
            Title = milestone,
        });
    }
}
