/*
 * Plays the arena from the home screen through opponents, squad and battle, and back, with a
 * server behind it that keeps its own copy of the player's record. OpenArena has to come first;
 * OpenOpponents, StartMatch and LeaveBattle then each wait for the screen they start from and
 * return once the next state is reached. Most of what is checked is bookkeeping: tokens, prices,
 * the wait between matches, ranks and squads. Tests that change the record end with
 * AssertRecordsAgreeAfterNewLogin, which compares the client's record with the server's and with
 * the one loaded after a restart.
 */
using Curavo.Game.App;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home.Inbox;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Arena;
using Curavo.Game.Tests.App.Startup;
using Curavo.Game.Tests.Home;

namespace Curavo.Game.Tests.Modes;

public sealed class ArenaRoadTests : HomeFixture
{
    /// <summary>
    /// The limit for a whole battle played out by itself, far above the limits used for changes of
    /// screen.
    /// </summary>
    private const float BattlePatience = 400;

    /// <summary>
    /// Reads the current record on each call, so a test keeps the earlier amount in a local before
    /// it spends anything.
    /// </summary>
    private static int Tokens => Record.Consumables.GetConsumableAmount(MetaStateSettings.ArenaTokens, DataLayer.Instance);

    [Fact]
    public void A_won_match_climbs_the_ladder_and_a_second_inside_the_wait_is_bought_lost_and_keeps_the_rank()
    {
        OpenArena();
        // The rank arrives after the screen does. Until then CurrentRank holds the default value,
        // which would make the comparisons below meaningless.
        Player.WaitUntil(() => ArenaInfo.Instance.CurrentRank != ArenaInfo.DEFAULT_RANK_VALUE);
        var rank = ArenaInfo.Instance.CurrentRank;
        Player.WaitUntil(() => ArenaScreen.Instance!.MyRank.Text == rank.ToString(System.Globalization.CultureInfo.InvariantCulture));

        var select = OpenOpponents();
        var ranks = Cards(select).Select(card => int.Parse(card.CurrentRank.Text, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        // A larger number is a lower rank, so descending numbers put the weakest placed opponent
        // first. Each must still stand above the player, that is, have a smaller number.
        Assert.Equal(ranks.OrderDescending(), ranks);
        Assert.All(ranks, shown => Assert.True(shown < rank));
        Assert.Equal(Texts.Get("Homescreen.Meta.Battle"), Cards(select)[0].Button.ButtonText!.Text);

        var tokens = Tokens;
        // Kept before the click, because the screen loads other opponents later and the cards then
        // hold different ones.
        var opponent = Cards(select)[0].CurrentArenaOpponentInfo!;
        Player.Click("ArenaOpponent0/Button");
        StartMatch();
        // The token is spent when the match starts, not when it ends, and the wait counts from the
        // same moment.
        Assert.Equal(tokens - 1, Tokens);
        Assert.InRange(CuravoUtils.GetServerUTCDatetime() - Record.InternalDataState!.LastArenaMatch, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        Assert.Same(opponent, ArenaInfo.Instance.CurrentOpponent);

        var battle = StageManager.Instance()!;
        Player.Click("Auto");
        Player.Click("Speed");
        Player.WaitUntil(() => battle.StageIsOver, BattlePatience);
        Assert.True(battle.UserWon);
        LeaveBattle();
        // Position counts from zero and rank from one, and the winner takes the opponent's place:
        // beating the one at position 7 gives rank 8.
        Player.WaitUntil(() => ArenaInfo.Instance.CurrentRank == opponent.ArenaMatchmakingResult.Position + 1);

        // Inside the wait the first card sells a skip; bought, the wait is over and the squad screen opens.
        select = OpenOpponents();
        var card = Cards(select)[0];
        // The match just played started the wait, so the card's button carries a price instead of
        // the word for battle.
        Assert.False(card.IsTimeAvailable);
        Assert.NotEqual(Texts.Get("Homescreen.Meta.Battle"), card.Button.ButtonText!.Text);
        var price = card.CurrentCostItem!;
        var before = Record.Consumables.GetConsumableAmount(price.Consumable);
        Player.Click("ArenaOpponent0/Button");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOffenseSquad);
        // Buying the skip costs exactly the price on the card. It replaces no token, which is why
        // two matches have cost two tokens at the end.
        Assert.Equal(before - price.Ammount, Record.Consumables.GetConsumableAmount(price.Consumable));
        StartMatch();

        ((Curavo.Game.App.Settings.IBattleSettings)StageManager.Instance()!).QuitAsLost();
        Player.WaitUntil(() => StageManager.Instance()!.StageIsOver);
        Assert.False(StageManager.Instance()!.UserWon);
        // Read while the battle is still on the screen, so that the comparison after leaving would
        // show a rank dropped by the defeat.
        var climbed = ArenaInfo.Instance.CurrentRank;
        LeaveBattle();
        Assert.Equal(climbed, ArenaInfo.Instance.CurrentRank);
        Assert.Equal(tokens - 2, Tokens);
        AssertRecordsAgreeAfterNewLogin();
        Assert.Empty(Warnings);
    }

    [Fact]
    public void The_entry_shows_a_rank_as_soon_as_the_arena_knows_it_and_never_one_it_has_left_behind()
    {
        // Without the wait for the start button, the watch begins early enough to see the plaque
        // before and while the rank comes in.
        OpenArena(wait: false);

        // Every frame from the arrival until the last read of the rank is due: the plaque shows the rank that the arena holds.
        var stale = new List<string>();
        var watched = 0f;
        // The condition serves as a probe: it compares the plaque with the rank each time it is
        // asked, and lets the wait end only after four seconds have been counted.
        Player.WaitUntil(() =>
        {
            var rank = ArenaInfo.Instance.CurrentRank;
            var shown = ArenaScreen.Instance!.MyRank.Text;
            // No rank is known while the default value stands, so whatever the plaque shows until
            // then is not judged.
            if (rank != ArenaInfo.DEFAULT_RANK_VALUE && shown != ArenaFigures.Rank(rank))
                stale.Add($"{shown} for {rank}");
            watched += Time.UnscaledDelta;
            return watched > 4;
        });

        // Had no rank arrived, the list of stale texts would be empty without proving anything.
        Assert.NotEqual(ArenaInfo.DEFAULT_RANK_VALUE, ArenaInfo.Instance.CurrentRank);
        Assert.Empty(stale);
    }

    [Fact]
    public void Twenty_quick_presses_on_ready_start_one_match_for_one_token()
    {
        OpenArena();
        var tokens = Tokens;
        OpenOpponents();
        Player.Click("ArenaOpponent0/Button");
        // The button has to be ready before the quick presses begin, so that they fall on a live
        // button and not on a screen still opening.
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOffenseSquad && Player.CanClick("ArenaOffenseSquadScreenReadyButton"));

        new QuickHands(Player, Host, Network).Press("ArenaOffenseSquadScreenReadyButton", 20);

        // The tokens are counted only once the match has run for a second, which leaves time for a
        // second registration to show itself.
        Player.WaitUntil(() => StageManager.Instance() is { Stage.IsRunning: true } battle && battle.Stage.TotalElapsedTime > 1, 60);
        Assert.Equal(tokens - 1, Tokens);
        Assert.Empty(Warnings);
        ((Curavo.Game.App.Settings.IBattleSettings)StageManager.Instance()!).QuitAsLost();
        Player.WaitUntil(() => StageManager.Instance()!.StageIsOver);
        LeaveBattle();
        AssertRecordsAgreeAfterNewLogin();
    }

    /// <summary>
    /// Position counts from zero: 0 shows rank 1, is congratulated and cannot start, 1 shows rank 2
    /// and can. With no position the leaderboard is empty and the plaque shows the text of the key.
    /// </summary>
    [Theory]
    [InlineData(null, "Homesreen.Meta.Unranked", true)]
    [InlineData(0, null, false)]
    [InlineData(1, null, true)]
    public void The_entry_shows_the_rank_and_only_the_one_at_the_top_is_congratulated_and_cannot_start(int? position, string? key, bool canStart)
    {
        // The ladder as the leaderboard reports it: the player alone at that place, or nobody at all.
        Network.Change = (path, _) => path == global::Curavo.Model.Protocol.Routes.Leaderboard
            ? System.Text.Encoding.UTF8.GetBytes(GameJson.Write(new LeaderboardResult(
                position is { } place ? [new LeaderboardEntry(BackendManager.Instance.BackendPlayerId, "Me", place, place + 1)] : [])))
            : null;
        // At the top of the ladder the start button never becomes clickable, so waiting for it
        // would fail that case. A fixed time lets the rank arrive instead.
        OpenArena(wait: false);
        Player.Wait(4);

        var screen = ArenaScreen.Instance!;
        Assert.Equal(key is null ? (position + 1).ToString() : Texts.Get(key), screen.MyRank.Text);
        Assert.Equal(!canStart, screen.CongratsPanel.Active);
        Assert.Equal(canStart, Player.CanClick("StartButton"));

        // The squad's caption stands on its own between the plaque and the squad.
        var caption = Player.Find("SquadCaption").CanvasRect;
        // The congratulation is hidden in the other cases, and a hidden node may share the
        // caption's place, so only nodes active in the tree are compared.
        Assert.All(
            (Node[])[Player.Find("RankPanel"), screen.SquadSelector.Node, screen.CongratsPanel],
            other => Assert.False(other.IsActiveInTree && other.CanvasRect.Overlaps(caption), $"The squad's caption at {caption} lies over {other.Name} at {other.CanvasRect}."));
    }

    [Fact]
    public void With_no_token_a_card_sells_an_attempt_even_inside_the_wait_and_the_purchase_ends_the_wait()
    {
        // The change is made to the record the game starts with: every token is spent, and the
        // last match is dated so far ahead that the wait cannot have run out.
        OpenArena((record, tables) =>
        {
            var tokens = Consumable.Named(MetaStateSettings.ArenaTokens, tables);
            record.Consumables.SpendConsumable(tokens, record.Consumables.GetConsumableAmount(tokens));
            record.InternalDataState!.LastArenaMatch = new DateTime(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        });
        var select = OpenOpponents();
        var card = Cards(select)[0];
        var price = VariableCostData.GetVariableCost(VariableCostDataType.ArenaBuyAttempt, Record).ConsumableCostItems[0];
        // With no token left the missing attempt comes before the wait, so the card counts as
        // available and shows the price of an attempt, not of a skip.
        Assert.True(card.IsTimeAvailable);
        Assert.Equal((price.ConsumableId, price.Ammount), (card.CurrentCostItem!.ConsumableId, card.CurrentCostItem.Ammount));
        Assert.Equal(CuravoUtils.FormatNumber(price.Ammount, truncate: true), card.Button.ResourcesAmount.Text);

        var paid = Record.Consumables.GetConsumableAmount(price.Consumable);
        Player.Click("ArenaOpponent0/Button");
        // All cards are disabled by the click itself, before the purchase has gone through, so no
        // second one can be started meanwhile.
        Assert.All(select.ArenaOpponentListItemList, each => Assert.False(each.Button.IsEnabled));
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOffenseSquad);

        // The attempt bought is one token on top of none, and it is still there because no match
        // has started.
        Assert.Equal(1, Tokens);
        Assert.Equal(paid - price.Ammount, Record.Consumables.GetConsumableAmount(price.Consumable));
        // The purchase clears the time of the last match, so the player does not have to pay for a
        // skip as well.
        Assert.Equal(DateTime.MinValue, Record.InternalDataState!.LastArenaMatch);
        AssertRecordsAgreeAfterNewLogin();
    }

    [Fact]
    public void A_refused_registration_spends_nothing_keeps_the_wait_and_stays_on_the_squad_screen()
    {
        OpenArena();
        OpenOpponents();
        Player.Click("ArenaOpponent0/Button");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOffenseSquad && Player.CanClick("ArenaOffenseSquadScreenReadyButton"));
        // Everything a successful registration would change is noted first, to be compared as a
        // whole after the refusal.
        var (tokens, last) = (Tokens, Record.InternalDataState!.LastArenaMatch);
        var options = GameManager.Instance!.StageOptions!;
        var rank = options.ArenaLatestRank;

        // The back office refuses an opponent it did not offer.
        options.ArenaOpponentInfo = new ArenaOpponentInfo { ArenaMatchmakingResult = new() { Id = "nobody" } };
        Player.Click("ArenaOffenseSquadScreenReadyButton");
        // The warning marks the moment the refusal has been handled; checking earlier would prove
        // nothing, since nothing could have changed yet.
        Player.WaitUntil(() => Warnings.Contains("PROBLEM WITH ARENA, CANT PLAY"));

        Assert.Equal((tokens, last, rank), (Tokens, Record.InternalDataState.LastArenaMatch, options.ArenaLatestRank));
        Assert.NotSame(ArenaInfo.Instance, options.GameMode);
        Assert.Equal(ScreenName.ArenaOffenseSquad, Manager.CurrentScreen);
        Assert.False(ArenaOffenseSquadScreen.Instance!.ReadyButton.IsEnabled);
    }

