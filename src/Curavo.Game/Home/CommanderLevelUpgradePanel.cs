/*
 * Builds the level-up panel and fills it for one level. Create lays out the tree and hands its
 * labels, reward row and button to the component; UpdateInfo then writes the texts and has
 * RewardListItem load the row, with allRewards as the list of what is shown. Dispose clears
 * through that same list. Nothing here answers Continue, so its handler has to come from the
 * panel's user.
 */
namespace Curavo.Game.Home;

/// <summary>The content of the panel that announces a new commander level and what it brought.</summary>
public sealed class CommanderLevelUpgradePanel : Component
{
    /// <summary>
    /// Both the height of the rewards row and the size passed on for its items, so the two change
    /// together.
    /// </summary>
    private const int RewardSize = 100;

    public required Label Title { get; init; }

    public required Label SubTitle { get; init; }

    public required Node RewardsPanel { get; init; }

    public required GenericButton Continue { get; init; }

    public List<RewardListItem> allRewards { get; } = [];

    public static Node Create(out CommanderLevelUpgradePanel panel)
    {
        var node = Kit.Panel(
                "CommanderLevelUpgradePanel",
                Kit.Column(
                        "Content",
                        Space.Large,
                        Kit.Label("Title", TextStyle.Hero.Centered, out var title).Sized(height: 64),
                        Kit.Label("SubTitle", TextStyle.Paragraph.Centered, out var subTitle).Sized(height: 96),
                        Kit.Row("RewardsPanel", Space.Medium).Aligned(Anchor.Center).Sized(height: RewardSize).As(out var rewards),
                        Kit.Button("Continue", Texts.Get("Button.Continue"), ButtonKind.Primary, out var proceed).Sized(320, 80))
                    .Aligned(Anchor.Top)
                    .Padded(Space.Huge)
                    .Stretched())
            .Sized(840, 440);
        panel = new CommanderLevelUpgradePanel { Title = title, SubTitle = subTitle, RewardsPanel = rewards, Continue = proceed };
        return node.With(panel);
    }

    public void UpdateInfo(int levelReached, IEnumerable<RewardDataItem> rewards)
    {
        Title.Text = Texts.Get("Homescreen.CommanderLevelUpgradePanel.Title", levelReached);
        // Single throws unless exactly one row has this level, so the level reached must be in the
        // table.
        var row = DataLayer.Instance.GetTable<PlayerLevelData>().Single(level => level.LevelId == levelReached);
        var text = Texts.Get("Homescreen.CommanderLevelUpgradePanel.Message", row.EnergyCap);
        if (levelReached == MetaStateSettings.UnlockArenaAtLevel)
            text += "\n" + Texts.Get("Homescreen.CommanderLevelUpgradePanel.Message.Arena");

        // Tested apart from the arena, not as an else: if both modes open at the same level, both
        // lines are added.
        if (levelReached == MetaStateSettings.UnlockBlitzAtLevel)
            text += "\n" + Texts.Get("Homescreen.CommanderLevelUpgradePanel.Message.Blitz");

        SubTitle.Text = text;
        RewardListItem.LoadRewardsInList(rewards, RewardsPanel, allRewards, RewardSize);
    }

    public void Dispose() => RewardListItem.ClearRewards(allRewards);
}
