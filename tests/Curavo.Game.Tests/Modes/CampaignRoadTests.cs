/*
 * Plays the campaign road in a running game, from the home hub over the campaign list and the map
 * to the squad screen, a battle and back, and checks what the screens show on the way. Each test
 * starts its game with StartAt, directly or through OpenSquadScreen, and hands over the screens
 * its path needs. From there it mostly clicks as a player would and waits for a condition before
 * the next step, because a screen is not ready at the moment of the click. DialogDriver replaces
 * the tutorial driver where a test has to decide when a dialog ends.
 */
using System.Globalization;
using Curavo.Game.App;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Campaign;
using Curavo.Game.Modes.Squads;
using Curavo.Game.Tests.Home;

namespace Curavo.Game.Tests.Modes;

public sealed class CampaignRoadTests : HomeFixture
{
    [Fact]
    public void The_chart_behind_the_map_fills_the_window_wherever_the_map_is_scrolled()
    {
        StartAt(10, null, [CampaignListScreen.Create, CampaignScreen.Create]);
        var map = OpenFirstCampaign();
        Player.Host.Run(1);
        // The content's position when it is scrolled to its far end, negative for a map wider than
        // its window: a viewport of 1000 and a content of 3000 give -2000. The near end is 0.
        var end = map.MapViewport.Size.X - map.MapContent.Size.X;

        foreach (var x in new[] { 0, end / 2, end })
        {
            // A tween still running would move the content away from x again before the chart is
            // measured.
            map.MapContent.KillTweens();
            map.MapContent.AnchoredPosition = map.MapContent.AnchoredPosition with { X = x };
            // The chart's rectangle is read only after a step, so that the game has had its turn
            // with the new position.
            Player.Host.Step();
            var chart = map.Background.Node.CanvasRect;

            // The chart may reach beyond the window, but on neither side may it stop short of it.
            Assert.True(chart.Left <= GameWindow.CanvasArea.Left && chart.Right >= GameWindow.CanvasArea.Right, $"At {x} the chart spans {chart}.");
        }
    }

    // The first mission's systems showed half faded under the map's left edge: each mission's badge shows whole, clear
    // of the edges' fades, or not at all, wherever the map rests, and the first one shows where the map begins.
    [Fact]
    public void The_missions_badges_show_whole_clear_of_the_maps_edge_fades_or_not_at_all()
    {
        StartAt(10, null, [CampaignListScreen.Create, CampaignScreen.Create]);
        var map = OpenFirstCampaign();
        Player.Host.Run(1);
        var view = map.MapViewport.CanvasRect;
        // Only the left and right edges move in, by 120 each. Top and bottom stay those of the
        // viewport, so a badge cut off there fails as well.
        var clear = view with { Min = view.Min with { X = view.Left + 120 }, Max = view.Max with { X = view.Right - 120 } };
        var visible = map.MapViewport.Size.X;
        // One resting position for each mission, held between the far end and 0. With a viewport
        // of 1000 and a content of 3000, a mission at 900 gives 300 - 900 = -600, while one at 100
        // gives 200, which is cut to 0. Math.Clamp throws if the content is narrower than the
        // viewport, as the lower bound then exceeds 0.
        var rests = map.AllMissionListItem.Select(node => Math.Clamp(((visible - 400) * 0.5f) - node.Node.AnchoredPosition.X, visible - map.MapContent.Size.X, 0));

        // Missions near either end are cut to the same position, and Distinct keeps those from
        // being tried twice. The start of the map is tried in any case.
        foreach (var x in rests.Prepend(0).Distinct())
        {
            map.MapContent.KillTweens();
            map.MapContent.AnchoredPosition = map.MapContent.AnchoredPosition with { X = x };
            // Time has to pass here, not just one step, so that badges can finish changing their
            // alpha before they are judged.
            Player.Host.Run(1);
            // A badge fails when it is drawn at all, touches the viewport and does not lie wholly
            // in the clear part. Hidden badges and those scrolled out of view are left out.
            var faded = map.AllMissionListItem.Where(node => node.Node.IsActiveInTree && CanvasGroup.AlphaAt(node.MissionInfoItem.Node) > 0)
                .Select(node => node.MissionInfoItem.Node.CanvasRect).Where(badge => badge.Overlaps(view) && !clear.Contains(badge)).ToList();
            Assert.True(faded.Count == 0, $"At {x}: {string.Join(", ", faded)}.");
        }

        // The loop would also pass if no badge ever showed, so the first one must be fully opaque
        // at the start of the map.
        map.MapContent.KillTweens();
        map.MapContent.AnchoredPosition = map.MapContent.AnchoredPosition with { X = 0 };
        Player.Host.Run(1);
        Assert.Equal(1, CanvasGroup.AlphaAt(map.AllMissionListItem[0].MissionInfoItem.Node));
    }

