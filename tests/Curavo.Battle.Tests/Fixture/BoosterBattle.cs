/*
 * Builds a small battle from rows in memory and reads selected values of it back as text. Build
 * seeds the random source, adds the extra rows to three diseases and returns the stage without
 * starting it. ReadAll takes every path in Probes and has Read resolve it against the balance, the
 * stage or a named condition, so two readings can be compared key by key. The names in Probes, the
 * rows in Build and the cases in Read have to agree.
 */
using System.Globalization;

namespace Curavo.Battle.Tests.Fixture;

/// <summary>
/// A battle, not yet started, with a disease for the heart, one for the lung that follows a risk factor and the heart
/// disease, and one for the kidney; beside them one condition of each kind that a booster may rewrite. The heart
/// disease may show a cough and a fever, its primary symptoms, and an ache.
/// </summary>
internal static class BoosterBattle
{
    /// <summary>
    /// These ids tie points, symptoms and treatments to the diseases. The disease entries in Build
    /// carry no id, so the constants must match the ids that TestBattle gives them in list order.
    /// </summary>
    private const int Heart = 1;
    private const int Lung = 3;
    private const int Kidney = 5;

    /// <summary>The values that the probes read, by name: "Condition/Init/System", "Balance/Property" and so on.</summary>
    public static readonly string[] Probes =
    [
        "Heart/Init/Circulatory", "Heart/Init/Nervous", "Heart/Repeat/Circulatory", "Heart/Repeat/Nervous",
        "Kidney/Init/Renal", "Kidney/Init/Nervous", "Lung/Init/Respiratory", "Lung/Prerequisites",
        "Checkup/Cost", "Checkup/Interval", "Surgery/Init/Circulatory", "Surgery/Init/Nervous", "Surgery/Init/Renal",
        "Jogging/Cost", "Jogging/Init/Nervous", "Jogging/Repeat/Nervous", "Smoking/Cost", "Smoking/Init/Nervous",
        "Smoking/Repeat/Nervous", "Booster.Overweight/Init/Nervous", "Booster.Overweight/Repeat/Nervous",
        "Heart/Treatment/Efficiency", "Heart/Treatment/Time", "Heart/Treatment/Cost", "Lung/Treatment/Efficiency",
        "Balance/VitaResourcesLvl1Odds", "Balance/VitaResourcesLvl2Odds", "Balance/VitaResourcesLvl3Odds",
        "Balance/SystemsCollapseHitPerDeadSystem", "Balance/BoosterBoostScoreRatio",
        "Balance/InstantRiskFactorBoosterRatio", "Stage/DaysRatio",
    ];

    /// <summary>
    /// A test that wants another outcome of the random draws passes another seed; the rows stay the
    /// same.
    /// </summary>
    public static Stage Build(int seed = 1)
    {
        // The random source is shared by the whole program, so it is set before anything is built,
        // and each call resets it for later draws as well.
        ZKRandom.Seed(seed);
        // The other conditions use ids from 1000 up, clear of the diseases. Surgery has points of
        // both signs, 4 for Circulatory and -3 for Renal, and none for Nervous, so a probe there
        // reads a value that no row sets.
        var battle = new TestBattle
        {
            Diseases =
            [
                new("Heart", SystemName.Circulatory, 1, 5, 0.1f),
                new("Lung", SystemName.Respiratory, 1, 5, 0.1f, "Smoking&&Heart"),
                new("Kidney", SystemName.Renal, 1, 5, 0.1f),
            ],
            ExtraRows =
            [
                Condition(1000, "Checkup", HealthConditionType.Diagnosis, cost: 21, updateInterval: 1001),
                Condition(1001, "Surgery", HealthConditionType.IntensiveCare),
                Condition(1002, "Jogging", HealthConditionType.Lifestyle, cost: 31),
                Condition(1003, "Smoking", HealthConditionType.RiskFactors, cost: 21),
                Condition(1004, "Rest", HealthConditionType.Treatment),
                Condition(1005, "Booster.Overweight", HealthConditionType.RiskFactors),
                Points(Heart, ("InitCirculatory", -2), ("InitNervous", -1), ("RepeatCirculatory", -1), ("RepeatNervous", -0.5f)),
                Points(Kidney, ("InitRenal", -2), ("InitNervous", -1)),
                Points(Lung, ("InitRespiratory", -3)),
                Points(1001, ("InitCirculatory", 4), ("InitRenal", -3)),
                Points(1002, ("InitNervous", 2), ("RepeatNervous", 1)),
                Points(1003, ("InitNervous", -2), ("RepeatNervous", -1)),
                Points(1005, ("InitNervous", -2), ("RepeatNervous", -2)),
                new SymptomData { Id = 1, Name = "Cough" },
                new SymptomData { Id = 2, Name = "Ache" },
                new SymptomData { Id = 3, Name = "Fever" },
                new HealthConditionSymptomsData { Id = 1, HealthConditionId = Heart, SymptomId = 1, Primary = 1 },
                new HealthConditionSymptomsData { Id = 2, HealthConditionId = Heart, SymptomId = 2 },
                new HealthConditionSymptomsData { Id = 3, HealthConditionId = Heart, SymptomId = 3, Primary = 1 },
                new TreatmentData { HealthConditionId = Heart, TreatmentId = 1004, TreatmentTime = 999, Efficiency = 95, Cost = 21 },
                new TreatmentData { HealthConditionId = Lung, TreatmentId = 1004, TreatmentTime = 1000, Efficiency = 5, Cost = 10 },
            ],
        };
        return StageBuilder.BuildBattle(battle.CreateSetup());
    }

