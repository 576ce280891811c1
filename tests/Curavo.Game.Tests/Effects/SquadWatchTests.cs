/*
 * Checks the two squad displays of a battle, the user's and the opponent's, against the state of
 * one shared stage. The constructor builds both displays and a small strip of tokens but does not
 * bind them; a test calls Init when it wants them to follow the battle. From there the usual path
 * is to change the squad, energy, turns or effects, step the host, and read the labels, icons and
 * layout. State set before Init tests the first drawing, and state set after it tests the updates.
 * Tests that look for rising captions add the pools and the effect overlay themselves.
 */
using System.Globalization;

namespace Curavo.Game.Tests.Effects;

public sealed class SquadWatchTests : ScreenFixture
{
    /// <summary>
    /// Grimsby's fraction shows that payouts are cut to whole points: 12.7 reads as "+12". Festerly
    /// keeps the default knowledge, which pays 10.
    /// </summary>
    private readonly Stage stage = new TestBattle
    {
        Player = [new TestDoctor { Name = "Grimsby", Knowledge = 12.7f }, new TestDoctor { Name = "Festerly" }],
    }.Start();

    private readonly Node mutedMark;
    /// <summary>
    /// A slot without a doctor, kept beside a filled one so that the mute test can tell them apart.
    /// </summary>
    private readonly CharacterUI emptySlot = CharacterUI.Create("Empty slot");
    private readonly RealtimeSquadEffectWatchUI user;
    private readonly RealtimeSquadEffectWatchUI opponent;

    /// <summary>
    /// The user's display sits inside the stack container that lists the tokens, as the mute test
    /// expects a mute to reach them; the opponent's stands directly on the screen. Both get the
    /// same stage, and isUser decides whose side they show. Init is left to the tests, because one
    /// of them needs a display that was never bound.
    /// </summary>
    public SquadWatchTests()
    {
        var container = new Node("User").With(new StackContainer { ContainerId = "User" }, out var stack);
        var token = CharacterUI.Create("Token");
        mutedMark = token.Mute!;
        stack.CurrentStackUI.AddRange([token, emptySlot]);
        emptySlot.UpdateState(CardState.Empty);
        container.WithChildren(token.Node, emptySlot.Node);
        user = RealtimeSquadEffectWatchUI.Create(isUser: true);
        opponent = RealtimeSquadEffectWatchUI.Create(isUser: false);
        (user.Stage, opponent.Stage) = (stage, stage);
        Screen.WithChildren(container.WithChildren(user.Node), opponent.Node);
    }

    private Squad Squad => stage.Squad;

    /// <summary>
    /// The mute and the collapse would change a bound display; after a step the labels must still
    /// hold what they were created with.
    /// </summary>
    [Fact]
    public void A_display_that_was_never_bound_shows_and_reacts_to_nothing()
    {
        Squad.AddEffect(stage.Opponent, 0, RealtimeSquadEffectType.Mute, 0);
        stage.Turn(SystemName.Circulatory).CollapsedBy = stage;
        Host.Step();
        Assert.False(user.MutePanel.Node.Active);
        Assert.Equal("0", user.Score.Text);
        Assert.Equal("", user.TeamPower.Text);
    }

    /// <summary>
    /// Only full hundreds count: 250 lights two pips, 199 one and 99 none. The first values are
    /// read right after Init, with no step between, so Init must draw the present state itself; the
    /// later ones must arrive through the binding.
    /// </summary>
    [Fact]
    public void Each_side_lights_a_pip_for_every_whole_hundred_of_its_own_energy()
    {
        stage.EnergyManager.Energy = 250;
        stage.Opponent.EnergyManager.Energy = 199;
        user.Init();
        opponent.Init();
        Assert.Equal([true, true, false], user.EnergyIcons.Take(3).Select(pip => pip.CurrentState));
        Assert.Equal([true, false, false], opponent.EnergyIcons.Take(3).Select(pip => pip.CurrentState));

        stage.EnergyManager.Energy = 300;
        stage.Opponent.EnergyManager.Energy = 99;
        Host.Step();
        Assert.Equal([true, true, true], user.EnergyIcons.Take(3).Select(pip => pip.CurrentState));
        Assert.Equal([false, false, false], opponent.EnergyIcons.Take(3).Select(pip => pip.CurrentState));
    }

