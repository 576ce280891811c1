using System.Globalization;

using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Blitz;
using Curavo.Game.Tests.BattleScene.Journey;

namespace Curavo.Game.Tests.Modes;

public sealed class BlitzRoadTests : JourneyFixture
{
    private static readonly Func<Node>[] Screens =
        [BlitzScreen.Create, BlitzOpponentSelectScreen.Create, BlitzSquadScreen.Create, BlitzRewardScreen.Create, ShopScreen.Create];

    private static BlitzOpponentSelectScreen Lobby => BlitzOpponentSelectScreen.Instance!;

    [Fact]
    public void A_blitz_won_and_lost_from_the_hub_pays_a_claimed_milestone_and_after_its_end_the_rank_prize()
    {
        Arrive(screens: Screens);
        var blitz = OpenLobby();
        Assert.Equal(blitz.EventId, Lobby.userData!.EventId);

        var offered = Lobby.AddedScore.Text;
        var (points, multiplier) = Fight(win: true);
        var entry = BlitzManager.Instance.GetEventUserData(blitz)!;
        Assert.True(entry.CurrentScore > 0);
        Assert.Equal([1], entry.WinLossHistory);

        // The lobby asks for new opponents after every registered match, and a loss adds no points. The win paid what
        // the lobby offered, at the multiplier it showed; the end panel's multiplier is the one the win has earned, which
        // the lobby shows from then on.
        var score = entry.CurrentScore;
        OpenLobby();
        Assert.Equal(Texts.Get("Stage.EndBlitzPanel.PointsWin", offered.TrimStart('+')), points);
        Assert.Contains(Lobby.CurrentMultiplier.Text, multiplier, StringComparison.Ordinal);
        Fight(win: false);
        Assert.Equal(score, BlitzManager.Instance.GetEventUserData(blitz)!.CurrentScore);

        // The first milestone, reached by the win, is claimed on the reward screen opened over the lobby.
        OpenLobby();
        Player.Click(Lobby.RewardsButton.Node);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.BlitzReward, what: $"the rewards, from {Manager.CurrentScreen}");
        var row = (BlitzMilestoneListItem)BlitzRewardScreen.Instance!.ListContainer.Items[0];
        Assert.True(score >= blitz.MilestoneData[0].Threshold, $"One win gave {score} points, short of the first milestone.");
        var currency = blitz.MilestoneData[0].Rewards[0];
        var before = Record.Consumables.GetConsumableAmount(currency.Consumable!);
        var claimable = blitz.GetClaimableMilestoneCount(entry);
        Player.WaitUntil(() => Player.CanClick(row.ClaimButton.Node));
        Player.Click(row.ClaimButton.Node);
        Player.WaitUntil(() => row.ClaimedText.Node.IsActiveInTree);
        Assert.False(row.ClaimButton.Node.Active);
        Assert.Contains(1, entry.GetMilestonesClaimed());
        Assert.Equal(before + currency.Amount, Record.Consumables.GetConsumableAmount(currency.Consumable!));
        Assert.Equal(claimable - 1, blitz.GetClaimableMilestoneCount(entry));
        AssertServerHoldsTheClientsRecord();

