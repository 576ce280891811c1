/*
 * Checks which counters the home top bar shows, what its commander panel reads, what its settings
 * button copies and when the rating prompt appears. The counter table and the experience sums are
 * checked by calling their functions directly; the tests of the live bar and prompt start the home
 * scene, act through Player or Manager, let the game run and then read the result. The store link
 * format and the game's availability are shared beyond a single test, so the tests that change
 * them restore them in a finally block.
 */
using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Game.Home;

namespace Curavo.Game.Tests.Home;

public sealed class TopBarTests : HomeFixture
{
    private static readonly Consumable Attempts = new() { Name = "Attempts" };

    /// <summary>
    /// Each row gives a screen, an optional shop type, whether an item is spent there, and the
    /// counters expected in order. An empty array means a bar with no counters, while null means
    /// the bar stays as it was. A shop type outweighs the screen, so OrbChamber with Blitz gives
    /// the same row as the Blitz screen. Undefined takes the third place when a spent item is
    /// passed; without one, EventItem falls back to Energy but ChallengeItem to null.
    /// </summary>
    public static TheoryData<ScreenName, ShopType?, bool, ConsumableType[]?> Counters => new()
    {
        { ScreenName.Main, null, false, [ConsumableType.Gold, ConsumableType.Gems, ConsumableType.Energy] },
        { ScreenName.Objective, null, false, [ConsumableType.Gold, ConsumableType.Gems, ConsumableType.Energy] },
        { ScreenName.Vazavuv, null, false, [] },
        { ScreenName.Doctor, null, false, [ConsumableType.Gold] },
        { ScreenName.Gear, null, false, [ConsumableType.Gold] },
        { ScreenName.Arena, null, false, [ConsumableType.Gems, ConsumableType.ArenaTokens, ConsumableType.ArenaCredits] },
        { ScreenName.Blitz, null, false, [ConsumableType.Gems, ConsumableType.BlitzCharge, ConsumableType.BlitzCredits] },
        { ScreenName.Shop, null, false, [ConsumableType.Gold, ConsumableType.Gems, ConsumableType.Energy] },
        { ScreenName.OrbChamber, ShopType.Blitz, false, [ConsumableType.Gems, ConsumableType.BlitzCharge, ConsumableType.BlitzCredits] },
        { ScreenName.Shop, ShopType.Arena, false, [ConsumableType.Gems, ConsumableType.ArenaTokens, ConsumableType.ArenaCredits] },
        { ScreenName.EventItem, null, true, [ConsumableType.Gold, ConsumableType.Gems, ConsumableType.Undefined] },
        { ScreenName.EventItem, null, false, [ConsumableType.Gold, ConsumableType.Gems, ConsumableType.Energy] },
        { ScreenName.ChallengeItem, null, true, [ConsumableType.Gold, ConsumableType.Gems, ConsumableType.Undefined] },
        { ScreenName.ChallengeItem, null, false, null },
        { ScreenName.Inbox, null, false, null },
    };

    [Theory]
    [MemberData(nameof(Counters))]
    public void Each_screen_shows_its_counters_or_leaves_the_bar_as_it_was(
        ScreenName screen, ShopType? shop, bool spendsItem, ConsumableType[]? expected) =>
        Assert.Equal(expected, TopBarConsumables.For(screen, shop, spendsItem ? Attempts : null));

    [Fact]
    public void The_counters_and_the_commander_panel_follow_the_record()
    {
        StartAt(12, null, ScreenName.Vazavuv, ScreenName.Doctor);
        var gold = Consumable.Named(MetaStateSettings.GoldId, DataLayer.Instance);
        Assert.True(ShowsCounter(ConsumableType.Gold) && ShowsCounter(ConsumableType.Gems) && ShowsCounter(ConsumableType.Energy));
        Assert.False(ShowsCounter(ConsumableType.ArenaTokens) || ShowsCounter(ConsumableType.Undefined));
        Assert.Equal("12", Player.TextOf("Level"));
        Assert.Equal(Record.ProfileName ?? "", Manager.TopBar.CommanderPlayerName.Text);

        // The amount is changed on the live record with no call to the bar, which has to pick it
        // up by itself during the wait.
        Record.Consumables.SetConsumableAmount(gold, 4321);
        Player.Wait(0.2f);
        Assert.Equal(Texts.Short(4321), Manager.TopBar.AllConsumableOnTopBar.Single(counter => counter.ConsumableType == ConsumableType.Gold)
            .ConsumableAmountText.Text);

        Player.Click("DoctorButton");
        // The roster's row is empty rather than null, so the hub's three counters must go; the
        // doctor's screen after it brings back gold alone.
        Assert.DoesNotContain(Enum.GetValues<ConsumableType>(), ShowsCounter);
        Player.Click("VazavuvNext");
        Assert.True(ShowsCounter(ConsumableType.Gold));
        Assert.False(ShowsCounter(ConsumableType.Gems));
    }

