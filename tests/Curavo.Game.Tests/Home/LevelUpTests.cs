namespace Curavo.Game.Tests.Home;

public sealed class LevelUpTests : HomeFixture
{
    [Fact]
    public void Levels_gained_at_once_are_announced_one_panel_at_a_time_lowest_first_with_their_unlock_lines()
    {
        StartAt(15, (record, _) => record.LastPlayerLevelClaimed = 12);
        var titles = new List<string>();
        for (var level = 13; level <= 15; level++)
        {
            // The panel before may still be fading out; never are two asked for or shown together.
            Player.WaitUntil(() => Player.FindAll("CommanderLevelUpgradePanel").Count == 1 && Player.CanClick("Continue"));
            titles.Add(Player.Find("CommanderLevelUpgradePanel").Find("Title")!.Get<Label>()!.Text);
            var subTitle = Player.Find("CommanderLevelUpgradePanel").Find("SubTitle")!.Get<Label>()!.Text;
            Assert.Equal(level == MetaStateSettings.UnlockBlitzAtLevel, subTitle.Contains(Texts.Get("Homescreen.CommanderLevelUpgradePanel.Message.Blitz"), StringComparison.Ordinal));
            Assert.Equal(level, Record.LastPlayerLevelClaimed);

            // A change of experience meanwhile asks for nothing more.
            Manager.ConsumableStateChanged(Consumable.Named(MetaStateSettings.PlayerXpId, DataLayer.Instance));
            Player.Click("Continue");
        }

        Player.Wait(2);
        Assert.False(Player.Sees("CommanderLevelUpgradePanel"));
        Assert.False(Manager.ShowPlayerUpgradePanel);
        Assert.Equal([.. Enumerable.Range(13, 3).Select(level => Texts.Get("Homescreen.CommanderLevelUpgradePanel.Title", level))], titles);
        Assert.Equal(15, Record.LastPlayerLevelClaimed);
    }
}
