/*
 * Checks what conditions do to a patient over time: committing, repeating, treating, forecasting,
 * pricing and sharing symptoms. A condition is first added as pending, and CommitConditions then
 * applies it, so tests that look at effects must do both. Repeats are triggered by hand with
 * RepeatCondition, which makes the damage exact without running timers. Damage is read from
 * StageAnatomyManager, the body on show, which is separate from the battle's own health. The
 * shared duel holds a linked set of rows, and tests needing other conditions build their own.
 */
using static Curavo.Model.Tables.SystemName;

namespace Curavo.Battle.Tests.Patient;

public sealed class TimelineTests
{
    private const int FluId = 1001;
    private const int ColdId = 1002;
    private const int SmokingId = 1003;
    private const int RestId = 1004;

    /// <summary>
    /// The rows depend on each other: Cold needs Flu, Rest treats Flu, and Smoking changes the cost
    /// of the respiratory system and of Cold. Both diseases show the same cough at different
    /// severities. Cold has repeat points but no interval, so it shows that such points are not
    /// counted.
    /// </summary>
    private readonly Duel duel = new(
        [],
        Condition(FluId, "Flu", HealthConditionType.Disease, interval: 2000),
        Condition(ColdId, "Cold", HealthConditionType.Disease, interval: 0, prerequisites: "Flu"),
        Condition(SmokingId, "Smoking", HealthConditionType.RiskFactors, interval: 1000),
        Condition(RestId, "Rest", HealthConditionType.Treatment, interval: 0),
        new DiseaseMetaData { HealthConditionData_Id = FluId, Health = 1 },
        new AnatomyPointsData { Id = FluId, InitRespiratory = -2, InitNervous = -1, RepeatRespiratory = -1 },
        new AnatomyPointsData { Id = ColdId, RepeatRespiratory = -7 },
        new AnatomyPointsData { Id = SmokingId, RepeatRespiratory = 0.5f },
        new TreatmentData { HealthConditionId = FluId, TreatmentId = RestId, TreatmentTime = 2999 },
        SmokingModifies(CostModifierType.System, (int)Respiratory, -15),
        SmokingModifies(CostModifierType.HealthCondition, ColdId, 8),
        new SymptomData { Id = 1, Name = "Cough" },
        Coughs(FluId, SymptomSeverity.Mild, primary: 0),
        Coughs(ColdId, SymptomSeverity.Severe, primary: 1));

    private ConditionManager Conditions => duel.Conditions;

    /// <summary>
    /// Flu starts with -2 on the respiratory system, and five times that is 10. The second commit
    /// has nothing pending, so it must neither announce again nor add damage. The battle's health
    /// stays at 1000 throughout.
    /// </summary>
    [Fact]
    public void A_committed_disease_hits_the_body_on_show_five_times_except_behind_a_shield()
    {
        List<string> announced = [];
        Conditions.OnConditionAdded += item => announced.Add(item.Condition.Name);
        Conditions.AddSystemShield(Nervous);

        Commit("Flu", "Smoking");
        Conditions.CommitConditions();

        Assert.Equal(["Flu", "Smoking"], announced);
        Assert.Equal((10, 0), (DamageOnShow(Respiratory), DamageOnShow(Nervous)));
        Assert.Equal(1000, duel.Player.GetAnatomyManager().CurrentHealth());
    }

