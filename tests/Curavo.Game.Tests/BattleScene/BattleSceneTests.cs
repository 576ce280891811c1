/*
 * Plays the battle through its running scene and checks the stage model, the manager and the HUD
 * against one another. A test calls Open first, because the fixture's Stage throws while no battle
 * is under way, then drives the battle with clicks and keys or with direct calls on the manager.
 * Host.Run and Player.Wait pass host time, while the battle's own time also follows Time.Scale, so
 * expected times are ranges scaled by the speed. Where the moment depends on the battle,
 * Player.WaitUntil polls for it. UnloadScene followed by Open starts a new battle on the same
 * manager and HUD, which is how the tests look for leftovers.
 */
using System.Runtime.CompilerServices;
using Curavo.Game.App.SceneFlow.SideBySide;
using Curavo.Game.App.Settings;

namespace Curavo.Game.Tests.BattleScene;

/// <summary>
/// xUnit builds a new instance for each case, so each one gets a freshly seeded host and scene. The
/// fixture's Dispose asserts that the host gathered no errors, so a case can still fail after its
/// last line has passed.
/// </summary>
public sealed class BattleSceneTests : BattleSceneFixture
{
    // The minimised window stands for a phone's background, where a game runs nothing.
    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void A_minimised_window_holds_the_battle_and_a_restored_one_goes_on_at_its_speed(float speed)
    {
        Open();
        Time.Scale = speed;
        Host.Run(1);
        // Both values are compared exactly after the hold, so even a single tick while minimised
        // fails the test.
        var (days, elapsed) = (Stage.TimeInDays, Stage.TotalElapsedTime);

        GameWindow.Minimise();
        // Without the hold this stretch would add about 15.5 to the battle's time at speed 1 and
        // about 46.5 at speed 3.
        Host.Run(15.5f);
        Assert.Equal((days, elapsed), (Stage.TimeInDays, Stage.TotalElapsedTime));

        GameWindow.Restore();
        Host.Run(2);
        Assert.Equal(speed, Time.Scale);
        // Two seconds must add twice the speed, so 1.6 to 2.2 at speed 1 and 5.6 to 6.2 at speed
        // 3. The upper bound also shows that the time spent minimised is not caught up afterwards.
        Assert.InRange(Stage.TotalElapsedTime - elapsed, (2 * speed) - 0.4f, (2 * speed) + 0.2f);
    }

    [Fact]
    public void Without_a_record_the_scene_builds_the_sandbox_ticks_it_on_game_time_and_counts_the_days()
    {
        Open();

        // The manager is reachable by two ways, as the static instance and as the stage's
        // presenter, and both must lead to the one in this scene.
        Assert.Same(Manager, StageManager.Instance());
        Assert.Same(Manager, Stage.Presenter);
        Assert.Equal([SystemName.Circulatory, SystemName.Nervous, SystemName.Respiratory], Stage.GetAnatomyManager().AvailableSystems);
        // The sequences are compared in order, so the squad must stand in the order in which the
        // setup lists it.
        Assert.Equal(StageSetup.SandboxSquad, Stage.Squad.Members.Select(member => member.Doctor.DoctorId));
        Assert.Equal((StageMode.Kill, StageId.CureStageTest, GenderType.Female), (Manager.StageOptions!.StageMode, Manager.StageOptions.StageId, Manager.StageOptions.Gender));
        var start = Stage.TotalElapsedTime;
        Host.Run(3);
        Assert.InRange(Stage.TotalElapsedTime - start, 2.6f, 3.2f);

        Time.Scale = 2;
        start = Stage.TotalElapsedTime;
        Host.Run(3);
        // Three seconds at double speed should add about 6, and the slack is the same as at speed
        // 1, so a speed that is ignored (about 3) cannot pass.
        Assert.InRange(Stage.TotalElapsedTime - start, 5.6f, 6.2f);
        Assert.Equal($"DAYS: {Stage.TimeInDays}", Manager.StageHud!.DaysPanel!.DaysText.Text);
    }

    [Fact]
    public void The_battle_shows_its_floating_texts_and_buffs_with_copies_from_its_own_pools()
    {
        Open();
        Host.Run(0.5f);
        // The pool that code reaches through the static instance must be this scene's own, or the
        // copies would come from somewhere else and the subset checks below would fail.
        Assert.Same(Scene.ZKPoolingSystem, ZKPoolingSystem.Instance);
        // Both sets are taken before the turns are played and include inactive nodes, so they hold
        // the copies that are resting in the pools as well as those in use.
        var texts = Scene.Node.GetAllInChildren<InfoPanel>(includeInactive: true).ToHashSet();
        var pooledBuffs = Scene.Node.GetAllInChildren<AbilityBuffUI>(includeInactive: true).ToHashSet();
        // Single also demands that the info panel has exactly one pool, whose amount is then the
        // full number of copies in the scene.
        Assert.Equal(InfoPanel.Pool.Single().Amount, texts.Count);

        Manager.SetFastForward(3, playSound: false);
        Manager.SetAutoMode(true);
        HashSet<InfoPanel> shown = [];
        HashSet<AbilityBuffUI> buffs = [];
        // The condition doubles as a sampler: each poll adds the copies active at that moment. A
        // look after the wait would miss those that have already gone back to their pool.
        Player.WaitUntil(() =>
        {
            shown.UnionWith(Scene.Node.GetAllInChildren<InfoPanel>());
            buffs.UnionWith(Scene.Node.GetAllInChildren<AbilityBuffUI>());
            // Turns of both sides count towards the six. Auto mode is on, so the player's doctors
            // can take theirs without a click from the test.
            return Stage.Squad.Members.Sum(member => member.TurnCount) + Stage.Opponent.Squad.Members.Sum(member => member.TurnCount) >= 6;
        });

        // Copies come back when they are done, so a dozen texts and ten buffs serve six turns.
        Assert.NotEmpty(shown);
        Assert.NotEmpty(buffs);
        // The first argument is the superset: whatever was seen in play must have been there from
        // the start. A copy made during the turns would be missing from it and fail the test.
        Assert.Subset(texts, shown);
        Assert.Subset(pooledBuffs, buffs);
    }

