/*
 * Checks two panels: the one that lists what a kit may hold and with what chance, and the big one
 * that presents rewards. The first test reads the rows in the order they stand and folds a loot
 * table open and shut. The second follows the growth of the reward tiles over time, then their
 * place on the panel and their return on continue.
 */
using Curavo.Game.Home.Kits;

namespace Curavo.Game.Tests.Home.Kits;

public sealed class PanelTests : ChamberFixture
{
    private static string Upper(string key) => Texts.Get(key).ToUpperInvariant();

    [Fact]
    public void The_kit_panel_lists_each_box_with_its_loot_tables_folded_and_every_item_likeliest_first()
    {
        Start(10);
        KitInfoPanel.Show(KitNamed(MetaStateSettings.FreeKitId));
        Player.WaitUntil(() => Player.CanClick("KitInfoPanel/Close"));
        var panel = Player.Find("KitInfoPanel").Get<KitInfoPanel>()!;

        // Three kinds of row are mixed under one parent. Each is read by the component it has, and
        // a row with none of the three makes Require fail.
        var rows = panel.ContentPanel.Children.Select(row => row.Get<KitInfoPanelCategoryRow>()?.Title.Text
            ?? row.Get<KitInfoPanelSubCategoryRow>()?.OddsText.Text
            ?? row.Require<KitInfoPanelLootItem>().OddsText.Text).ToList();

        // The left box holds one table, so its three amounts of gold, halving in chance, stand without a row of their own.
        Assert.Equal([Upper("Homescreen.KitChamber.LeftBox"), "57%", "29%", "14%", Upper("Homescreen.KitChamber.MiddleBox"), "60%"], rows.Take(6));
        Assert.Contains(Upper("Homescreen.KitChamber.RightBox"), rows);
        // The left box adds nothing here, as its only table has no row. The other two boxes give
        // two tables each, and each pair adds up to 100%.
        Assert.Equal(["60%", "40%", "50%", "50%"], panel.AllSubCategories.Select(sub => sub.KitInfoPanelSubCategoryRow!.OddsText.Text));
        Assert.All(panel.AllSubCategories.SelectMany(sub => sub.Childs), child => Assert.False(child.Node.Active));

        var reading = panel.AllSubCategories[0];
        Player.Click(reading.Button.Node);
        Assert.All(reading.Childs, child => Assert.True(child.Node.Active));
        // Opening one table must leave the others folded.
        Assert.All(panel.AllSubCategories[1].Childs, child => Assert.False(child.Node.Active));
        Player.Click(reading.Button.Node);
        Assert.All(reading.Childs, child => Assert.False(child.Node.Active));

        Player.Click("KitInfoPanel/Close");
        Player.WaitUntil(() => !Player.Sees("KitInfoPanel"));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void The_big_panel_pops_its_rewards_in_a_fifth_of_a_second_apart_and_gives_them_back_on_continue()
    {
        Start(10);
        var gold = Consumable.Named(MetaStateSettings.GoldId, DataLayer.Instance);
        var rewards = new[] { 100, 200, 300 }.Select(amount => RewardDataItem.Of(gold, amount)).ToList();
        var panel = GenericRewardBigPanel.Show("Title", "", rewards);
        Assert.False(panel.SubTitle.Node.Active);

        float[] Scales() => [.. panel.allRewards.Select(item => item.Node.LocalScale.X)];

        // No time has passed since Show, so every tile is still at zero. The first has begun to
        // grow by 0.3 seconds and the second by 0.5, with the third still waiting.
        Assert.Equal([0f, 0f, 0f], Scales());
        Player.Wait(0.3f);
        Assert.Equal([true, false, false], Scales().Select(scale => scale > 0));
        Player.Wait(0.2f);
        Assert.Equal([true, true, false], Scales().Select(scale => scale > 0));
        Player.Wait(1);
        Assert.All(Scales(), scale => Assert.Equal(GenericRewardBigPanel.GrownScale, scale, 0.01f));

        // The title and the rewards stand on the panel's middle, as the continue button does.
        var middle = panel.Node.CanvasRect.Center.X;
        var title = panel.Title.InkArea.Transformed(panel.Title.Node.CanvasMatrix);
        var tiles = panel.allRewards.Select(item => item.Node.CanvasRect).ToList();
        Assert.Equal(middle, title.Center.X, 1f);
        Assert.Equal(middle, (tiles.Min(tile => tile.Min.X) + tiles.Max(tile => tile.Max.X)) / 2, 1f);

        // Copied first, because the panel empties its own list when it closes.
        var items = panel.allRewards.ToList();
        Player.WaitUntil(() => Player.CanClick("Continue"));
        Player.Click("Continue");
        Player.WaitUntil(() => !Player.Sees("GenericRewardBigPanel"));
        Assert.Empty(panel.allRewards);
        // The tiles must go back at normal scale, or their next user would get them at the size
        // this panel left.
        Assert.All(items, item => Assert.Equal(1, item.Node.LocalScale.X));
    }
}
