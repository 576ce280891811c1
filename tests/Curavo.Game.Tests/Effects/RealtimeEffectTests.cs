/*
 * Plays realtime abilities on the windowless duel of EffectStage and checks when their results are
 * released, what they change in the duel, and which floating texts or body animations go with
 * them. A test typically builds the stage from one TestAction, sets up nodes, bars, research or
 * play mode, and only then calls Play, which casts and runs the host for the given seconds. The
 * timing tests use the default six seconds, so that "done" reaches the log. The text tests stop
 * just after the landing, while the captions are still up. Disposing the stage asserts that the
 * host reported no errors.
 */
using System.Globalization;

namespace Curavo.Game.Tests.Effects;

// Realtime visuals do not stagger: each result lands a fixed build-up after the ability, and every visual completes
// 0.6 s plus the usual 0.8 s after it starts, unless a steal stretches it.
public sealed class RealtimeEffectTests
{
    /// <summary>
    /// The third row has the same effect as the first but no node on the map: the log then holds
    /// only "done", at the usual 0.6 + 0.8 = 1.40 s, so a visual with nothing to show still
    /// completes.
    /// </summary>
    [Theory]
    [InlineData("OffenceUp,Select", true, "A 0.75", "done 1.40")]
    [InlineData("Lock,Select", true, "A 0.75", "done 1.40")]
    [InlineData("OffenceUp,Select", false, "done 1.40")]
    public void A_disease_effect_lands_after_three_quarters_of_a_second_on_a_disease_the_map_shows(
        string parameter, bool onTheMap, params string[] log)
    {
        using var stage = new EffectStage(new TestAction("RealtimeDiseaseEffect", parameter, 2, 0.5f));
        if (onTheMap)
        {
            stage.Place("A", 0, 0);
        }

        stage.Play("A");

        // AssertLog splits an entry at its last space, so "A 0.75" means the result for A at 0.75
        // s, give or take 0.04 s. Names and order must match exactly.
        stage.AssertLog(log);
        // A disease the map does not show is passed over by its visual, and so never takes the effect.
        Assert.Equal(onTheMap, stage.Duel["A"].ActiveEffects.Count == 1);
        // Single also proves that the action got one visual; by the end of the six seconds, long
        // after "done", it must have destroyed itself.
        Assert.True(stage.Visuals.Single().IsDestroyed);
    }

    [Fact]
    public void A_mute_lands_half_a_second_after_the_plague()
    {
        using var stage = new EffectStage(new TestAction("RealtimeMute", "", 1));

        stage.Play();

        stage.AssertLog("RealtimeMuteResult 0.50", "done 1.40");
        Assert.Contains(stage.Duel.Opponent.Squad.ActiveEffects, effect => effect.Type == RealtimeSquadEffectType.Mute);
    }

    [Fact]
    public void Freed_diseases_all_land_after_a_second()
    {
        using var stage = new EffectStage(new TestAction("RealtimeUncapture", "All", 0.5f, 2));
        stage.Place("A", 0, 0);
        stage.Place("R", 0, 0);
        // The opponent must hold both diseases before the ability is played, since only held
        // diseases can be freed.
        stage.Duel.Capture(stage.Duel.Opponent, "A R");

        var ability = stage.Play();

        // AssertLog compares in order, and the test does not prescribe which disease is freed
        // first, so the expected order is read from the action's own results.
        var freed = ((RealtimeUncapture)ability.Actions[0]).AllUncaptureDiseaseResults.Select(result => result.Disease!.Name).ToList();
        Assert.Equal(2, freed.Count);
        stage.AssertLog($"{freed[0]} 1.00", $"{freed[1]} 1.00", "done 1.40");
        Assert.Empty(stage.Duel.Conditions.GetDiseasesHeldBy(stage.Duel.Opponent));
    }