    /// <summary>
    /// The values are copied as text, so a reading taken earlier does not change with the stage.
    /// Each path is a key, and a path listed twice in Probes would make this throw.
    /// </summary>
    public static Dictionary<string, string> ReadAll(Stage stage) => Probes.ToDictionary(probe => probe, probe => Read(stage, probe));

    /// <summary>
    /// The path needs at least two parts, and a third for treatments and points. A name that the
    /// catalog does not know ends in an exception, not in an empty value.
    /// </summary>
    public static string Read(Stage stage, string probe)
    {
        // Only the slash separates, so the dot in "Booster.Overweight" stays part of the name.
        var parts = probe.Split('/');
        var catalog = stage.HealthConditionDictionary;
        // The order of the cases matters. Balance and Stage come first because the later cases
        // accept any name, and the last one takes whatever is left as a kind of points.
        // "Heart/Treatment/Cost" is matched by its second part, so it reads the treatment's cost
        // and not the condition's.
        object value = (parts[0], parts[1]) switch
        {
            ("Balance", var name) => typeof(BalanceModifier).GetProperty(name)!.GetValue(stage.BalanceModifier)!,
            ("Stage", _) => stage.DaysRatio,
            (var name, "Prerequisites") => string.Join(" ", catalog.GetConditionByName(name)!.Prerequisites),
            (var name, "Cost") => catalog.GetConditionByName(name)!.Cost,
            (var name, "Interval") => catalog.GetConditionByName(name)!.Data.UpdateInterval,
            (var name, "Treatment") => ReadTreatment(((Disease)catalog.GetConditionByName(name)!).Treatments[0], parts[2]),
            (var name, var kind) => ReadPoints(catalog.GetConditionByName(name)!, kind, Enum.Parse<SystemName>(parts[2])),
        };
        // Rounding to four digits hides small float errors, so 0.30000001 reads as "0.3", and the
        // invariant culture keeps the decimal point on every machine.
        return Convert.ToString(value is float number ? MathF.Round(number, 4) : value, CultureInfo.InvariantCulture)!;
    }

    /// <summary>
    /// Any field other than Efficiency or Time reads the cost. The caller passes only the first
    /// treatment of a disease, which is enough as Heart and Lung have one each.
    /// </summary>
    private static int ReadTreatment(Treatment treatment, string field) => field switch
    {
        "Efficiency" => treatment.Efficiency,
        "Time" => treatment.TreatmentTime,
        _ => treatment.Cost,
    };

    /// <summary>
    /// Any kind but "Init" reads the repeat points.
    /// </summary>
    private static float ReadPoints(HealthConditionBase condition, string kind, SystemName system) =>
        (kind == "Init" ? condition.GetInitPoints() : condition.GetRepeatPoints()).GetPointsBySystem(system);

    private static HealthConditionData Condition(int id, string name, HealthConditionType type, int cost = 0, int updateInterval = 0) =>
        new() { Id = id, Name = name, Type = type, Cost = cost, UpdateInterval = updateInterval };

    /// <summary>
    /// Fields are set by name, a prefix of Init or Repeat followed by a system, as in "InitRenal";
    /// those not named keep their defaults.
    /// </summary>
    private static AnatomyPointsData Points(int id, params (string Field, float Value)[] values)
    {
        var row = new AnatomyPointsData { Id = id };
        foreach (var (field, value) in values)
        {
            // A name without a matching property fails here at once, so a misspelt field cannot
            // pass as a missing value.
            typeof(AnatomyPointsData).GetProperty(field)!.SetValue(row, value);
        }

        return row;
    }
}
