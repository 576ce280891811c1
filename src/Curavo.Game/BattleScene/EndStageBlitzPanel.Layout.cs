namespace Curavo.Game.BattleScene;

// A panel: the tier and multiplier over the streak bar, the points won, the milestone and its bar, and the next
// milestone's rewards in a row, or the no-rewards line after a loss.
public sealed partial class EndStageBlitzPanel
{
    public const float Width = 720;
    public const float Height = 470;
    private const float RewardSize = 110;

    public EndPanelColors Colors { get; init; } = EndPanelColors.Default;

    public required Label Title { get; init; }

    public required Label NoRewards { get; init; }

    public required Label CurrentTier { get; init; }

    public required Label CurrentMultiplier { get; init; }

    public required Label CurrentMilestone { get; init; }

    public required Label CurrentPointWin { get; init; }

    public required Label CurrentMilestoneProgress { get; init; }

    public required Label NextMilestoneRewardTitle { get; init; }

    public required ZKProgressBar StreakProgressBar { get; init; }

    public required ZKProgressBar MilestoneProgressBar { get; init; }

    public required Node NextMilestoneRewardContainer { get; init; }

    public required Image Border { get; init; }

    public required Image Back { get; init; }

    /// <summary>The panel on a new node, to be the content of the end message.</summary>
    public static EndStageBlitzPanel Create()
    {
        var node = Kit.Card("EndStageBlitzPanel", Palette.Panel, out var back).Sized(Width, Height);
        node.AddChild(Kit.Ring(Palette.Side, out var border, width: 5));
        node.AddChild(Kit.Label("Title", TextStyle.Heading.Centered, "", out var title).Box(24, 18, Width - 48, 34));
        node.AddChild(Kit.Label("CurrentTier", TextStyle.Title, out var tier).Box(32, 60, 300, 40));
        node.AddChild(Kit.Label("CurrentMultiplier", TextStyle.Figure.Right, out var multiplier).Box(Width - 332, 60, 300, 40));
        node.AddChild(Kit.Pips("StreakProgressBar", 4, Palette.Gold, out var streak).Box(32, 108, Width - 64, 22));
        node.AddChild(Kit.Label("CurrentPointWin", TextStyle.Hero.Centered.Gold, out var points).Box(32, 142, Width - 64, 60));
        node.AddChild(Kit.Label("CurrentMilestone", TextStyle.Strong, out var milestone).Box(32, 210, 340, 30));
        node.AddChild(Kit.Label("CurrentMilestoneProgress", TextStyle.SmallFigure.Right, out var progress).Box(Width - 332, 210, 300, 30));
        node.AddChild(Kit.Bar("MilestoneProgressBar", Palette.Cure, out var milestoneBar).Box(32, 244, Width - 64, 26));
        node.AddChild(Kit.Label("NextMilestoneRewardTitle", TextStyle.Section, out var nextTitle).Box(32, 284, Width - 64, 30));
        var rewards = Kit.Row("NextMilestoneRewardContainer", Space.Medium).Aligned(Anchor.Center).Box(32, 320, Width - 64, RewardSize + 10);
        node.AddChild(rewards);
        // A loss wins no points: its line says so in the place of the points, clear of the next milestone's rewards.
        node.AddChild(Kit.Label("NoRewards", TextStyle.Heading.Centered, out var noRewards).Box(32, 152, Width - 64, 40));
        return node.Add(new EndStageBlitzPanel
        {
            Title = title,
            NoRewards = noRewards,
            CurrentTier = tier,
            CurrentMultiplier = multiplier,
            CurrentMilestone = milestone,
            CurrentPointWin = points,
            CurrentMilestoneProgress = progress,
            NextMilestoneRewardTitle = nextTitle,
            StreakProgressBar = streak,
            MilestoneProgressBar = milestoneBar,
            NextMilestoneRewardContainer = rewards,
            Border = border,
            Back = back,
        });
    }
}