    /// <summary>
    /// The steal takes an eighth of the victim's 100 points, 12.5 cut to 12, so 40 and 100 become
    /// 52 and 88 and the sum stays 140. The pool adds half of the player's own 40, giving 60, and
    /// leaves the opponent at 100. The steal's second landing stretches the visual by a second,
    /// from 1.40 to 2.40.
    /// </summary>
    [Theory]
    [InlineData("Steal", 0.125f, 52, 88, "research-12 0.50", "research+12 1.00", "done 2.40")]
    [InlineData("Pool", 0.5f, 60, 100, "research+20 0.50", "done 1.40")]
    public void A_steal_leaves_the_victim_first_and_reaches_the_thief_half_a_second_later(
        string type, float factor, int own, int theirs, params string[] log)
    {
        using var stage = new EffectStage(new TestAction("RealtimeResearchEffect", type, factor));
        // Both totals are set before the play because the amounts are worked out from them.
        stage.Duel.Player.Squad.TotalReseachPoints = 40;
        stage.Duel.Opponent.Squad.TotalReseachPoints = 100;

        stage.Play();

        stage.AssertLog(log);
        Assert.Equal((own, theirs), (stage.Duel.Player.Squad.TotalReseachPoints, stage.Duel.Opponent.Squad.TotalReseachPoints));
    }

    [Fact]
    public void A_change_of_research_rate_lands_half_a_second_after_the_ability()
    {
        using var stage = new EffectStage(new TestAction("RealtimeResearchProgress", "Income", 0.2f, 2));

        stage.Play();

        stage.AssertLog("RealtimeReseachProgressResult 0.50", "done 1.40");
        Assert.Contains(stage.Duel.Player.Squad.ActiveEffects, effect => effect.Type == RealtimeSquadEffectType.Income);
    }

    [Fact]
    public void A_health_change_lands_a_second_after_the_ability()
    {
        using var stage = new EffectStage(new TestAction("RealtimeHealthEffect", "Patient", 1));

        stage.Play();

        Assert.NotEmpty(stage.Log);
        // The last entry is the completion, so the slice up to ^1 holds just the results. Their
        // number is not fixed here; the expected log repeats one entry for each result found,
        // which leaves the landing times to be checked.
        Assert.All(stage.Log[..^1], entry => Assert.StartsWith("RealtimeHealthEffectResult", entry));
        stage.AssertLog([.. stage.Log[..^1].Select(_ => "RealtimeHealthEffectResult 1.00"), "done 1.40"]);
    }

    [Theory]
    [InlineData("RealtimeSystemEffect", "OffenceUp,All", "RealtimeSystemEffectResult")]
    [InlineData("RealtimeReviveSystem", "", "RealtimeReviveSystemResult")]
    public void System_effects_all_land_half_a_second_after_the_ability(string script, string parameter, string result)
    {
        using var stage = new EffectStage(new TestAction(script, parameter, 2, 0.5f, 1));
        // The revive row needs a system that has collapsed; the other row shares the setup.
        stage.Duel.Turn(SystemName.Nervous).CollapsedBy = stage.Duel.Opponent;

        stage.Play();

        // At least one entry must stand before "done", or the check of the landing times would
        // compare nothing.
        Assert.NotEmpty(stage.Log[..^1]);
        stage.AssertLog([.. stage.Log[..^1].Select(_ => $"{result} 0.50"), "done 1.40"]);
    }

    /// <summary>
    /// An ability whose level names no body animation: a raise in offence on the system drawn for the body plays the
    /// side's generic animation there, once however many systems it lands on; a taunt plays none.
    /// </summary>
    [Theory]
    [InlineData("OffenceUp,All", true)]
    [InlineData("ImmunityDown,All", true)]
    [InlineData("Taunt,All", false)]
    public void A_system_effect_queues_at_most_one_body_animation_on_the_system_drawn_for_it(string parameter, bool animated)
    {
        // The visual picks one system for the body among those the effect lands on, so the map
        // needs its system groups, and the body needs steps that cover any system that may be
        // picked.
        using var stage = new EffectStage(new TestAction("RealtimeSystemEffect", parameter, 2, 0.5f, 1));
        stage.PlaceSystems();
        var systems = stage.Duel.Player.StageTurnManager.AllSystemTurns.Select(turn => turn.System).ToList();
        // Both steps are affiliated with all systems of the battle, so the choice between "Cure"
        // and "Kill" rests on the animation type and not on the system.
        var body = stage.Scene.Node.AddChild(new Node("Body")).Add(new BodyAnimation
        {
            AllAnimationStep = [Step("Cure", BodyAnimationType.AbiliyCure, systems), Step("Kill", BodyAnimationType.AbilityKill, systems)],
        });
        // PriorityAnimation is read only after six seconds of running, so the body is held paused
        // rather than left to play what is queued.
        body.Pause();
        stage.Scene.AnatomyManager = stage.Scene.Node.AddChild(new Node("Anatomy")).Add(new AnatomyManager { BodyAnimation = body });

        stage.Play();

        var visual = Assert.IsType<RealtimeSystemEffectUI>(Assert.Single(stage.Visuals));
        // More than two entries means at least two results besides "done"; with a single system
        // hit, one queued animation would not show that the rest add none.
        Assert.True(stage.Log.Count > 2, "The effect should land on several systems");
        var side = stage.Duel.Player.StageMode == StageMode.Cure ? "Cure" : "Kill";
        // With the Cure side playing and Nervous picked, the queue must be exactly "Cure|Nervous".
        // For a taunt it must be empty.
        Assert.Equal(animated ? [$"{side}|{visual.SystemToShowBodyAnimation}"] : [], body.PriorityAnimation);

        static BodyAnimationStep Step(string name, BodyAnimationType type, List<SystemName> systems) =>
            new() { AnimationParameterName = name, BodyAnimationType = [type], AffiliatedSystems = [.. systems] };
    }

