/*
 * Checks the visuals of abilities aimed at doctors: buffs, turn meters, copies, assists and
 * removals. Most tests put tokens on an EffectStage through Tokens, play one TestAction and
 * compare the log with times computed from the number of results, so that squad size and target
 * order stay up to the duel. Flight and Slot hold the arithmetic for the player's column, while
 * the opposing tokens share one spot and need their own sums. The last two tests call an effect
 * component directly, without an ability. Tests that compare wording swap the static
 * ResourceManager.Content for their own texts and put the old ones back.
 */
namespace Curavo.Game.Tests.Effects;

// The player's tokens stand in a column a world unit from the card and a world unit apart, so that every flight, from
// the card to the first and from each to the next, lasts 0.25 s.
public sealed class DoctorEffectTests
{
    private const float Unit = 1080;

    [Fact]
    public void Doctor_buffs_land_one_flight_after_their_slots_which_follow_a_flight_and_three_tenths_apart()
    {
        using var stage = Tokens(new TestAction("DoctorBuff", "OffenceUp,All", 2));

        var ability = stage.Play();

        var buffed = ((DoctorBuff)ability.Actions[0]).AllDoctorBuffResults.Select(result => result.Member.Doctor.DoctorId).ToList();
        // With a single result the spacing between slots would go untested.
        Assert.True(buffed.Count > 1);
        // The third buff, k = 2, has its slot at 2 x (0.25 + 0.3) = 1.10 and lands at 1.35. The
        // end counts one slot past the last result, so its pause is included, and then adds 0.8 s.
        stage.AssertLog([.. buffed.Select((name, k) => $"buff:{name} {Slot(k, 0.3f) + Flight:0.00}"), $"done {Slot(buffed.Count, 0.3f) + 0.8:0.00}"]);
        Assert.True(stage.Visuals.Single().IsDestroyed);
    }

    [Fact]
    public void A_resisted_buff_is_released_only_when_its_trail_reaches_the_doctor_who_resisted_it()
    {
        // The opposing tokens stand together beyond 1.2 world units from the card: the first trail flies 0.3 s, and the
        // next ones start where it landed, so they take no time.
        var texts = ResourceManager.Content;
        ResourceManager.Content = new() { ["stage.infotext.resisted"] = "{0} resisted", ["stage.infotext.offencedown"] = "Offence down" };
        using var stage = Tokens(new TestAction("DoctorBuff", "OffenceDown,AllOpponents", 2));

        // The play is halted at 1.6 s so that the panels are read while the texts are still up.
        // With five results the last text comes at 0.3 + 4 x 0.3 = 1.5 s and completion at 2.6 s,
        // which the further 1.5 s of running covers.
        var ability = stage.Play(seconds: 1.6f);
        // Content is static and would reach other tests. The panels have been given their texts by
        // now, so the old content can return before they are read.
        ResourceManager.Content = texts;
        var shown = stage.Scene.Node.Parent!.GetAllInChildren<InfoPanel>().Where(panel => panel.Node.IsActiveInTree).Select(panel => panel.Text).ToList();
        stage.Host.Run(1.5f);

        var resisted = ((DoctorBuff)ability.Actions[0]).AllDoctorBuffResults;
        Assert.True(resisted.Count > 1 && resisted.All(result => !result.Success));
        Assert.Equal(Enumerable.Repeat("Offence down resisted", resisted.Count), shown);
        // Only the first result has a flight, so landings are 0.3 s of pause apart: 0.30, 0.60,
        // 0.90. The end adds the last pause and 0.8 s to the last landing.
        stage.AssertLog([.. resisted.Select((result, k) => $"resisted:{result.Member.Doctor.DoctorId} {0.3 + (k * 0.3):0.00}"), $"done {(resisted.Count * 0.3) + 0.3 + 0.8:0.00}"]);
    }

