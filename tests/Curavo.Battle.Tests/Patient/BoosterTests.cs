/*
 * Checks what each booster does to a battle, by comparing readings taken before and after it is
 * added. Boosters that change numbers are covered by one table of expected differences, while
 * those that act on symptoms or game events have tests of their own. The remaining tests cover
 * lookup in the catalog, prices and unknown ids. Each case builds a fresh battle, because a
 * booster alters the stage it is added to.
 */
using Curavo.Battle.Patient.Boosters;

namespace Curavo.Battle.Tests.Patient;

public sealed class BoosterTests
{
    /// <summary>
    /// The second argument lists the readings that must change, as probe=value pairs split by
    /// spaces; an empty text means that nothing may change. DiseasesBoost and DiseasesNerf, for
    /// instance, move Heart/Init/Circulatory to -2.2 and -1.8, equally far from -2.
    /// </summary>
    [Theory]
    [InlineData("BetterResources", "Balance/VitaResourcesLvl1Odds=45 Balance/VitaResourcesLvl2Odds=40 Balance/VitaResourcesLvl3Odds=20")]
    [InlineData("CollateralDamage", "Heart/Init/Nervous=-2.4 Heart/Repeat/Nervous=-1.2 Kidney/Init/Nervous=-2.4")]
    [InlineData("ReduceCollateralDamage", "Heart/Init/Nervous=-1.6 Heart/Repeat/Nervous=-0.8 Kidney/Init/Nervous=-1.6")]
    [InlineData("NoPrerequisite", "Lung/Prerequisites=Heart")]
    [InlineData("DiseasesBoost", "Heart/Init/Circulatory=-2.2 Heart/Init/Nervous=-1.1 Heart/Repeat/Circulatory=-1.1 "
        + "Heart/Repeat/Nervous=-0.55 Kidney/Init/Renal=-2.2 Kidney/Init/Nervous=-1.1 Lung/Init/Respiratory=-3.3")]
    [InlineData("DiseasesNerf", "Heart/Init/Circulatory=-1.8 Heart/Init/Nervous=-0.9 Heart/Repeat/Circulatory=-0.9 "
        + "Heart/Repeat/Nervous=-0.45 Kidney/Init/Renal=-1.8 Kidney/Init/Nervous=-0.9 Lung/Init/Respiratory=-2.7")]
    [InlineData("StrongCardiovascular", "Heart/Init/Circulatory=-1.5 Heart/Init/Nervous=-0.75 Heart/Repeat/Circulatory=-0.75 "
        + "Heart/Repeat/Nervous=-0.375 Lung/Init/Respiratory=-2.25")]
    [InlineData("RisksEconomy", "Smoking/Cost=16")]
    [InlineData("OverweightRisks", "Booster.Overweight/Repeat/Nervous=-3")]
    [InlineData("RisksBooster", "Smoking/Init/Nervous=-2.3 Smoking/Repeat/Nervous=-1.15 "
        + "Booster.Overweight/Init/Nervous=-2.3 Booster.Overweight/Repeat/Nervous=-2.3")]
    [InlineData("RiskFactorsLessEfficient", "Smoking/Init/Nervous=-1 Smoking/Repeat/Nervous=-0.5 "
        + "Booster.Overweight/Init/Nervous=-1 Booster.Overweight/Repeat/Nervous=-1")]
    [InlineData("InstantRiskImpact", "Balance/InstantRiskFactorBoosterRatio=25")]
    [InlineData("SlowerDiagnosis", "Checkup/Interval=1251")]
    [InlineData("DiagnosisLessExpensive", "Checkup/Cost=18")]
    [InlineData("SlowerTreatments", "Heart/Treatment/Time=1498")]
    [InlineData("TreatmentsLessEffective", "Heart/Treatment/Efficiency=85 Lung/Treatment/Efficiency=-5")]
    [InlineData("BetterTreatments", "Heart/Treatment/Efficiency=100 Lung/Treatment/Efficiency=15")]
    [InlineData("TreatmentsLessExpensive", "Heart/Treatment/Cost=18")]
    [InlineData("OperationsLessEffective", "Surgery/Init/Circulatory=-6")]
    [InlineData("BetterOperations", "Surgery/Init/Circulatory=14")]
    [InlineData("LifestylesLessExpensive", "Jogging/Cost=27")]
    [InlineData("LifestylesMoreEfficient", "Jogging/Init/Nervous=2.4 Jogging/Repeat/Nervous=1.2")]
    [InlineData("LifestyleImpact", "Jogging/Init/Nervous=5")]
    [InlineData("FasterCollapse", "Balance/SystemsCollapseHitPerDeadSystem=0.26")]
    [InlineData("SlowerCollapse", "Balance/SystemsCollapseHitPerDeadSystem=0.14")]
    [InlineData("BoostScore", "Balance/BoosterBoostScoreRatio=1.2")]
    [InlineData("LongerDays", "Stage/DaysRatio=1.25")]
    [InlineData("EarlyVitaPoints", "")]
    [InlineData("QuickCollect", "")]
    [InlineData("EmergencyBonus", "")]
    [InlineData("LongerStrikes", "")]
    [InlineData("SlowResources", "")]
    [InlineData("CheapResourceUpgrades", "")]
    [InlineData("RecoveryHeadStart", "")]
    [InlineData("VitaPointRush", "")]
    [InlineData("RandomDiseases", "")]
    [InlineData("RandomRisks", "")]
    [InlineData("RandomLifestyles", "")]
    public void A_booster_rewrites_only_its_own_part_of_the_battle(string id, string changes)
    {
        // The last four need game events that this battle does not have, so they change nothing.
        var stage = BoosterBattle.Build();
        // The readings have to be taken before the booster is added, as they are the baseline for
        // everything that should stay the same.
        var before = BoosterBattle.ReadAll(stage);

        stage.AddBooster(id);

        // Starting from a copy of all readings means that a change the row does not list fails the
        // test as well.
        var expected = new Dictionary<string, string>(before);
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The split is at the first equals sign, so "Checkup/Cost=18" gives the probe
            // "Checkup/Cost" and the value "18". Values are compared as text, so they must be
            // written just as the battle's readings print them.
            var (probe, value) = (change[..change.IndexOf('=')], change[(change.IndexOf('=') + 1)..]);
            // A listed value equal to the old reading would prove nothing, so it is refused. A
            // misspelt probe fails here too, with a missing key.
            Assert.NotEqual(value, before[probe]);
            expected[probe] = value;
        }