    /// <summary>A curing player's system effects: raises and cuts in its own look, the rest always in the Kill look.</summary>
    [Theory]
    [InlineData("OffenceUp", "Stage.InfoText.OffenceUp", true, StageMode.Cure)]
    [InlineData("OffenceDown", "Stage.InfoText.OffenceDown", true, StageMode.Cure)]
    [InlineData("ImmunityDown", "Stage.InfoText.ImmunityDownUser", true, StageMode.Cure)]
    [InlineData("ImmunityUp", "Stage.InfoText.ImmunityUp", false, StageMode.Kill)]
    [InlineData("Taunt", "Stage.InfoText.SystemTaunt", false, StageMode.Kill)]
    [InlineData("Stealth", "Stage.InfoText.SystemStealth", false, StageMode.Kill)]
    [InlineData("Freeze", "Stage.InfoText.Freeze", false, StageMode.Kill)]
    public void A_system_effect_tells_each_system_in_the_look_its_kind_takes(string kind, string key, bool percent, StageMode look)
    {
        // The check for "15" looks into the finished sentence, so the English texts have to be
        // loaded before anything is shown.
        LoadEnglish();
        using var stage = new EffectStage(new TestAction("RealtimeSystemEffect", kind + ",All", 2, 0.15f, 1));
        stage.Duel.Player.StageMode = StageMode.Cure;
        stage.PlaceSystems();

        // The results land at 0.50 s, so at 0.55 s the captions are up and the visual has not yet
        // completed.
        var ability = stage.Play(seconds: 0.55f);

        var results = ((RealtimeSystemEffect)ability.Actions[0]).AllSystemEffectResult;
        // The parent of the scene's node is the battle canvas, which also holds the effect
        // overlay; searching from the scene itself would miss the captions. Panels in inactive
        // nodes do not count.
        var texts = stage.Scene.Node.Parent!.GetAllInChildren<InfoPanel>().Where(panel => panel.Node.IsActiveInTree).ToList();
        Assert.NotEmpty(results);
        Assert.Equal(results.Count, texts.Count);

        // A share of 0.15 is 15 per cent as a person writes it, and every text that takes it shows it.
        var said = percent ? Texts.Get(key, "15") : Texts.Get(key);
        Assert.All(texts, text =>
        {
            // UseText tells which of the panel's two labels is in use, and so which look was
            // taken.
            Assert.Equal(look == StageMode.Cure ? text.NormalTextCure : text.NormalTextKill, text.UseText);
            Assert.Equal(said, text.Text);
            // This holds both ways: a text that takes no share, such as the one for Freeze, must
            // not show the number.
            Assert.Equal(percent, text.Text.Contains("15", StringComparison.Ordinal));
        });
    }

    [Theory]
    [InlineData("Stage.InfoText.OffenceUp", "Offence Up")]
    [InlineData("Stage.InfoText.OffenceDown", "Offence Down")]
    [InlineData("Stage.InfoText.Stun", "Stun")]
    public void A_buff_named_in_a_sentence_leaves_out_the_value_its_floating_text_carries(string key, string name)
    {
        LoadEnglish();
        Assert.Equal(name, ResourceManager.GetName(key));
    }

