/*
 * Plays event and challenge missions from the home hub through a battle, or an auto win, back to
 * their cards, and checks what the cards and the player's record show afterwards. Start prepares
 * an advanced account and opens the home scene, OpenFirstMission walks to the first card of a
 * running event, and Play takes a card through the squad screen and a battle that is won or lost
 * at once. Play ends with the click that leaves the result, so the caller waits for the screen it
 * expects.
 */
using Curavo.Game.App.Settings;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Campaign;
using Curavo.Game.Modes.Events;
using Curavo.Game.Tests.Home;
using Curavo.Server.Bots;

namespace Curavo.Game.Tests.Modes;

public sealed class ExtraMissionRoadTests : HomeFixture
{
    /// <summary>
    /// Kept as functions rather than nodes, so that each home scene gets screens of its own. The
    /// campaign screens belong here too, since event and challenge missions use their squad
    /// selector and auto win panel.
    /// </summary>
    private static readonly Func<Node>[] Screens =
    [
        EventScreen.Create, EventItemScreen.Create, ChallengeScreen.Create, ChallengeItemScreen.Create, CampaignListScreen.Create,
        CampaignScreen.Create, CampaignSquadSelectorScreen.Create, ShopScreen.Create, VazavuvScreen.Create,
    ];

    [Fact]
    public void A_live_event_mission_played_from_the_hub_and_won_returns_to_its_cards_with_the_win_on_them()
    {
        Start(null);
        var card = OpenFirstMission("EventsButton", ScreenName.Event, ScreenName.EventItem);
        // Kept apart from the card, because after the battle the mission is looked up again among
        // the cards then shown.
        var mission = card.ExternalMission!;
        Assert.False(card.IsLocked);

        Play(card, won: true);

        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.EventItem && EventItemScreen.Instance!.IsVisible);
        Assert.Equal(1, mission.CompletionCount);
        var shown = EventItemScreen.Instance!.allMissionsItem.Single(other => other.ExternalMission == mission);
        Assert.NotEqual(StageScore.Undefined, mission.BestScore);
        Assert.True(shown.ScorePanel.Node.IsActiveInTree);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_challenge_open_today_counts_down_to_midnight_and_a_mission_of_it_lost_costs_no_attempt_and_returns_to_the_challenge()
    {
        Start(null);
        Player.Click("ChallengesButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Challenge);
        var cards = ChallengeScreen.Instance!.Cards.ToList();

        // Those open today first, then the others with their days and no countdown.
        var open = cards.TakeWhile(card => card.TimerPanel.Active).ToList();
        // Without an open challenge the check on countdowns would pass with nothing to look at.
        Assert.NotEmpty(open);
        // Takes in all cards after the first one without a timer, so an open challenge sorted too
        // far back fails here.
        Assert.All(cards.Skip(open.Count), card => Assert.True(card.AvailableOnPanel.Active && card.AvailableOnText.Text.Length > 0));
        Assert.All(open, card => Assert.NotNull(card.UpdateTimer));
        Player.Click(open[0].NavigateButton.Node);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ChallengeItem && ChallengeItemScreen.Instance!.Cards.Any());

        var card = ChallengeItemScreen.Instance!.Cards.First();
        // Read before the battle, to be compared with what is left after the defeat.
        var attempts = Record.Consumables.GetConsumableAmount(ChallengeItemScreen.Instance.ChallengeData!.AttemptConsumable!);
        Play(card, won: false);

        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ChallengeItem && ChallengeItemScreen.Instance.IsVisible);
        // Paid only for a win.
        Assert.Equal(attempts, Record.Consumables.GetConsumableAmount(ChallengeItemScreen.Instance.ChallengeData!.AttemptConsumable!));
        Assert.Equal(0, card.ExternalMission!.CompletionCount);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void An_event_mission_with_one_win_left_offers_one_auto_win_and_its_card_is_refilled_blocked_when_the_panel_closes()
    {
        // Filled in while the account is prepared and read again once the game has started.
        OfflineEventDataItem? target = null;
        Start((record, campaign, tables) =>
        {
            target = tables.GetTable<OfflineEventDataItem>().OrderBy(row => row.MissionNumber).First(row => row.EventId == LiveEventName(tables));
            target.Replayable = 2;
            // One win already in the history, so with two allowed exactly one is left.
            campaign.StageHistory.Add(new StageHistory { StageId = target.MissionId, UserWon = true, Score = StageScore.Star_3 });
        });
        // The limit set above went into the tables used to prepare the account. The running game
        // reads its own DataLayer, so the row is found there by its id and given the same limit.
        var mission = DataLayer.Instance.GetTable<OfflineEventDataItem>().Single(row => row.MissionId == target!.MissionId);

        // Two wins in all, one of them taken already.
        mission.Replayable = 2;
        // The title picks the event that was prepared, in case another one is running as well.
        var card = OpenFirstMission("EventsButton", ScreenName.Event, ScreenName.EventItem, Texts.Get($"Event.{mission.EventId}.Name"));
        Assert.Equal(mission, card.ExternalMission);
        Assert.True(card.AutoWinButton.IsEnabled);

        Player.Click(card.AutoWinButton.Node);
        // The panel belongs to the campaign screen even when it is opened from an event's card.
        var panel = CampaignScreen.Instance!.AutoWinPanel;
        Player.WaitUntil(() => Player.CanClick("Button1X"));
        Assert.False(Player.Sees("Button3X") || Player.Sees("Button10X"));
        Player.Click("Button1X");
        // The rewards appear once the auto win has been granted, so the count is checked only
        // after this.
        Player.WaitUntil(() => panel.RewardItemContainer.Children.Count > 0);
        Assert.Equal(2, mission.CompletionCount);

        Player.Click("AutoWinPanel/Close");
        Player.WaitUntil(() => !Player.Sees("AutoWinPanel"));
        // The refill must reuse the card, so the one held since the start shows the new state.
        Assert.Same(card, EventItemScreen.Instance!.allMissionsItem[0]);
        Assert.Equal(MissionBlockedReason.MaxCompletionCountReached, card.BlockedReason);
        Assert.True(card.BlockedPanel.IsActiveInTree);
        Assert.Empty(Warnings);
    }

