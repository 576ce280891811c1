/*
 * Applies one booster to a stage by editing the stage and its condition catalogue in place. Init
 * first gathers the catalogue's conditions into lists by kind, then runs the case that matches Id;
 * an id it doesn't match goes on to InitCureEffect with the same lists. Some effects rewrite
 * costs, times or efficiencies on the conditions themselves, some change the stage's balance
 * values, and the random ones run a stage event. Many of them scale the value they find, so
 * running Init twice on the same stage would compound them.
 */
namespace Curavo.Battle.Patient.Boosters;

/// <summary>A booster whose effect is chosen by its id. Ids without an effect of their own change nothing.</summary>
public sealed partial class GenericBooster(string id, BoosterType type, int cost) : BoosterBase(id, type, cost)
{
    public const int VitaPointsRushOdds = 500;
    public const float CollateralDamageRatio = 1.4f;
    public const float DiseasesBoostRatio = 1.1f;
    public const float RisksEconomyRatio = 0.8f;
    public const float OverweightRisksRatio = 1.5f;
    public const float RisksBoosterRatio = 1.15f;
    /// <summary>
    /// Stored as the balance's InstantRiskFactorBoosterRatio. ConditionManager.InitCondition reads
    /// it: any value above zero makes a risk factor hit the body on commitment, with its repeat
    /// points times minus this number.
    /// </summary>
    public const int InstantRiskImpactRatio = 25;
    public const float SlowerDiagnosisRatio = 1.25f;
    public const float SlowerTreatmentsRatio = 1.5f;
    /// <summary>
    /// Points rather than a ratio, and already negative, because the effect adds it: an efficiency
    /// of 60 becomes 50.
    /// </summary>
    public const int TreatmentsLessEffective = -10;
    public const int OperationsLessEffective = -10;
    public const float FasterCollapseRatio = 1.3f;
    public const float LongerDaysRatio = 1.25f;
    public const float BoostScoreRatio = 1.2f;
    public const float StrongCardiovascularRatio = 0.75f;
    public const float DiseasesNerfRatio = 0.9f;
    public const float ReduceCollateralDamageRatio = 0.6f;
    public const float DiagnosisLessExpensiveRatio = 0.9f;
    public const float TreatmentsLessExpensiveRatio = 0.9f;
    public const int BetterOperationsValue = 10;
    public const int BetterTreatmentsValue = 10;
    public const float LifestylesLessExpensiveRatio = 0.9f;
    public const float LifestylesMoreEfficientRatio = 1.2f;
    public const float RiskFactorsLessEfficientRatio = 0.5f;
    public const float LifestyleImpactRatio = 2.5f;
    public const float SlowerCollapseRatio = 0.7f;

    /// <summary>
    /// Upper bound for BetterTreatments, the one effect here that raises efficiency.
    /// </summary>
    private const int MaxEfficiency = 100;
    /// <summary>
    /// Each random booster executes its event this many times in a row.
    /// </summary>
    private const int RandomUpgradeRuns = 2;

    private static readonly string[] OverweightConditions = ["Booster.Overweight", "Booster.Obese", "Booster.MorbidlyObese"];