    /// <summary>The player's health changes on the bars: a damage or a heal, in a Kill or a Cure battle.</summary>
    [Theory]
    [InlineData(StageMode.Kill, 0.1f, "Stage.InfoText.KillProgress.Damage", StageMode.Kill)]
    [InlineData(StageMode.Kill, -0.1f, "Stage.InfoText.CureProgress", StageMode.Kill)]
    [InlineData(StageMode.Cure, 0.1f, "Stage.InfoText.CureProgress.Damage", StageMode.Cure)]
    [InlineData(StageMode.Cure, -0.1f, "Stage.InfoText.KillProgress", StageMode.Cure)]
    public void A_health_change_tells_its_share_on_each_bar_in_the_words_of_the_battle(StageMode mode, float share, string key, StageMode look)
    {
        using var stage = new EffectStage(new TestAction("RealtimeHealthEffect", "All", share, 4));
        stage.Duel.Player.StageMode = mode;
        // The captions are expected on the bars, so each system gets one before the ability is
        // played.
        foreach (var turn in stage.Duel.Player.StageTurnManager.AllSystemTurns)
        {
            stage.Bar(turn.System);
        }

        // Health results land at 1.00 s; stopping at 1.05 s catches their captions.
        var ability = stage.Play(seconds: 1.05f);

        var results = ((RealtimeHealthEffect)ability.Actions[0]).AllRealtimeHealthEffectResults;
        Assert.NotEmpty(results);
        var texts = stage.Scene.Node.Parent!.GetAllInChildren<InfoPanel>().Where(panel => panel.Node.IsActiveInTree).ToList();
        // Both sides are sorted because the panels' order in the tree need not follow the order of
        // the results. Equal lists also mean one caption for each result and no more.
        Assert.Equal(
            results.Select(result => Texts.Get(key, result.PercentValue.ToString(CultureInfo.InvariantCulture))).Order(),
            texts.Select(text => text.Text).Order());
        Assert.All(texts, text => Assert.Equal(look == StageMode.Cure ? text.NormalTextCure : text.NormalTextKill, text.UseText));
    }

    /// <summary>What a disease effect says on its node: a raise or a cut only on a disease the player may take now.</summary>
    [Theory]
    [InlineData("OffenceUp", true, "Stage.InfoText.OffenceUp")]
    [InlineData("OffenceUp", false, null)]
    [InlineData("CostDown", true, "Stage.InfoText.CostDiseaseDownUser")]
    [InlineData("CostDown", false, null)]
    [InlineData("Lock", false, "Stage.InfoText.Lock")]
    public void A_disease_effect_speaks_on_its_node_only_when_the_node_is_open_to_it(string kind, bool available, string? key)
    {
        using var stage = new EffectStage(new TestAction("RealtimeDiseaseEffect", kind + ",Select", 2, 0.5f));
        stage.Duel.Player.StageMode = StageMode.Cure;
        var node = stage.Place("A", 0, 0);
        // The state is set before the play, since it decides whether a raise or a cut speaks; a
        // lock speaks even on a node that is already locked.
        node.SetState(new HealthConditionNodeState { State = available ? AvailabilityState.Available : AvailabilityState.Locked }, 0, true);

        var ability = stage.Play("A", seconds: 0.8f);

        // One result is required in the silent rows too, so a missing caption there cannot come
        // from an effect that never landed.
        var result = Assert.Single(((RealtimeDiseaseEffect)ability.Actions[0]).AllRealtimeDiseaseEffectResults);
        var texts = stage.Scene.Node.Parent!.GetAllInChildren<InfoPanel>().Where(panel => panel.Node.IsActiveInTree).Select(panel => panel.Text);
        var said = key is null ? null : Texts.Get(key, StringUtils.Percent(result.Value));
        // Drops whatever stands up to the first '>', such as a leading tag. Without a '>' IndexOf
        // gives -1, so the cut starts at 0 and the whole text is kept.
        Assert.Equal(said is null ? [] : [said], texts.Select(text => text[(text.IndexOf('>') + 1)..]));
    }

    // The effects are shown without a start-up, which would load the player's language.
    private static void LoadEnglish()
    {
        var document = new System.Xml.XmlDocument();
        document.Load(Path.Combine(AppFolders.Packaged, "Lang", "en.xml"));
        ResourceManager.LoadCulture(document, "en");
    }
}
