/*
 * Checks what the hub tells the player: locked modes, badges, the blitz plate, the offer column,
 * the campaign card and whether the texts fit their labels. A test usually starts the game at a
 * chosen level, shaping the account first where it needs exact amounts, and then compares the
 * views of MainScreen with the record or with the rules that feed them. Some tests leave the hub
 * and come back, because badges and the blitz plate are brought up to date on return. Where labels
 * or layout are changed by hand, Host.Step must run before anything is measured.
 */
using System.Globalization;
using Curavo.Game.Home;
using Curavo.Game.Modes.Campaign;

namespace Curavo.Game.Tests.Home;

public sealed class HubTests : HomeFixture
{
    /// <summary>
    /// Each name is also part of a node name and of a text key: "Arena" leads to "ArenaButton" and
    /// "Homescreen.Main.Arena.Subtitle".
    /// </summary>
    private static readonly string[] ModeCards = ["Events", "Challenges", "Blitz", "Arena"];

    /// <summary>
    /// Commander level, then the cards still locked at it. Together the rows bound the unlock
    /// levels: Events opens after 5 and by 7, Challenges after 7 and by 13, Blitz and Arena after
    /// 13 and by 25.
    /// </summary>
    public static TheoryData<int, string[]> Locks => new()
    {
        { 5, ["Events", "Challenges", "Blitz", "Arena"] },
        { 7, ["Challenges", "Blitz", "Arena"] },
        { 13, ["Blitz", "Arena"] },
        { 25, [] },
    };

    [Theory]
    [MemberData(nameof(Locks))]
    public void The_modes_above_the_commander_level_show_their_unlock_level_and_do_nothing_when_clicked(int level, string[] locked)
    {
        StartAt(level, null, ScreenName.Event, ScreenName.Challenge, ScreenName.Blitz, ScreenName.Arena);
        var hub = MainScreen.Instance!;

        // Coming back to the hub would otherwise ask this veteran to rate the game.
        GameData.Current.RatePanel_UserRatedApp = true;
        // Ties each card to the setting that unlocks it and the screen it opens, so the expected
        // text follows the setting and not a number copied here.
        var items = new Dictionary<string, (MainScreenItem Item, int Level, ScreenName Screen)>
        {
            ["Events"] = (hub.EventsButtonMainScreenItem, MetaStateSettings.UnlockEventsAtLevel, ScreenName.Event),
            ["Challenges"] = (hub.ChallengesButtonMainScreenItem, MetaStateSettings.UnlockChallengesAtLevel, ScreenName.Challenge),
            ["Blitz"] = (hub.BlitzButtonMainScreenItem, MetaStateSettings.UnlockBlitzAtLevel, ScreenName.Blitz),
            ["Arena"] = (hub.ArenaButtonMainScreenItem, MetaStateSettings.UnlockArenaAtLevel, ScreenName.Arena),
        };

        foreach (var (name, (item, unlock, screen)) in items)
        {
            var isLocked = locked.Contains(name);
            Assert.Equal(isLocked, item.IsLocked);
            Assert.Equal(isLocked ? Texts.Get("Homesreen.Meta.UnlockAtCommanderLevel", unlock) : "", item.LockedText.Text);
            // Waits for locked cards too: they still take the click, and must then stay on the
            // hub.
            Player.WaitUntil(() => Player.CanClick(name + "Button"));
            Player.Click(name + "Button");
            Assert.Equal(isLocked ? ScreenName.Main : screen, Manager.CurrentScreen);
            // An opened screen is left again, so the next card is looked for on the hub.
            if (!isLocked)
            {
                Player.Click("TopNavBackButton");
            }
        }

        Assert.Empty(Warnings);
    }

    /// <summary>
    /// With a kit that costs 10 fragments, the rows hold 9, 10 and 20 of them and expect 0, 1 and 2
    /// kits. The first row shows that a part of a kit does not count.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 2)]
    public void The_free_kit_badge_counts_whole_kits_and_the_countdown_shows_only_without_one(int kits, int offset, int badge)
    {
        StartAt(10, (record, tables) =>
        {
            // The cost comes from the table, so the rows hold for any price. This runs after the
            // account was advanced to its level, so the amount set here replaces whatever that
            // gave.
            var cost = tables.GetTable<KitData>().Single(kit => kit.KitName == MetaStateSettings.FreeKitId).FragmentCost;
            record.Consumables.SetConsumableAmount(Consumable.Named(MetaStateSettings.FreeKitFragment, tables), (kits * cost) + offset);
        });
        var hub = MainScreen.Instance!;

        Assert.Equal(badge, HubCounts.FreeKits(Record, DataLayer.Instance));
        Assert.Equal(badge > 0, TestPlayer.IsShown(hub.FreeKitsNotification.Node));
        // The countdown and the ready sign exclude each other: exactly one is on show for any
        // badge value.
        Assert.Equal(badge == 0, hub.FreeKitTimer.IsActiveInTree);
        Assert.Equal(badge > 0, hub.FreeKitReady.IsActiveInTree);
    }