    /// <summary>
    /// The points are -2 at the start and -1 a repeat. A disease multiplies them by five and by
    /// three, giving 10 and then 13, while stage and lifestyle conditions apply them once.
    /// Intensive care hits only on commit, but that hit is forced, so the statistics drop to 98. A
    /// risk factor lowers the damage by 3 on commit and changes nothing on its next repeat.
    /// </summary>
    [Theory]
    [InlineData(HealthConditionType.Disease, 10, 13, 100, 0)]
    [InlineData(HealthConditionType.RiskFactors, -3, -3, 100, 0)]
    [InlineData(HealthConditionType.StageCondition, 2, 3, 100, 0)]
    [InlineData(HealthConditionType.Lifestyle, 2, 3, 100, 2)]
    [InlineData(HealthConditionType.IntensiveCare, 2, 2, 98, 0)]
    [InlineData(HealthConditionType.Diagnosis, 0, 0, 100, 0)]
    [InlineData(HealthConditionType.Recovery, 0, 0, 100, 0)]
    [InlineData(HealthConditionType.Cure, 0, 0, 100, 0)]
    public void Each_kind_hits_the_body_on_show_in_its_own_way_when_committed_and_repeated(
        HealthConditionType type, float onCommit, float onRepeat, float statistics, int boostHits)
    {
        var thing = Condition(1010, "Thing", type, interval: 1000);
        var own = new Duel([], thing, new AnatomyPointsData { Id = 1010, InitRespiratory = -2, RepeatRespiratory = -1 });
        var body = own.Player.StageAnatomyManager;
        var boosts = 0;
        own.Conditions.OnBoostItemAnatomyHit += _ => boosts++;
        own.Player.BalanceModifier.InstantRiskFactorBoosterRatio = 3;

        // A dead system keeps its statistics figure unless a hit is forced.
        var killing = new AnatomyPoints();
        // The 150 is dealt before the condition is added and subtracted from later readings, so
        // those show the condition's share alone.
        killing.UpdateValueBySystem(Respiratory, -150);
        body.HitAnatomy(killing, forceUpdate: false);
        var condition = own.Conditions.HealthConditionDictionary.GetConditionByName("Thing")!;
        own.Conditions.AddCondition(condition, showMessage: false, initCondition: true);
        own.Conditions.CommitConditions();
        // This must be read before the repeat, as TotalDamage keeps adding up.
        var committed = body.GetSystemInfoByName(Respiratory)!.TotalDamage - 150;
        own.Conditions.RepeatCondition(condition);

        Assert.Equal(
            (onCommit, onRepeat, statistics, boostHits),
            (committed, body.GetSystemInfoByName(Respiratory)!.TotalDamage - 150,
                body.GetSystemInfoByName(Respiratory)!.StatsHealth, boosts));
    }

    /// <summary>
    /// Only positive points make a system's health known. The start brings 1 to the nervous system,
    /// which notes 60, and -1 to the respiratory one, which stays at -1 for not yet examined. The
    /// repeat brings 1 there and notes 70.
    /// </summary>
    [Fact]
    public void A_diagnosis_notes_the_health_of_the_systems_it_brings_points_to_without_hitting_them()
    {
        var scan = Condition(1010, "Scan", HealthConditionType.Diagnosis, interval: 1000);
        var own = new Duel([], scan, new AnatomyPointsData { Id = 1010, InitNervous = 1, InitRespiratory = -1, RepeatRespiratory = 1 });
        var body = own.Player.StageAnatomyManager;
        var nervous = body.GetSystemInfoByName(Nervous)!;
        var respiratory = body.GetSystemInfoByName(Respiratory)!;
        nervous.Hp = 60;
        respiratory.Hp = 70;

        var condition = own.Conditions.HealthConditionDictionary.GetConditionByName("Scan")!;
        own.Conditions.AddCondition(condition, false, initCondition: true);

        // Pending, it counts as an active diagnosis; committed, only while its timer runs, and committing starts none.
        Assert.Equal([condition], own.Conditions.GetActiveDiagnosis());
        own.Conditions.CommitConditions();
        Assert.Empty(own.Conditions.GetActiveDiagnosis());
        Assert.Equal((60, -1), (nervous.DiagnosisHealth, respiratory.DiagnosisHealth));

        own.Conditions.RepeatCondition(condition);
        // The damage of 30 is just the gap from 100 to the 70 set above, which shows that the scan
        // itself hit nothing.
        Assert.Equal((60, 70, 30), (nervous.DiagnosisHealth, respiratory.DiagnosisHealth, respiratory.TotalDamage));
    }

