/*
 * Shows a set of rewards in a fullscreen message and animates them in. Show is the usual way in:
 * it builds the panel, queues it with the message manager and fills it through UpdateInfo. The
 * continue button closes the message and then hands the reward items back, so allRewards holds
 * them from loading until Dispose.
 */
namespace Curavo.Game.Home.Kits;

/// <summary>The rewards of a purchase, popping in one after another, closed by its continue button.</summary>
public sealed class GenericRewardBigPanel : Component
{
    public const float Stagger = 0.2f;
    public const float GrowSeconds = 0.3f;
    public const float GrownScale = 1.2f;

    private const int RewardSize = 100;
    private const float Width = 920;

    // The room either side of the texts and the rewards, which stand on the panel's middle.
    private const float Side = 48;

    public required Label Title { get; init; }

    public required Label SubTitle { get; init; }

    public required Node RewardsPanel { get; init; }

    public required GenericButton Continue { get; init; }

    /// <summary>
    /// Filled by LoadRewardsInList, then shared by the animation and by Dispose, which needs the
    /// same list to return the items.
    /// </summary>
    public List<RewardListItem> allRewards { get; } = [];

    public static Node Create(out GenericRewardBigPanel panel)
    {
        // The texts and the reward row are each 920 - 2 * 48 = 824 wide, which keeps them centred
        // on the panel.
        var node = Kit.Panel(
                "GenericRewardBigPanel",
                Kit.Rays(Palette.Gold.WithAlpha(0.3f), 900).CenteredOn(Anchor.Center),
                Kit.Label("Title", TextStyle.Hero.Centered, out var title).Box(Side, 40, Width - (2 * Side), 64),
                Kit.Label("SubTitle", TextStyle.Paragraph.Centered, out var subTitle).Box(Side, 116, Width - (2 * Side), 64),
                Kit.Row("RewardsPanel", Space.Huge).Aligned(Anchor.Center).As(out var rewards).Box(Side, 200, Width - (2 * Side), 150),
                Kit.Button("Continue", Texts.Get("Button.Continue"), ButtonKind.Primary, out var proceed).Sized(320, 80).CenteredOn(Anchor.Bottom, 0, -80))
            .Sized(Width, 560);
        panel = new GenericRewardBigPanel { Title = title, SubTitle = subTitle, RewardsPanel = rewards, Continue = proceed };
        return node.With(panel);
    }

    /// <summary>Shows the panel over everything at once.</summary>
    public static GenericRewardBigPanel Show(string title, string? subTitle, IEnumerable<RewardDataItem> rewards)
    {
        var content = Create(out var panel);
        // AutoCloseOnButtonClick is off because a click has to go through OnContinueClicked, which
        // also gives the rewards back.
        MessageManager.Instance.AddMessage(new Message
        {
            StyleName = MessageStyles.Fullscreen,
            MessageContent = content,
            AutoCloseOnButtonClick = false,
            PassInFront = true,
            ImmediateDispatch = true,
        });
        // Comes after the message is added, so the pop-in is started on a panel the manager
        // already has.
        panel.UpdateInfo(title, subTitle, rewards);
        return panel;
    }

    public void UpdateInfo(string title, string? subTitle, IEnumerable<RewardDataItem> rewards)
    {
        Title.Text = title;
        // A null or empty subtitle hides the label's node, and the text is cleared as well, so
        // null never reaches the label.
        SubTitle.Node.Active = !string.IsNullOrEmpty(subTitle);
        SubTitle.Text = subTitle ?? "";
        RewardListItem.LoadRewardsInList(rewards, RewardsPanel, allRewards, RewardSize);
        // Must follow the loading, since it animates the items which that step put in allRewards.
        RewardListItem.AnimateList(allRewards, Stagger, GrowSeconds, GrownScale);
        Continue.OnClick += OnContinueClicked;
    }

    public void OnContinueClicked(GenericButton button)
    {
        // The panel keeps no reference to its message and gave it no id, so it closes the current
        // messages instead of a particular one.
        MessageManager.Instance.CloseCurrentMessages();
        Dispose();
    }

    /// <summary>Gives the reward items back to their pool at their own size.</summary>
    public void Dispose() => RewardListItem.ClearRewards(allRewards);
}