    [Fact]
    public void It_counts_its_own_collapses_and_reads_the_doctor_in_research()
    {
        user.Init();
        opponent.Init();
        stage.Turn(SystemName.Circulatory).CollapsedBy = stage;
        stage.Turn(SystemName.Nervous).CollapsedBy = stage;
        Squad.CurrentSquadInResearch = Squad.Members[0];
        // The total is cut, not rounded: 245.9 reads as "245".
        Squad.TotalReseachPoints = 245.9f;
        Host.Step();

        Assert.Equal(("2", "0"), (user.Score.Text, opponent.Score.Text));
        Assert.Equal(Squad.GetPower().ToString(CultureInfo.InvariantCulture), user.TeamPower.Text);
        Assert.Equal(("245", "+12"), (user.ResearchPoints.Text, user.ResearchPointsNext.Text));

        // Changing the doctor in research is enough to change the announced payout, with no payout
        // in between.
        Squad.CurrentSquadInResearch = Squad.Members[1];
        Host.Step();
        Assert.Equal("+10", user.ResearchPointsNext.Text);

        // Disposing must end the binding: the third collapse would make the score "3" if the
        // display still listened.
        user.Dispose();
        stage.Turn(SystemName.Respiratory).CollapsedBy = stage;
        Host.Step();
        Assert.Equal("2", user.Score.Text);
    }

    // A system the Cure side decided was counted after a skull, as if the patient had lost it: each side counts its
    // systems after the mark its own decisions leave on the map.
    [Fact]
    public void Each_side_counts_its_systems_after_the_mark_of_its_own_play()
    {
        // The collapse comes before Init, so the score has to be counted from the turns as they
        // stand and not only from later changes.
        stage.Turn(SystemName.Circulatory).CollapsedBy = stage.Opponent;
        user.Init();
        opponent.Init();
        Host.Step();

        Assert.Equal(("0", "1"), (user.Score.Text, opponent.Score.Text));
        Assert.Equal((StageMode.Kill, StageMode.Cure), (stage.StageMode, stage.Opponent.StageMode));
        Assert.Equal((Sprites.Glyph("Skull"), Sprites.Glyph("Cure")), (user.ScoreMark.Sprite, opponent.ScoreMark.Sprite));
    }

    // "+20" at the pill's end read as nothing: the doctor whose study makes it was a speck on the flask's corner.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_next_payout_stands_beside_the_face_of_the_doctor_who_makes_it_over_the_bar_that_fills_to_it(bool userSide)
    {
        var display = userSide ? user : opponent;
        display.Init();
        Host.Step();

        var flask = display.ResearchPointImage.Node.CanvasRect;
        var points = display.ResearchPoints.Node.CanvasRect;
        // The face is measured by the frame around the image; the image itself is checked for size
        // further down.
        var face = display.ResearchSquadMemberImage.Node.Parent!.CanvasRect;
        var next = display.ResearchPointsNext.Node.CanvasRect;
        var bar = display.ResearchProgressBar!.Node.CanvasRect;
        var parts = new[] { flask, points, face, next };
        // Skip(i + 1) pairs each part only with those after it, so the four parts give six pairs,
        // none twice and none with itself.
        Assert.All(parts.SelectMany((a, i) => parts.Skip(i + 1).Select(b => (a, b))), pair => Assert.False(Overlap(pair.a, pair.b), $"{pair.a} overlaps {pair.b}"));
        Assert.InRange(display.ResearchSquadMemberImage.Node.CanvasRect.Size.X, 18, 40);

        // Reading from the pill's outer end: the flask and the total, then the face and its payout side by side.
        var inward = userSide ? 1 : -1;
        // The opponent's pill is mirrored, so its distances are negative and the factor -1 turns
        // them round. For the user, centres at 100, 200 and 240 would give 100 and 40, both above
        // zero, as the order total, face, payout demands.
        Assert.True(inward * (face.Center.X - points.Center.X) > 0 && inward * (next.Center.X - face.Center.X) > 0, "the face is not between the total and the payout");
        var gap = userSide ? next.Min.X - face.Max.X : face.Min.X - next.Max.X;
        Assert.InRange(gap, 0, Space.Small);
        Assert.InRange(face.Center.Y, next.Min.Y, next.Max.Y);
        Assert.True(bar.Min.X <= Math.Min(face.Min.X, next.Min.X) + Space.Tiny && bar.Max.X >= Math.Max(face.Max.X, next.Max.X) - Space.Small, "the bar does not run under the face and its payout");
        // The bar may reach the inner edge of the total, to within a tiny space, but not run
        // beneath it.
        Assert.True(userSide ? bar.Min.X >= points.Max.X - Space.Tiny : bar.Max.X <= points.Min.X + Space.Tiny, "the bar runs under the total");
    }