    /// <summary>
    /// The patient already shows Ache through Gout, and Ache is among Pox's potential symptoms.
    /// Cough Fever therefore becomes Cough Ache. Nothing changes if Ache is already shown, or if
    /// there is only one symptom and so no second to replace.
    /// </summary>
    [Theory]
    [InlineData("Cough Fever", "Cough Ache")]
    [InlineData("Ache Fever", "Ache Fever")]
    [InlineData("Fever", "Fever")]
    public void A_new_disease_showing_two_symptoms_hides_its_second_behind_one_the_patient_has(string shown, string expected)
    {
        var own = new Duel(
            [],
            Condition(1010, "Gout", HealthConditionType.Disease, interval: 0),
            Condition(1011, "Pox", HealthConditionType.Disease, interval: 0),
            new SymptomData { Id = 1, Name = "Cough" },
            new SymptomData { Id = 2, Name = "Fever" },
            new SymptomData { Id = 3, Name = "Ache" },
            new HealthConditionSymptomsData { HealthConditionId = 1010, SymptomId = 3 },
            new HealthConditionSymptomsData { HealthConditionId = 1011, SymptomId = 1 },
            new HealthConditionSymptomsData { HealthConditionId = 1011, SymptomId = 2 },
            new HealthConditionSymptomsData { HealthConditionId = 1011, SymptomId = 3 });
        var (gout, pox) = (own["Gout"], own["Pox"]);
        // Gout has to be in place first, since the swap happens while Pox is being added, before
        // any commit.
        own.Conditions.AddCondition(gout, false, initCondition: false);
        own.Conditions.CommitConditions();
        var names = shown.Split(' ');
        // The shown symptoms are set by hand from the potential ones so that each case starts from
        // a known list.
        pox.Symptoms.Clear();
        pox.Symptoms.AddRange(names.Select(name => pox.PotentialSymptoms.Single(symptom => symptom.Data.Name == name)));

        own.Conditions.AddCondition(pox, false, initCondition: false);

        Assert.Equal(expected, string.Join(' ', pox.Symptoms.Select(symptom => symptom.Data.Name)));
    }

    [Fact]
    public void A_risk_factor_delivers_its_share_of_the_repeats_on_its_fourteenth()
    {
        Commit("Smoking");
        var smoking = Conditions.HealthConditions[0];
        // The flu's repeat deals 1 x 3 = 3 at once, and the smoker's share of it, half, goes to
        // the risk factor's pool. Smoking must be committed beforehand for that share to be
        // collected.
        Conditions.RepeatCondition(duel["Flu"]);

        // The check precedes each repeat, so it proves that the damage stays at 3 until the last
        // one. That one releases the 1.5 and empties both the pool and the counter, ready for the
        // next round.
        for (var repeat = 0; repeat < RiskFactor.HitDelay; repeat++)
        {
            Assert.Equal(3, DamageOnShow(Respiratory));
            Conditions.RepeatCondition(smoking);
        }

        Assert.Equal(4.5f, DamageOnShow(Respiratory));
        var emptied = (RiskFactor)smoking;
        Assert.Equal((0, 0), (emptied.CurrentRepeatCount, emptied.Pool.Total));
    }

    [Fact]
    public void The_forecast_counts_repeats_risk_factors_and_effective_treatments()
    {
        Commit("Flu", "Cold", "Smoking");

        // Seconds 0, 2 and 4, each -1 x 3 x 1.5. The cold has no interval and never repeats.
        Assert.Equal(-13.5f, Conditions.SimulateImpact(5, useShields: false).Total);
        // Second 0 counts as a repeat, so half a second already costs 4.5, while a span of 0
        // contains none.
        Assert.Equal(-4.5f, Conditions.SimulateImpact(0.5f, useShields: false).Total);
        Assert.Equal(0, Conditions.SimulateImpact(0, useShields: false).Total);

        CureFlu();
        // A treatment of 50 percent efficiency halves the forecast of 13.5 once it has taken
        // effect.
        Assert.Equal(-6.75f, Conditions.SimulateImpact(5, useShields: false).Total);

        // Half of the flu's hundred seconds: start and fifty repeats, times 3, and on the smoker's lungs times 1.5.
        Assert.Equal((117, 1.5f), (Conditions.TotalTreatmentPoints.Respiratory, Conditions.TotalTreatmentPoints.Nervous));

        Conditions.AddSystemShield(Respiratory);
        // The repeats in this forecast strike only the respiratory system, so one shield brings
        // the total to 0. The useShields argument decides whether shields are considered.
        Assert.Equal(0, Conditions.SimulateImpact(5, useShields: true).Total);
    }