    [Theory]
    [InlineData(ScreenName.CampaignList, ScreenName.Main, new[] { ConsumableType.Gold, ConsumableType.Gems, ConsumableType.Energy })]
    [InlineData(ScreenName.ArenaRanking, ScreenName.Arena, new[] { ConsumableType.Gems, ConsumableType.ArenaTokens, ConsumableType.ArenaCredits })]
    [InlineData(ScreenName.Find, ScreenName.Gear, new[] { ConsumableType.Gold })]
    public void A_screen_with_no_counters_of_its_own_shows_those_of_the_way_it_was_reached_whatever_it_visited(
        ScreenName screen, ScreenName from, ConsumableType[] expected)
    {
        StartAt(30, null, screen, from, ScreenName.Doctor, ScreenName.Vazavuv);
        var seen = new List<ConsumableType[]>();
        // The screen is read at the second step and again at the sixth, straight after Doctor,
        // which shows gold alone. ArenaRanking must then still show the gems, tokens and credits
        // of Arena, so merely keeping the last bar would fail.
        foreach (var step in new[] { from, screen, ScreenName.Doctor, ScreenName.Vazavuv, ScreenName.Doctor, screen })
        {
            // The next step takes CurrentScreen as the place it leaves, so each move must have
            // finished before the loop goes on.
            Manager.NavigationChanged(Manager.GetScreenByName(Manager.CurrentScreen), step, 0);
            Player.WaitUntil(() => Manager.CurrentScreen == step);
            Player.Wait(0.2f);
            // The visible counters are gathered in the enum's own order, so the expected arrays
            // have to be listed in that order too.
            if (step == screen)
                seen.Add([.. Enum.GetValues<ConsumableType>().Where(ShowsCounter)]);
        }

        // Once on the way in, and again back from the roster and a doctor.
        Assert.Equal([expected, expected], seen);
    }

    [Theory]
    [InlineData(BackOfficeEnvironement.Prod, false)]
    [InlineData(BackOfficeEnvironement.Staging, true)]
    [InlineData(BackOfficeEnvironement.Dev, true)]
    public void The_settings_button_copies_the_players_reset_address_outside_production_only(BackOfficeEnvironement environment, bool copies)
    {
        StartAt(10);
        var backend = BackendManager.Instance;
        // The environment is set once the hub is already up, so the button has to look at it when
        // clicked. The marker on the clipboard tells "nothing copied" from a wrong address.
        backend.BackOfficeEnvironement = environment;
        GameWindow.Clipboard = "untouched";

        Player.Click("TopNavSettingButton");

        // Trimming the slash leaves exactly one before "api", whether or not the server's address
        // ends in one.
        var reset = backend.Client.Server.AbsoluteUri.TrimEnd('/') + "/api/ResetPlayerData/" + backend.BackendPlayerId;
        Assert.Equal(copies ? reset : "untouched", GameWindow.Clipboard);
    }

    [Theory]
    [InlineData("ButtonNo", "https://store.example/rate/{0}", false)]
    [InlineData("ButtonYes", "https://store.example/rate/{0}", true)]
    [InlineData("ButtonYes", "", true)]
    public void An_answer_to_the_rating_prompt_is_kept_and_a_yes_opens_the_store_page_when_one_is_set(string answer, string link, bool rated)
    {
        StartAt(10);
        var before = GameData.Current.RatePanel_ShowCount;
        var format = MetaStateSettings.StoreRateLinkFormat;
        MetaStateSettings.StoreRateLinkFormat = link;
        try
        {
            Manager.ShowRatingsPanel();
            Player.WaitUntil(() => Player.CanClick(answer));
            Player.Click(answer);
            Player.Wait(1);

            Assert.False(Player.Sees("RateGamePanel"));
            // The count goes up by one whatever the answer, but only a yes marks the player as
            // having rated.
            Assert.Equal((rated, before + 1), (GameData.Current.RatePanel_UserRatedApp, GameData.Current.RatePanel_ShowCount));
            var opened = ((MemoryDesktop)GameWindow.Desktop).OpenedAddresses;
            // A yes with an empty link format still counts as rated and opens nothing, as the
            // third row checks.
            Assert.Equal(rated && link.Length > 0 ? [MetaStateSettings.GetStoreRateLink()] : [], opened);
        }
        finally
        {
            MetaStateSettings.StoreRateLinkFormat = format;
        }
    }