        Assert.Equal(expected, BoosterBattle.ReadAll(stage));
        // The upper-case id shows that the stage finds its boosters whatever the case.
        Assert.True(stage.ContainsBooster(id.ToUpperInvariant()));
        // Pending conditions are included, so a condition that is dealt but not yet committed
        // would also be caught.
        Assert.Empty(stage.ConditionManager.GetAllConditionsIncludingPending());
    }

    /// <summary>
    /// Heart has three potential symptoms: Cough, Ache and Fever. MoreSymptoms shows the missing
    /// one, and LessPotentialSymptoms rules out the one not shown, so neither has anything to do
    /// when all three are shown. LessSymptoms hides Ache in these rows but leaves it potential, and
    /// it keeps Ache when that is the only symptom shown.
    /// </summary>
    [Theory]
    [InlineData("MoreSymptoms", "Cough Ache", "Cough Ache Fever", "Cough Ache Fever")]
    [InlineData("MoreSymptoms", "Cough Ache Fever", "Cough Ache Fever", "Cough Ache Fever")]
    [InlineData("LessPotentialSymptoms", "Cough Ache", "Cough Ache", "Cough Ache")]
    [InlineData("LessPotentialSymptoms", "Cough Ache Fever", "Cough Ache Fever", "Cough Ache Fever")]
    [InlineData("LessSymptoms", "Cough Ache", "Cough", "Cough Ache Fever")]
    [InlineData("LessSymptoms", "Ache Fever", "Fever", "Cough Ache Fever")]
    [InlineData("LessSymptoms", "Ache", "Ache", "Cough Ache Fever")]
    [InlineData("LessSymptoms", "Cough Fever", "Cough Fever", "Cough Ache Fever")]
    public void The_symptom_boosters_show_hide_or_rule_out_one_symptom_of_each_disease(
        string id, string shown, string expectedShown, string expectedPotential)
    {
        var stage = BoosterBattle.Build();
        var heart = (Disease)stage.HealthConditionDictionary.GetConditionByName("Heart")!;
        // The shown symptoms are replaced to give each row a known start. They are picked from the
        // disease's own potential symptoms, so both lists hold the same objects, and Single fails
        // on a name that is unknown or doubled.
        heart.Symptoms.Clear();
        heart.Symptoms.AddRange(shown.Split(' ').Select(name => heart.PotentialSymptoms.Single(symptom => symptom.Data.Name == name)));

        stage.AddBooster(id);

        // Joining the names also checks their order, so an added symptom has to come where the row
        // expects it.
        Assert.Equal(expectedShown, string.Join(' ', heart.Symptoms.Select(symptom => symptom.Data.Name)));
        Assert.Equal(expectedPotential, string.Join(' ', heart.PotentialSymptoms.Select(symptom => symptom.Data.Name)));
    }

    [Fact]
    public void The_event_boosters_speed_up_the_rush_and_deal_two_conditions_unless_the_battle_is_being_restored()
    {
        var stage = BoosterBattle.Build();
        // The rush starts with odds of 10 so that the booster's new value can be told apart. Both
        // events must be in the collection before the boosters are added, because a booster
        // changes nothing when its event is missing.
        var rush = new VitaPointsRush("Rush", stage) { Odds = 10 };
        stage.GameEventsManager.AddGameEventToCollection(rush);
        stage.GameEventsManager.AddGameEventToCollection(
            new AutoUpgradeHealthCondition("AutoUpgradeDiseases", stage, HealthConditionType.Disease, odds: 0));

        stage.AddBooster("VitaPointRush");
        stage.AddBooster("RandomDiseases");

        Assert.Equal(GenericBooster.VitaPointsRushOdds, rush.Odds);
        // Two draws among the diseases open at the start; the lung disease is not, as it follows the heart's.
        Assert.Equal(
            [HealthConditionType.Disease, HealthConditionType.Disease],
            stage.ConditionManager.GetAllConditionsIncludingPending().Select(condition => condition.Type));
        Assert.DoesNotContain(stage.ConditionManager.GetAllConditionsIncludingPending(), condition => condition.Name == "Lung");

        // The restored battle gets the same event as the first one, so an empty result can only
        // come from the load flag and not from a missing event. The flag must be set before the
        // booster is added.
        var restored = BoosterBattle.Build();
        restored.IsLoad = true;
        restored.GameEventsManager.AddGameEventToCollection(
            new AutoUpgradeHealthCondition("AutoUpgradeDiseases", restored, HealthConditionType.Disease, odds: 0));
        restored.AddBooster("RandomDiseases");
        Assert.Empty(restored.ConditionManager.GetAllConditionsIncludingPending());
    }

    /// <summary>
    /// The expected experience prices fit 3% of the cost, rounded up: 75 gives 2.25 and so 3, 125
    /// gives 3.75 and so 4, while 100 gives exactly 3. The first two ids are written in another
    /// case to show that the lookup ignores it.
    /// </summary>
    [Theory]
    [InlineData("boostscore", BoosterType.KillEnvironement, 75, 3)]
    [InlineData("LONGERDAYS", BoosterType.KillEnvironement, 75, 3)]
    [InlineData("EarlyVitaPoints", BoosterType.KillEconomy, 50, 2)]
    [InlineData("BetterResources", BoosterType.KillEconomy, 100, 3)]
    [InlineData("LongerStrikes", BoosterType.KillRecovery, 125, 4)]
    [InlineData("RecoveryHeadStart", BoosterType.CureRecovery, 150, 5)]
    [InlineData("SlowerTreatments", BoosterType.KillRecovery, 25, 1)]
    [InlineData("LessPotentialSymptoms", BoosterType.CureDisease, 50, 2)]
    public void A_doubled_id_finds_its_Kill_entry_and_the_experience_price_rounds_up(
        string id, BoosterType type, int cost, int xpCost)
    {
        var booster = BoosterDictionary.Instance.FindById(id)!;

        Assert.Equal((type, cost, xpCost), (booster.Type, booster.Cost, booster.XpPointsCost));
    }

    /// <summary>
    /// Adding an unknown id neither throws nor leaves a trace: the lookup gives null and the
    /// stage's list of boosters stays empty.
    /// </summary>
    [Fact]
    public void An_id_outside_the_catalog_is_ignored()
    {
        var stage = BoosterBattle.Build();

        stage.AddBooster("DoubleEverything");

        Assert.Null(BoosterDictionary.Instance.FindById("DoubleEverything"));
        Assert.Empty(stage.Boosters);
        Assert.False(stage.ContainsBooster("DoubleEverything"));
    }
}
