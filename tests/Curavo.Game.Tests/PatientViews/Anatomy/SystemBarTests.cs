/*
 * Checks that the health bars over the body systems follow the battle's model. Most tests show the
 * panel with ShowBars, change the model through Hurt or Turn, and run BattleStep, after which the
 * bar holds the new values. Others call the bar itself, with SetEnable, BuffAdded or SetStealth,
 * and read the outcome without a battle step. The model counts kill and cure as fractions while
 * the bar counts in hundredths, so a kill of 0.35 reads as 65 health. Tests that look at the map
 * start with ShowBarsOnMap, which joins the map to the panel before the bars appear.
 */
namespace Curavo.Game.Tests.PatientViews.Anatomy;

public sealed class SystemBarTests : PatientFixture
{
    [Fact]
    public void Bars_follow_the_models_health_and_the_health_shown_never_goes_below_nothing()
    {
        ShowBars();
        // Health is what the kill leaves, 100 - 35 = 65; the cure of 0.2 moves the opponent's
        // progress to 20 and takes nothing from the health.
        Hurt(Circulatory, kill: 0.35f, cure: 0.2f);
        // A kill past the whole would leave 100 - 140 = -40, so both the number and the progress
        // have to stop at 0.
        Hurt(Respiratory, kill: 1.4f);

        BattleStep();

        var bar = Bar(Circulatory);
        Assert.Equal(65, bar.UserProgress.CurrentValue, 3);
        Assert.Equal(20, bar.OpponentProgress.CurrentValue, 3);
        Assert.Equal(65, bar.HealthPoints);
        Assert.Equal(0, Bar(Respiratory).HealthPoints);
        Assert.Equal(0, Bar(Respiratory).UserProgress.CurrentValue);
    }

    [Fact]
    public void Only_systems_in_play_get_a_bar_over_their_group()
    {
        ShowBars();

        Assert.Equal([Circulatory, Respiratory, Nervous], Panel.AllSystemBar.Select(bar => bar.Name));
        Assert.Null(Panel.GetSystemBarBySystemName(SystemName.Digestive));
        // Distinct folds equal widths into one, so the single expected value also proves that the
        // three bars are equally wide.
        var groups = Panel.AllSystemBar.Select(bar => bar.Node.Width).Distinct();
        Assert.Equal([BattleLayout.Group(0, 3).Width], groups);
    }

    [Theory]
    [InlineData(100, 100, false, 0)]
    [InlineData(200, 100, false, 0)]
    [InlineData(100, 200, true, 0.5f)]
    public void The_smaller_pool_cuts_the_opponents_bar_and_only_the_players_cut_is_capped(
        float user, float opponent, bool opponentCut, float stub)
    {
        // The totals are set before the bars are shown and no battle step follows, so the cut has
        // to be made while showing them.
        Stage.GetAnatomyManager().TotalHealth = user;
        Stage.GetOpponentAnatomyManager().TotalHealth = opponent;

        ShowBars();

        var bar = Bar(Circulatory);
        Assert.False(bar.ProgressBarInvalidUser.Node.Active);
        Assert.Equal(opponentCut, bar.ProgressBarInvalidOpponent.Node.Active);
        // The fill is compared just in the row where the opponent's pool is the larger; in the
        // other rows this sets 0 against 0.
        Assert.Equal(stub, opponentCut ? bar.ProgressBarInvalidOpponent.Fill : 0, 3);
    }

    [Fact]
    public void A_disabled_bar_ignores_clicks_and_is_greyed_until_enabled_again()
    {
        ShowBars();
        var bar = Bar(Respiratory);
        var clicked = new List<Node>();
        Panel.OnClick += clicked.Add;
        // The look before disabling is noted image by image, so that enabling can be held to
        // restoring it and not merely to removing the grey.
        var kept = bar.ImageToGrayscale.ConvertAll(image => (image.Image.Color, image.Image.Greyscale));

        bar.SetEnable(false);
        // Clicked is called directly, past the button and its canvas group, so the bar itself has
        // to refuse while disabled. The later click goes through the button's node instead.
        bar.Clicked();
        Assert.Empty(clicked);
        Assert.False(bar.HexCanvasGroup.Interactable);
        // An image greys in one of two ways: through its greyscale flag if it uses one, otherwise
        // by a tint whose red is 0.5.
        Assert.All(bar.ImageToGrayscale, image =>
            Assert.True(image.UsesGreyscale ? image.Image.Greyscale : image.Image.Color.R == 0.5f));

        bar.SetEnable(true);
        Player.Click(bar.Button.Node);
        Assert.Equal([bar.Node], clicked);
        Assert.Equal(kept, bar.ImageToGrayscale.ConvertAll(image => (image.Image.Color, image.Image.Greyscale)));
    }