    [Fact]
    public void A_buff_on_a_doctor_without_a_token_is_still_applied_in_its_slot()
    {
        // Only the first doctor has a token, a flight away; the others are reached at once.
        using var stage = new EffectStage(new TestAction("DoctorBuff", "OffenceUp,All", 2));
        var first = stage.Duel.Player.Squad.Members[0];
        stage.Token(first.Doctor.DoctorId, EffectStage.Card.X + Unit, EffectStage.Card.Y);

        var ability = stage.Play();

        var buffed = ((DoctorBuff)ability.Actions[0]).AllDoctorBuffResults.Select(result => result.Member).ToList();
        // The times below hold only if the doctor with the token comes first, since that is the
        // one flight that takes time.
        Assert.True(buffed.Count > 1 && buffed[0] == first);
        // The first lands after its flight at 0.25, the others a pause of 0.3 s apart: 0.55, 0.85
        // and so on. A missing token must neither skip a result nor shift its slot.
        var lands = buffed.Select((_, k) => k == 0 ? Flight : Flight + (k * 0.3f)).ToList();
        stage.AssertLog([.. buffed.Select((member, k) => $"buff:{member.Doctor.DoctorId} {lands[k]:0.00}"), $"done {lands[^1] + 0.3 + 0.8:0.00}"]);
    }

    [Fact]
    public void Doctor_turn_meters_move_at_once_and_the_pictures_follow_a_tenth_of_a_second_apart()
    {
        using var stage = Tokens(new TestAction("DoctorTurnMeter", "All", 0.25f));

        var ability = stage.Play();

        var moved = ((DoctorTurnMeter)ability.Actions[0]).AllDoctorTurnMeterResults;
        Assert.NotEmpty(moved);
        Assert.All(moved, result => Assert.True(result.Success));
        // A single "all" entry at zero stands for the meters, which do not wait for the pictures.
        // Five pictures would take 5 x (0.25 + 0.1) = 1.75 s, and with the tail of 0.1 + 0.75 +
        // 0.8 the play would end at 3.40.
        stage.AssertLog("all 0.00", $"done {Slot(moved.Count, 0.1f) + 0.1 + 0.75 + 0.8:0.00}");
    }

    [Fact]
    public void Opponents_resist_a_turn_meter_each_raised_again_when_its_resist_text_lands_on_its_token()
    {
        // The opposing tokens share one spot beyond 1.2 world units from the card: the first flight takes 0.3 s and
        // the rest none, so each resist lands a tenth of a second after the one before.
        using var stage = Tokens(new TestAction("DoctorTurnMeter", "AllOpponents", 0.25f));

        var ability = stage.Play();

        var resisted = ((DoctorTurnMeter)ability.Actions[0]).AllDoctorTurnMeterResults;
        Assert.True(resisted.Count > 1);
        Assert.All(resisted, result => Assert.False(result.Success));
        // The results are released together at zero and then once more, one by one, as their
        // resist texts land. With five of them the landings run from 0.30 to 0.70 and the end is
        // at 2.45.
        stage.AssertLog(
        [
            "all 0.00",
            .. resisted.Select((result, k) => $"resisted:{result.Member.Doctor.DoctorId} {0.3 + (k * 0.1):0.00}"),
            $"done {0.3 + (resisted.Count * 0.1) + 0.1 + 0.75 + 0.8:0.00}",
        ]);
        // The resisted text takes the name of what was resisted as its argument, so the expected
        // wording is composed in two lookups. Inactive panels are searched as well, because the
        // play has run to its end and a text may have been switched off by then.
        var said = Texts.Get("Stage.InfoText.Resisted", Texts.Get("Stage.InfoText.TurnMeter"));
        Assert.Contains(stage.Scene.Node.Parent!.GetAllInChildren<InfoPanel>(includeInactive: true), panel => panel.Text.EndsWith(said, StringComparison.Ordinal));
    }