    [Fact]
    public void A_mission_picked_on_the_map_and_a_squad_picked_by_clicks_start_its_battle_and_a_lost_battle_returns_to_the_map()
    {
        StartAt(10, null, [CampaignListScreen.Create, CampaignScreen.Create, CampaignSquadSelectorScreen.Create, ShopScreen.Create, VazavuvScreen.Create]);
        var map = OpenFirstCampaign();
        // Kept from here on, because the battle's mission, its energy cost and the saved squad are
        // all checked against it later.
        var mission = map.CurrentMission!;
        // The map opens with an available mission of the right chapter already chosen, which is
        // why Fight can be clicked straight away.
        Assert.Equal(map.Map!.ChapterToShow(), mission.MissionData.ChapterId);
        Assert.True(mission.IsAvailable);

        Player.Click("FightButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignSquadSelector);
        var screen = CampaignSquadSelectorScreen.Instance!;
        var squad = screen.PlayerSquad;
        // The screen can be current before its squad is filled, and the clicks below need a member
        // in the first slot.
        Player.WaitUntil(() => squad.CurrentVazavuvList.Count > 0);

        // One member out and the strongest candidate in, both by clicks.
        var leaving = squad.CurrentVazavuvList[0];
        Player.Click(squad.AllSquadMemberContainer[0].Node);
        Assert.DoesNotContain(leaving, squad.CurrentVazavuvList);
        // The id is read before the click, since the list of candidates changes once the doctor
        // joins. The new member must land in the slot that was just emptied.
        var joining = squad.AllVazavuvInList[0].doctor!.DoctorId;
        Player.Click(squad.AllVazavuvInList[0].Node);
        Assert.Equal(joining, squad.AllSquadMemberContainer[0].CurrentVazavuVtackInfo?.CardId);

        // The slots show doctors whole, as their figures stand: no bust of one while its figure is on its way.
        Assert.DoesNotContain(squad.AllSquadMemberContainer, slot => slot.Portrait.Node.Active);
        // An empty slot has no figure to load and counts as done; without the null check the wait
        // would depend on a full squad.
        Player.WaitUntil(() => squad.AllSquadMemberContainer.TrueForAll(slot => slot.CurrentVazavuVtackInfo is null || slot.isLoaded));
        Assert.DoesNotContain(squad.AllSquadMemberContainer, slot => slot.Portrait.Node.Active);
        // Empty slots drop out and the order of the slots stays. The battle and the saved squad
        // must both match this list, order included.
        var fielded = squad.AllSquadMemberContainer.Select(slot => slot.CurrentVazavuVtackInfo?.CardId).OfType<string>().ToList();

        // Read before the start, because the mission's energy cost must be gone once the battle
        // runs.
        var energy = Record.Consumables.GetConsumableAmount(MetaManager.Instance!.Energy);
        Player.WaitUntil(() => Player.CanClick("CampaignSquadSelectorReadyButton"));
        Player.Click("CampaignSquadSelectorReadyButton");
        // A stage can exist before its battle moves, so the test also waits until its clock has
        // passed 1.
        Player.WaitUntil(() => StageManager.Instance() is { Stage: not null } battle && battle.Stage.TotalElapsedTime > 1);

        var stage = StageManager.Instance()!;
        Assert.Equal(mission.MissionData, stage.StageOptions!.GetIMissionObject());
        Assert.Equal(fielded, stage.Stage!.Squad.Members.Select(member => member.Doctor.DoctorId));
        Assert.Equal(energy - mission.MissionData.EnergyCost, Record.Consumables.GetConsumableAmount(MetaManager.Instance!.Energy));
        // The squad changed by clicks must also have been saved, under the mission's campaign and
        // the default slot.
        Assert.Equal(fielded, Record.GetSquad(mission.Campaign, SquadState.DefaultSlot).Vazavuv);

        ((Curavo.Game.App.Settings.IBattleSettings)stage).QuitAsLost();
        // Quitting as lost leads to the result screen, whose second button leads back without an
        // upgrade.
        Player.WaitUntil(() => Player.CanClick("Button1"));
        Player.Click("Button1");
        // The map object opened before the battle must itself be visible again; a newly built one
        // would not satisfy this wait.
        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Campaign && map.IsVisible);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void The_map_reached_on_the_way_back_from_a_battle_pops_up_an_offer()
    {
        StartAt(10, null, [CampaignListScreen.Create, CampaignScreen.Create, CampaignSquadSelectorScreen.Create, ShopScreen.Create, VazavuvScreen.Create]);
        GameData.Current.RatePanel_ShowCount = 1;
        var options = GameManager.Instance!.StageOptions!;
        // Setting the flag by hand spares the test a battle. The map must show the offer and clear
        // the flag, or the next visit would count as a return from battle too.
        options.ComeFromStage = true;

        Player.Click("CampaignButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignList);
        Player.Click("Campaign1/Caption/Go");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Campaign);

        Player.WaitUntil(() => Player.Sees("ShopOfferPanelLarge"));
        Assert.False(options.ComeFromStage);
    }

    [Fact]
    public void An_emptied_squad_shows_no_power_and_cannot_start_and_a_full_one_takes_no_sixth_doctor()
    {
        // Two of these three ids name doctors, so the squad starts with two members in the first
        // two slots.
        var squad = OpenSquadScreen(["Vortex", "NoSuchDoctor", "DrSativa"]);

        // A saved id that names no doctor is left out.
        Assert.Equal(["Vortex", "DrSativa"], squad.CurrentVazavuvList);

        // A click on a filled slot takes its doctor out. The others do not move up, so the second
        // doctor is still found in the second slot after the first has been emptied.
        Player.Click(squad.AllSquadMemberContainer[0].Node);
        Player.Click(squad.AllSquadMemberContainer[1].Node);
        // Gives the screen time to bring the power text and the Ready button in line with the
        // empty squad.
        Player.Wait(0.2f);
        Assert.Empty(squad.CurrentVazavuvList);
        Assert.Equal((0f, "0"), (squad.CurrentSquadPower, squad.TeamPowerText.Text));
        Assert.False(CampaignSquadSelectorScreen.Instance!.ReadyButton.IsEnabled);

        // Each click takes the candidate at the top, who then leaves the list, so index 0 is a
        // different doctor every time.
        for (var added = 0; added < SquadSelector.MaxMembers; added++)
            Player.Click(squad.AllVazavuvInList[0].Node);
        Assert.Equal(SquadSelector.MaxMembers, squad.CurrentVazavuvList.Count);

        // Read before the click, so that the check still names the refused doctor even if the list
        // were to change.
        var sixth = squad.AllVazavuvInList[0].doctor!.DoctorId;
        Player.Click(squad.AllVazavuvInList[0].Node);

        Assert.Equal(SquadSelector.MaxMembers, squad.CurrentVazavuvList.Count);
        Assert.DoesNotContain(sixth, squad.CurrentVazavuvList);
        // The powers are added first and rounded once. Two doctors of 10.4 make 20.8 and show 21,
        // where rounding each one first would show 20.
        Assert.Equal(SquadPower.Text(squad.ShownDoctors().Sum(doctor => doctor.PassiveAttributes!.GetPower())), squad.TeamPowerText.Text);
        Player.Wait(0.2f);
        Assert.True(CampaignSquadSelectorScreen.Instance.ReadyButton.IsEnabled);
    }

    [Fact]
    public void Every_stat_row_of_the_squad_screen_lies_inside_its_panel()
    {
        StartAt(10, null, [CampaignListScreen.Create, CampaignScreen.Create, CampaignSquadSelectorScreen.Create, ShopScreen.Create, VazavuvScreen.Create]);
        Player.Click("CampaignButton");
        Player.Click("Campaign1/Caption/Go");
        Player.WaitUntil(() => CampaignScreen.Instance?.CurrentMission is not null);
        Player.Click("FightButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignSquadSelector);
        Player.Wait(0.5f);

        var squad = CampaignSquadSelectorScreen.Instance!.PlayerSquad;
        // Inside the panel's margin, clear of its rim.
        var panel = squad.StatsPanel.CanvasRect.Expanded(0.5f - Space.Medium);
        // Children of the container that carry no stat item are not rows and are left out.
        var rows = squad.StatsRows.Children.Where(row => row.Get<SquadSelectorStatItem>() is not null).ToList();
        // Assert.All passes on an empty list, so the count proves that the rows were found.
        Assert.Equal(9, rows.Count);
        // Expanded was given 0.5 less Space.Medium, which shrinks the panel by its margin but lets
        // a row lie half a unit over the line.
        Assert.All(rows, row => Assert.True(panel.Contains(row.CanvasRect), $"{row.Name} at {row.CanvasRect} leaves {panel}"));
    }

    [Fact]
    public void Only_the_open_campaigns_have_a_bright_go_and_a_locked_ones_go_still_answers_with_its_lock()
    {
        // Starts lower than the other tests here, so that some campaign is still locked.
        StartAt(2, null, [CampaignListScreen.Create, CampaignScreen.Create, CampaignSquadSelectorScreen.Create, ShopScreen.Create, VazavuvScreen.Create]);
        Player.Click("CampaignButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignList);
        var cards = ((CampaignListScreen)Manager.GetScreenByName(ScreenName.CampaignList)!).AllCampaigns;

        // Without a locked card the comparison below would say nothing about locked ones.
        Assert.True(cards.Exists(card => card.CampaignData!.IsLocked), $"{cards.Count} campaigns, none locked");
        Assert.All(cards, card => Assert.Equal(!card.CampaignData!.IsLocked, card.Button.IsEnabled));
        var locked = cards.First(card => card.CampaignData!.IsLocked);
        // The button is disabled, yet the click must find it. The wait then gives a wrongly opened
        // map time to appear before the screen is checked.
        Player.Click(locked.Button.Node);
        Player.Wait(0.5f);
        Assert.Equal(ScreenName.CampaignList, Manager.CurrentScreen);
    }

    [Fact]
    public void A_locked_chapter_tab_looks_disabled_yet_shows_its_missions_with_the_first_chosen_and_no_fight()
    {
        StartAt(10, null, [CampaignListScreen.Create, CampaignScreen.Create, CampaignSquadSelectorScreen.Create, ShopScreen.Create, VazavuvScreen.Create]);
        Player.Click("CampaignButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignList);
        Player.Click("Campaign1/Caption/Go");
        var map = CampaignScreen.Instance!;
        Player.WaitUntil(() => map.CurrentMission is not null);
        // The last chapter is taken as one that is still locked at this start, and the two asserts
        // confirm it before the test relies on it.
        var locked = map.allChapterListItem.Last();
        Assert.True(locked.LockIcon.Node.Active);
        Assert.False(locked.IsEnabled);

        Player.Click(locked.Node);

        var first = map.Map!.MissionsOf(locked.ChapterId)[0];
        Assert.Equal(first, map.CurrentMission);
        // Single also fails if no node or more than one is selected, so the old choice must have
        // been cleared.
        Assert.Equal(first, map.AllMissionListItem.Single(node => node.IsNodeSelected).Mission);
        // Looking at a locked chapter is allowed, but neither way of winning its missions may be
        // open.
        Assert.False(map.FightButton.IsEnabled);
        Assert.False(map.AutoWin.IsEnabled);
    }

    [Fact]
    public void A_members_info_button_lists_the_abilities_the_doctor_has_learned()
    {
        var squad = OpenSquadScreen(["Vortex"]);
        // Single also makes sure that the saved squad came through as exactly one doctor.
        var vortex = squad.ShownDoctors().Single();

        Player.Click(squad.AllSquadMemberContainer[0].InfoButton.Node);
        Player.WaitUntil(() => Player.Sees("SquadMemberAbilityInfoPopup"));

        var rows = Player.FindAll("SquadMemberAbilityInfoPopup").Single().GetAllInChildren<StackUICharacterAbilityButton>().ToList();
        // Two counts of zero would be equal as well, so at least one ability must be listed.
        Assert.NotEmpty(rows);
        // Abilities the doctor has but cannot use yet must not appear, so only the available ones
        // are counted.
        Assert.Equal(vortex.Abilities.Count(ability => ability.IsAvailable), rows.Count);
        Player.Click("SquadMemberAbilityInfoPopup/Close");
        Player.WaitUntil(() => !Player.Sees("SquadMemberAbilityInfoPopup"));
    }

    [Fact]
    public void Fight_with_a_mission_select_dialog_opens_the_squad_screen_only_after_the_dialog_has_ended()
    {
        StartAt(10, null, [CampaignListScreen.Create, CampaignScreen.Create, CampaignSquadSelectorScreen.Create, ShopScreen.Create, VazavuvScreen.Create]);
        var dialogs = new DialogDriver();
        // Must be in place before Fight is clicked, because the click asks the current driver for
        // the dialog.
        TutorialDriver.Current = dialogs;
        Player.Click("CampaignButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignList);
        Player.Click("Campaign1/Caption/Go");
        Player.WaitUntil(() => CampaignScreen.Instance?.CurrentMission is not null && Player.CanClick("FightButton"));

        Player.Click("FightButton");
        // The dialog stays open through this wait, so a squad screen that did not wait for its end
        // would have time to show up.
        Player.Wait(1);
        Assert.Equal((MissionDialogTrigger.MissionSelect, ScreenName.Campaign), (dialogs.Asked, Manager.CurrentScreen));

        dialogs.End();
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignSquadSelector);
        // Raises the finish event a second time. A listener left over from the first must not lead
        // away from the squad screen.
        dialogs.End();
        Assert.Equal(ScreenName.CampaignSquadSelector, Manager.CurrentScreen);
    }

    [Fact]
    public void The_comparison_shows_the_squads_power_and_health_as_its_own_panels_do_and_draws_a_bar_toward_whoever_leads()
    {
        var squad = OpenSquadScreen(["Vortex", "DrSativa", "StaceyTwoScoops"]);
        var screen = CampaignSquadSelectorScreen.Instance!;
        Player.Wait(0.3f);
        // Rows not shown are left out, as their texts and bars need not be up to date.
        var rows = screen.StatVSPanel.AllStats.Where(row => row.Node.IsActiveInTree).ToList();

        // Rows are found by their shown name. The comparison writes it in capitals, while the
        // squad's own stats panel keeps the table's spelling.
        var power = rows.Single(row => row.StatName.Text == Texts.Get("Meta.DoctorAttributes.Val11").ToUpperInvariant());
        Assert.Equal(
            (squad.TeamPowerText.Text, screen.OpponentSquadSelector.TeamPowerText.Text),
            (power.StatUserValue.Text, power.StatOpponentValue.Text));
        // The map's figure for the opponent must agree too, so one squad has one power on both
        // screens.
        Assert.Equal(CampaignScreen.Instance!.OpponentPower.Text, screen.OpponentSquadSelector.TeamPowerText.Text);

        // The stats panel read 10 270 beside a comparison of 10 274: it cut each doctor's health before adding them.
        var health = rows.Single(row => row.StatName.Text == Texts.Get("Meta.DoctorAttributes.Val1").ToUpperInvariant());
        var listed = squad.StatsRows.GetAllInChildren<SquadSelectorStatItem>().Single(row => row.StatName.Text == Texts.Get("Meta.DoctorAttributes.Val1"));
        Assert.Equal(health.StatUserValue.Text, listed.StatValue.Text);
        // The two texts could agree and both be wrong, so the number is also worked out from the
        // doctors themselves.
        Assert.Equal(Texts.Number(HealthRating.OfSquad(squad.ShownDoctors())), listed.StatValue.Text);

        // The fill grows from the middle: to the left while the player leads, to the right while the opponent does.
        foreach (var row in rows)
        {
            // 120 against 80 gives a lead of 1 and needs a negative width, 80 against 120 gives -1
            // and a positive one, and a tie needs a width of 0.
            var lead = Math.Sign(Number(row.StatUserValue) - Number(row.StatOpponentValue));
            Assert.True(-lead == Math.Sign(row.ProgressBar.ProgressBarCurrentWidth), $"{row.StatName.Text}: {row.StatUserValue.Text} against {row.StatOpponentValue.Text} fills {row.ProgressBar.ProgressBarCurrentWidth}");
        }
    }

    /// <summary>
    /// Reads a shown number back. AllowThousands accepts the culture's group separators, so 10,270
    /// becomes 10270 in English; a sign or any other text makes it throw.
    /// </summary>
    private static int Number(Label label) => int.Parse(label.Text, NumberStyles.AllowThousands, CultureInfo.CurrentCulture);

    /// <summary>
    /// Goes all the way to the first campaign's squad screen and returns the player's side of it.
    /// The saved ids go into the record before the game starts, under the campaign whose card is
    /// clicked below. The return comes as soon as the screen is current, so callers that read
    /// figures or texts may have to wait a little longer.
    /// </summary>
    private SquadSelector OpenSquadScreen(List<string> saved)
    {
        StartAt(10, (record, tables) => record.GetSquad("C1", SquadState.DefaultSlot).Vazavuv = saved, [CampaignListScreen.Create, CampaignScreen.Create, CampaignSquadSelectorScreen.Create, ShopScreen.Create, VazavuvScreen.Create]);
        Player.Click("CampaignButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignList);
        Player.Click("Campaign1/Caption/Go");
        // Fight works on the chosen mission, so a button that can be clicked is not enough without
        // one.
        Player.WaitUntil(() => CampaignScreen.Instance?.CurrentMission is not null && Player.CanClick("FightButton"));
        Player.Click("FightButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignSquadSelector);
        return CampaignSquadSelectorScreen.Instance!.PlayerSquad;
    }

    // A driver whose every mission has a dialog, which lasts until the test ends it.
    private sealed class DialogDriver : ITutorialDriver
    {
        /// <summary>
        /// Raised by End alone, so the game hears of a finish exactly when the test wants it.
        /// </summary>
        public event Action? OnTutorialFinish;

        /// <summary>
        /// Holds the latest trigger and stays null until a dialog is asked for, which shows that
        /// the click on Fight reached the driver.
        /// </summary>
        public MissionDialogTrigger? Asked { get; private set; }

        public bool IsInTutorial => false;

        public bool IsInDialog { get; private set; }

        public ITutorial? CurrentTutorial => null;

        /// <summary>
        /// Does nothing, so no tutorial can get in the way and only the dialog holds the game back.
        /// </summary>
        public void TutorialTrigger(TutorialTrigger trigger)
        {
        }

        /// <summary>
        /// Opens the dialog without raising an event, whatever loadingDone says; the caller has to
        /// wait for End.
        /// </summary>
        public void DialogTrigger(MissionDialogTrigger trigger, bool loadingDone = false) => (Asked, IsInDialog) = (trigger, true);

        public void End()
        {
            // Cleared before the event is raised, so that a listener asking IsInDialog already
            // finds the dialog over.
            IsInDialog = false;
            OnTutorialFinish?.Invoke();
        }
    }
}
