/*
 * Checks the tile that shows a reward: its amount, its progress pill, its pop-in animation and its
 * reuse from a pool. The tile reads static game state, so the constructor fills DataLayer,
 * ResourceManager and GameData and adds a pooling system before any item is loaded. Most tests get
 * their items from Load, which places them in the shared row, and then change one and read back
 * its labels and nodes.
 */
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Tests.Ui;

public sealed class RewardListItemTests : ScreenFixture
{
    private readonly Consumable gold = new() { Id = 1, Name = "Gold" };
    private readonly Node row;

    public RewardListItemTests()
    {
        DataLayer.Instance = DataLayer.FromRows(gold);
        ResourceManager.Content = new Dictionary<string, string>
        {
            ["numberformat.thousand"] = "{0}K",
            ["consumable.gold.name"] = "Gold",
            ["homescreen.consumableamount.desc_2"] = "{0} of them; {2} held",
        };
        GameData.Current = new GameData { MetaDataState = new MetaDataState() };
        Screen.AddChild(new Node("Pools").With(new ZKPoolingSystem()));
        row = Screen.AddChild(new Node("Rewards").Sized(800, 200).AsRow());
    }

    public override void Dispose()
    {
        (GameData.Current, ResourceManager.Content) = (null, null);
        base.Dispose();
    }

    /// <summary>
    /// With OwnAmount the reward's own amount is written; any other number replaces it and loses
    /// its fraction, so 3.9 reads 3. Shortening begins somewhere above 9,999 and keeps a decimal
    /// only where there is one: 25,000 is 25K, 25,500 is 25.5K.
    /// </summary>
    [Theory]
    [InlineData(9999, RewardListItem.OwnAmount, "9,999")]
    [InlineData(25000, RewardListItem.OwnAmount, "25K")]
    [InlineData(25500, RewardListItem.OwnAmount, "25.5K")]
    [InlineData(5, 3.9f, "3")]
    public void An_amount_is_shown_whole_and_large_ones_shortened(int amount, float shown, string text)
    {
        var item = Load(1)[0];

        item.SetReward(RewardDataItem.Of(gold, amount), shown);

        Assert.Equal(text, item.ButtonText!.Text);
    }

    // How many doctors wait for a part is news about the reward, not a call to act: the alert's red stays with the badges
    // of what waits to be done, as the hub's and the shop's tabs show it.
    [Fact]
    public void The_count_of_doctors_needing_a_part_is_not_drawn_as_an_alert()
    {
        var reward = Load(1)[0];
        Screen.AddChild(ShopSupplyListItem.Create(out var supply));

        Assert.All(
            new[] { reward.NotificationPanel, supply.PanelNotification },
            badge => Assert.NotEqual(Palette.Alert, badge.Require<Image>().Color));
    }

    [Fact]
    public void Progress_replaces_nothing_but_is_cleared_by_the_next_reward()
    {
        var item = Load(1)[0];
        var once = RewardDataItem.Of(gold, 10);
        once.FirstTimeOnly = true;
        Assert.False(item.OnlyOnce.Node.Active);

        item.SetFindItem(3, 10);
        // The wait gives the bar time to reach its value, a percentage: 3 of 10 is 30.
        Player.Wait(0.5f);
        Assert.Equal(("3/10", 30f), (item.ProgressText.Text, item.ProgressBar.CurrentValue));

        item.SetReward(once);
        Assert.Equal((true, false), (item.OnlyOnce.Node.Active, item.ProgressText.Node.Active));
    }

    /// <summary>
    /// The counts may exceed what is required, which makes long texts such as "120/2" on a tile of
    /// only 64.
    /// </summary>
    [Theory]
    [InlineData(64, 120, 2)]
    [InlineData(80, 6, 2)]
    [InlineData(100, 999, 100)]
    public void A_progress_pill_keeps_within_its_tiles_width_and_its_count_within_the_pill(float size, int owned, int required)
    {
        var item = RewardListItem.Take(row, size);
        item.SetReward(RewardDataItem.Of(gold, 1));
        item.SetFindItem(owned, required);
        Player.Wait(0.1f);

        var (tile, pill) = (item.Node.CanvasRect, item.ProgressBar.Node.CanvasRect);
        // InkArea is in the label's own space, so it is carried into canvas space before it is
        // compared with the pill. Only the horizontal edges are checked.
        var count = item.ProgressText.InkArea.Transformed(item.ProgressText.Node.CanvasMatrix);
        Assert.True(pill.Min.X >= tile.Min.X && pill.Max.X <= tile.Max.X, $"The pill {pill} is wider than its tile {tile}.");
        Assert.True(count.Min.X >= pill.Min.X && count.Max.X <= pill.Max.X, $"\"{item.ProgressText.Text}\" {count} spills out of its pill {pill}.");
    }

    [Fact]
    public void Items_pop_in_one_after_another_even_in_a_pause_until_they_are_cleared()
    {
        var items = Load(3);
        Time.Scale = 0;

        // The results fit an item starting after one more delay than the one before it: the first
        // grows from 0.1 to 0.15 seconds, the second from 0.2 to 0.25, and the third starts at
        // 0.3. With Time.Scale at zero, this must run on unscaled time.
        RewardListItem.AnimateList(items, delay: 0.1f, speed: 0.05f, scale: 1);
        Host.Run(0.15f);
        Assert.Equal([1, 0, 0], items.Select(item => item.Node.LocalScale.X));

        Host.Run(0.1f);
        Assert.Equal([1, 1, 0], items.Select(item => item.Node.LocalScale.X));

        // ToList matters here: ClearRewards empties items, so a lazy query would yield no nodes
        // and the last check would pass without testing anything.
        var nodes = items.Select(item => item.Node).ToList();
        RewardListItem.ClearRewards(items);
        // This runs well past the moment the third item would have popped in, so an animation that
        // outlived the clearing would show in its node.
        Host.Run(0.5f);
        Assert.Empty(items);
        Assert.All(nodes, node => Assert.Equal((false, Vector3.One), (node.Active, node.LocalScale)));
    }

    [Fact]
    public void A_reused_item_explains_itself_but_no_longer_calls_its_old_owner()
    {
        var calls = 0;
        var first = Load(1);
        first[0].OnClick += _ => calls++;
        var node = first[0].Node;
        RewardListItem.ClearRewards(first);

        var again = Load(1);
        // Unless the pool hands back the very same node, the missing call would prove nothing
        // about handlers left on it.
        Assert.Same(node, again[0].Node);
        Player.Click(node);

        Assert.Equal(0, calls);
        var popup = Assert.Single(MessageManager.Instance.CurrentMessages);
        // The description comes from the desc_2 template: {0} is the reward's amount, 1, and {2}
        // is the amount held, 0 with an empty MetaDataState.
        Assert.Equal(("Reward", "Gold", "1 of them; 0 held"), (popup.MessageId, popup.Title, popup.Description));
    }

    /// <summary>
    /// The rewards get the amounts 1 to count, so a single loaded item is always a reward of 1
    /// gold.
    /// </summary>
    private List<RewardListItem> Load(int count)
    {
        var items = new List<RewardListItem>();
        RewardListItem.LoadRewardsInList([.. Enumerable.Range(1, count).Select(amount => RewardDataItem.Of(gold, amount))], row, items, 100);
        Player.Wait(0.1f);
        return items;
    }
}