    [Fact]
    public void A_system_turn_meter_moves_at_once_and_completes_after_the_shown_system()
    {
        // With no bar on the HUD the flight takes no time, so the system adds its tenth alone.
        using var stage = new EffectStage(new TestAction("SystemTurnMeter", "Select", 0.25f));

        var ability = stage.Play(system: SystemName.Circulatory);

        Assert.True(Assert.Single(((SystemTurnMeter)ability.Actions[0]).AllSystemTurnMeterResults).Success);
        // The sum is that of the doctors' meters with one result and no flight: 0.1 for the
        // system, then 0.1 + 0.75 + 0.8.
        stage.AssertLog("all 0.00", "done 1.75");
    }

    [Fact]
    public void A_copy_with_nothing_to_copy_still_plays_its_lead_in_and_completes_after_it()
    {
        // The opposing tokens stand beyond 1.2 world units from the card: a flight of 0.3 s.
        using var stage = Tokens(new TestAction("CopyBuff"));

        stage.Play(member: "O2");

        // The flight to O2 takes 0.3 s and the rest of the sequence 1.8 s. No result is logged,
        // yet the play must not end early or hang.
        stage.AssertLog("done 2.10");
    }

    [Fact]
    public void Helpers_hit_one_after_another_each_leaving_half_a_second_after_its_portrait()
    {
        // Far beyond 1.2 world units from every panel: each hit flies 0.3 s, and the next portrait comes 1.6 s later.
        using var stage = Tokens(new TestAction("Assist", "All", 0.2f));
        stage.Place("D", 3000, 3000);
        var before = stage.Duel.Balance("D");

        // Five helpers need 10.30 s, so the play is given 12.
        var ability = stage.Play("D", seconds: 12);

        var helpers = ((Assist)ability.Actions[0]).AssistResult;
        Assert.All(helpers, helper => Assert.Single(helper.HitDiseaseResult));
        Assert.Equal(5, helpers.Count);
        // A portrait comes every 1.9 s, 0.3 s of flight plus the 1.6 s after it. The first hit
        // lands at 0.5 + 0.3 = 0.80, the fifth at 8.40, and completion is one more period later.
        stage.AssertLog([.. helpers.Select((_, k) => $"D {(k * 1.9) + 0.5 + 0.3:0.00}"), "done 10.30"]);
        Assert.True(stage.Duel.Balance("D") > before);
    }

    /// <summary>
    /// The text carries the percent without its sign, as the wording tells the direction. Halves go
    /// to the even number, so 12.5 becomes 12 and 13.5 becomes 14. Zero counts as a loss: only a
    /// percent above zero gives the forward clock, its smaller scale and the positive colour.
    /// </summary>
    [Theory]
    [InlineData(-12.5f, "Clock back 12", -1, 0.85f)]
    [InlineData(-13.5f, "Clock back 14", -1, 0.85f)]
    [InlineData(0, "Clock back 0", -1, 0.85f)]
    [InlineData(25, "Clock on 25", 1, 0.5f)]
    public void A_doctors_clock_tells_the_whole_percent_and_runs_back_for_anything_but_a_gain(
        float percent, string shown, float direction, float scale)
    {
        var texts = ResourceManager.Content;
        ResourceManager.Content = new() { ["stage.infotext.doctortimedown"] = "Clock back {0}", ["stage.infotext.doctortimeup"] = "Clock on {0}" };
        using var stage = new EffectStage();
        var token = stage.Token("P1", 0, 0);
        var meter = stage.Effects.Node.AddChild(new Node("Meter")).Add(new TurnMeterEffect());

        meter.ShowEffectReady(token, null, token.Node.Position, percent, 0);
        stage.Host.Step(3);

        var clock = Assert.IsType<AbilityAnimatorAnimation>(
            Assert.Single(stage.Effects.AllActiveAnimations, animation => animation.AnimationType == AbilityAnimationType.Clock));
        Assert.Equal((direction, scale), (clock.Animator.GetFloat(AbilityAnimatorAnimation.DirectionParameter), clock.ScaleFactor));
        Assert.All(clock.ImageToColor, image => Assert.Equal(percent > 0 ? meter.PositiveColor : meter.NegativeColor, image.Color));
        var text = Assert.Single(stage.Scene.Node.Parent!.GetAllInChildren<InfoPanel>(), panel => panel.Node.IsActiveInTree);
        ResourceManager.Content = texts;
        Assert.EndsWith(shown, text.Text);
    }