    [Fact]
    public void A_weak_system_pulses_once_faster_as_it_weakens_and_stops_when_it_recovers()
    {
        ShowBars();
        var bar = Bar(Circulatory);
        // A kill of 0.51 is 0.01 past the half, which is 0.02 of the half that remains, hence the
        // strength given to PulseInterval below.
        Hurt(Circulatory, kill: 0.51f);
        BattleStep();
        Assert.True(bar.IsCollapsedStarted);
        Assert.True(bar.CriticalBadge.Active);
        var pulse = bar.OverColorTween;
        Assert.Equal(SystemBar.PulseInterval(0.02f), pulse!.Duration, 3);

        // A second step with nothing changed must keep the same tween; a new one at each step
        // would start the pulse over before it could finish.
        BattleStep();
        Assert.Same(pulse, bar.OverColorTween);

        Hurt(Circulatory, kill: 0.9f);
        BattleStep();
        // The first pulse lasts 3.92 seconds, so after 4 it has run out and the next has taken the
        // shorter time. A kill of 0.9 gives strength (0.9 - 0.5) / 0.5 = 0.8, which means one
        // second.
        Player.Wait(4);
        Assert.Equal(1, bar.OverColorTween!.Duration, 3);

        // Exactly half is not weak: 0.51 started the pulse and 0.5 ends it.
        Hurt(Circulatory, kill: 0.5f);
        BattleStep();
        Assert.False(bar.IsCollapsedStarted);
        Assert.False(bar.OverColor.Node.Active);
        Assert.False(bar.CriticalBadge.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_weak_system_pulses_in_the_colour_of_the_side_about_to_take_it(bool kill)
    {
        ShowBars();
        var bar = Bar(Circulatory);
        Hurt(Circulatory, kill: kill ? 0.6f : 0, cure: kill ? 0 : 0.6f);
        BattleStep();

        Assert.Equal(kill ? StageMode.Kill : StageMode.Cure, bar.CollapseSide);
        // Both colours are compared with their alpha set to 0, so the moment the pulse has reached
        // does not matter.
        Assert.Equal((kill ? bar.CollapseKillColor : bar.CollapseCureColor).WithAlpha(0), bar.OverColor.Color.WithAlpha(0));
    }

    /// <summary>
    /// The health shown is 100 less the kill, whatever the cure. With kill 0.3 and cure 0.7 the bar
    /// pulses for the cure, but 70 health is not low, so the badge stays hidden; with 0.7 on both
    /// sides the 30 left brings it out.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, 40, true)]
    [InlineData(0, 0.6f, 100, false)]
    [InlineData(0.3f, 0.7f, 70, false)]
    [InlineData(0.7f, 0.7f, 30, true)]
    public void Critical_and_a_red_badge_show_only_while_the_health_the_badge_counts_is_low(float kill, float cure, int hp, bool critical)
    {
        ShowBars();
        var bar = Bar(Circulatory);
        Hurt(Circulatory, kill, cure);
        BattleStep();

        // The pulse warns of either side's coming collapse; the badge and its word speak of the health it shows.
        Assert.True(bar.IsCollapsedStarted);
        Assert.Equal((hp, critical, critical), (bar.HealthPoints, bar.CriticalBadge.Active, bar.HpFace.Color == Palette.Alert));
    }

    /// <summary>
    /// The rows fit 4 - 4 × strength, held at one second or more: 0.2 gives 3.2, while 0.8 would
    /// give 0.8 and is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 3.2f)]
    [InlineData(0.8f, 1)]
    [InlineData(0, 4)]
    public void The_pulse_repeats_every_four_seconds_at_depth_fifty_and_every_second_from_a_quarter_of_that(float strength, float seconds) =>
        Assert.Equal(seconds, SystemBar.PulseInterval(strength), 3);

    [Fact]
    public void A_collapse_marks_the_bar_and_freezes_its_values_until_the_system_reopens()
    {
        ShowBars();
        var bar = Bar(Nervous);
        Hurt(Nervous, kill: 0.8f);
        BattleStep();
        // The side that caused the collapse is stored as its stage: Stage is the player's, which
        // makes IsUserCollapsed true, and Stage.Opponent the other's.
        Turn(Nervous).CollapsedBy = Stage;

        BattleStep();
        Assert.True(bar.IsCollapsed && bar.IsUserCollapsed);
        // The collapse replaces the warnings: pulse and critical badge go although the health
        // still stands at 20.
        Assert.False(bar.IsCollapsedStarted);
        Assert.True(bar.Veil.Node.Active && bar.KillMark.Active);
        Assert.False(bar.CriticalBadge.Active);

        // A kill of 0.1 would read as 90 on an open system; the bar keeps the 20 it had when it
        // collapsed.
        Hurt(Nervous, kill: 0.1f);
        BattleStep();
        Assert.Equal(20, bar.UserProgress.CurrentValue, 3);
        Assert.True(bar.IsCollapsed);

        Turn(Nervous).CollapsedBy = null;
        BattleStep();
        Assert.False(bar.IsCollapsed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_weak_or_collapsed_system_lights_its_groups_rim_on_the_map_until_it_recovers(bool collapse)
    {
        var group = ShowBarsOnMap().Vitamap!.GetSystemByName(Nervous)!;
        Assert.False(group.Border!.IsRunning || group.GlowBack!.IsRunning);

        // The kill is the same in both rows, so the second adds a collapse to a system that is
        // already weak.
        Hurt(Nervous, kill: 0.6f);
        Turn(Nervous).CollapsedBy = collapse ? Stage : null;
        BattleStep();
        Assert.True(group.Border.IsRunning && group.GlowBack!.IsRunning);

        Hurt(Nervous, kill: 0.2f);
        Turn(Nervous).CollapsedBy = null;
        BattleStep();
        // The rim is given two steps after the recovery to go out, and is read after the second.
        BattleStep();
        Assert.False(group.Border.IsRunning || group.GlowBack.IsRunning);
    }

    [Fact]
    public void A_collapse_at_a_healthy_depth_loses_its_overlay_at_the_next_step()
    {
        ShowBars();
        var bar = Bar(Nervous);
        // No kill or cure comes before this collapse, so the system has no weakness of its own
        // that could keep the overlay lit once the first step has passed.
        Turn(Nervous).CollapsedBy = Stage.Opponent;

        BattleStep();
        Assert.True(bar.IsCollapsed);
        Assert.False(bar.IsUserCollapsed);
        BattleStep();

        Assert.False(bar.OverColor.Node.Active);
    }

    [Fact]
    public void An_opponents_taunt_holds_every_other_bar_and_its_end_releases_one_hold()
    {
        ShowBars();
        var taunting = Bar(Circulatory);

        // Each taunt by the opponent adds the taunting system's name to the other bars' lists, so
        // two taunts leave it there twice. The player's own taunt adds nothing, and the taunting
        // bar never holds itself.
        taunting.BuffAdded(RealTimeSystemEffectType.Taunt, isUser: false);
        taunting.BuffAdded(RealTimeSystemEffectType.Taunt, isUser: false);
        taunting.BuffAdded(RealTimeSystemEffectType.Taunt, isUser: true);
        Assert.Equal([Circulatory, Circulatory], Bar(Respiratory).IsTauntedOnOtherSystem);
        Assert.Empty(taunting.IsTauntedOnOtherSystem);

        // The last argument lists the effects still on the system. One taunt remains, and the
        // removal takes a single entry from each list, not all entries of that name.
        taunting.BuffRemoved(RealTimeSystemEffectType.Taunt, isUser: false, [RealTimeSystemEffectType.Taunt]);
        Assert.Equal([Circulatory], Bar(Nervous).IsTauntedOnOtherSystem);
    }

    [Theory]
    [InlineData(RealTimeSystemEffectType.Stealth)]
    [InlineData(RealTimeSystemEffectType.Freeze)]
    public void Of_two_stealths_or_frosts_on_a_system_the_mark_ends_with_the_last(RealTimeSystemEffectType type)
    {
        ShowBars();
        var bar = Bar(Respiratory);
        bool Marked() => type == RealTimeSystemEffectType.Stealth ? bar.IsStealth : bar.IsFrozen;

        bar.BuffAdded(type, isUser: false);
        bar.BuffAdded(type, isUser: false);
        // The list passed on removal still holds the same type, so the mark has to stay; on the
        // second removal just the unrelated OffenceUp is left and the mark goes.
        bar.BuffRemoved(type, isUser: false, [type, RealTimeSystemEffectType.OffenceUp]);
        Assert.True(Marked());

        bar.BuffRemoved(type, isUser: false, [RealTimeSystemEffectType.OffenceUp]);
        Assert.False(Marked());
    }

    [Theory]
    [InlineData(RealTimeSystemEffectType.Taunt, AbilityAnimationType.Taunt)]
    [InlineData(RealTimeSystemEffectType.Stealth, AbilityAnimationType.Smoke)]
    public void The_marker_over_a_bar_stops_when_its_taunt_or_stealth_ends(RealTimeSystemEffectType type, AbilityAnimationType marker)
    {
        ShowBars();
        Screen.AddChild(new Node("Pools")).Add(new ZKPoolingSystem());
        var effects = Screen.AddChild(EffectManager.Create().Node).Require<EffectManager>();
        var bar = Bar(Respiratory);
        bar.BuffAdded(type, isUser: false);
        var shown = effects.ShowAnimation(marker, bar.Node, true);
        // The marker is still running after its own ActiveTime has passed, so the stop seen below
        // comes from the removal and not from the animation running out.
        Player.Wait(shown.ActiveTime + 1);
        Assert.False(shown.IsStopped);

        bar.BuffRemoved(type, isUser: false, []);

        Assert.True(shown.IsStopped);
    }

    [Fact]
    public void A_frozen_system_frosts_its_own_node_on_the_map()
    {
        ShowBarsOnMap();
        var bar = Bar(Respiratory);
        // The bar's node on the map is matched by the system's name, so frost on the wrong system
        // would show up here.
        Assert.Equal(Respiratory.ToString(), bar.VitamapSystemNode!.Name);
        Assert.False(bar.VitamapSystemNode.Freeze!.Node.Active);

        bar.BuffAdded(RealTimeSystemEffectType.Freeze, isUser: false);
        Assert.True(bar.VitamapSystemNode.Freeze.Node.Active);

        bar.BuffRemoved(RealTimeSystemEffectType.Freeze, isUser: false, []);
        Assert.False(bar.VitamapSystemNode.Freeze.Node.Active);
    }

    [Fact]
    public void A_stealth_dims_the_bar_and_counts_as_the_players_only_when_the_player_placed_it()
    {
        ShowBars();
        var bar = Bar(Respiratory);
        bar.SetStealth(true, false);
        // The dimming is not immediate; the alpha is read after 0.3 seconds, when it has reached
        // its end value.
        Player.Wait(0.3f);
        Assert.Equal(0.5f, bar.HexCanvasGroup.Alpha, 3);
        Assert.All(bar.StealthImages, image => Assert.True(image.Node.Active));

        // SetStealth changes the look alone. Whose stealth it is comes from the buffs on the
        // system's turn, and with none there the player is not credited.
        bar.UpdateSystemAvailability();
        Assert.False(bar.IsStealthByUser);
        Turn(Respiratory).AddBuff(Stage, RealTimeSystemEffectType.Stealth, 2);
        bar.UpdateSystemAvailability();
        Assert.True(bar.IsStealthByUser);

        // The player's buff is cleared first, so that the opponent's is the one stealth left to
        // decide the answer.
        Turn(Respiratory).ActiveBuffs.Clear();
        Turn(Respiratory).AddBuff(Stage.Opponent, RealTimeSystemEffectType.Stealth, 2);
        bar.UpdateSystemAvailability();
        Assert.False(bar.IsStealthByUser);

        bar.SetStealth(false, false);
        Player.Wait(0.3f);
        Assert.Equal(1, bar.HexCanvasGroup.Alpha, 3);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(500, 0.5f)]
    public void The_turn_meter_shows_the_system_turns_progress_and_full_before_it_starts(int current, float fill)
    {
        ShowBars();
        // A turn that has not begun, with Current at 0, shows a full meter and not an empty one;
        // 500 at speed 100 shows half.
        var turn = Turn(Circulatory);
        (turn.Speed, turn.Current) = (100, current);

        BattleStep();
        Player.Wait(0.3f);

        Assert.Equal(fill, Bar(Circulatory).TurnMeterBar.Fill, 3);
    }

    /// <summary>The bars over a map of the same battle, so that each finds its system's group and node.</summary>
    private HealthConditionPanel ShowBarsOnMap()
    {
        var map = HealthConditionPanel.Create();
        Screen.AddChild(map.Node);
        // Order matters: the map has its stage before Init, and the panel has the map before
        // ShowBars, so the bars can find their groups as they appear.
        map.Stage = Stage;
        map.Init();
        Panel.HealthConditionPanel = map;
        ShowBars();
        return map;
    }
}
