/*
 * Holds every booster that can be looked up, built once on first use and shared from then on. A
 * lookup walks the list from the top, either to the first entry with an id or to all entries of a
 * type. Most entries are GenericBooster objects told apart by their id; the three symptom boosters
 * have classes of their own. Nine ids appear twice, once for each side and sometimes at another
 * cost, so an id alone does not identify an entry.
 */
namespace Curavo.Battle.Patient.Boosters;

/// <summary>The fixed catalog of boosters. Some ids stand in both a Kill and a Cure group; the Kill entry comes first.</summary>
public sealed class BoosterDictionary
{
    /// <summary>
    /// Lazy runs the factory on the first read of Instance and lets one thread do it while others
    /// wait, so there is a single catalog even if several battles start together.
    /// </summary>
    private static readonly Lazy<BoosterDictionary> Shared = new(() => new BoosterDictionary());

    /// <summary>
    /// Private, so that Shared is the only way to a catalog and callers can compare boosters by
    /// reference.
    /// </summary>
    private BoosterDictionary()
    {
    }

    /// <summary>
    /// The boosters reached from here are the same objects for all callers. Their Id, Type and Cost
    /// can be set, and a change to one would show in every battle, so treat them as read-only.
    /// </summary>
    public static BoosterDictionary Instance => Shared.Value;

    /// <summary>In catalog order, which decides which of a doubled id is found.</summary>
    public IReadOnlyList<BoosterBase> Boosters { get; } =
    [
        Generic("EarlyVitaPoints", BoosterType.KillEconomy, 50),
        Generic("BetterResources", BoosterType.KillEconomy, 100),
        Generic("QuickCollect", BoosterType.KillEconomy, 100),
        Generic("EmergencyBonus", BoosterType.KillEconomy, 100),
        Generic("VitaPointRush", BoosterType.KillEconomy, 50),
        Generic("CollateralDamage", BoosterType.KillDisease, 50),
        Generic("RandomDiseases", BoosterType.KillDisease, 50),
        Generic("NoPrerequisite", BoosterType.KillDisease, 150),
        Generic("DiseasesBoost", BoosterType.KillDisease, 50),
        new MoreSymptoms("MoreSymptoms", BoosterType.KillDisease, 50),
        Generic("RisksEconomy", BoosterType.KillRiskFactors, 50),
        Generic("RandomRisks", BoosterType.KillRiskFactors, 50),
        Generic("OverweightRisks", BoosterType.KillRiskFactors, 75),
        Generic("RisksBooster", BoosterType.KillRiskFactors, 50),
        Generic("InstantRiskImpact", BoosterType.KillRiskFactors, 75),
        Generic("SlowerDiagnosis", BoosterType.KillRecovery, 50),
        Generic("SlowerTreatments", BoosterType.KillRecovery, 25),
        Generic("LongerStrikes", BoosterType.KillRecovery, 125),
        Generic("TreatmentsLessEffective", BoosterType.KillRecovery, 75),
        Generic("OperationsLessEffective", BoosterType.KillRecovery, 100),
        Generic("FasterCollapse", BoosterType.KillEnvironement, 50),
        Generic("LongerDays", BoosterType.KillEnvironement, 75),
        Generic("BoostScore", BoosterType.KillEnvironement, 75),
        Generic("SlowResources", BoosterType.KillEnvironement, 25),
        Generic("CheapResourceUpgrades", BoosterType.KillEnvironement, 25),
        Generic("EarlyVitaPoints", BoosterType.CureEconomy, 75),
        Generic("BetterResources", BoosterType.CureEconomy, 100),
        Generic("QuickCollect", BoosterType.CureEconomy, 100),
        Generic("EmergencyBonus", BoosterType.CureEconomy, 125),
        Generic("VitaPointRush", BoosterType.CureEconomy, 50),
        Generic("StrongCardiovascular", BoosterType.CureDisease, 50),
        Generic("DiseasesNerf", BoosterType.CureDisease, 100),
        Generic("ReduceCollateralDamage", BoosterType.CureDisease, 50),
        new LessSymptoms("LessSymptoms", BoosterType.CureDisease, 75),
        new LessPotentialSymptoms("LessPotentialSymptoms", BoosterType.CureDisease, 50),
        Generic("DiagnosisLessExpensive", BoosterType.CureRecovery, 75),
        Generic("TreatmentsLessExpensive", BoosterType.CureRecovery, 100),
        Generic("BetterOperations", BoosterType.CureRecovery, 150),
        Generic("BetterTreatments", BoosterType.CureRecovery, 75),
        Generic("RecoveryHeadStart", BoosterType.CureRecovery, 150),
        Generic("LifestylesLessExpensive", BoosterType.CureLifestyles, 75),
        Generic("LifestylesMoreEfficient", BoosterType.CureLifestyles, 100),
        Generic("RiskFactorsLessEfficient", BoosterType.CureLifestyles, 50),
        Generic("RandomLifestyles", BoosterType.CureLifestyles, 50),
        Generic("LifestyleImpact", BoosterType.CureLifestyles, 75),
        Generic("SlowerCollapse", BoosterType.CureEnvironement, 75),
        Generic("LongerDays", BoosterType.CureEnvironement, 100),
        Generic("BoostScore", BoosterType.CureEnvironement, 75),
        Generic("CheapResourceUpgrades", BoosterType.CureEnvironement, 25),
        Generic("SlowResources", BoosterType.CureEnvironement, 25),
    ];

    /// <summary>The first entry of that id, ignoring case; null when there is none.</summary>
    public BoosterBase? FindById(string id) =>
        Boosters.FirstOrDefault(booster => string.Equals(booster.Id, id, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The way to reach the Cure entry of a doubled id: FindById("EarlyVitaPoints") gives the Kill
    /// entry at cost 50, while the one at 75 is found under CureEconomy. The list is new on each
    /// call, so it may be sorted or trimmed, but the boosters in it are the shared ones. Types
    /// without entries, such as KillCheats, give an empty list.
    /// </summary>
    public List<BoosterBase> FindByType(BoosterType type) => [.. Boosters.Where(booster => booster.Type == type)];

    /// <summary>
    /// Cost is the base price, from which XpPointsCost is derived: 50 / 35 is about 1.4 and costs 2
    /// points, 100 costs 3 and 150 costs 5.
    /// </summary>
    private static GenericBooster Generic(string id, BoosterType type, int cost) => new(id, type, cost);
}