    [Fact]
    public void The_computer_plays_its_doctors_one_turn_at_a_time_and_always_lets_go_of_its_side()
    {
        Open();
        Manager.SetFastForward(3, playSound: false);
        var opponents = Stage.Opponent.Squad.Members;
        var finished = 0;
        // Counts the manager's own turn events, to be held against the turn counts that the
        // doctors keep.
        Manager.OnTurnFinish += () => finished++;
        var banner = Manager.StageHud!.TurnPanel!;

        Player.WaitUntil(() => banner.Node.Active);
        Assert.Contains(banner.Text.Text, opponents.Select(member => member.Doctor.DisplayName));
        Assert.Equal(TurnPanelDirection.Right, banner.CurrentDirection);
        Player.WaitUntil(() => opponents.Sum(member => member.TurnCount) >= 2);
        // The second turn may be counted while the computer still holds its side, so letting go is
        // waited for separately. If the lock stayed on, this wait would run out.
        Player.WaitUntil(() => !Manager.IsOpponentInAbilityTurn);

        // At least two rather than exactly two, since the battle runs on during the waits and a
        // further turn may finish.
        Assert.True(finished >= 2);
        // Auto mode is off here and the test clicks nothing, so a turn on the player's side would
        // mean that the computer had played it.
        Assert.Equal(0, Stage.Squad.Members.Sum(member => member.TurnCount));
    }

    // The banner naming the doctor in turn slid across the middle row of the map and covered its diseases; then, beside
    // the map, it ran into the acting doctor's figure and over the name above that doctor's abilities.
    [Fact]
    public void The_turn_banner_stands_clear_of_the_map_the_plaques_the_scanner_and_both_doctors_with_their_names()
    {
        Open();
        Manager.SetFastForward(3, playSound: false);
        var hud = Manager.StageHud!;
        var banner = hud.TurnPanel!;
        Player.WaitUntil(() => banner.Node.Active);
        // The banner slides in, so its rectangle is read after a pause; read at once, it would be
        // measured on its way and not where it stops.
        Player.Wait(0.5f);
        var opponentsTurn = banner.Node.CanvasRect;
        // The player's side is shown by calling the banner directly with a long name, so the test
        // need not wait for a turn of the player. The truncation check at the end reads this same
        // text.
        banner.Animate("STACEY TWO-SCOOPS", TurnPanelDirection.Left);
        Player.Wait(0.6f);
        var playersTurn = banner.Node.CanvasRect;

        // The scanner's place comes from the layout as a frame box and is converted by InCanvas. A
        // box at X 960, Y 540, 100 wide and 100 high becomes x from 0 to 100 and y from -100 to 0.
        var around = new List<(string What, Area Place)>
        {
            ("the map", Manager.HealthConditionPanel!.Node.CanvasRect),
            ("the disease's plaque", hud.SelectedDiseasePanel!.Node.CanvasRect),
            ("the heart monitor", hud.Electrocardiogram!.Node.CanvasRect),
            ("the scanner", InCanvas(BattleLayout.Patient)),
        };
        foreach (var side in hud.CardsPanel!.CharacterSelectedPanel)
        {
            around.Add(($"the {side.ContainerId} doctor", side.Node.Find("Model")!.CanvasRect));
            around.Add(($"the {side.ContainerId} doctor's name", side.CharacterName!.Node.CanvasRect));
        }

        // Canvas x is zero in the middle of the frame, so the sign of the centre tells the side:
        // the opponent's banner belongs right of it and the player's left.
        Assert.True(opponentsTurn.Center.X > 0 && playersTurn.Center.X < 0, $"{opponentsTurn} and {playersTurn} stop on the wrong sides");
        foreach (var place in (Area[])[opponentsTurn, playersTurn])
        {
            Assert.All(around, part => Assert.False(place.Overlaps(part.Place), $"{place} lies over {part.What} at {part.Place}"));
        }

        Assert.False(banner.Text.IsTruncated, "the longest name is cut on the banner");
    }

    // A box of the 1920 x 1080 frame, measured from its top left, in canvas units from the middle with y upwards.
    private static Area InCanvas(BattleBox box) =>
        new(new Vector2(box.X - (Space.FrameWidth / 2), (Space.FrameHeight / 2) - box.Y - box.Height),
            new Vector2(box.X + box.Width - (Space.FrameWidth / 2), (Space.FrameHeight / 2) - box.Y));

    [Fact]
    public void The_speed_button_cycles_one_two_three_and_the_pause_holds_game_time_until_it_ends()
    {
        Open();
        var hud = Manager.StageHud!;

        List<(float, string?)> speeds = [];
        for (var click = 0; click < 3; click++)
        {
            // The battle opens at speed 1, so three clicks must read 2, 3 and 1. The scale and the
            // caption are taken together after each click to show that they change as one.
            Player.Click("Speed");
            speeds.Add((Time.Scale, hud.FastForwardButton!.ButtonText?.Text));
        }

        Assert.Equal([(2f, Texts.Get("Stage.Menu.SpeedX2")), (3f, Texts.Get("Stage.Menu.SpeedX3")), (1f, Texts.Get("Stage.Menu.SpeedX1"))], speeds);
        Player.Click("Pause");
        Assert.Equal(0, Time.Scale);
        Assert.True(hud.PausePanel!.Node.Active);
        // Despite its name this holds the elapsed battle time, which is compared exactly after the
        // pause.
        var days = Stage.TotalElapsedTime;
        // A click during the pause must not start time again, yet it is remembered. The cycle was
        // back at 1, so this click chooses 2, and 2 is the scale once the pause ends.
        Player.Click("Speed");
        Host.Run(2);
        Assert.Equal((0f, days), (Time.Scale, Stage.TotalElapsedTime));

        Player.Click("PausePanel");
        Assert.Equal(2, Time.Scale);
        Assert.False(hud.PausePanel.Node.Active);
    }