        // A new login after the contest's end finds the final rank in the record and the rank prize in the inbox.
        Host.Clock.Advance(TimeSpan.FromDays(8));
        Kill();
        StartGame();
        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Main && Player.Sees("DoctorButton"), 60);
        var final = BlitzManager.Instance.GetEventUserData(blitz)!;
        Assert.True(final is { IsFinal: true, FinalRank: >= 1 });
        Assert.Equal(score, final.FinalScore);
        Assert.Contains(GameData.Current.InboxMessages, message => message.MessageType == StateInboxMessageType.BlitzReward
            && message.Params.GetValueOrDefault(StateInboxMessage.EventIdParam) == blitz.EventId);
        AssertServerHoldsTheClientsRecord();

        // The ended contest's card leads to its rewards, which show the final rank, and back to the same cards.
        Player.Click("BlitzButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Blitz && BlitzScreen.Instance!.AllBlitzList.Count > 0);
        var cards = BlitzScreen.Instance!.AllBlitzList.ToList();
        var ended = cards.Single(card => card.CurrentBlitzData!.EventId == blitz.EventId);
        Assert.True(ended.CompletedText.IsActiveInTree);
        Assert.Equal(Texts.Get("Homescreen.BlitzRewards.ViewRewards").ToUpperInvariant(), ended.Button.ButtonText!.Text);
        Player.Click(ended.Button.Node);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.BlitzReward && Player.Sees("RankRow"));
        Assert.Equal(CuravoUtils.FormatNumber(final.FinalRank), BlitzRewardScreen.Instance!.RankText.Text);
        Player.Click(Manager.OverCanvasPanel.CloseButton.Node);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Blitz);
        Assert.Equal(cards, BlitzScreen.Instance.AllBlitzList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lobby_asks_again_when_the_kept_offer_failed_or_was_made_for_another_contest(bool otherContest)
    {
        Arrive(screens: Screens);
        OpenLobby();
        var options = GameManager.Instance!.StageOptions!;
        var kept = options.BlitzOpponent!;
        Assert.NotEqual(0, options.CurrentSquadPower);

        // The offer is lost, or stands for another contest, while the remembered power stays.
        if (otherContest)
            options.BlitzOpponentEventId = "AnotherContest";
        else
            options.BlitzOpponent = null;
        Player.Click("TopNavBackButton");
        OpenLobby();

        Assert.NotSame(kept, options.BlitzOpponent);
        Assert.Equal(options.CurrentBlitzEvent!.EventId, options.BlitzOpponentEventId);
        Assert.NotEqual(Texts.Get("Homescreen.BlitzOpponentSelect.NoOpponent"), Lobby.OpponentName.Text);
    }

    // The lobby wrote "1.00x" in German, and with a letter where the end panel writes the sign: "1,00×".
    [Theory]
    [InlineData("de-DE", "1,00×")]
    [InlineData("en-US", "1.00×")]
    public void The_lobby_writes_the_multiplier_with_the_languages_decimal_mark(string culture, string shown)
    {
        Arrive(screens: Screens);
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            OpenLobby();
            Assert.Equal(shown, Lobby.CurrentMultiplier.Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    // The lobby read 4454 for the squad whose side read 4453 in the battle, which cut the sum where the squad screens
    // round it: one squad, one power, on the lobby's headers, its comparison and the battle's sides.
    [Fact]
    public void Each_sides_power_reads_the_same_in_the_lobby_its_comparison_and_the_battle()
    {
        Arrive(screens: Screens);

        // A squad whose power sum ends in a half or more, where cutting and rounding part.
        var owned = Record.DoctorDataState.Select(doctor => doctor.ObjectId).ToHashSet();
        var doctors = MetaManager.Instance!.Vazavuv.Where(doctor => owned.Contains(doctor.DoctorId)).ToList();
        var squad = doctors.SelectMany(first => doctors.Select(second => (List<Doctor>)[.. new[] { first, second }.Distinct()]))
            .First(pair => pair.Sum(doctor => doctor.PassiveAttributes!.GetPower()) % 1 >= 0.5f);
        Record.SaveSquad(BlitzManager.Instance, squad, SquadState.DefaultSlot);
        OpenLobby();
        var header = (Lobby.UserPower.Text, Lobby.OpponentPower.Text);
        var compared = (Player.TextOf("StatVSPanel/Stat9/StatUserValue"), Player.TextOf("StatVSPanel/Stat9/StatOpponentValue"));
        StartBattle();
        var sides = Battle.Node.Root.GetAllInChildren<Curavo.Game.Effects.Buffs.RealtimeSquadEffectWatchUI>();
        var fought = (sides.Single(side => side.IsUser).TeamPower.Text, sides.Single(side => !side.IsUser).TeamPower.Text);

        Assert.Equal((header, header), (compared, fought));
    }

    // The lobby named the opponent and gave their health as 11,012, while the battle named nobody and began at 11015:
    // the lobby cut each doctor's health before adding, the battle added first and rounded the pool up.
    [Fact]
    public void The_opponent_has_one_name_and_one_health_in_the_lobby_and_the_battle()
    {
        Arrive(screens: Screens);
        OpenLobby();
        var name = Lobby.OpponentName.Text;
        var health = (Player.TextOf("StatVSPanel/Stat0/StatUserValue"), Player.TextOf("StatVSPanel/Stat0/StatOpponentValue"));
        StartBattle();
        var stage = StageManager.Instance()!.Stage!;
        var side = Battle.Node.Root.GetAllInChildren<Curavo.Game.Effects.Buffs.RealtimeSquadEffectWatchUI>().Single(side => !side.IsUser);
        // What a system's bar reads before either side has done any damage.
        static string Pool(IAnatomyManager body) => HealthRating.Whole(body.TotalHealth).ToString(CultureInfo.InvariantCulture);
        static string Digits(string shown) => new([.. shown.Where(char.IsAsciiDigit)]);

        Assert.NotEmpty(name);
        Assert.Equal(name, side.TeamName.Text);
        Assert.True(side.TeamName.Node.Active);
        Assert.Equal((Digits(health.Item1), Digits(health.Item2)), (Pool(stage.GetAnatomyManager()), Pool(stage.GetOpponentAnatomyManager())));
    }

    [Fact]
    public void Past_the_last_milestone_the_card_and_the_lobby_show_that_milestone_full_and_the_cards_stand_unturned()
    {
        Arrive(screens: Screens);
        var blitz = OpenLobby();
        var last = blitz.MilestoneData[^1];
        var entry = BlitzManager.Instance.GetEventUserData(blitz)!;
        entry.CurrentScore = last.Threshold + 500;
        var progress = $"{CuravoUtils.FormatNumber(entry.CurrentScore)}/{CuravoUtils.FormatNumber(last.Threshold)}";

        Player.Click("TopNavBackButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Blitz && BlitzScreen.Instance!.AllBlitzList.Count > 0);
        var card = BlitzScreen.Instance!.AllBlitzList.Single(each => each.CurrentBlitzData!.EventId == blitz.EventId);
        Assert.Equal(
            (Texts.Get("Homescreen.Blitz.CurrentMilestone", last.Milestone), progress, 100f),
            (card.CurrentMilestoneText.Text, card.MilestonePoint.Text, card.MilestoneProgressBar.CurrentValue));
        Assert.All(BlitzScreen.Instance.AllBlitzList, each => Assert.Equal(Quaternion.Identity, each.Node.LocalRotation));

        OpenLobby();
        Assert.Equal(
            (last.Milestone.ToString(System.Globalization.CultureInfo.InvariantCulture), progress, 100f),
            (Lobby.CurrentMilestone.Text, Lobby.MilestoneProgress.Text, Lobby.MilestoneProgressBar.CurrentValue));
    }

    [Fact]
    public void The_reward_screen_runs_one_countdown_while_it_is_shown()
    {
        Arrive(screens: Screens);
        OpenLobby();
        var first = OpenRewards();
        Assert.False(first.IsDone);

        // Filled again while shown, the old countdown gives way to the new one.
        BlitzRewardScreen.Instance!.UpdateTimerText(TimeSpan.FromHours(1));
        Assert.True(first.IsDone);
        var second = BlitzRewardScreen.Instance.UpdateTimer!;

        Player.Click(Manager.OverCanvasPanel.CloseButton.Node);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.BlitzOpponentSelect);
        Assert.True(second.IsDone);
        Assert.False(OpenRewards().IsDone);
    }

    [Theory]
    [InlineData("NewOpponentTeamButton", null, "TopNavBackButton", ScreenName.Blitz)]
    [InlineData("RewardsButton", ScreenName.BlitzReward, "TopNavHomeButton", ScreenName.Main)]
    public void A_lobby_left_by_the_top_bar_holds_no_figure_and_a_visit_after_a_battle_shows_its_squads_anew(
        string first, ScreenName? between, string then, ScreenName arrival)
    {
        Arrive(screens: Screens);
        OpenLobby();
        Player.WaitUntil(() => Player.CanClick(Lobby.NewOpponentTeamButton.Node));

        // The next opponent asked for and not yet shown, or the rewards opened over the lobby, then the top bar.
        Player.Click(first);
        if (between is { } opened)
        {
            Player.WaitUntil(() => Manager.CurrentScreen == opened);
        }

        Player.Click(then);
        Player.Wait(1);
        Assert.Equal(arrival, Manager.CurrentScreen);
        Assert.All(
            Lobby.SquadSelector.AllSquadMemberContainer.Concat(Lobby.OpponentSquadSelector.AllSquadMemberContainer),
            slot => Assert.Null(slot.CurrentVazavuVtackInfo));

        // Leaving a battle lets every figure go; the next visit has nothing of the last one to give back, and both
        // squads stand in their slots again.
        VazavuvBridge.Instance!.RemoveAllVazavuv();

        // The hub, seen again, may first ask for a rating.
        if (Manager.CurrentScreen == ScreenName.Main && Player.TryWaitUntil(() => Player.CanClick("ButtonNo"), 2))
        {
            Player.Click("ButtonNo");
        }

        OpenLobby();
        var slots = Lobby.SquadSelector.AllSquadMemberContainer.Concat(Lobby.OpponentSquadSelector.AllSquadMemberContainer).ToList();
        Player.WaitUntil(() => slots.Exists(slot => slot.isLoaded) && slots.TrueForAll(slot => slot.CurrentVazavuVtackInfo is null || slot.isLoaded));
        Assert.All(
            slots.Where(slot => slot.CurrentVazavuVtackInfo is not null),
            slot => Assert.True(slot.CurrentVazavuVtackInfo!.StackModel3d is { IsDestroyed: false, Active: true }));

        // Leaving again gives back only what this visit took; the fixture fails on the bridge's complaint otherwise.
        Player.Click("TopNavBackButton");
    }

    // From wherever the player stands to the lobby of the running contest, by clicks.
    private BlitzData OpenLobby()
    {
        if (Manager.CurrentScreen != ScreenName.Blitz)
        {
            Player.Click("BlitzButton");
        }

        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Blitz && BlitzScreen.Instance!.AllBlitzList.Count > 0);
        var card = BlitzScreen.Instance!.AllBlitzList.First(card => card.CurrentBlitzData!.EventData?.State is { IsLive: true });
        var blitz = card.CurrentBlitzData!;
        Player.WaitUntil(() => Player.CanClick(card.Button.Node));
        Player.Click(card.Button.Node);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.BlitzOpponentSelect && Lobby.ShownOpponent() is not null
            && Player.CanClick("BlitzBattleButton"), 60);
        return blitz;
    }

    // The lobby's Battle, until the battle runs behind a lifted loading screen.
    private void StartBattle()
    {
        var before = StageManager.Instance()?.Stage;
        Player.Click("BlitzBattleButton");
        WaitPastDialogs(
            () => StageManager.Instance()?.Stage is { IsRunning: true } stage && stage != before
                && LoadingScreen.Instance is not { LoadingIsActive: true } && stage.TimeInDays > 0,
            60);
    }

    // The header's countdown of the reward screen, opened over the lobby.
    private Routine OpenRewards()
    {
        Player.Click(Lobby.RewardsButton.Node);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.BlitzReward && BlitzRewardScreen.Instance!.UpdateTimer is not null);
        return BlitzRewardScreen.Instance!.UpdateTimer!;
    }

    // The end panel's points and multiplier, as it read them.
    private (string Points, string Multiplier) Fight(bool win)
    {
        var opponent = Lobby.ShownOpponent()!;
        if (win)
        {
            // One doctor against the player's five: the automatic play wins whatever the draw. The points were fixed by
            // the offer, so they stay those of the whole squad.
            var squad = opponent.MetaDataState!.GetSquad(BlitzManager.Instance.BlitzMatchMakingSquad, SquadState.DefaultSlot);
            squad.Vazavuv = [squad.Vazavuv[0]];
        }

        StartBattle();
        Assert.Equal(GameModeType.Blitz, Battle.StageOptions!.GameMode!.GameModeType);
        if (win)
        {
            Player.Click("Auto");
            Battle.SetFastForward(3, playSound: false);
        }
        else
        {
            ((Curavo.Game.App.Settings.IBattleSettings)Battle).QuitAsLost();
        }

        WaitPastDialogs(() => Battle.StageIsOver, BattlePatience);
        Assert.Equal(win, Battle.UserWon);

        // The end panel, a win's points or a loss's "no rewards" beside the next milestone's rewards, lies clear.
        Player.WaitUntil(() => Player.Sees("EndStageBlitzPanel"));
        Player.Wait(1);
        Assert.Empty(LayoutCheck.Run()
            .Where(finding => finding.First.Path.Contains("EndStageBlitzPanel", StringComparison.Ordinal))
            .Select(finding => $"{finding.What}: {finding.First.Path} {finding.Second?.Path}"));
        var panel = Player.Find("EndStageBlitzPanel").GetInChildren<EndStageBlitzPanel>(includeInactive: true)!;
        var read = (panel.CurrentPointWin.Text, panel.CurrentMultiplier.Text);
        GoHome();
        Assert.Equal(ScreenName.Blitz, Manager.CurrentScreen);
        return read;
    }
}