    /// <summary>
    /// Works on the objects of the given stage, so the catalogue and balance must exist before it
    /// is called.
    /// </summary>
    public override void Init(Stage stage)
    {
        var catalog = stage.HealthConditionDictionary;
        var diseases = catalog.GetDiseasesBySystem(SystemName.Undefined);
        var diagnosis = catalog.GetDiagnosis(SystemName.Undefined);
        var intensiveCare = OfType(catalog, HealthConditionType.IntensiveCare);
        var lifestyles = OfType(catalog, HealthConditionType.Lifestyle);
        var riskFactors = OfType(catalog, HealthConditionType.RiskFactors);
        // The list is new but its elements are the diseases' treatments, so changing one here
        // changes what the disease offers.
        var treatments = diseases.SelectMany(disease => disease.Treatments).ToList();
        var balance = stage.BalanceModifier;
        switch (Id)
        {
            case "BetterResources":
                // Assigned, not scaled, so whatever odds the balance held before are replaced.
                balance.VitaResourcesLvl1Odds = 45;
                balance.VitaResourcesLvl2Odds = 40;
                balance.VitaResourcesLvl3Odds = 20;
                break;
            case "VitaPointRush":
                // A battle without the rush event has nothing to speed up.
                stage.GameEventsManager.FindByType<VitaPointsRush>()?.Odds = VitaPointsRushOdds;
                break;
            case "CollateralDamage":
                InitCollateralDamage(diseases, CollateralDamageRatio);
                break;
            case "RandomDiseases":
                RunRandomUpgrade(stage, "AutoUpgradeDiseases");
                break;
            case "NoPrerequisite":
                foreach (var disease in diseases)
                {
                    // Only risk factors are dropped; diseases and stage conditions stay required.
                    // A disease left with an empty list passes ConditionManager.HoldsAll at once,
                    // so it no longer needs anything bought first.
                    disease.Prerequisites.RemoveAll(prerequisite => prerequisite.Type == HealthConditionType.RiskFactors);
                }

                break;
            case "DiseasesBoost":
                InitDiseasesBoost(diseases, DiseasesBoostRatio);
                break;
            case "RisksEconomy":
                riskFactors.ForEach(risk => risk.Cost = Discount(risk.Cost, RisksEconomyRatio));
                break;
            case "RandomRisks":
                RunRandomUpgrade(stage, "AutoUpgradeRiskFactors");
                break;
            case "OverweightRisks":
                // A catalog without one of them simply has less to boost.
                foreach (var condition in OverweightConditions.Select(catalog.GetConditionByName).OfType<HealthConditionBase>())
                {
                    ScaleRepeatPoints(condition, OverweightRisksRatio);
                }

                break;
            case "RisksBooster":
                InitConditionsBoost(riskFactors, RisksBoosterRatio);
                break;
            case "InstantRiskImpact":
                balance.InstantRiskFactorBoosterRatio = InstantRiskImpactRatio;
                break;
            case "SlowerDiagnosis":
                // The cast drops the fraction: 1010 ms becomes 1262, from 1262.5. An interval of 0
                // stays 0, which ConditionManager.SimulateImpact takes as not repeating.
                diagnosis.ForEach(row => row.Data.UpdateInterval = (int)(row.Data.UpdateInterval * SlowerDiagnosisRatio));
                break;
            case "SlowerTreatments":
                // Truncated as well, so a time of 7 becomes 10, not 10.5.
                treatments.ForEach(treatment => treatment.TreatmentTime = (int)(treatment.TreatmentTime * SlowerTreatmentsRatio));
                break;
            case "TreatmentsLessEffective":
                treatments.ForEach(treatment => treatment.Efficiency += TreatmentsLessEffective);
                break;
            case "OperationsLessEffective":
                ChangeOperationsValues(intensiveCare, OperationsLessEffective);
                break;
            case "FasterCollapse":
                // Scales the current value, so it combines with SlowerCollapse in either order:
                // 1.3 times 0.7 leaves about 0.91 of the starting hit.
                balance.SystemsCollapseHitPerDeadSystem *= FasterCollapseRatio;
                break;
            case "LongerDays":
                stage.DaysRatio *= LongerDaysRatio;
                break;
            case "BoostScore":
                // Set outright, unlike the collapse hit and the day length above, so applying it
                // again leaves the same ratio.
                balance.BoosterBoostScoreRatio = BoostScoreRatio;
                break;
            default:
                // Reached only by ids with no case above. An id added to both switches would run
                // just the one in Init.
                InitCureEffect(stage, diseases, diagnosis, intensiveCare, lifestyles, riskFactors, treatments);
                break;
        }
    }

