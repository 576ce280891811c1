/*
 * Builds the lobby's node tree and the screen object that drives it. Create makes the two squad
 * selectors, the opponent dots and the rewards button first, because they need extra work before
 * they are placed, then lays everything out in one Kit.Screen call and copies the collected out
 * variables into the required properties. Header, MilestonePanel and TierPanel each build one
 * block and hand back the labels and bars that change at run time. Most texts are left empty here
 * and are written by Init, Appear and ShowOpponent.
 */
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Blitz;

// Name and power over each squad, the player's on the left and the opponent's on the right with the dots of the offer;
// under them the milestone, the comparison and the tier; along the bottom the squad and reward buttons, the next
// opponent, the points a win adds, and Battle.
public sealed partial class BlitzOpponentSelectScreen
{
    /// <summary>
    /// A header is 52 high, so it ends at 164, 12 above SquadTop.
    /// </summary>
    private const float HeaderTop = 112;
    private const float SquadTop = 176;
    private const float PanelsTop = 500;
    private const float PanelsHeight = 300;
    private const float SideWidth = 440;
    /// <summary>
    /// The side buttons are 100 high from 930 and the fight buttons 110 high from 920, so both rows
    /// end at 1030. Moving one row alone breaks that common lower edge.
    /// </summary>
    private const float ButtonsTop = 930;

    public required MissionInfoItem MissionInfoItem { get; init; }

    public required StatVSPanel StatVSPanel { get; init; }

    public required ResourceButton BattleButton { get; init; }

    public required ResourceButton ChangeTeamButton { get; init; }

    public required ResourceButton NewOpponentTeamButton { get; init; }

    public required ResourceButton RewardsButton { get; init; }

    public required SquadSelector SquadSelector { get; init; }

    public required SquadSelector OpponentSquadSelector { get; init; }

    public required Label UserName { get; init; }

    public required Label UserPower { get; init; }

    public required Label OpponentName { get; init; }

    public required Label OpponentPower { get; init; }

    public required Label AddedScore { get; init; }

    public required Label CurrentTierTitle { get; init; }

    public required Label CurrentTier { get; init; }

    public required Label CurrentMultiplierTitle { get; init; }

    public required Label CurrentMultiplier { get; init; }

    /// <summary>
    /// Kept in the order of the offer: SetOpponentSquad matches a dot's index here with the index
    /// of an opponent.
    /// </summary>
    public required List<Image> OpponentCountImage { get; init; }

    public required Label MilestoneTitle { get; init; }

    public required Label CurrentMilestone { get; init; }

    public required Label MilestoneProgress { get; init; }

    public required ZKProgressBar MilestoneProgressBar { get; init; }

    public required ZKProgressBar TierProgressBar { get; init; }

    /// <summary>
    /// The badge on the rewards button; it shows how many milestones can be claimed.
    /// </summary>
    public required GameNotification GameNotification { get; init; }