    [Fact]
    public void The_defence_squad_keeps_an_edit_only_when_saved_and_the_offence_squad_however_it_is_left()
    {
        OpenArena();
        Player.Click("SetDefenseButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaDefenseSquad && Player.CanClick("ArenaDefenseSquadScreenReadyButton"));
        var defence = ArenaDefenseSquadScreen.Instance!.Squad;
        Player.WaitUntil(() => defence.CurrentVazavuvList.Count > 0);
        // A copy, because the clicks below change the squad's own list.
        var saved = defence.CurrentVazavuvList.ToList();

        // A click on a member takes it out of the squad. The back button then leaves without
        // saving, so the record must still hold the whole squad.
        Player.Click(defence.AllSquadMemberContainer[0].Node);
        Player.Click("TopNavBackButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Arena);
        Assert.Equal(saved, Record.GetSquad(ArenaInfo.Instance.DefenseSquad, SquadState.DefaultSlot).Vazavuv);

        Player.Click("SetDefenseButton");
        // The screen has to fill its squad from the record again, or the click would meet an empty
        // place.
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaDefenseSquad && defence.CurrentVazavuvList.Count > 0);
        Player.Click(defence.AllSquadMemberContainer[0].Node);
        Player.WaitUntil(() => Player.CanClick("ArenaDefenseSquadScreenReadyButton"));
        Player.Click("ArenaDefenseSquadScreenReadyButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Arena);
        // Saved with the ready button, the same edit leaves the squad without its first member.
        Assert.Equal(saved.Skip(1), Record.GetSquad(ArenaInfo.Instance.DefenseSquad, SquadState.DefaultSlot).Vazavuv);

        OpenOpponents();
        Player.Click("ArenaOpponent0/Button");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOffenseSquad && Player.CanClick("ArenaOffenseSquadScreenReadyButton"));
        var offence = ArenaOffenseSquadScreen.Instance!.Squad;
        // ToList settles the expected squad before the click. Of A, B and C it keeps B and C; a
        // lazy Skip, read after A has been removed from the list, would leave only C.
        var left = offence.CurrentVazavuvList.Skip(1).ToList();
        Player.Click(offence.AllSquadMemberContainer[0].Node);
        // The offence squad has no need of the ready button: going back is enough to keep the
        // edit.
        Player.Click("TopNavBackButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOpponentSelect);
        Assert.Equal(left, Record.GetSquad(ArenaInfo.Instance.OffenceSquad, SquadState.DefaultSlot).Vazavuv);
        AssertRecordsAgreeAfterNewLogin();
    }

    /// <summary>
    /// Ranks are positions plus one, sorted from the largest down. Of five opponents the three with
    /// the largest numbers get the cards, so 10 and 20 are left out; with two opponents, only two
    /// cards are shown.
    /// </summary>
    [Theory]
    [InlineData(new[] { 120, 80, 95 }, new[] { 121, 96, 81 })]
    [InlineData(new[] { 10, 20, 30, 40, 50 }, new[] { 51, 41, 31 })]
    [InlineData(new[] { 7, 9 }, new[] { 10, 8 })]
    public void The_cards_show_the_lowest_ranked_opponent_first_and_no_more_opponents_than_there_are_cards(int[] positions, int[] ranks)
    {
        OpenArena();
        var select = OpenOpponents();
        // The made-up opponents borrow the record of a real one, so the cards have a squad to
        // draw.
        var record = Cards(select)[0].CurrentArenaOpponentInfo!.MetaDataState;

        // The result is handed to the screen directly, which replaces the opponents that the
        // server offered.
        select.OnArenaOpponentsLoaded([.. positions.Select(position => new ArenaOpponentInfo
        {
            ArenaMatchmakingResult = new() { Id = $"P{position}", Name = $"P{position}", Position = position },
            MetaDataState = record,
        })]);

        Assert.Equal(ranks, Cards(select).Select(card => int.Parse(card.CurrentRank.Text, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.All(select.ArenaOpponentListItemList, card => Assert.True(card.Button.IsEnabled));
    }

    [Fact]
    public void A_card_passes_over_a_defender_its_owner_lacks_and_shows_a_name_as_typed()
    {
        OpenArena();
        var card = Cards(OpenOpponents())[0];
        var opponent = card.CurrentArenaOpponentInfo!;
        var owned = opponent.MetaDataState!.GetSquad(ArenaInfo.Instance.DefenseSquad, SquadState.DefaultSlot).Vazavuv;
        // Looked up before the stranger goes in, so this is the list of doctors the card ought to
        // show.
        var doctors = owned.Select(id => opponent.MetaDataState.GetDoctor(id)!).ToList();
        var stranger = DataLayer.Instance.GetTable<CardData>().First(row => opponent.MetaDataState.GetDoctor(row.Name) is null).Name;
        // The list belongs to the opponent's record, so the insertion changes what the card reads.
        // At the front, the stranger also shows that those after it are not lost.
        owned.Insert(0, stranger);
        opponent.ArenaMatchmakingResult.Name = "<b>Boss</b> <color=red>";

        // The card has already drawn this opponent, so it must be told to draw the changed one.
        card.UpdateOpponent(opponent);

        Assert.Equal(doctors.Select(doctor => doctor.DisplayName), card.SquadList.Items.Cast<SocialSquadMemberInfoIcon>().Select(icon => icon.DoctorName.Text));
        // Rounded once, as the player's own squad is on the screen above it; the cut sum read one less.
        Assert.Equal(PowerRating.OfSquad(doctors).ToString(System.Globalization.CultureInfo.InvariantCulture), card.TeamPower.Text);
        // The tags have to appear as plain characters; with rich text on, a player's name could
        // style the card.
        Assert.Equal("<b>Boss</b> <color=red>", card.Title.Text);
        Assert.False(card.Title.RichText);
    }

    [Fact]
    public void The_boards_select_the_players_row_and_band_and_the_payout_of_that_band_is_claimed_from_the_inbox_once_its_hour_has_passed()
    {
        OpenArena();
        Player.WaitUntil(() => ArenaInfo.Instance.CurrentRank != ArenaInfo.DEFAULT_RANK_VALUE);
        var rank = ArenaInfo.Instance.CurrentRank;

        Player.Click("RankingButton");
        // The rows come after the screen does, so their number is part of the condition.
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaRanking && ArenaRankScreen.Instance!.ArenaRewardPanelContainer.Items.Count > 0);
        var rows = ArenaRankScreen.Instance!.ArenaRewardPanelContainer.Items.Cast<ArenaRankListItem>().ToList();
        // Exactly one row may be selected, and its rank and name are then checked to be the
        // player's.
        var own = Assert.Single(rows, row => row.RowButton.IsSelected);

        // The boards are read, not pressed: no row wears the dimmed veil of a disabled button.
        Assert.All(rows, row => Assert.Equal(0, row.RowButton.ButtonImage!.Color.A));
        Assert.Equal(rank.ToString(System.Globalization.CultureInfo.InvariantCulture), own.RankText.Text);
        Assert.Equal(BackendManager.Instance.PlayerName, ArenaRankScreen.Instance.ArenaRewardPanelUserName.Text);

        // The header names the player as the board and the player's own top bar do.
        Assert.Equal((own.Title!.Text, Record.ProfileName), (ArenaRankScreen.Instance.ArenaRewardPanelUserName.Text, own.Title.Text));
        Player.Click("TopNavBackButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Arena && Player.CanClick("RewardsButton"));

        Player.Click("RewardsButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaReward);
        var bands = ArenaRewardScreen.Instance!.ArenaRewardPanelContainer.Items.Cast<ArenaRewardListItem>().ToList();
        var band = ArenaRewardData.GetPlayerLevelData(rank)!;
        // A band begins one below the last rank of the band before it: if that one ends at 10 and
        // this one at 50, the title reads 11 - 50. Last throws if there is no earlier band, so the
        // player must not stand in the first.
        var previous = ArenaInfo.Instance.RankRewardData.Last(row => row.RankRequired < band.RankRequired);
        var chosen = Assert.Single(bands, row => row.ArenaRewardButton.IsSelected);
        Assert.All(bands, row => Assert.Equal(0, row.ArenaRewardButton.ButtonImage!.Color.A));
        Assert.Equal(string.Format(Texts.Get("Homescreen.ArenaRewardListItem.Rank"), $"{CuravoUtils.FormatNumber(previous.RankRequired + 1)} - {CuravoUtils.FormatNumber(band.RankRequired)}"), chosen.Title!.Text);
        Assert.Equal(string.Format(Texts.Get("Homescreen.ArenaRewardListItem.Rank"), "1 - 1"), bands[0].Title!.Text);

        // The next login after the payout hour finds the day's reward for the rank held.
        Host.Clock.Advance(ArenaInfo.Instance.NextRewardRefresh + TimeSpan.FromMinutes(5));
        CuravoSceneManager.RestartApplication();
        // Manager can be null while the application restarts, which here counts as not there yet.
        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Main && Player.Sees("DoctorButton"));
        var payout = Assert.Single(GameData.Current.InboxMessages, message => message.MessageType == StateInboxMessageType.ArenaReward);
        // The message carries the rank it pays for, which must be the one held before the payout
        // hour.
        Assert.Equal(rank.ToString(System.Globalization.CultureInfo.InvariantCulture), payout.Params[StateInboxMessage.RankParam]);

        var credits = Consumable.Named(MetaStateSettings.ArenaCredits, DataLayer.Instance);
        var held = Record.Consumables.GetConsumableAmount(credits);
        // Worked out from the reward table by the same rank, so the claim is checked against the
        // table and not against the message.
        var earned = ArenaRewardData.GetPlayerLevelData(rank)!.RewardData!.RewardItems.Single(item => item.Consumable?.Id == credits.Id).Amount;
        // A day on, the hub asks for a rating first.
        Player.WaitUntil(() => Player.CanClick("ButtonNo"));
        Player.Click("ButtonNo");
        Player.WaitUntil(() => Player.CanClick("InboxButton"));
        Player.Click("InboxButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Inbox);
        var inbox = (InboxScreen)Manager.GetScreenByName(ScreenName.Inbox)!;
        // The row is found by the message's id, since the inbox may hold other messages too.
        Player.Click(inbox.InboxItemListContainer.Items.Single(item => ((InboxListItem)item).StateInboxMessage?.MessageId == payout.MessageId).Node);
        Player.WaitUntil(() => Player.CanClick("ClaimButton"));
        Player.Click("ClaimButton");
        // The wait ends only at the exact sum, so a reward paid twice or in another amount runs
        // into the time limit.
        Player.WaitUntil(() => Record.Consumables.GetConsumableAmount(credits) == held + earned);
        AssertRecordsAgreeAfterNewLogin();
    }

    /// <summary>
    /// Starts the game with the arena's screens and those it leads to, and presses the arena
    /// button. The change, if given, is applied to the starting record. With wait set to false it
    /// returns as soon as the arena screen is current, for tests that watch the rank arrive or in
    /// which the start button stays closed.
    /// </summary>
    private void OpenArena(Action<MetaDataState, DataLayer>? change = null, bool wait = true)
    {
        StartAt(30, change, [
            ArenaScreen.Create, ArenaOpponentSelectScreen.Create, ArenaOffenseSquadScreen.Create, ArenaDefenseSquadScreen.Create,
            ArenaRankScreen.Create, ArenaRewardScreen.Create, ShopScreen.Create, VazavuvScreen.Create, InboxScreen.Create,
        ]);
        Player.Click("ArenaButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Arena && (!wait || Player.CanClick("StartButton")));
    }

    /// <summary>
    /// Has to be called with the arena screen open or about to open. It returns only when the first
    /// card can be clicked, so the opponents are loaded and the cards can be read.
    /// </summary>
    private ArenaOpponentSelectScreen OpenOpponents()
    {
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Arena && Player.CanClick("StartButton"));
        Player.Click("StartButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOpponentSelect && Player.CanClick("ArenaOpponent0/Button"));
        return ArenaOpponentSelectScreen.Instance!;
    }

    /// <summary>
    /// The list also holds cards that have no opponent to show; these are inactive and are left
    /// out.
    /// </summary>
    private static List<ArenaOpponentListItem> Cards(ArenaOpponentSelectScreen screen) =>
        screen.ArenaOpponentListItemList.FindAll(card => card.Node.Active);

    /// <summary>
    /// Expects the squad screen to be opening or open. A second of elapsed stage time shows that
    /// the battle really runs, so the token is spent and StageManager has its instance when this
    /// returns.
    /// </summary>
    private void StartMatch()
    {
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOffenseSquad && Player.CanClick("ArenaOffenseSquadScreenReadyButton"));
        Player.Click("ArenaOffenseSquadScreenReadyButton");
        Player.WaitUntil(() => StageManager.Instance() is { Stage.IsRunning: true } battle && battle.Stage.TotalElapsedTime > 1, 60);
    }

    /// <summary>
    /// The button appears only when the battle is over, so end the battle first. The arena screen
    /// has to be visible as well as current before its figures are read.
    /// </summary>
    private void LeaveBattle()
    {
        Player.WaitUntil(() => Player.CanClick("Button0"), 30);
        Player.Click("Button0");
        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Arena && ArenaScreen.Instance!.IsVisible, 60);
    }

    // The arena's part of the record, as a text that two records share when they agree.
    private static string Progress(MetaDataState record) => string.Join(
        "\n",
        $"tokens {record.Consumables.GetConsumableAmount(MetaStateSettings.ArenaTokens, DataLayer.Instance)}",
        $"credits {record.Consumables.GetConsumableAmount(MetaStateSettings.ArenaCredits, DataLayer.Instance)}",
        $"gems {record.Consumables.GetConsumableAmount(MetaStateSettings.HardCurrencyId, DataLayer.Instance)}",
        $"last {record.InternalDataState?.LastArenaMatch.Ticks}",
        $"skips {record.ShopState.AllShopVariableCostData?.Find(counter => counter.VariableCostDataType == VariableCostDataType.ArenaSkipTimer)?.UseCount}",
        $"attempts {record.ShopState.AllShopVariableCostData?.Find(counter => counter.VariableCostDataType == VariableCostDataType.ArenaBuyAttempt)?.UseCount}",
        $"offence {string.Join(",", record.GetSquad(ArenaInfo.Instance.OffenceSquad, SquadState.DefaultSlot).Vazavuv)}",
        $"defence {string.Join(",", record.GetSquad(ArenaInfo.Instance.DefenseSquad, SquadState.DefaultSlot).Vazavuv)}",
        $"wins {record.GetStatistic(MetaStateSettings.StatisticArenaWin)}");

    /// <summary>
    /// Blocks until the server's record has been read. The reading runs on the thread pool, so it
    /// does not depend on the thread that is held up here. The text has the same form as the
    /// client's, and the two can be compared directly.
    /// </summary>
    private string ServerProgress() =>
        Progress(Task.Run(() => Server.ReadAsync(BackendManager.Instance.BackendPlayerId)).GetAwaiter().GetResult().Record);

    /// <summary>
    /// Compares the arena's part of the record in three places: the client before the restart, the
    /// server, and the client after a new login. It restarts the application, so anything taken
    /// from a screen before it is out of date afterwards.
    /// </summary>
    private void AssertRecordsAgreeAfterNewLogin()
    {
        var client = Progress(Record);
        // The server may lag behind the client, so it gets up to 30 seconds to catch up. The
        // outcome of the wait is not used: the comparison after it fails with both texts, which
        // shows the line that differs.
        Player.TryWaitUntil(() => ServerProgress() == client, 30);
        Assert.Equal(client, ServerProgress());
        CuravoSceneManager.RestartApplication();
        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Main && Player.Sees("DoctorButton"));
        // Record is now the one loaded by the new login, while client still holds the text from
        // before it.
        Assert.Equal(client, Progress(Record));
    }
}