    /// <summary>
    /// Takes the lists Init has already built instead of querying the catalogue again. The switch
    /// has no default, so an unknown id ends here without effect.
    /// </summary>
    private void InitCureEffect(
        Stage stage,
        IReadOnlyList<Disease> diseases,
        List<HealthConditionBase> diagnosis,
        List<HealthConditionBase> intensiveCare,
        List<HealthConditionBase> lifestyles,
        List<HealthConditionBase> riskFactors,
        List<Treatment> treatments)
    {
        switch (Id)
        {
            case "StrongCardiovascular":
                // The filter goes by target system, so respiratory diseases are scaled along with
                // the circulatory ones. The list passed is new, but it holds the same disease
                // objects.
                InitConditionsBoost(
                    [.. diseases.Where(disease => disease.TargetSystem is SystemName.Circulatory or SystemName.Respiratory)],
                    StrongCardiovascularRatio);
                break;
            case "DiseasesNerf":
                // Same helper as DiseasesBoost; the ratio below one is what makes it a nerf.
                InitDiseasesBoost(diseases, DiseasesNerfRatio);
                break;
            case "ReduceCollateralDamage":
                InitCollateralDamage(diseases, ReduceCollateralDamageRatio);
                break;
            case "DiagnosisLessExpensive":
                diagnosis.ForEach(row => row.Cost = Discount(row.Cost, DiagnosisLessExpensiveRatio));
                break;
            case "TreatmentsLessExpensive":
                treatments.ForEach(treatment => treatment.Cost = Discount(treatment.Cost, TreatmentsLessExpensiveRatio));
                break;
            case "BetterOperations":
                ChangeOperationsValues(intensiveCare, BetterOperationsValue);
                break;
            case "BetterTreatments":
                // Adds ten points but stops at the maximum, so 85 becomes 95 while 95 becomes 100.
                treatments.ForEach(treatment =>
                    treatment.Efficiency = Math.Min(treatment.Efficiency + BetterTreatmentsValue, MaxEfficiency));
                break;
            case "LifestylesLessExpensive":
                lifestyles.ForEach(lifestyle => lifestyle.Cost = Discount(lifestyle.Cost, LifestylesLessExpensiveRatio));
                break;
            case "LifestylesMoreEfficient":
                InitConditionsBoost(lifestyles, LifestylesMoreEfficientRatio);
                break;
            case "RiskFactorsLessEfficient":
                InitConditionsBoost(riskFactors, RiskFactorsLessEfficientRatio);
                break;
            case "RandomLifestyles":
                RunRandomUpgrade(stage, "AutoUpgradeLifestyles");
                break;
            case "LifestyleImpact":
                ChangeLifestyleInitValues(lifestyles, LifestyleImpactRatio);
                break;
            case "SlowerCollapse":
                // Changes the same balance value as FasterCollapse, by multiplication, so neither
                // booster cancels the other's change.
                stage.BalanceModifier.SystemsCollapseHitPerDeadSystem *= SlowerCollapseRatio;
                break;
        }
    }

    /// <summary>
    /// Builds a new list, so callers can loop over it freely, yet its elements remain the
    /// catalogue's own conditions.
    /// </summary>
    private static List<HealthConditionBase> OfType(HealthConditionDictionary catalog, HealthConditionType type) =>
        [.. catalog.Conditions.Where(condition => condition.Type == type)];

    /// <summary>
    /// Rounds down, in the buyer's favour: at a ratio of 0.8 a cost of 12 gives 9.6 and so 9, and a
    /// cost of 1 becomes 0.
    /// </summary>
    private static int Discount(int cost, float ratio) => (int)MathF.Floor(cost * ratio);

    /// <summary>A restored battle already holds what these added when it was first played.</summary>
    private static void RunRandomUpgrade(Stage stage, string eventId)
    {
        // The type pattern fails both when the event is missing and when the id belongs to another
        // kind of event; in either case nothing runs.
        if (stage.IsLoad || stage.GameEventsManager.FindById(eventId) is not AutoUpgradeHealthCondition upgrade)
        {
            return;
        }

        for (var run = 0; run < RandomUpgradeRuns; run++)
        {
            upgrade.Execute(fromRandomizer: false);
        }
    }
}