    // After a restart the hub appears under the loading screen, which may stand for seconds more.
    [Fact]
    public void The_rating_prompt_waits_for_the_loading_screen_to_lift_and_is_let_go_if_the_game_became_unavailable()
    {
        StartAt(10);
        var before = GameData.Current.RatePanel_ShowCount;
        var loading = LoadingScreen.Ensure();
        loading.CreateLoadingScreen(StageMode.Kill, false, LoadingScreenHintName.Undefined);
        Manager.ShowRatingsPanel();
        Player.Wait(2);
        // The count must not move while the prompt is only waiting; it counts prompts that
        // appeared, not requests.
        Assert.Equal((false, before), (Player.Sees("RateGamePanel"), GameData.Current.RatePanel_ShowCount));

        loading.RemoveLoadingScreen();
        Player.WaitUntil(() => Player.CanClick("ButtonNo"), 15);
        Player.Click("ButtonNo");
        Player.WaitUntil(() => !Player.Sees("RateGamePanel"));

        loading.CreateLoadingScreen(StageMode.Kill, false, LoadingScreenHintName.Undefined);
        Manager.ShowRatingsPanel();
        // The request is made while the game is available and the game goes away before the
        // loading screen lifts. The waiting prompt must then be dropped, so the count stays at the
        // one showing from the first half.
        GameManager.Instance!.IsGameAvailable = false;
        try
        {
            loading.RemoveLoadingScreen();
            Player.WaitUntil(() => !loading.LoadingIsActive, 15);
            Player.Wait(1);
            Assert.Equal((false, before + 1), (Player.Sees("RateGamePanel"), GameData.Current.RatePanel_ShowCount));
        }
        finally
        {
            GameManager.Instance!.IsGameAvailable = true;
        }
    }

    [Fact]
    public void The_commander_panel_reads_the_experience_between_two_levels_and_is_full_at_the_top()
    {
        StartAt(20);
        var tables = DataLayer.Instance;
        var levels = tables.GetTable<PlayerLevelData>().OrderBy(level => level.LevelId).ToList();
        var (twenty, next) = (levels.Single(level => level.LevelId == 20), levels.Single(level => level.LevelId == 21));
        var xp = Consumable.Named(MetaStateSettings.PlayerXpId, tables);

        // A record of its own, as the player's would ask the server for a level's reward at once.
        var record = new MetaDataState();
        // XpRequired is a running total, so 10 above level 20's figure is still level 20, with 10
        // gained towards level 21. The percentage is 10 * 100 over the gap between the two levels,
        // hence the 1000 below; a gap of 500 would give 2.
        record.Consumables.SetConsumableAmount(xp, twenty.XpRequired + 10);

        var middle = CommanderProgress.Of(record, tables);
        Assert.Equal(20, middle.Level);
        Assert.Equal(Texts.Get("Homescreen.Meta.CurrentLevelProgress", "10", Texts.Number(next.XpRequired - twenty.XpRequired)), middle.Text);
        Assert.Equal(1000f / (next.XpRequired - twenty.XpRequired), middle.Percent, 3);

        // No level follows the top one to measure against, so the 5 extra points must change
        // nothing: the bar is full and the text is the word for the maximum in capitals.
        record.Consumables.SetConsumableAmount(xp, levels.Single(level => level.LevelId == MetaStateSettings.MaxPlayerLevel).XpRequired + 5);
        var top = CommanderProgress.Of(record, tables);
        Assert.Equal((MetaStateSettings.MaxPlayerLevel, Texts.Get("Homescreen.Meta.Max").ToUpperInvariant(), 100f), (top.Level, top.Text, top.Percent));
    }
}