    // A battle drawn before the player's record is attached (a test, or a screen that comes up during a restart) once
    // failed here, reading the name from a record that was not there.
    [Fact]
    public void A_side_drawn_before_the_record_is_attached_goes_by_no_name()
    {
        // GameData.Current is static and outlives the test, so the former record is kept for the
        // finally block; it is read only if one is loaded.
        var before = GameData.IsLoaded ? GameData.Current : null;
        GameData.Current = new GameData();
        try
        {
            user.Init();
            Assert.False(user.TeamName.Node.Active);
            Assert.Equal(Squad.GetPower().ToString(CultureInfo.InvariantCulture), user.TeamPower.Text);
        }
        finally
        {
            // Put back even when an assertion fails, or later tests would run on the empty record.
            GameData.Current = before;
        }
    }

    // The battle once grouped the power ("4.453" in German) that the squad screens write as plain digits ("4454").
    [Theory]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    public void A_squads_power_is_written_in_plain_digits_as_on_the_squad_screens(string culture)
    {
        // The current culture reaches beyond this test, so it is restored in the finally block.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            // A power in the thousands is needed, since smaller numbers have no group separator to
            // show.
            Squad.Members[0].Doctor.PassiveAttributes!.TotalAbilityPower = 4321;
            user.Init();

            // Keeps the setup honest: the squad's power must have four digits for the pattern
            // below to fit.
            Assert.InRange(Squad.GetPower(), 4321, 9999);
            Assert.Matches("^[0-9]{4}$", user.TeamPower.Text);
            Assert.Equal(Squad.GetPower(), int.Parse(user.TeamPower.Text, CultureInfo.InvariantCulture));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    // A pill that read the doctor's bare knowledge, or the next doctor the moment one paid, gave "+12" beside a "+18"
    // rising from it.
    [Fact]
    public void The_pill_announces_the_payout_its_text_reads_and_holds_it_while_the_text_rises()
    {
        // The rising caption needs the pools and the effect overlay on the screen before a payout
        // happens.
        Screen.AddChild(new Node("Pools")).Add(new ZKPoolingSystem());
        Screen.AddChild(EffectManager.Create().Node);
        user.Init();
        Squad.CurrentSquadInResearch = Squad.Members[0];
        // The raise works on whole knowledge: 12.7 is cut to 12, and 12 × 1.5 = 18. Raising first
        // would give 19.05 and so "+19".
        Squad.AddEffect(stage, 0, RealtimeSquadEffectType.Income, 0.5f);
        Host.Step();
        Assert.Equal("+18", user.ResearchPointsNext.Text);

        var paid = new List<int>();
        Squad.OnSquadMemberResearchReady += (_, income) => paid.Add(income);
        // Research is driven tick by tick until the first payout; the host does not step
        // meanwhile, so no caption can rise and fade before it is looked for.
        while (paid.Count == 0)
            Squad.Research(Stage.SecondsPerTick, 0);
        Host.Step(3);

        var risen = Assert.Single(Screen.GetAllInChildren<InfoPanel>(), panel => panel.Node.IsActiveInTree);
        Assert.Equal([18], paid);
        Assert.EndsWith(Texts.Get("Stage.InfoText.DortorResearchPointsKill", "+18"), risen.Text);
        // The payout is made and the next doctor's turn has come, yet the pill must keep "+18" as
        // long as the caption with that number is up.
        Assert.Equal("+18", user.ResearchPointsNext.Text);

        // Once the caption's life is over, the pill moves on to Festerly: 10 × 1.5 = 15.
        Host.Run(TextEffectManager.PlacedLife + 0.5f);
        Assert.Equal("+15", user.ResearchPointsNext.Text);
    }

    [Fact]
    public void The_mute_overlay_shows_while_any_mute_holds_and_leaves_when_two_end_together()
    {
        user.Init();
        Squad.AddEffect(stage.Opponent, 0, RealtimeSquadEffectType.Mute, 0);
        // A second mute on top of the first, so that the end of one can be told from the end of
        // all.
        Squad.AddEffect(stage.Opponent, 0, RealtimeSquadEffectType.Mute, 0);
        Host.Step();
        Assert.True(user.MutePanel.Node.Active);
        Assert.True(mutedMark.Active);
        // A slot with no doctor has nobody to silence.
        Assert.False(emptySlot.Mute!.IsActiveInTree);
        // Time enough for the overlay to fade in fully.
        Host.Run(0.3f);
        Assert.Equal(1, user.MutePanel.Alpha);

        // One of two mutes ends. The wait is as long as the one that later sees the overlay gone,
        // so a fade-out wrongly begun here would be noticed.
        Squad.ActiveEffects.RemoveAt(0);
        Host.Run(0.6f);
        Assert.True(user.MutePanel.Node.Active);

        Squad.AddEffect(stage.Opponent, 0, RealtimeSquadEffectType.Mute, 0);
        Host.Step();
        // Clear removes both mutes at once. The marks on the tokens must go within one step, while
        // the overlay is given 0.6 s to fade out.
        Squad.ActiveEffects.Clear();
        Host.Step();
        Assert.False(mutedMark.Active);
        Host.Run(0.6f);
        Assert.False(user.MutePanel.Node.Active);
    }

    [Theory]
    [InlineData(RealtimeSquadEffectType.Income, StageMode.Kill)]
    [InlineData(RealtimeSquadEffectType.ResearchRate, StageMode.Cure)]
    public void Each_effect_icon_shows_exactly_while_an_effect_of_its_sign_holds(RealtimeSquadEffectType type, StageMode mode)
    {
        stage.StageMode = mode;
        user.Init();
        var (up, down) = type == RealtimeSquadEffectType.Income
            ? (user.ResearchIncomeUp, user.ResearchIncomeDown)
            : (user.ResearchSpeedUp, user.ResearchSpeedDown);
        // The cut goes in first and so has index 0, which the removal further down relies on to
        // leave only the raise.
        Squad.AddEffect(stage.Opponent, 0, type, -0.2f);
        Squad.AddEffect(stage, 0, type, 0.3f);
        Host.Step();
        Assert.True(up.Node.Active && down.Node.Active);

        // A cut is good news for a killer, a raise for a healer.
        var kill = mode == StageMode.Kill;
        // The same arrow takes opposite colours in the two modes, so a -0.2 is shown in the
        // positive colour to a killer and in the negative one to a healer.
        Assert.Equal(kill ? down.PositiveColor : down.NegativeColor, down.Back[0].Color);
        Assert.Equal(kill ? up.NegativeColor : up.PositiveColor, up.Back[0].Color);

        Squad.ActiveEffects.RemoveAt(0);
        Host.Step();
        Assert.Equal((true, false), (up.Node.Active, down.Node.Active));

        Squad.ActiveEffects.Clear();
        Host.Step();
        Assert.False(up.Node.Active);
    }

    [Theory]
    [InlineData(true, StageMode.Cure, "Stage.InfoText.DortorResearchPointsCure")]
    [InlineData(false, StageMode.Kill, "Stage.InfoText.DortorResearchPointsKill")]
    [InlineData(false, StageMode.Cure, "Stage.InfoText.DortorResearchPointsCure")]
    public void A_payout_rises_above_the_points_in_the_words_of_the_sides_play(bool userSide, StageMode mode, string key)
    {
        Screen.AddChild(new Node("Pools")).Add(new ZKPoolingSystem());
        Screen.AddChild(EffectManager.Create().Node);
        var display = userSide ? user : opponent;
        ((IStagePlayer)(userSide ? stage : stage.Opponent)).StageMode = mode;
        // The mode is set before Init, so that the display is bound to a side that already has its
        // play.
        display.Init();
        Host.Step();

        // The handler is called directly with 7 points, which spares the test running research up
        // to a payout.
        display.Squad_OnSquadMemberResearchReady(Squad.Members[0], 7);
        Host.Step(3);

        var shown = Assert.Single(Screen.GetAllInChildren<InfoPanel>(), panel => panel.Node.IsActiveInTree);
        Assert.EndsWith(Texts.Get(key, "+7"), shown.Text);
        Assert.True(shown.Node.Position.Y > display.ResearchPoints.Node.Position.Y);

        // Its foot stands clear of the frame along the strip's top edge, whose line would show between its words.
        var foot = CanvasSpace.FromWorld(shown.Node.Position).Y - (shown.Node.Height / 2);
        var stripTop = CanvasSpace.FromWorld(display.Node.Position).Y + display.Node.Rect.Top;
        // The foot must clear the strip's top edge by more than a tiny space, yet stay close
        // enough to belong to it.
        Assert.InRange(foot - stripTop, Space.Tiny + 1, Space.Medium);
    }

    // Parts that only touch, to within a rounding, do not overlap.
    private static bool Overlap(Area a, Area b) =>
        a.Min.X + 0.5f < b.Max.X && b.Min.X + 0.5f < a.Max.X && a.Min.Y + 0.5f < b.Max.Y && b.Min.Y + 0.5f < a.Max.Y;
}