    /// <summary>
    /// Doctor and result are the same in both cases, so the isBuff argument alone picks the look.
    /// False gives Plague at half scale with the "removebuff" text, true gives Cleanse at 0.75 with
    /// the "removedebuff" text; go by this mapping when changing a caller.
    /// </summary>
    [Theory]
    [InlineData(false, AbilityAnimationType.Plague, 0.5f, "Buff revoked")]
    [InlineData(true, AbilityAnimationType.Cleanse, 0.75f, "Cleansed")]
    public void A_buff_taken_off_a_doctor_is_released_at_once_with_a_plague_for_a_rival_and_a_cleanse_for_a_friend(
        bool isBuff, AbilityAnimationType shown, float scale, string said)
    {
        var texts = ResourceManager.Content;
        ResourceManager.Content = new() { ["stage.infotext.removebuff"] = "Buff revoked", ["stage.infotext.removedebuff"] = "Cleansed" };
        using var stage = new EffectStage();
        var token = stage.Token("O1", 0, 0);
        var member = stage.Duel.Member("O1");
        var removal = stage.Effects.Node.AddChild(new Node("Removal")).Add(new DoctorRemoveBuffEffect());
        List<ResultBase?> released = [];
        removal.OnAbilityDamageReady.AddListener(released.Add);
        var result = new DoctorRemoveBuffResult(member, BuffType.OffenceUp, new ActiveBuffInfo(stage.Duel.Player, RealTimeSystemEffectType.OffenceUp), true, false);

        removal.ShowEffect(token.Node, result, isBuff, null);
        stage.Host.Step(3);
        ResourceManager.Content = texts;

        // The very result passed in must come back once, after no more than three steps, because
        // whoever listens applies the removal on this signal.
        Assert.Equal([result], released);
        var animation = Assert.Single(stage.Effects.AllActiveAnimations);
        Assert.Equal((shown, scale, token.Node), (animation.AnimationType, animation.ScaleFactor, animation.AffiliatedGameObject));
        var text = Assert.Single(stage.Scene.Node.Parent!.GetAllInChildren<InfoPanel>(), panel => panel.Node.IsActiveInTree);
        Assert.Equal(said, text.Text);
    }

    /// <summary>
    /// Places tokens for both squads and hands the stage to the caller, who disposes it. The
    /// player's tokens go down a column, row 0 level with the card, and the opponents' share one
    /// spot at the card's mirrored X. Changing either layout changes the flight times that the
    /// tests' sums rely on.
    /// </summary>
    private static EffectStage Tokens(TestAction action)
    {
        var stage = new EffectStage(action);
        foreach (var (member, row) in stage.Duel.Player.Squad.Members.Select((member, row) => (member, row)))
        {
            stage.Token(member.Doctor.DoctorId, EffectStage.Card.X + Unit, EffectStage.Card.Y + (row * Unit));
        }

        foreach (var member in stage.Duel.Opponent.Squad.Members)
        {
            stage.Token(member.Doctor.DoctorId, -EffectStage.Card.X, EffectStage.Card.Y);
        }

        return stage;
    }

    /// <summary>
    /// Holds only for neighbours one unit apart, as Tokens lays out the player's squad; Slot
    /// depends on it as well.
    /// </summary>
    private const float Flight = 0.25f;

    // When result k leaves: every earlier result's flight and pause.
    private static float Slot(int k, float pause) => k * (Flight + pause);
}