    public static Node Create()
    {
        // Both selectors are made by the same factory and differ in their second argument, false
        // for the player and true for the opponent. Each also hands out a stats node and a
        // candidates node, which this screen does not place.
        var squad = SquadSelector.Create("SquadSelector", false, false, out var player, out var playerStats, out var candidates);
        var opponents = SquadSelector.Create("OpponentSquadSelector", true, false, out var opponent, out var opponentStats, out var opponentCandidates);
        // The lobby compares the squads in StatVSPanel instead, so these four nodes are taken out
        // before the selectors join the screen.
        playerStats.Detach();
        candidates.Detach();
        opponentStats.Detach();
        opponentCandidates.Detach();
        // One dot is made for each opponent that can be cycled, so with MaxOpponents at 3 they are
        // Dot1 to Dot3 at list indexes 0 to 2. Raising MaxOpponents adds dots without a change
        // here.
        var dots = new List<Image>();
        var dotRow = Kit.Row("OpponentCount", Space.Small);
        foreach (var index in Enumerable.Range(1, MaxOpponents))
        {
            dotRow.AddChild(Kit.Shape("Dot" + index, ShapeKind.Disc, 22, Palette.Gold, out var dot));
            dots.Add(dot);
        }

        // Built ahead of the screen because the badge has to be added to the button's node, while
        // the row below needs that same node to place it.
        var rewards = Kit.PriceButton("RewardsButton", Texts.Get("Homescreen.Meta.Rewards"), ButtonKind.Utility, out var rewardsButton);
        rewards.AddChild(Kit.Notification(out var badge));
        // Left and right blocks mirror each other through Box and BoxRight with equal margins and
        // widths, and the dots are centred over the opponent's squad by half of RowWidth. The
        // versus label (860 + 200 / 2) and the comparison panel (500 + 920 / 2) share the centre
        // 960. The fight buttons take 280 + 170 + 330 = 780 of their 820, which leaves 40 for the
        // two gaps; a wider button needs a wider row. Battle gets an empty text because Init
        // writes it.
        var node = Kit.Screen(
            "BlitzOpponentSelectScreen",
            Header("UserHeader", out var userName, out var userPower, TextStyle.Name).Box(Space.Margin, HeaderTop, SquadSelector.RowWidth, 52),
            Header("OpponentHeader", out var opponentName, out var opponentPower, TextStyle.Name.Right).BoxRight(Space.Margin, HeaderTop, SquadSelector.RowWidth, 52),
            dotRow.CenteredOn(Anchor.TopRight, -Space.Margin - (SquadSelector.RowWidth / 2), PanelsTop - 36),
            squad.Box(Space.Margin, SquadTop, SquadSelector.RowWidth, SquadSelector.SlotHeight + 64),
            opponents.BoxRight(Space.Margin, SquadTop, SquadSelector.RowWidth, SquadSelector.SlotHeight + 64),
            Kit.Label("Versus", TextStyle.Hero.Gold.Centered.OverArt, Texts.Get("Homescreen.CampaignSquadSelectorScreen.Versus")).Place(860, 270, 200, 64),
            MissionInfoItem.Create(out var info).CenteredOn(Anchor.Top, 0, PanelsTop - 60),
            MilestonePanel(out var milestoneTitle, out var milestone, out var progress, out var milestoneBar).Box(Space.Margin, PanelsTop, SideWidth, PanelsHeight),
            StatVSPanel.Create(out var versus).Place(500, PanelsTop, 920, PanelsHeight),
            TierPanel(out var tierTitle, out var tier, out var multiplierTitle, out var multiplier, out var tierBar).BoxRight(Space.Margin, PanelsTop, SideWidth, PanelsHeight),
            Kit.Row(
                    "SideButtons",
                    Space.Medium,
                    Kit.PriceButton("ChangeTeamButton", Texts.Get("Homescreen.BlitzSquadSelect.Title"), ButtonKind.Utility, out var changeTeam).Sized(300, 100),
                    rewards.Sized(260, 100))
                .Box(Space.Margin, ButtonsTop, 600, 100)
                .As(out var sideButtons),
            Kit.Row(
                    "FightButtons",
                    Space.Medium,
                    Kit.PriceButton("NewOpponentTeamButton", Texts.Get("Homescreen.BlitzOpponentSelect.NextOpponent"), ButtonKind.Utility, out var next).Sized(280, 100),
                    Kit.Pill("Points", Kit.Glyph("Star", 30, Palette.Gold), Kit.Label("AddedScore", TextStyle.Figure.Gold, out var added).Sized(110, 40)).Sized(170, 64),
                    Kit.PriceButton("BlitzBattleButton", "", ButtonKind.Primary, out var battle).Sized(330, 110))
                .BoxRight(Space.Margin, ButtonsTop - 10, 820, 110));
        // Ties the texts of the two side buttons to one size, so a long translation in one does
        // not leave them unequal. It needs the finished row, so it comes after the tree is built.
        SharedTextSize.Of(sideButtons, changeTeam.ButtonText!, rewardsButton.ButtonText!);
        var screen = new BlitzOpponentSelectScreen
        {
            ScreenName = ScreenName.BlitzOpponentSelect,
            MissionInfoItem = info,
            StatVSPanel = versus,
            BattleButton = battle,
            ChangeTeamButton = changeTeam,
            NewOpponentTeamButton = next,
            RewardsButton = rewardsButton,
            SquadSelector = player,
            OpponentSquadSelector = opponent,
            UserName = userName,
            UserPower = userPower,
            OpponentName = opponentName,
            OpponentPower = opponentPower,
            AddedScore = added,
            CurrentTierTitle = tierTitle,
            CurrentTier = tier,
            CurrentMultiplierTitle = multiplierTitle,
            CurrentMultiplier = multiplier,
            OpponentCountImage = dots,
            MilestoneTitle = milestoneTitle,
            CurrentMilestone = milestone,
            MilestoneProgress = progress,
            MilestoneProgressBar = milestoneBar,
            TierProgressBar = tierBar,
            GameNotification = badge,
        };
        // The screen is attached to its root node here; its click handlers are connected later, in
        // OnCreate.
        return node.With(screen);
    }