    private string LiveEventName(DataLayer tables)
    {
        // An event is live by the server's time, which runs ServerAhead of the host's clock. First
        // throws if no untagged event is running then. The name returned is what the mission rows
        // carry as their EventId.
        var now = Host.Clock.GetUtcNow().UtcDateTime + ServerAhead;
        return tables.GetTable<EventData>().First(row => row.EventType == EventType.OfflineEvent && row.StartTime < now && now < row.EndTime && row.EventTagType == EventTagType.Undefined).EventName;
    }

    /// <summary>
    /// The server and the home scene must be set up before StartGame, which uses both.
    /// </summary>
    private void Start(Action<MetaDataState, CampaignDataState, DataLayer>? change)
    {
        ReplaceServer(Options with
        {
            PrepareAccount = (record, campaign, tables) =>
            {
                // Advancing comes first, so that a test's own change is made on the finished
                // account and is not overwritten.
                Veteran.Advance(record, campaign, 20, tables);
                change?.Invoke(record, campaign, tables);
            },
        });
        Scenes.Register(HomeScene.Path, () => HomeScene.Build(Screens.Select(screen => screen())));
        StartGame();
        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Main && Player.Sees("DoctorButton"));
        Player.Wait(0.5f);
    }

    /// <summary>
    /// The two screen names are only waited for. The cards come from EventScreen and
    /// EventItemScreen, so this serves events and not challenges.
    /// </summary>
    private ChallengesEventMissionItem OpenFirstMission(string hubButton, ScreenName list, ScreenName missions, string? title = null)
    {
        Player.Click(hubButton);
        Player.WaitUntil(() => Manager.CurrentScreen == list);
        // A visible timer panel is also shown by an event already over, hence the check for a
        // running timer below.
        var live = EventScreen.Instance!.Cards.First(card => card.TimerPanel.Active && (title is null || card.TitleText.Text == title));
        Assert.NotNull(live.UpdateTimer);
        Player.Click(live.NavigateButton.Node);
        Player.WaitUntil(() => Manager.CurrentScreen == missions && EventItemScreen.Instance!.allMissionsItem.Count > 0);
        return EventItemScreen.Instance!.allMissionsItem[0];
    }

    private void Play(ChallengesEventMissionItem card, bool won)
    {
        Player.Click(card.PlayButton.Node);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignSquadSelector);
        Player.WaitUntil(() => Player.CanClick("CampaignSquadSelectorReadyButton"));
        Player.Click("CampaignSquadSelectorReadyButton");
        Player.WaitUntil(() => StageManager.Instance() is { Stage: not null } battle && battle.Stage.TotalElapsedTime > 1);

        var stage = StageManager.Instance()!;
        // Makes sure that the battle is fought for this card's mission and not for one chosen
        // earlier.
        Assert.Equal(card.ExternalMission, stage.StageOptions!.GetIMissionObject());
        if (won)
        {
            // Forces the win: all systems are first marked as collapsed by the stage, then the
            // check for deaths takes note of it, and only then is the stage ended.
            foreach (var turn in stage.Stage!.StageTurnManager.AllSystemTurns)
                turn.CollapsedBy = stage.Stage;
            stage.Stage.StageTurnManager.CheckIfSomeoneDie();
            stage.StageOver();
        }
        else
        {
            ((IBattleSettings)stage).QuitAsLost();
        }

        // Victory has Continue alone; defeat offers Upgrade before it.
        var button = won ? "Button0" : "Button1";
        Player.WaitUntil(() => Player.CanClick(button));
        Player.Click(button);
    }
}