    [Fact]
    public void The_inbox_badge_counts_unread_messages_and_a_routine_update_behind_another_screen_waits_for_the_hub()
    {
        StartAt(10, null, ScreenName.Vazavuv);
        var hub = MainScreen.Instance!;
        GameData.Current.InboxMessages.AddRange([
            new StateInboxMessage { State = StateInboxMessageState.Unread },
            new StateInboxMessage { State = StateInboxMessageState.Unread },
            new StateInboxMessage { State = StateInboxMessageState.Read },
        ]);

        // Two of the three messages are unread, so the read one must not count.
        hub.SetInboxNotification(true);
        Assert.Equal("2", Player.TextOf("InboxButton/Badge"));

        Player.Click("DoctorButton");
        GameData.Current.InboxMessages.Add(new StateInboxMessage { State = StateInboxMessageState.Unread });
        // The call comes while the hub is behind the doctor screen, so the badge keeps its old 2
        // although three are unread now. The label is read from the hub directly, since the player
        // cannot see it there.
        hub.SetInboxNotification(true);
        Assert.Equal("2", hub.InboxNotification.Text.Text);

        // Back on the hub, the badge counts what came meanwhile.
        Player.Click("TopNavHomeButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Main);
        Assert.Equal("3", Player.TextOf("InboxButton/Badge"));
    }

    [Fact]
    public void The_blitz_card_wears_the_live_contests_picture_and_its_badge_stays_off_once_pressed()
    {
        StartAt(30, null, ScreenName.Blitz);
        // Needs at least one live contest on the server; with none, the index throws.
        var blitz = BlitzManager.Instance.LiveBlitzEvents[0];
        var hub = MainScreen.Instance!;

        Assert.Equal(Assets.Sprite("Images/Events/" + blitz.EventData!.MainImageName), hub.MainContestImage.Sprite);
        Assert.True(Player.Sees("BlitzButton/Badge"));

        Player.Click("BlitzButton");
        Player.Click("TopNavBackButton");
        Player.WaitUntil(() => Player.CanClick("BlitzButton"));
        Assert.False(Player.Sees("BlitzButton/Badge"));
    }

    // "Meilenstein 12" was cut to "Meilenstein..." beside the blitz score, and the campaign's next mission shrank far below
    // the least size of body text in Russian: each card's words stand whole, at 20 or more, in every language.
    [Fact]
    public void The_hub_cards_show_their_words_whole_and_readable_in_every_language()
    {
        const float LeastSize = 20;
        StartAt(30, null, ScreenName.Blitz);
        var hub = MainScreen.Instance!;
        var plate = hub.BlitzMilestonePanel;
        var unreadable = new List<string>();
        // The language files are read directly and their texts put into the labels by hand, so one
        // started game serves all languages without switching. A language that lacks one of the
        // keys used here fails with an exception.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(AppFolders.Packaged, "Lang"), "*.xml"))
        {
            var texts = System.Xml.Linq.XDocument.Load(file).Root!.Elements()
                .ToDictionary(text => (string)text.Attribute("name")!, text => text.Value, StringComparer.OrdinalIgnoreCase);
            string Filled(string key, params object[] blanks) => string.Format(CultureInfo.InvariantCulture, texts[key], blanks);
            // The title with the most characters stands in for the worst case, so the other
            // campaigns need no pass of their own.
            var campaign = texts.Where(text => text.Key.StartsWith("Campaign.", StringComparison.Ordinal) && text.Key.EndsWith(".Title", StringComparison.Ordinal))
                .MaxBy(text => text.Value.Length).Value;
            // Built in two steps, as in the game's label: the mission's name is filled first, then
            // set into the card's sentence with the campaign title. Two-digit numbers make it
            // longer than early missions would.
            hub.CampaignSubtitle.Text = Filled("Homescreen.Main.Campaign.Mission", Filled(MissionNames.Key, 10, 12), campaign);
            plate.CurrentMilestoneText.Text = Filled("Homescreen.Blitz.CurrentMilestone", 12);
            plate.MilestonePoint.Text = "12,500/25,000";
            var modes = ModeCards.Select(mode => (Key: $"Homescreen.Main.{mode}.Subtitle", Label: hub.Node.Find(mode + "Button")!.Find("Subtitle")!.Get<Label>()!)).ToList();
            modes.ForEach(mode => mode.Label.Text = texts[mode.Key]);
            // Truncation and font size are read only after a step, once the new texts have been
            // laid out.
            Host.Step();
            // Faults are gathered and not asserted one by one, so a single run names each
            // language, text and size that fails.
            unreadable.AddRange(((Label[])[hub.CampaignSubtitle, plate.CurrentMilestoneText, plate.MilestonePoint, .. modes.Select(mode => mode.Label)])
                .Where(label => label.IsTruncated || label.ShownFontSize < LeastSize)
                .Select(label => $"{Path.GetFileName(file)}: {label.Text} at {label.ShownFontSize}"));

            // "BILDUNGSURLAUB" shrank over its picture: an offer's title takes the card's width, on one line or two.
            var title = hub.Offer1Slot.MainText;
            // Offers without a main picture are skipped. The rest share the title label of the
            // first slot, so each needs its own step before it is measured.
            foreach (var offer in DataLayer.Instance.GetTable<ShopOffer>().Where(offer => offer.MainUiImage.Length > 0))
            {
                title.Text = texts[offer.TitleResourceKey];
                Host.Step();
                if (title.IsTruncated || title.IsOverflowing || title.ShownFontSize < LeastSize)
                    unreadable.Add($"{Path.GetFileName(file)}: {title.Text} at {title.ShownFontSize}");
            }
        }

        Assert.Empty(unreadable);
    }

    /// <summary>
    /// The second row is derived from the unlock level, so it stays one level short of it if the
    /// setting changes.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(MetaStateSettings.UnlockBlitzAtLevel - 1, false)]
    public void The_blitz_tile_carries_the_live_contests_plate_with_the_players_score_and_its_go_opens_blitz(int level, bool shown)
    {
        const int score = 1234;
        StartAt(level, null, ScreenName.Blitz);
        var plate = MainScreen.Instance!.BlitzMilestonePanel;

        Assert.Equal(shown, Player.Sees("BlitzButton/BlitzMilestonePanel"));

        // The plate stands under the tile's picture, not over it; without it the picture takes the whole cover.
        var (picture, cover) = (MainScreen.Instance.BlitzButtonMainScreenItem.Art!.Node.CanvasRect, Player.Find("BlitzButton/Cover").CanvasRect);
        // Below the unlock level there is no plate to press, so the test ends with the picture
        // filling the cover.
        if (!shown)
        {
            Assert.Equal(cover, picture);
            return;
        }

        // Y grows upwards here, so the picture's lowest edge may not lie under the plate's top
        // edge; one unit is allowed for rounding.
        Assert.True(picture.Min.Y >= plate.Node.CanvasRect.Max.Y - 1, $"The plate {plate.Node.CanvasRect} lies over the picture {picture}.");

        var blitz = BlitzManager.Instance.LiveBlitzEvents[0];
        // The score enters the record while the hub is already up. The plate is read after the
        // trip to Blitz and back, when it has been refreshed.
        Record.BlitzDataState.BlitzEventState.Add(new BlitzEventState(blitz.EventId) { CurrentScore = score });
        Player.Click("BlitzMilestonePanel/Go");
        Assert.Equal(ScreenName.Blitz, Manager.CurrentScreen);
        // The countdown's timer must not go on behind another screen; it is checked again after
        // the return.
        Assert.Null(plate.UpdateTimer);
        Player.Click("TopNavBackButton");
        Player.WaitUntil(() => Player.CanClick("BlitzButton"));

        // The contest's end depends on the clock, so both states are accepted: time left means
        // milestones and a timer, none means the completed text and no timer.
        var running = blitz.EventData!.TimeLeft > TimeSpan.Zero;
        Assert.Equal(string.IsNullOrEmpty(blitz.DisplayName) ? blitz.EventId : blitz.DisplayName, plate.Title.Text);
        // Just the score and the slash are compared, as the milestone behind them depends on the
        // contest.
        Assert.StartsWith(CuravoUtils.FormatNumber(score) + "/", plate.MilestonePoint.Text);
        Assert.Equal((running, !running), (Player.Sees("BlitzMilestonePanel/MilestonesPanel"), Player.Sees("BlitzMilestonePanel/CompletedText")));
        Assert.Equal(running, plate.UpdateTimer is not null && plate.TimeLeftText.Text.Length > 0);
        Assert.False(MainScreen.Instance.ContestNotification.Node.Active);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void The_left_column_closes_up_when_an_offer_card_goes()
    {
        StartAt(10, null);
        var hub = MainScreen.Instance!;
        var (first, second, kit) = (Player.Find("Offer1SlotButton"), Player.Find("Offer2SlotButton"), Player.Find("FreeKit"));
        // Y grows upwards, so a card whose bottom is at 300 above a kit whose top is at 280 has a
        // gap of 20; a negative result means they overlap.
        float GapUnder(Node card) => card.CanvasRect.Bottom - kit.CanvasRect.Top;

        // Both cards are switched on by hand, so the test does not depend on which offers this
        // account has.
        hub.Offer1Slot.Node.Active = hub.Offer2Slot.Node.Active = true;
        Host.Step();
        var gap = GapUnder(second);
        Assert.InRange(gap, 0, 40);

        // A bought or ended offer leaves no hole between the card above and the free kit.
        hub.Offer2Slot.Node.Active = false;
        Host.Step();
        // The first card must now stand as far from the kit as the second did; half a unit is left
        // for rounding.
        Assert.Equal(gap, GapUnder(first), 0.5f);

        hub.Offer1Slot.Node.Active = false;
        Host.Step();
        // With both cards gone the kit moves to the very top of the column.
        Assert.Equal(first.Parent!.CanvasRect.Top, kit.CanvasRect.Top, 0.5f);
    }

    [Fact]
    public void The_shop_badge_counts_whole_kits_held_and_is_hidden_once_the_shop_is_opened()
    {
        StartAt(10, (record, tables) =>
        {
            // Shop rows can share a kit, so each is taken once. Kits that cost no fragments are
            // left out, as they have no whole to count.
            var kits = tables.GetTable<ShopKit>().Select(row => row.KitData).Distinct().Where(kit => kit.FragmentCost > 0).ToList();
            foreach (var kit in kits)
            {
                record.Consumables.SetConsumableAmount(Consumable.Named(kit.DefaultConsumableName, tables), 0);
            }

            // Must follow the loop, which sets this kit to zero as well. One fragment short of two
            // kits counts as one: at a cost of 10, 19 fragments give 1.
            record.Consumables.SetConsumableAmount(Consumable.Named(kits[0].DefaultConsumableName, tables), (kits[0].FragmentCost * 2) - 1);
        });

        Player.WaitUntil(() => Player.Sees("ShopButton/Badge"));
        Assert.Equal("1", Player.TextOf("ShopButton/Badge"));
        Player.Click("ShopButton");
        Assert.False(Player.Sees("ShopButton/Badge"));
    }

    [Fact]
    public void The_campaign_card_names_the_next_mission_to_win_and_counts_the_stars_of_its_chapter()
    {
        StartAt(5);
        // Empty states of their own make the first half independent of the account the game was
        // started for; the game is needed there for its tables.
        var (record, campaign) = (new MetaDataState(), new CampaignDataState());

        var fresh = CampaignProgress.Of(record, campaign, DataLayer.Instance)!;
        Assert.Equal(("1.1.1", 0), (fresh.Mission.MissionId, fresh.Stars));

        campaign.StageHistory.Add(new StageHistory { StageId = "1.1.1", UserWon = true, Score = StageScore.Star_3 });
        // A lost battle neither adds stars nor moves the card on, so 1.1.2 is still next and the 3
        // stars all come from 1.1.1.
        campaign.StageHistory.Add(new StageHistory { StageId = "1.1.2", UserWon = false, Score = StageScore.Failed });
        var later = CampaignProgress.Of(record, campaign, DataLayer.Instance)!;
        Assert.Equal(("1.1.2", 3, fresh.MaxStars), (later.Mission.MissionId, later.Stars, later.MaxStars));
        Assert.Equal($"Chapter 1, case 2\n{later.Campaign.DisplayName}", later.Label);

        // The second half runs the same rule on the live account and expects the card to show
        // exactly its label and stars.
        var shown = CampaignProgress.Of(Record, GameData.Current.CampaignDataState, DataLayer.Instance)!;
        Assert.Equal(shown.Label, MainScreen.Instance!.CampaignSubtitle.Text);
        Assert.Equal($"{shown.Stars}/{shown.MaxStars}", Player.TextOf("CampaignButton/Stars/Count"));
    }
}