    // Pressed as a hand does, with no wait for a double click's time to pass: held a moment or long, and again soon.
    [Theory]
    [InlineData(0.05f, 0.3f)]
    [InlineData(0.05f, 1f)]
    [InlineData(0.6f, 0.2f)]
    [InlineData(0, 0.1f)]
    public void Each_press_on_pause_pauses_or_goes_on_however_long_it_is_held_and_however_soon_it_comes(float held, float apart)
    {
        Open();
        var point = Manager.StageHud!.PauseButton!.Node.CanvasRect.Center;
        var seen = new List<bool>();
        for (var press = 0; press < 4; press++)
        {
            Player.MoveTo(point);
            // The press and the release are posted separately, so that the time between them can
            // be set by the case; a plain Click would leave no say over it.
            Input.PostPointerDown();
            Player.Wait(held);
            Player.Release();
            // Read straight after the release and before the gap, so the press must take effect by
            // then and not after a double click's delay.
            seen.Add(Time.Scale == 0);
            Player.Wait(apart);
        }

        // The battle starts unpaused, so four presses must alternate. Two quick presses merged
        // into one would show up as a repeated value.
        Assert.Equal([true, false, true, false], seen);
    }

    // Points in canvas units from the window's middle: the notice itself, the empty wall to the right and above the
    // patient, the floor beside the patient, the sides of a window wider than the battle's frame. "escape" is the
    // phone's back key.
    [Theory]
    [InlineData("notice", 0f, 100f, 1920)]
    [InlineData("wall", 540f, 165f, 1920)]
    [InlineData("upper wall", 240f, 315f, 1920)]
    [InlineData("floor", 500f, -200f, 1920)]
    [InlineData("left side", -1200f, 0f, 2560)]
    [InlineData("right side", 1200f, 300f, 2560)]
    [InlineData("escape", 0f, 0f, 1920)]
    public void The_pause_lets_the_battle_go_on_at_a_click_anywhere_or_at_the_back_key(string where, float x, float y, int width)
    {
        // Set before the scene opens, so the battle is laid out for this width. A frame 1920 wide
        // ends at 960 on either side and a window 2560 wide at 1280, so the points at -1200 and
        // 1200 lie beside the frame.
        GameWindow.PixelSize = new Vector2(width, 1080);
        Open();
        var hud = Manager.StageHud!;
        Player.Click("Pause");
        Assert.Equal(0, Time.Scale);

        if (where == "escape")
        {
            Player.Press(Key.Escape);
        }
        else
        {
            Player.ClickAt(new Vector2(x, y));
        }

        // Looked up for the failure message alone, to name what lies at the point.
        var under = HitTest.At(new Vector2(x, y))?.Path;
        Player.Wait(0.1f);
        Assert.True(Time.Scale == 1 && !hud.PausePanel!.Node.Active, $"The battle stays paused after a click on {under}.");
    }

    // A doctor's choice pauses behind the map, where its nodes stay in reach; the map's empty ground and the wall
    // beside it still let the battle go on, as the notice says.
    [Theory]
    [InlineData("map ground", 390f, 90f)]
    [InlineData("wall", 540f, 165f)]
    [InlineData("floor", 500f, -200f)]
    public void Paused_by_a_doctors_choice_the_battle_goes_on_at_a_click_on_empty_ground(string where, float x, float y)
    {
        Open();
        var hud = Manager.StageHud!;
        // Calls the handler that a doctor's choice would reach, instead of playing up to such a
        // choice. The next line makes sure that it really paused, or the click below would prove
        // nothing.
        Manager.HealthConditionPanel!.OnHealthConditionPanelOpen();
        Assert.True(Time.Scale == 0 && hud.PausePanel!.Node.Active);

        // Read before the click, while the battle is still paused, because the click may change
        // what lies at the point.
        var under = HitTest.At(new Vector2(x, y))?.Path;
        Player.ClickAt(new Vector2(x, y));
        Player.Wait(0.1f);
        Assert.True(Time.Scale == 1 && !hud.PausePanel.Node.Active, $"The battle stays paused after a click on the {where}, on {under}.");
    }

