/*
 * Checks when and how often a new player level is announced. The level comes from the record's
 * experience, and LastPlayerLevelClaimed marks how far the announcements have got. One test starts
 * with several levels unannounced and continues through their panels, the other wins a mission and
 * watches for the panel on the way home.
 */
using Curavo.Game.App.Loading;

namespace Curavo.Game.Tests.Home;

public sealed class LevelUpTests : HomeFixture
{
    [Fact]
    public void Levels_gained_at_once_are_announced_one_panel_at_a_time_lowest_first_with_their_unlock_lines()
    {
        // Level 15 with 12 claimed leaves 13, 14 and 15 to announce.
        StartAt(15, (record, _) => record.LastPlayerLevelClaimed = 12);
        var titles = new List<string>();
        for (var level = 13; level <= 15; level++)
        {
            // The panel before may still be fading out; never are two asked for or shown together.
            Player.WaitUntil(() => Player.FindAll("CommanderLevelUpgradePanel").Count == 1 && Player.CanClick("Continue"));
            titles.Add(Player.Find("CommanderLevelUpgradePanel").Find("Title")!.Get<Label>()!.Text);
            var subTitle = Player.Find("CommanderLevelUpgradePanel").Find("SubTitle")!.Get<Label>()!.Text;
            // Comparing with the condition checks both sides: the Blitz line is there at its
            // unlock level and missing at the other levels.
            Assert.Equal(level == MetaStateSettings.UnlockBlitzAtLevel, subTitle.Contains(Texts.Get("Homescreen.CommanderLevelUpgradePanel.Message.Blitz"), StringComparison.Ordinal));
            // The level counts as claimed while its panel is still open, before Continue is
            // pressed.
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

    [Fact]
    public void A_level_gained_in_a_battle_is_announced_once_the_loading_screen_has_lifted_from_the_hub()
    {
        // One point short of the next level, which the mission's win brings.
        StartAt(5, (record, tables) => record.Consumables.SetConsumableAmount(
                Consumable.Named(MetaStateSettings.PlayerXpId, tables), tables.GetTable<PlayerLevelData>().Single(row => row.LevelId == 6).XpRequired - 1),
            CampaignScreens);
        var battle = StartMission(4);
        Player.WaitUntil(() => battle.Stage is { IsRunning: true }, 60);
        // The win is set before the stage is ended, so that the battle closes as won and brings
        // the missing experience.
        battle.UserWon = true;
        battle.StageOver();
        Player.WaitUntil(() => Player.CanClick("Button0"), 30);
        Player.Click("Button0");

        var overLoading = false;
        Player.WaitUntil(
            () =>
            {
                var shown = Player.Sees("CommanderLevelUpgradePanel");
                // The flag is updated at every check and never cleared, so even a brief overlap
                // with the loading screen is remembered until the wait is over.
                overLoading |= shown && LoadingScreen.Instance is { LoadingIsActive: true };
                return shown && Player.CanClick("Continue");
            },
            60);

        Assert.False(overLoading, "The level-up panel showed over the loading screen.");
        // Back on the campaign's map, where a won mission returns.
        Assert.Equal(ScreenName.Campaign, Manager.CurrentScreen);
        Assert.Equal(CuravoSceneManager.HomeSceneName, CuravoSceneManager.Instance?.CurrentScene?.SceneName);
        Assert.Equal(6, Record.LastPlayerLevelClaimed);
    }
}
