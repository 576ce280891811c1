/*
 * Checks the finder against the sources that LocateConsumable reports for an item: how many rows
 * appear, in what order, with which footer, and how reward tiles fit their panel. Each test sets
 * the wanted item and amount with SetFindItem before navigating from the doctor screen, then waits
 * for the list to fill. The items are picked from the game's tables by what a test needs, not by
 * name.
 */
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Doctors.Find;

namespace Curavo.Game.Tests.Doctors.Gear;

public sealed class FindScreenTests : DoctorScreensFixture
{
    private static FindScreen Finder => FindScreen.Instance!;

    [Fact]
    public void The_finder_lists_at_most_twenty_places_open_ones_first_and_each_row_shows_its_kind()
    {
        StartOnDoctor(30);
        var item = MostGiven();
        var sources = MetaManager.Instance!.LocateConsumable(item);

        Finder.SetFindItem(item, 3);
        Manager.NavigationChanged(Manager.GetScreenByName(ScreenName.Doctor), ScreenName.Find, 0);
        Player.Wait(0.5f);

        var rows = Finder.FindList.Items.OfType<FindScreenListItem>().ToList();
        // This passes when no supplies row is listed; the restock test is the one that insists on
        // such a row.
        Assert.All(rows.Where(row => row.SupplieRewardListItem.Node.Active), row => Assert.NotEmpty(row.TimerText.Text));
        // Under a limit of 20, an item with 25 sources must give 20 rows and one with 7 must give
        // 7.
        Assert.Equal(Math.Min(sources.Count, FindScreen.MaxSources), rows.Count);
        Assert.Equal(sources.Take(rows.Count), Finder.FindCurrentItemSources());
        Assert.False(Finder.CannotFindText.Node.Active);
        var opened = Finder.FindCurrentItemSources().Select(source => source.IsAvailable).ToList();
        // True sorts before false here, so an open source that follows a closed one, as in open,
        // closed, open, fails the comparison.
        Assert.Equal(opened.OrderByDescending(open => open), opened);
        foreach (var (row, source) in rows.Zip(Finder.FindCurrentItemSources()))
        {
            // Only a mission whose prerequisite has no score yet is locked. A mission without a
            // prerequisite fails the pattern and counts as open, and so does a source that isn't a
            // mission.
            var locked = source is Mission { Prerequesiste.BestScore: <= StageScore.Undefined };
            Assert.Equal(source is Mission && !locked, row.PlayFooter.Active);
            Assert.Equal(locked, row.LockedIcon.Active);
            // Each row shows exactly one footer: play for an open mission, navigate for everything
            // else, locked missions included.
            Assert.Equal(!(source is Mission && !locked), row.NavigateFooter.Active);
        }
    }

    [Fact]
    public void A_supplies_row_counts_down_to_the_next_restock()
    {
        StartOnDoctor(10);
        var offered = ShopSuppliesInfo.Instance.PotentialRewards.First(reward => reward?.Consumable is not null)!.Consumable!;

        Finder.SetFindItem(offered, 1);
        Manager.NavigationChanged(Manager.GetScreenByName(ScreenName.Doctor), ScreenName.Find, 0);
        Player.Wait(1.5f);

        var row = Assert.Single(Finder.FindList.Items.OfType<FindScreenListItem>(), row => row.SupplieRewardListItem.Node.Active);
        Assert.True(row.TimerText.Node.IsActiveInTree);
        Assert.Matches(@"^\d+h \d+m$", row.TimerText.Text);
    }

    [Fact]
    public void An_item_that_nothing_gives_shows_only_the_no_source_line()
    {
        StartOnDoctor(10);
        // First throws when every consumable has a source, so the tables must keep at least one
        // that nothing gives.
        var nothing = DataLayer.Instance.GetTable<Consumable>().First(item => MetaManager.Instance!.LocateConsumable(item).Count == 0);
        Finder.SetFindItem(nothing, 1);
        Manager.NavigationChanged(Manager.GetScreenByName(ScreenName.Doctor), ScreenName.Find, 0);
        Player.Wait(0.5f);

        Assert.Empty(Finder.FindList.Items);
        Assert.True(Player.Sees("CannotFindText"));
        Assert.Equal(Texts.Get("Homescreen.Find.Title", nothing.DisplayName), Finder.Title);
    }

    [Fact]
    public void A_newcomers_mission_rows_keep_their_reward_tiles_in_two_lines_inside_the_panel_and_off_each_other()
    {
        // At the second level the missions still promise their first-win rewards: ten tiles for the first ones.
        StartOnDoctor(2);
        var (shards, needed) = RankAction.Of(Vortex, Wallet).FindItem;
        Finder.SetFindItem(shards!, needed);
        Manager.NavigationChanged(Manager.GetScreenByName(ScreenName.Doctor), ScreenName.Find, 0);
        Player.Wait(0.5f);

        var rows = Finder.FindList.Items.OfType<FindScreenListItem>().Where(row => row.RewardPanel.IsActiveInTree).ToList();
        var missions = Finder.FindCurrentItemSources().OfType<Mission>().ToList();
        // Makes sure the tile cap is really put to the test: without a mission promising more
        // rewards than fit, the count check below would prove little.
        Assert.Contains(missions, mission => mission.PotentialRewards!.Count > FindScreenListItem.MostRewardTiles);
        foreach (var row in rows)
        {
            var tiles = row.RewardListContent.Children.Where(tile => tile.IsActiveInTree).ToList();
            Assert.InRange(tiles.Count, 1, FindScreenListItem.MostRewardTiles);
            // The sought shards must hold the first tile, so that the cap can't cut them off.
            Assert.Same(shards, tiles[0].Require<RewardListItem>().RewardDataItem!.Consumable);
            var panel = row.RewardPanel.CanvasRect;
            foreach (var tile in tiles)
            {
                var drawn = Drawn(tile);
                Assert.True(panel.Contains(drawn), $"a tile drawn at {drawn} leaves the panel at {panel}");
                // One tile's full drawing is held against the other's plain square, so a badge
                // reaching over a neighbour fails. Every pair is tried both ways round.
                Assert.All(tiles.Where(other => other != tile), other => Assert.False(drawn.Overlaps(other.CanvasRect), $"a tile drawn at {drawn} covers the tile at {other.CanvasRect}"));
            }
        }
    }

    // All that a tile draws, its badge and bar standing out of its square included.
    private static Area Drawn(Node tile) =>
        tile.GetAllInChildren<Image>().Select(image => image.Node.CanvasRect).Aggregate(tile.CanvasRect, (all, part) => all.Union(part));

    /// <summary>
    /// Picks the item with the most sources, which gives the row limit its best chance to apply.
    /// </summary>
    private static Consumable MostGiven() => DataLayer.Instance.GetTable<Consumable>()
        .Where(item => item.ShowInFrame)
        .MaxBy(item => MetaManager.Instance!.LocateConsumable(item).Count)!;
}