    [Fact]
    public void Paused_by_its_button_the_battle_goes_on_at_a_click_on_a_disease_and_buys_nothing()
    {
        Open();
        var hud = Manager.StageHud!;
        Player.Click("Pause");
        // The node must be active in the tree, so that the click falls on a disease the player can
        // see.
        var node = Manager.HealthConditionPanel!.Node.GetAllInChildren<HealthConditionNodeBase2D>().First(each => each.Node.IsActiveInTree);
        var points = Stage.Squad.TotalReseachPoints;

        Player.ClickAt(node.Node.CanvasRect.Center);
        Assert.Equal(1, Time.Scale);
        Assert.False(hud.PausePanel!.Node.Active);
        // Unchanged points show that the click ended the pause without also buying the disease
        // beneath it.
        Assert.Equal(points, Stage.Squad.TotalReseachPoints);

        // The controls stay above the overlay: the pause button still pauses, and ends the pause.
        Player.Click("Pause");
        Assert.Equal(0, Time.Scale);
        Player.Click("Pause");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_popup_pauses_the_battle_and_its_closing_leaves_game_time_still_while_the_hud_pause_is_on()
    {
        Open();
        var popup = new Message { StyleName = MessageStyles.Simple, Title = "Hold on", AllButtons = ["OK"] };
        MessageManager.Instance.AddMessage(popup);
        // Two pauses are kept apart here. The popup stops the manager's clock and with it
        // Stage.IsRunning, while the HUD pause sets Time.Scale to 0.
        Player.WaitUntil(() => Manager.Clock.IsPaused);
        Assert.False(Stage.IsRunning);
        Manager.SetPause(true);

        MessageManager.Instance.CloseMessage(popup);
        Player.WaitUntil(() => !Manager.Clock.IsPaused);
        // The popup's hold is gone, so the stage counts as running again, but with a scale of 0
        // its time stands still until the HUD pause ends too. Code that asks whether the battle
        // moves has to consider both.
        Assert.True(Stage.IsRunning);
        Assert.Equal(0, Time.Scale);

        Manager.SetPause(false);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Both_sides_collapsing_in_one_step_end_the_battle_once_as_the_first_report_says()
    {
        Open();
        // The sandbox has three systems in play. The player is given the first two and the
        // opponent the third; the skeletal system added below gives the opponent a second, so both
        // sides stand at two collapses when the check runs.
        var turns = Stage.StageTurnManager.AllSystemTurns;
        turns[0].CollapsedBy = turns[1].CollapsedBy = Stage;
        turns[2].CollapsedBy = Stage.Opponent;
        Stage.AddAvailableSystem(Stage.GetAnatomyManager().AvailableSystems.Append(SystemName.Skeletal));
        Stage.StageTurnManager.AddSystemTurn(new SystemTurn(Stage, SystemName.Skeletal, 0, 0) { CollapsedBy = Stage.Opponent });
        var shown = 0;
        Manager.OnEndStagePanelShown += () => shown++;

        Stage.StageTurnManager.CheckIfSomeoneDie();
        // A second report with the opposite result follows the first. UserWon must read true again
        // afterwards and the end panel must have been shown once, so the first verdict stands.
        Manager.UserWon = false;
        Manager.StageOver();
        Host.Run(3);

        Assert.True(Manager.StageIsOver);
        Assert.True(Manager.UserWon);
        Assert.False(Stage.IsRunning);
        Assert.Equal(1, shown);
        Assert.Equal(Texts.Get("Stage.EndPanel.Victory.Title").ToUpperInvariant(), Manager.EndMessage?.Title);

        // Quick, but the opponent collapsed a system: two stars of three.
        var medals = Manager.EndMessage!.MessageContent!.Require<EndStagePanel>().AllMedals;
        // A star counts as lit when its on image is active and its off image is not, so a medal
        // showing both would not pass as lit.
        Assert.Equal([true, true, false], medals.Select(medal => medal.StarOn.Node.Active && !medal.StarOff.Node.Active));
        // Resuming after the end must not set a decided battle running again.
        Manager.ResumeStage();
        Assert.False(Stage.IsRunning);
    }

    [Fact]
    public void A_restart_and_a_second_visit_play_a_new_battle_like_the_first_with_no_lock_switch_or_settings_hold_left_over()
    {
        Open();
        var first = Stage;
        // These three are set by hand as the state that a battle might leave behind: the player's
        // turn lock, auto mode and the HUD pause.
        Manager.IsInAbilityTurn = true;
        Manager.SetAutoMode(true);
        Manager.SetPause(true);

        // The restart closes the settings popup without its close button, which would leave the battle held.
        var settings = SettingsPanel.Start();
        settings.ShowSettingsPanel(isFromHomescreen: false);
        ((IBattleSettings)Manager).Restart();
        // The old stage may still be in place and running at first, so the wait asks for a running
        // stage that is a different object.
        Player.WaitUntil(() => Manager.Stage is { IsRunning: true } stage && stage != first);
        var second = Stage;
        Host.Run(2);

        Assert.False(Manager.IsInAbilityTurn || Manager.IsOpponentInAbilityTurn || Manager.IsAutoMode || Manager.IsHudPaused);
        Assert.False(Manager.StageHud!.PausePanel!.Node.Active || settings.IsAnyOptionOpen);
        // Two seconds must yield more than 1.5 of battle time, which a left-over pause or hold
        // would prevent.
        Assert.True(second.TotalElapsedTime > 1.5f);
        // The given-up stage must have let go of the manager, or it could go on reporting to the
        // HUD of the new battle.
        Assert.Null(first.Presenter);

        Scene.UnloadScene();
        // Asks the manager directly, because the fixture's Stage property throws when there is no
        // battle.
        Assert.Null(Manager.Stage);
        Open();
        Host.Run(2);
        Assert.NotSame(second, Stage);
        Assert.True(Stage.TotalElapsedTime > 1.5f);
        Assert.Equal(1, Time.Scale);
    }

    // The pick dims the buy panel, which has nothing to offer meanwhile: its instruction and its cancel button take that
    // place, clear of the scanner and the map, whatever the pick.
    [Theory]
    [InlineData(StageAbilityInputType.Disease)]
    [InlineData(StageAbilityInputType.Squad)]
    [InlineData(StageAbilityInputType.System)]
    [InlineData(StageAbilityInputType.SelectOwnedDisease)]
    public void A_pick_says_what_to_pick_over_the_buy_panel_clear_of_the_scanner_and_the_map(StageAbilityInputType pick)
    {
        Open();
        var picker = Manager.StageHud!.UserInputPanel!;
        var member = Stage.Squad.Members[0];
        // The kind of pick is passed in and need not suit the ability; the first ability merely
        // gives the picker something to work for.
        picker.CreateUserInputPanel(member.Doctor.Abilities[0].CreateStageAbility(Stage, member), pick, isAutoExecute: false, isOnlyVisual: false);
        Player.Wait(0.2f);

        // Exactly one shown label may sit under the Instruction node, so a second instruction left
        // visible fails here as well as a missing one.
        var said = Assert.Single(picker.Node.GetAllInChildren<Label>(), label => TestPlayer.IsShown(label.Node) && label.Node.Parent?.Name == "Instruction");
        var scanner = Player.Find("AnatomyManager").CanvasRect;
        // The groups of the map are taken one by one instead of the whole panel, so the picker's
        // parts may lie in gaps between them but not over any group.
        var map = Manager.HealthConditionPanel!.Node.GetAllInChildren<HealthConditionSystemBase>().Select(group => group.Node.CanvasRect).ToList();
        var buyPanel = Manager.StageHud.BuyPanel!.Node.CanvasRect;
        foreach (var part in (Node[])[said.Node.Parent!, picker.CancelButton.Node])
        {
            // The margin of one canvas unit forgives rounding at the buy panel's edge.
            Assert.True(buyPanel.Expanded(1).Contains(part.CanvasRect), $"{part.Name} lies at {part.CanvasRect}, off the buy panel at {buyPanel}.");
            Assert.False(part.CanvasRect.Overlaps(scanner), $"{part.Name} at {part.CanvasRect} covers the scanner at {scanner}.");
            Assert.DoesNotContain(map, group => group.Overlaps(part.CanvasRect));
        }

        Assert.False(said.Node.Parent!.CanvasRect.Overlaps(picker.CancelButton.Node.CanvasRect));
        Assert.False(said.IsOverflowing || said.IsTruncated);
    }

    [Theory]
    [MemberData(nameof(Translations.Languages), MemberType = typeof(Translations))]
    public void Every_instruction_of_a_pick_fits_its_strip_in_every_language(string language) => Translations.In(language, () =>
    {
        Open();
        var picker = Manager.StageHud!.UserInputPanel!;
        var member = Stage.Squad.Members[0];
        // One pick is enough to bring up the strip. Each instruction is then written into its
        // label directly, without playing a pick of that kind.
        picker.CreateUserInputPanel(member.Doctor.Abilities[0].CreateStageAbility(Stage, member), StageAbilityInputType.Disease, isAutoExecute: false, isOnlyVisual: false);
        string[] keys =
        [
            "Stage.InfoText.SelectAvailableDisease", "Stage.InfoText.SelectOpponentOwnedDisease", "Stage.InfoText.SelectOwnedDisease",
            "Stage.InfoText.SelectOpponentDiseaseWithDamage", "Stage.InfoText.SelectDiseaseWithLock", "Stage.InfoText.SelectAlly",
            "Stage.InfoText.SelectEnemy", "Stage.InfoText.SelectSystem", "Stage.InfoText.NoSelection",
        ];
        foreach (var key in keys)
        {
            picker.DiseaseText.Text = Texts.Get(key);
            // The new text is given time to be laid out before its overflow is read.
            Player.Wait(0.1f);
            Assert.False(picker.DiseaseText.IsOverflowing || picker.DiseaseText.IsTruncated, $"\"{picker.DiseaseText.Text}\" does not fit its strip.");
        }
    });

    [Fact]
    public void A_battle_left_in_mid_pick_leaves_nothing_of_its_map_held_after_the_next_battle()
    {
        Open();
        var picker = Manager.StageHud!.UserInputPanel!;
        var member = Stage.Squad.Members[0];
        picker.CreateUserInputPanel(member.Doctor.Abilities[0].CreateStageAbility(Stage, member), StageAbilityInputType.Disease, isAutoExecute: false, isOnlyVisual: false);
        // From here on the test holds the nodes weakly, so whether they survive depends on what
        // the scene keeps.
        var offered = WeaklyHeld(picker.AllDiseases);

        // The scene is only hidden between battles, so what its picker kept outlived the next battle too.
        Scene.UnloadScene();
        Open();
        Scene.UnloadScene();
        Host.Step();
        // Objects with finalizers outlive the first collection, so the finalizers are awaited and
        // a second collection takes what they released.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(picker.IsShow);
        Assert.Empty(picker.AllChoices);
        Assert.DoesNotContain(offered, node => node.IsAlive);
    }

    [Fact]
    public void A_pick_open_when_its_battle_is_given_up_ends_silently_and_the_next_battles_first_pick_works()
    {
        Open();
        var picker = Manager.StageHud!.UserInputPanel!;
        var heard = new List<string>();
        picker.OnUserInput += () => heard.Add("input");
        picker.OnUserCancel += () => heard.Add("cancel");
        var member = Stage.Squad.Members[0];
        var gone = member.Doctor.Abilities[0].CreateStageAbility(Stage, member);
        var inputIndex = gone.CurrentInputIndex;
        // Auto-execute is on, so if hiding the scene were taken for an input, the ability would
        // move on and its input index would show it.
        picker.CreateUserInputPanel(gone, StageAbilityInputType.Disease, isAutoExecute: true, isOnlyVisual: false);
        // The node is kept beyond the unloading to check that its pick marker is taken off.
        var goneChoice = picker.AllChoices[0].Node;

        Scene.UnloadScene();

        Assert.Empty(heard);
        Assert.Equal(inputIndex, gone.CurrentInputIndex);
        Assert.False(picker.IsShow || picker.Node.Active);
        Assert.Null(goneChoice.Find("PickMarker"));

        Open();
        // Opening again builds a new stage with its own squad, so the member is fetched anew; the
        // old one belongs to the battle given up.
        member = Stage.Squad.Members[0];
        var next = member.Doctor.Abilities[0].CreateStageAbility(Stage, member);
        picker.CreateUserInputPanel(next, StageAbilityInputType.Disease, isAutoExecute: false, isOnlyVisual: false);
        Player.Wait(0.2f);

        // The candidates are compared in order with those of the new stage, so a node left from
        // the earlier battle would break the match.
        Assert.Equal(PickerCandidates.Diseases(Stage, StageAbilityInputType.Disease), picker.AllDiseases.Select(node => node.HealthCondition));
        Assert.True(picker.DiseaseText.Node.IsActiveInTree && picker.CancelButton.Node.IsActiveInTree);
        var chosen = picker.AllDiseases[0];
        Player.Click(picker.AllChoices[0].Node);

        // The handlers were attached before the first battle and the picker is the same object, so
        // the list covers both battles: one input from this click and nothing from the abandoned
        // pick.
        Assert.Equal(["input"], heard);
        Assert.All(next.Actions, action => Assert.Same(chosen.HealthCondition, action.SelectedDisease));
        // The choice must reach the actions of the new ability and leave the abandoned one without
        // a disease.
        Assert.All(gone.Actions, action => Assert.Null(action.SelectedDisease));
        Assert.False(picker.IsShow);
    }

    [Fact]
    public void Beside_copies_of_the_battle_scene_each_copys_parts_reach_their_own_controller()
    {
        // Before any copy exists, a node of the fixture's scene leads to the fixture's manager.
        // The last check repeats the question with copies present and expects null.
        Assert.Same(Manager, StageManager.Instance(Manager.StagePanel!.Node));
        Scenes.Active.Add(new Node("Harness")).Add(new SimultaneousSceneManager { ScenePath = "Scenes/Battle" });
        Host.Step();

        foreach (var copy in SimultaneousSceneManager.AllScenes)
        {
            var root = copy.Scene.Roots[0];
            var controller = root.Require<StageManager>();
            Assert.Same(controller, copy.SceneBase);
            // The lookup goes by the node passed in, so it is tried from two different places in
            // each copy, the stage panel and the tutorial.
            Assert.Same(controller, StageManager.Instance(controller.StagePanel!.Node));
            Assert.Same(controller, StageManager.Instance(root.GetInChildren<TutorialManager>()!.Node));
        }

        // The fixture's own scene is no copy, so nothing there names a controller any more.
        Assert.Null(StageManager.Instance(Manager.StagePanel.Node));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_heart_monitor_names_the_patient_in_capitals_follows_the_system_bars_and_flatlines_when_the_patient_dies(
        bool userWon, bool death)
    {
        Open();
        var monitor = Manager.StageHud!.Electrocardiogram!;
        var opponent = Stage.GetOpponentAnatomyManager();
        var systems = opponent.GetSystemsInfoList(SystemName.Skin).Select(system => system.Name).ToList();
        // The bars are chosen by the names of the opponent's counted systems, so the sum below
        // covers the same systems as the average on the monitor.
        var bars = Manager.StageHud.AnatomyPanel!.Node.GetAllInChildren<SystemBar>().Where(bar => systems.Contains(bar.Name)).ToList();

        Assert.Equal(Texts.Get("DefaultPatientName").ToUpperInvariant(), monitor.PatientName.Text);
        Assert.Equal("100%", monitor.OverallHealth.Text);

        // One system collapsed, another at a quarter: the plaque reads what the bars read, rounded up.
        var hit = new AnatomyPoints();
        // Twice the full health is taken away, so the value must stop at zero for the average to
        // come out right.
        hit.AddValueBySystem(systems[0], -opponent.TotalHealth * 2);
        if (systems.Count > 1)
            hit.AddValueBySystem(systems[1], -opponent.TotalHealth * 3 / 4);
        opponent.HitAnatomy(hit, forceUpdate: false);
        Host.Run(1);

        var left = bars.Sum(bar => (double)bar.HealthPoints) / (opponent.TotalHealth * systems.Count);
        var expected = (int)Math.Ceiling(left * 100);
        // A second reckoning without the bars, so that both cannot be wrong together. With three
        // systems, 0, 0.25 and 1 remain, which makes 1.25 of 3 or 41.7 percent, shown as 42.
        Assert.Equal(systems.Count == 1 ? 0 : (int)Math.Ceiling((systems.Count - 1.75) * 100 / systems.Count), expected);
        Assert.Equal(($"{expected}%", expected), (monitor.OverallHealth.Text, monitor.CurrentHealth));
        Assert.True(monitor.ElectrocardiogramAnimation.Speed > 1);

        // The player plays Kill here: their win is the patient's death.
        Manager.UserWon = userWon;
        Manager.StageOver();
        Assert.Equal(death, monitor.IsDeath);
    }

    [Fact]
    public void The_next_battle_starts_with_no_disease_on_the_plaque_by_the_scanner()
    {
        Open();
        // The plaque is kept from before the scene is hidden, since the next battle uses the same
        // HUD and would show the old disease on it.
        var plaque = Manager.StageHud!.SelectedDiseasePanel!;
        plaque.SetSelectedDisease(Stage.HealthConditionDictionary.Conditions.OfType<Disease>().First());
        Assert.True(TestPlayer.IsShown(plaque.Node));

        Scene.UnloadScene();
        Open();

        Assert.False(TestPlayer.IsShown(plaque.Node));
        Assert.Null(plaque.Disease);
    }

    // The deciding tick moves the clock on after the decision; near a day's end that used to show the next day.
    [Fact]
    public void The_days_read_out_stops_at_the_day_the_battle_was_decided()
    {
        Open();
        int? decidedOn = null;
        // Notes the day at the moment of the verdict, before the clock moves on within that tick.
        Stage.StageTurnManager.OnGameOver += _ => decidedOn = Stage.TimeInDays;
        Stage.AddTimerBasedObject(new DecidingLate(Stage));

        Player.WaitUntil(() => decidedOn is not null);
        Host.Run(2);

        // Guards the test itself: had the day not changed since the verdict, the next check would
        // pass without showing that the read-out was held.
        Assert.NotEqual(decidedOn, Stage.TimeInDays);
        Assert.Equal((decidedOn, $"DAYS: {decidedOn}"), (Manager.DecidedOnDay, Manager.StageHud!.DaysPanel!.DaysText.Text));
    }

    [Theory]
    [InlineData(0f, true, false, false, false)]
    [InlineData(1f, false, true, false, false)]
    [InlineData(2f, false, true, true, false)]
    [InlineData(3f, false, true, true, true)]
    [InlineData(0.5f, true, false, false, false)]
    public void The_days_panel_shows_the_pause_or_as_many_speed_marks_as_the_speed(
        float scale, bool paused, bool x1, bool x2, bool x3)
    {
        Open();
        var days = Manager.StageHud!.DaysPanel!;

        // The scale is set directly and the panel follows within one step, whoever changed it. A
        // scale of 0.5 shows the pause like 0 does, since no speed mark is due below 1.
        Time.Scale = scale;
        Host.Step();

        Assert.Equal((paused, x1, x2, x3), (days.PauseIcon.Active, days.SpeedX1Icon.Active, days.SpeedX2Icon.Active, days.SpeedX3Icon.Active));
    }

    [Fact]
    public void The_emergency_room_shows_its_notice_once_and_switches_the_ward_in_and_out_of_emergency()
    {
        Open();
        var room = Stage.GoToEmergencyRoomEvent!;
        var events = Manager.StageEventManager!;
        var tickers = new List<Message>();
        MessageManager.Instance.OnTickerOpen += (_, message) => tickers.Add(message);

        room.IsInEmergencyRoom = true;
        events.HandleGameEvents(room);
        // The same event is handled twice on purpose; its notice may still open just once.
        events.HandleGameEvents(room);
        Host.Run(1);
        Assert.True(Manager.IsInEmergency && Manager.Node.Require<StageEmergencyRoom>().IsInEmergency);
        Assert.Single(tickers, message => message.Title == room.Title);

        // Clearing the flag is enough to end the emergency in both places at once, with no further
        // event handling and no step of the host.
        room.IsInEmergencyRoom = false;
        Assert.False(Manager.IsInEmergency || Manager.Node.Require<StageEmergencyRoom>().IsInEmergency);
    }

    [Fact]
    public void A_progress_ticker_fills_by_the_stage_clock_and_closes_when_its_time_is_up()
    {
        Open();
        var now = Manager.Clock.Time;
        var ticker = new MessageProgress { StyleName = MessageStyles.ProgressTicker, Title = "Recovery", StartAt = now - 5, EndAt = now + 5 };
        MessageManager.Instance.AddMessage(ticker);
        Player.WaitUntil(() => ticker.MessagePanel is not null);
        var bar = ticker.MessagePanel!.Node.GetInChildren<ZKProgressBar>()!;
        // Waiting for the panel has moved the clock on, so the span is set again around the
        // present moment. Five of ten seconds have then passed, which is the 50 expected on the
        // bar.
        ticker.StartAt = Manager.Clock.Time - 5;
        ticker.EndAt = Manager.Clock.Time + 5;

        Manager.UpdateTickerProgress();
        Host.Run(0.3f);
        Assert.Equal(50, bar.CurrentValue, 0.5f);

        // An end equal to the present counts as time up. The ticker leaves the list some steps
        // later, hence the wait.
        ticker.EndAt = Manager.Clock.Time;
        Manager.UpdateTickerProgress();
        Player.WaitUntil(() => !MessageManager.Instance.CurrentMessages.Contains(ticker));
    }

    [Fact]
    public void The_first_system_chosen_after_a_muscle_change_shows_the_muscles_once_and_only_that_once()
    {
        Open();
        var panel = Manager.StagePanel!;
        var fat = Manager.AnatomyManager!.BodyAnimation!.BodyFat!;
        var muscle = fat.MuscleMorphObject!;
        var systems = Stage.StageAnatomyManager.AvailableSystems;
        muscle.Enabled = false;
        // The state after a muscle change is set up by hand: the muscles are hidden and the flag
        // asks for one refresh at the next choice.
        fat.ForceMuscleRefreshOnSelected = true;

        // A system other than the current one is chosen, so that the call is a real change of
        // selection.
        panel.SetSelectedSystemByName(systems.First(system => system != Manager.AnatomyManager.CurrentOverSystem));
        Assert.True(muscle.Enabled);
        Assert.False(fat.ForceMuscleRefreshOnSelected);
        Host.Run(0.2f);
        // The choice shows the muscles at once and uses up the flag; they are hidden again within
        // 0.2 seconds. The second choice finds the flag down and leaves them hidden.
        Assert.False(muscle.Enabled);

        panel.SetSelectedSystemByName(systems.First(system => system != Manager.AnatomyManager.CurrentOverSystem));
        Assert.False(muscle.Enabled);
    }

    [Fact]
    public void A_symptom_shared_with_an_earlier_outbreak_raises_no_second_ticker_and_each_outbreak_sounds_once()
    {
        Open();
        Stage.StageMode = StageMode.Cure;
        var held = Stage.ConditionManager.HealthConditions;
        // Takes two diseases that the battle does not hold yet, since each has to arrive as a new
        // outbreak. Take limits the list to two, so the fallback is reached with none or one.
        var (first, second) = Stage.HealthConditionDictionary.Conditions.OfType<Disease>().Where(disease => !held.Contains(disease)).Take(2).ToList() switch
        {
            [var a, var b] => (a, b),
            _ => throw new InvalidOperationException("The battle offers fewer than two diseases."),
        };
        // The relevance is the id less 9000, so these are 1, 2 and 12. Their tickers show 10, 20
        // and 100: tenfold, with the last held at 100 instead of 120.
        var (cough, ache, fever) = (Made(9001), Made(9002), Made(9012));
        var shown = new List<(float Strength, bool Sounds)>();
        MessageManager.Instance.OnTickerOpen += (_, message) =>
        {
            if (message is SymptomMessage symptom)
            {
                shown.Add((symptom.Strenght, symptom.MessageAppear is not null));
            }
        };

        Outbreak(first, cough, ache);
        Outbreak(second, ache, fever);
        Player.WaitUntil(() => shown.Count == 3);
        // Waiting until the symptom tickers are gone gives a wrongly repeated one time to open and
        // be counted before the list is compared.
        Player.WaitUntil(() => !MessageManager.Instance.CurrentMessages.OfType<SymptomMessage>().Any());

        // The first outbreak sounds with its cough and stays silent for the ache. The second skips
        // the shared ache and sounds with its fever.
        Assert.Equal([(10f, true), (20f, false), (100f, true)], shown);

        // Each symptom's relevance tells it apart on its ticker's bar.
        static SymptomData Made(int id) => new() { Id = id, Name = "Test" + id };

        void Outbreak(Disease disease, params SymptomData[] symptoms)
        {
            // The disease's own symptoms are replaced, so the tickers come from the made ones
            // alone.
            disease.Symptoms.Clear();
            disease.Symptoms.AddRange(symptoms.Select(data => new Symptom(data, SymptomSeverity.Mild, false, disease) { BaseRevelancy = data.Id - 9000 }));
            Stage.ConditionManager.AddCondition(disease, showMessage: true, initCondition: false);
            Stage.ConditionManager.CommitConditions();
        }
    }

    [Theory]
    [InlineData("{0} coughs politely.", true)]
    [InlineData("Nobody coughs.", false)]
    public void Event_texts_get_the_patients_name_where_they_ask_for_it(string text, bool named)
    {
        Open();

        var shown = Manager.StageEventManager!.FormatVictimName(text);

        // A text without the placeholder must come back unchanged, so the name is not added where
        // it was not asked for.
        Assert.Equal(named ? text.Replace("{0}", Stage.VictimName, StringComparison.Ordinal) : text, shown);
    }

    [Fact]
    public void Leaving_from_the_settings_loses_the_battle_and_the_defeats_upgrade_button_goes_home_to_the_doctors()
    {
        Open();
        var battle = (IBattleSettings)Manager;
        // Opening the battle registers the manager with the settings panel, which reaches it
        // through the interface used below.
        Assert.Same(battle, SettingsPanel.Battle);

        battle.QuitAsLost();
        Host.Run(3);

        Assert.True(battle.IsOver);
        Assert.False(Manager.UserWon);
        Assert.Equal(Texts.Get("Stage.EndPanel.Defeat.Title"), Manager.EndMessage?.Title);
        Assert.Equal(
            [Texts.Get("Homescreen.Meta.Upgrade").ToUpperInvariant(), Texts.Get("Stage.EndPanel.Continue").ToUpperInvariant()],
            Manager.EndMessage!.AllButtons);
        Assert.Equal(
            [ButtonKind.Gold, ButtonKind.Cure],
            Manager.EndMessage.AllButtonsObject.Select(button => button.Node.GetInChildren<ButtonLook>(includeInactive: true)?.Kind));

        // Buttons are named by their place in the list, so this is the first, the upgrade.
        Player.Click("Button0");
        Player.WaitUntil(() => Manager.StageOptions!.ComeFromStage);
        // The stage options carry the way out: they name the screen to open and mark the stage as
        // finished.
        Assert.Equal((ScreenName.Vazavuv, true), (Manager.StageOptions!.GotoScreen, Manager.StageOptions.FinishStage));
    }

    [Fact]
    public void A_turn_that_the_card_controller_ends_itself_completes_the_doctor_and_lets_go_of_the_players_side()
    {
        Open();
        var member = Stage.Squad.Members[0];
        var turns = member.TurnCount;

        Manager.IsInAbilityTurn = true;
        // No ability is passed, yet the member's turn must be completed and counted. The lock is
        // released some steps later, so it is waited for.
        Manager.StageAbility_OnStageAbilityCompleted(null, member);
        Player.WaitUntil(() => !Manager.IsInAbilityTurn);
        Assert.Equal(turns + 1, member.TurnCount);

        Manager.IsInAbilityTurn = true;
        // With no member there is no turn to complete, and the lock must be off as soon as the
        // call returns.
        Manager.StageAbility_OnStageAbilityCompleted(null, null);
        Assert.False(Manager.IsInAbilityTurn);
    }

    [Fact]
    public void The_makers_shortcuts_wear_the_immune_system_down_to_seventy_infect_at_once_and_set_off_the_risky_night_later()
    {
        Open();

        // No map has the immune system in play, so this battle's body is given one.
        var anatomy = Manager.AnatomyManager!;
        anatomy.Body = anatomy.Node.AddChild(new Node("Body", new Node("Immune").With(new SystemBase(SystemName.Immune))));
        anatomy.Init();
        anatomy.AvailableSystems.Add(SystemName.Immune);
        var immune = anatomy.GetSystemInfoByName(SystemName.Immune)!;
        var night = new UnprotectedSexRoulette("Roulette", Stage);
        Stage.GameEventsManager.AddGameEventToCollection(night);

        Manager.TestAnatomyPoint();
        Manager.FakeSexRoulette();
        // The first loss comes with the call itself, before any time has passed; the rest follows
        // on game time.
        Assert.Equal(98, immune.Hp);
        Host.Run(1);
        Assert.InRange(immune.Hp, 88, 92);

        // Both wait on game time, so a pause holds them.
        Manager.SetPause(true);
        Host.Run(10);
        Assert.InRange(immune.Hp, 88, 92);
        Assert.False(night.Executed);
        Manager.SetPause(false);
        // One second has counted so far, as the ten under pause do not. After these four the wear
        // has ended at exactly 70 while the night is still to come; it follows within the next
        // 3.5, and the health stays at 70.
        Host.Run(4);
        Assert.Equal(70, immune.Hp);
        Assert.False(night.Executed);
        Host.Run(3.5f);
        Assert.True(night.Executed);
        Assert.Equal(70, immune.Hp);

        Manager.InjectTestStd();
        // Checked with no step in between, so the infection must take hold within the call.
        Assert.Contains(Stage.ConditionManager.HealthConditions, condition => condition.Name == StageManager.TestStd);
    }
    // Out of line, so that no local of the test keeps the nodes alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WeaklyHeld(List<HealthConditionNodeBase2D> nodes)
    {
        // An empty list would let the later check for living nodes pass without testing anything.
        Assert.NotEmpty(nodes);
        return nodes.ConvertAll(node => new WeakReference(node));
    }

    // Collapses two systems for the player within the last tick of a day, as a deciding blow does.
    private sealed class DecidingLate(Stage stage) : IStageTimerBased
    {
        public void Tick(float elapsedTime)
        {
            // Waits until time 2, then for the tick that will cross a whole day. With ticks of
            // 0.05 a time of 2.97 qualifies, as 0.97 is more than 0.95, and the clock then moves
            // on to 3.02. The last condition keeps it from deciding twice.
            if (stage.TotalElapsedTime > 2 && stage.TotalElapsedTime % 1 > 1 - elapsedTime && !stage.StageTurnManager.IsGameOver)
            {
                foreach (var turn in stage.StageTurnManager.AllSystemTurns.Take(2))
                    turn.CollapsedBy = stage;
                // The check runs inside the tick, so the verdict falls on the old day.
                stage.StageTurnManager.CheckIfSomeoneDie();
            }
        }

        /// <summary>
        /// Nothing to keep, because Tick reads the stage's own elapsed time.
        /// </summary>
        public void SetStartTime(float startTime)
        {
        }
    }
}
