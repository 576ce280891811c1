/*
 * Checks how an ability goes from data rows to effects in battle: rows are validated, some are
 * dropped while the ability is built, and the rest run in order once the play is announced. Each
 * test builds a Duel from TestAction rows, plays it or calls the turn code directly, and reads the
 * outcome from balances, energy and the flags on each action. With a ManualPresenter set on the
 * player, shown results wait for Step or Finish; with none set, they land during the play itself.
 */
using System.Globalization;
using static Curavo.Model.Tables.Abilities.AbilityActionConditionType;

namespace Curavo.Battle.Tests.Abilities;

public sealed class PipelineTests
{
    /// <summary>
    /// A value of 0.2 adds 3 to the balance of the selected disease, so 3 means one plain hit, and
    /// 6 means two of them or one at 0.4.
    /// </summary>
    private static readonly TestAction Jab = new("HitDisease", "Select", 0.2f);

    [Fact]
    public void Every_script_class_is_found_by_its_name()
    {
        var scripts = typeof(HitDisease).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(StageAbilityAction)) && !type.IsAbstract)
            .ToList();

        // Assert.All passes on an empty list, so the exact count is what proves that reflection
        // found the scripts. Adding or removing a concrete StageAbilityAction subclass means
        // changing this number.
        Assert.Equal(28, scripts.Count);
        Assert.All(scripts, type => Assert.Equal(type, StageAbilityManager.Instance.GetAbility(new() { Name = type.Name }).Type));
    }

    /// <summary>
    /// The last column is text the reported problem must contain: the script or value that cannot
    /// be read, or the expected type when the parameter is empty. The Spleen row shows that every
    /// entry of a list is checked, since the first one, Nervous, is valid.
    /// </summary>
    [Theory]
    [InlineData("Teleport", "", "Teleport")]
    [InlineData("HitDisease", "Everything", "Everything")]
    [InlineData("RealtimeResearchEffect", "", "ReseachEffectType")]
    [InlineData("RealtimeSystemEffect", "Taunt,Position,first", "first")]
    [InlineData("RealtimeHealthEffect", "Specify,Nervous|Spleen", "Spleen")]
    public void A_bad_row_is_reported_by_the_check_and_does_nothing_in_battle(string script, string parameter, string named)
    {
        var duel = new Duel(new TestAction(script, parameter, 1, 1), Jab);

        var ability = duel.Play("D");

        Assert.Contains(named, StageAbilityManager.Instance.FindProblem(ability.Actions[0].AbilityActionData));
        Assert.Null(StageAbilityManager.Instance.FindProblem(ability.Actions[1].AbilityActionData));
        Assert.True(ability.Actions[0].IsGeneric);
        // The 3 comes from Jab alone, so the bad row adds nothing and does not keep the next
        // action from running.
        Assert.Equal(3, duel.Balance("D"));
    }

    /// <summary>
    /// A rate of 0 counts as no limit, not as never. The condition's 80 replaces the action's 20
    /// when the condition holds, as with a Surgeon among the allies, and is ignored when it does
    /// not, as with a Nurse. The last row expects a rate of 100 to stay 100 although its condition
    /// holds.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Undefined, "", 100)]
    [InlineData(20, 0, Undefined, "", 20)]
    [InlineData(0, 50, Undefined, "", 50)]
    [InlineData(20, 0, HasAllyTag, "Surgeon", 80)]
    [InlineData(20, 0, HasAllyTag, "Nurse", 20)]
    [InlineData(20, 0, HasEnemy, "O3", 80)]
    [InlineData(20, 0, HasEnemyTag, "Surgeon", 80)]
    [InlineData(20, 0, HasTag, "Surgeon", 20)]
    [InlineData(20, 0, IsTier, "1", 20)]
    [InlineData(100, 0, HasAllyTag, "Surgeon", 100)]
    public void Drop_rates_decide_how_often_an_action_runs(
        int dropRate, int runTimeDropRate, AbilityActionConditionType type, string argument, int percent)
    {
        // Only conditions that need no target can hold while the ability is built, and so change its odds.
        var condition = type == Undefined ? null : new TestCondition(type, argument) { DropRate = 80 };
        var duel = new Duel(new TestAction("RealtimeMute", "", 1)
        {
            DropRate = dropRate,
            RunTimeDropRate = runTimeDropRate,
            Condition = condition,
        });

        // An action dropped at build and one skipped in play both end without a result, so one
        // count serves both kinds of rate.
        var runs = Enumerable.Range(0, 1000).Count(_ => duel.Play().Actions[0].ProducedResult);

        // Dividing by 10 turns 1000 runs into a percentage. At a rate of 50 percent the standard
        // deviation is about 1.6 points, so a margin of 5 allows for roughly three of them.
        Assert.InRange(runs / 10, percent - 5, percent + 5);
    }

    /// <summary>
    /// In an argument, $2 asks about the second action of the ability instead of the one that owns
    /// the condition. $9 points past the last action, so that condition fails even though
    /// Circulatory is right for D.
    /// </summary>
    [Theory]
    [InlineData(Is, "P3", true)]
    [InlineData(Is, "P1", false)]
    [InlineData(HasTag, "Surgeon", false)]
    [InlineData(HasEnemy, "O 5", true)]
    [InlineData(HasEnemy, "P1", false)]
    [InlineData(HasEnemyTag, "Surgeon", true)]
    [InlineData(HasAlly, "P2", false)]
    [InlineData(IsSystem, "Circulatory", true)]
    [InlineData(IsSystem, "$2,Respiratory", true)]
    [InlineData(IsSystem, "$9,Circulatory", false)]
    [InlineData(SystemMeterLower, "0.25", true)]
    [InlineData(SystemMeterGreater, "$2,0.25", true)]
    [InlineData(Previous, "", true)]
    [InlineData(OnCapture, "", true)]
    [InlineData(OnCapturePrevious, "", false)]
    [InlineData(OnCapturePrevious, "$2", true)]
    [InlineData(IsTier, "3", true)]
    [InlineData(IsTier, "2", false)]
    [InlineData(HasAllyDamage, "", false)]
    [InlineData(HasOpponentDamage, "", true)]
    public void A_condition_that_holds_swaps_in_its_own_values(AbilityActionConditionType type, string argument, bool holds)
    {
        // The second action moves the Respiratory meter by 0.5, so SystemMeterGreater holds for $2
        // at 0.25, while the meter of D's own system is still below 0.25.
        var duel = new Duel(
            new TestAction("HitDisease", "Tier2", 2),
            new TestAction("SystemTurnMeter", "Select", 0.5f),
            Jab with { Condition = new(type, argument, 0.4f) });
        // One point from the opponent makes HasOpponentDamage hold on D and leaves HasAllyDamage
        // false. It stays out of the player's balance, which is the one asserted below.
        duel.Conditions.HitDisease(duel["D"], duel.Opponent, 1);

        // The game data's numbers read the same on a machine that writes a decimal comma.
        var culture = CultureInfo.CurrentCulture;
        // A parse that followed this culture would take the dot for a group separator and read
        // 0.25 as 25. The meter at 0.5 would then fail the SystemMeterGreater row.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            duel.Play("D", SystemName.Respiratory, "P3");
        }
        finally
        {
            // Restored even when the play throws, because code that runs later in this context
            // would otherwise inherit the German culture.
            CultureInfo.CurrentCulture = culture;
        }

        // The condition's 0.4 is used in place of the action's 0.2, not on top of it: 6 if it
        // holds, 3 if not.
        Assert.Equal(holds ? 6 : 3, duel.Balance("D"));
    }

    [Fact]
    public void A_dropped_action_keeps_its_place_and_one_skipped_in_play_counts_as_done_without_a_result()
    {
        var duel = new Duel(
            new TestAction("RealtimeMute", "", 1) { DropRate = 1 },
            Jab with { RunTimeDropRate = 1 },
            Jab with { Condition = new(Previous, "", 0.4f) });

        // Each roll succeeds once in a hundred.
        var ability = Enumerable.Range(0, 50).Select(_ => duel.Build()).First(built => built.Actions[0].Disabled);
        List<StageAbilityAction> executed = [];
        foreach (var action in ability.Actions)
        {
            // The turn code is called directly below, so each action must be given its target by
            // hand first.
            action.SelectedDisease = duel["D"];
            action.OnAbilityActionExecuted += executed.Add;
        }

        duel.Player.AbilityTurns.ExecuteAbilityAction(ability.SquadMember, ability);

        var (dropped, skipped, last) = (ability.Actions[0], ability.Actions[1], ability.Actions[2]);
        Assert.Equal([skipped, last], ability.ActionsOrder);
        // Positions count from 1 and still include the dropped action, so 1 finds it, while 0 and
        // 4 lie outside the three rows and give null. ActionsOrder, by contrast, leaves it out.
        Assert.Equal((dropped, null, null), (last.GetByPosition(1), last.GetByPosition(0), last.GetByPosition(4)));
        Assert.Equal((true, true, false), (skipped.Executed, skipped.FailedRunTimeDrop, skipped.ProducedResult));
        Assert.Equal([last], executed);
        // A balance of 3 shows that Previous did not hold: the skipped action counts as executed
        // but has no result, so the last one kept its own 0.2.
        Assert.Equal((3, "D"), (duel.Balance("D"), string.Join(' ', ability.GetAllDiseaseAttacked())));
        Assert.Empty(duel.Opponent.Squad.ActiveEffects);
    }

    [Fact]
    public void A_condition_that_needs_a_target_cannot_change_a_drop_rate()
    {
        // The drop rate is settled while the ability is built, before any action has run, so a
        // condition about the previous action has nothing to look at and the build throws.
        var duel = new Duel(Jab with { DropRate = 50, Condition = new(Previous, "") { DropRate = 90 } });

        var error = Assert.Throws<GameDataException>(() => duel.Build());

        Assert.Equal("Cannot EvaluateCondition on Previous for DropRate.", error.Message);
    }

    [Fact]
    public void A_play_runs_even_unpaid_and_at_the_last_level_there_is()
    {
        var duel = new Duel(Jab);
        var member = duel.Member("P1");
        // Enough for one play with 1 left over. The second play cannot be paid, so the energy
        // stays at 1, yet it still lands and brings the balance to 6.
        duel.Player.EnergyManager.Energy = Duel.EnergyCost + 1;

        duel.Play("D");
        duel.Play("D");

        Assert.Equal((1, 6), (duel.Player.EnergyManager.Energy, duel.Balance("D")));
        Assert.Equal((true, 1), (member.AbilitiesEnergy[0].Used, member.AbilitiesEnergy[0].CurrentEnergy));
        // Level 9 is past the last level, and the ability is still created with its one action.
        Assert.Single(member.Doctor.Abilities[0].CreateStageAbility(duel.Player, member, forceLevel: 9).Actions);
    }

    [Theory]
    [InlineData(true, 40, false, new float[] { 40, 60 })]
    [InlineData(true, 20, false, new float[] { 20, 70 })]
    [InlineData(true, 40, true, new float[] { 40, 60 })]
    [InlineData(true, 20, true, new float[] { 20, 70 })]
    [InlineData(false, 40, false, new float[] { 40, 10 })]
    public void A_play_is_announced_then_paid_for_then_takes_effect(
        bool hasAction, float energy, bool presented, float[] expected)
    {
        // With 40 energy the start sees 40, the cost leaves 10 and the gain makes 60. With 20 the
        // cost is not taken, so the gain makes 70.
        var duel = hasAction ? new Duel(new TestAction("RealtimeEnergyEffect", "", 50)) : new Duel();
        var presenter = new ManualPresenter { ChargeUpAtOnce = true };
        duel.Player.Presenter = presented ? presenter : null;
        var side = duel.Player.EnergyManager;
        side.Energy = energy;
        var ability = duel.Build();
        List<float> seen = [];
        ability.OnStageAbilityStarted += _ => seen.Add(side.Energy);
        ability.OnStageAbilityCompleted += _ => seen.Add(side.Energy);

        duel.Player.AbilityTurns.ExecuteAbilityAction(ability.SquadMember, ability);
        presenter.Finish();

        // The gain of 50 comes after the cost of 30 is taken, or refused for want of energy. With no action kept,
        // the play completes before it is paid for.
        seen.Add(side.Energy);
        // Distinct drops the repeated reading when the energy at completion is also the final one.
        // Without an action, start and completion both read 40 and only the last reading shows the
        // 10.
        Assert.Equal(expected, seen.Distinct());
    }

    [Fact]
    public void A_play_stops_after_the_action_that_spends_a_health_pool()
    {
        // The value of 1 uses up the whole pool, so Jab is never reached. The play still counts as
        // a turn for the doctor.
        var duel = new Duel(new TestAction("RealtimeHealthEffect", "Patient", 1), Jab);

        Assert.Equal([true, false], duel.Play("D").Actions.Select(action => action.Executed));
        Assert.Equal(1, duel.Member("P1").TurnCount);
    }

    [Fact]
    public void A_visual_releases_results_one_by_one_and_the_next_action_waits_for_it()
    {
        var duel = new Duel(new TestAction("Assist", "All", 0.2f), new TestAction("RealtimeMute"));
        var presenter = new ManualPresenter { HasVisual = action => action is Assist };
        duel.Player.Presenter = presenter;

        var ability = duel.Play("D");
        List<int> balances = [];
        // Each pass checks that the mute has not been applied while the assist is still being
        // shown, and notes the balance before letting one more step through.
        while (!ability.Actions[0].Executed)
        {
            Assert.Empty(duel.Opponent.Squad.ActiveEffects);
            balances.Add(duel.Balance("D"));
            presenter.Step();
        }

        // Five allies add 3 each. Distinct hides the steps that release no hit, so only the order
        // and size of the landings are fixed here.
        Assert.Equal([0, 3, 6, 9, 12, 15], balances.Distinct());
        Assert.Equal("P1 P2 P3 P4 P5", string.Join(' ', ability.Actions[0].AffectedSquadMembers));

        // The mute has no visual: it applies at once and ends after the presenter's wait.
        Assert.Single(duel.Opponent.Squad.ActiveEffects);
        Assert.False(ability.Actions[1].Executed);
        presenter.Step();
        Assert.True(ability.Actions[1].Executed);
    }

    [Fact]
    public void What_a_visual_releases_after_its_battle_is_torn_down_lands_on_nothing()
    {
        var duel = new Duel(new TestAction("Assist", "All", 0.2f));
        var presenter = new ManualPresenter { HasVisual = action => action is Assist };
        duel.Player.Presenter = presenter;
        var ability = duel.Play("D");
        // Stops as soon as the first hit has landed, so that the battle is torn down with other
        // hits still waiting.
        while (duel.Balance("D") == 0)
        {
            presenter.Step();
        }

        var landed = duel.Balance("D");
        duel.Player.Dispose();

        // Before, the next hit asked for its system's turn, which the torn-down battle no longer has, and threw.
        presenter.Finish();
        Assert.Equal(landed, duel.Balance("D"));
        Assert.False(ability.Actions[0].Executed);
    }

    [Theory]
    [InlineData("Uncapture", "All", "0.5 9")]
    [InlineData("RealtimeUncapture", "All", "0.5 9")]
    [InlineData("LockDisease", "All", "2 9")]
    [InlineData("ClearLockDisease", "All", "9")]
    [InlineData("HealDisease", "All", "0.5 9")]
    [InlineData("ChainDisease", "", "3 0.2")]
    [InlineData("RealtimeResearchEffect", "Steal", "0.1")]
    [InlineData("RealtimeHealthEffect", "", "0.1 9")]
    [InlineData("RealtimeSystemEffect", "OffenceUp", "2 0.5 9")]
    [InlineData("RealtimeCleanSystem", "", "9 9")]
    [InlineData("SystemTurnMeter", "", "0.25 9")]
    [InlineData("DoctorTurnMeter", "All", "0.25 9")]
    [InlineData("GiveEnergy", "All", "-5 9")]
    public void Results_shown_one_at_a_time_land_once_each(string script, string parameter, string values)
    {
        var (unshown, _) = Play(shown: false);
        var (shown, steps) = Play(shown: true);

        Assert.Equal(unshown, shown);
        // With a single result there would be no order or repetition to get wrong, and the
        // comparison above would prove little.
        Assert.True(steps.Count(step => step == "result") > 1);

        (string Outcome, List<string> Steps) Play(bool shown)
        {
            var figures = values.Split(' ').Select(value => float.Parse(value, CultureInfo.InvariantCulture));
            var duel = new Duel(new TestAction(script, parameter, [.. figures]));
            // The board is prepared so that every script has several targets to work on: captured,
            // damaged and locked diseases, two buffs on one system, and research points to steal.
            duel.Capture(duel.Opponent, "C D S");
            duel.Conditions.HitDisease(duel["B"], duel.Opponent, 5);
            duel.Conditions.HitDisease(duel["N"], duel.Opponent, 7);
            duel["R"].AddEffect(duel.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);
            duel["X"].AddEffect(duel.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);
            duel.Turn(SystemName.Nervous).AddBuffForDays(duel.Opponent, RealTimeSystemEffectType.OffenceUp, 0, 1);
            duel.Turn(SystemName.Nervous).AddBuffForDays(duel.Opponent, RealTimeSystemEffectType.ImmunityUp, 0, 1);
            duel.Player.Squad.TotalReseachPoints = duel.Opponent.Squad.TotalReseachPoints = 100;
            var presenter = new ManualPresenter { HasVisual = _ => true };
            duel.Player.Presenter = shown ? presenter : null;

            duel.Play("A");
            var steps = presenter.Finish();

            string[] diseases = ["A", "B", "C", "D", "R", "S", "N", "X"];
            // Everything an action might touch goes into one string, so a result applied twice, or
            // not at all, shows up as a difference between the two runs.
            List<string> outcome =
            [
                .. diseases.Select(name =>
                    $"{name} {duel.Balance(name)} {duel.Balance(name, duel.Opponent)} {duel[name].ActiveEffects.Count}"),
                Duel.Sorted(duel.Conditions.ActiveDisease.Select(entry => $"{entry.Key}{entry.Value.StagePlayerType}")),
                $"{duel.Player.Squad.TotalReseachPoints} {duel.Opponent.Squad.TotalReseachPoints}",
                $"{duel.Player.GetAnatomyManager().CurrentHealth()} {duel.Opponent.GetAnatomyManager().CurrentHealth()}",
                .. duel.Player.StageTurnManager.AllSystemTurns.Select(turn => $"{turn} {turn.ActiveBuffs.Count} {turn.Current}"),
                .. duel.Player.Squad.Members.Select(member => $"{member.Current} {member.AbilitiesEnergy[0].CurrentEnergy}"),
            ];
            return (string.Join('|', outcome), steps);
        }
    }

    [Fact]
    public void Only_a_human_at_the_screen_is_asked_for_targets()
    {
        var duel = new Duel(
            Jab,
            new TestAction("Assist", "Tag,Surgeon,Tier2"),
            new TestAction("Assist", "SelectAlly,Tier2"),
            new TestAction("LockDisease", "Tier1"));
        // With no presenter there is nobody to ask, so even the Select rows require no input.
        Assert.Empty(duel.Build().RequiredInputs);

        duel.Player.Presenter = new ManualPresenter();

        // The four rows need just two inputs between them, a system and a squad. The opponent's
        // ability needs none even while a presenter is set.
        Assert.Equal([StageAbilityInputType.System, StageAbilityInputType.Squad], duel.Build().RequiredInputs);
        Assert.Empty(duel.Build("O1").RequiredInputs);
    }
}