    // Other players' names are shown as they are written, never read as markup.
    private static Node Header(string name, out Label player, out Label power, TextStyle style) => Kit.Row(
        name,
        Space.Medium,
        Kit.Label("Name", style.Literal, out player).Grow(),
        Kit.Pill("Power", Kit.Glyph("Power", 28, Palette.Gold), Kit.Label("Value", TextStyle.Figure.Gold, out power).Sized(110, 34)).Sized(180, 52));

    /// <summary>
    /// The bands run downwards and the last one ends at 210 + 40 = 250, inside the 300 of
    /// PanelsHeight.
    /// </summary>
    private static Node MilestonePanel(out Label title, out Label milestone, out Label progress, out ZKProgressBar bar) => Kit.Panel(
        "MilestonePanel",
        Kit.Label("MilestoneTitle", TextStyle.Section, out title).Band(Space.Large, 30, Space.Large),
        Kit.Label("CurrentMilestone", TextStyle.BigFigure.Gold, out milestone).Band(70, 70, Space.Large),
        Kit.Bar("MilestoneProgressBar", Palette.Gold, out bar).Band(170, 24, Space.Large),
        Kit.Label("MilestoneProgress", TextStyle.Figure.Right, out progress).Band(210, 40, Space.Large));

    /// <summary>
    /// Tier on the left and multiplier on the right take 180 + 200 of the 440 wide panel, leaving
    /// 60 for both margins and the gap. The bar has one pip for each step of TierUpgradeThreshold,
    /// while ShowTier fills it by TierStep for each win of the streak, so those two constants have
    /// to be changed together.
    /// </summary>
    private static Node TierPanel(out Label tierTitle, out Label tier, out Label multiplierTitle, out Label multiplier, out ZKProgressBar bar) => Kit.Panel(
        "TierPanel",
        Kit.Label("CurrentTierTitle", TextStyle.Section, out tierTitle).Box(Space.Large, Space.Large, 180, 30),
        Kit.Label("CurrentTier", TextStyle.BigFigure, out tier).Box(Space.Large, 70, 180, 70),
        Kit.Label("CurrentMultiplierTitle", TextStyle.Section.Right, out multiplierTitle).BoxRight(Space.Large, Space.Large, 200, 30),
        Kit.Label("CurrentMultiplier", TextStyle.BigFigure.Gold.Right, out multiplier).BoxRight(Space.Large, 70, 200, 70),
        Kit.Pips("TierProgressBar", BlitzTier.TierUpgradeThreshold, Palette.Good, out bar).Band(190, 28, Space.Large));
}