    [Fact]
    public void A_price_stops_at_zero_after_each_modifier_and_rises_behind_a_cured_path()
    {
        Commit("Smoking");
        // From a cost of 10, the system modifier of -15 stops at 0 and the next one adds 8. A
        // single floor at the end would give 3 instead.
        Assert.Equal(8, Conditions.GetConditionCost(duel["Cold"]).Cost);

        duel.Capture(duel.Player, "Flu");
        CureFlu();
        // Once Flu, the prerequisite of Cold, is captured and cured, Cold costs 3 more.
        Assert.Equal(11, Conditions.GetConditionCost(duel["Cold"]).Cost);
        Assert.Equal(AvailabilityState.Cured, duel["Flu"].GetAvailabilityState(Conditions));
    }

    /// <summary>
    /// Both diseases show Cough, mild for Flu and severe for Cold. The unique list merges them into
    /// one, while the plain list keeps both.
    /// </summary>
    [Fact]
    public void Of_a_shared_symptom_the_more_severe_showing_is_kept()
    {
        Commit("Flu", "Cold");

        var symptom = Assert.Single(Conditions.GetSymptoms(unique: true));

        // It inherits 1 from the mild showing, is primary, and the flu at full strength adds 4.
        Assert.Equal((SymptomSeverity.Severe, 6), (symptom.Severity, symptom.Revelancy));
        Assert.Equal(2, Conditions.GetSymptoms(unique: false).Count);
    }

    /// <summary>
    /// The defaults matter to the tests: a cost of 10 is the base for pricing, and the respiratory
    /// target brings a condition under Smoking's system modifier.
    /// </summary>
    private static HealthConditionData Condition(
        int id, string name, HealthConditionType type, int interval, string prerequisites = "") => new()
        {
            Id = id,
            Name = name,
            Type = type,
            UpdateInterval = interval,
            Prerequiste = prerequisites,
            TargetSystem = Respiratory,
            Cost = 10,
        };

    private static CostModifierData SmokingModifies(CostModifierType type, int objectId, int value) =>
        new() { HealthConditionId = SmokingId, Type = type, ObjectId = objectId, Value = value };

    private static HealthConditionSymptomsData Coughs(int diseaseId, SymptomSeverity severity, int primary) =>
        new() { HealthConditionId = diseaseId, SymptomId = 1, SymptomSeverity = severity, Primary = primary };

    /// <summary>
    /// The conditions are added first and then committed together, so they take effect in one
    /// commit.
    /// </summary>
    private void Commit(params string[] names)
    {
        foreach (var name in names)
        {
            Conditions.AddCondition(Conditions.HealthConditionDictionary.GetConditionByName(name)!, false, initCondition: true);
        }

        Conditions.CommitConditions();
    }

    /// <summary>
    /// The treatment time of 2999 counts as two whole seconds, so a single tick of 2 makes it
    /// effective. Flu must already be captured or committed, as it is in both callers. The
    /// lower-case "rest" finds Rest, since names ignore case.
    /// </summary>
    private void CureFlu()
    {
        duel["Flu"].Treatments[0].Efficiency = 50;
        Conditions.AddMultiplayerTreatment("Flu", "rest");
        var treatment = duel["Flu"].CurrentTreatment!;
        treatment.Start();
        treatment.Tick(2);
    }

    private float DamageOnShow(SystemName system) => duel.Player.StageAnatomyManager.GetSystemInfoByName(system)!.TotalDamage;
}
