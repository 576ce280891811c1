/*
 * Checks how symptoms are rated and collected from the catalog, and how a treatment runs and keeps
 * its own figures. The Disease helper attaches symptom links to a condition row, and Build repeats
 * those links as table rows and adds the two symptoms they refer to. Tests then read the symptoms
 * or treatments off the catalog's diseases. Treatments are driven by Start and then Tick, in that
 * order.
 */
namespace Curavo.Battle.Tests.Patient;

public sealed class SymptomAndTreatmentTests
{
    private const int Cough = 1;
    private const int Ache = 2;

    /// <summary>
    /// The rating adds the severity (Mild 1, Moderate 2, Severe 3), 1 if primary, and the whole
    /// thirty-fifths of the strength. A start of -17.45 is 34.9 percent and adds nothing, while
    /// -17.5 is 35 percent and adds 1. For -36 it is 2 + 1 + 2 = 5. At -80 the strength is capped
    /// at 100, which adds 2 and gives 4.
    /// </summary>
    [Theory]
    [InlineData(-17.45f, false, SymptomSeverity.Severe, 3)]
    [InlineData(-17.5f, false, SymptomSeverity.Severe, 4)]
    [InlineData(-36f, true, SymptomSeverity.Moderate, 5)]
    [InlineData(-80f, true, SymptomSeverity.Mild, 4)]
    public void A_symptom_is_as_relevant_as_its_severity_and_a_thirty_fifth_of_its_diseases_strength(
        float startPoints, bool primary, SymptomSeverity severity, int expected)
    {
        // Without repeats the strength is the start points over 50, in percent, and at most 100.
        var catalog = Build(
            Disease(1, "Flu", (Cough, severity, primary)),
            new AnatomyPointsData { Id = 1, InitNervous = startPoints });

        Assert.Equal(expected, Assert.Single(((Disease)catalog.Conditions[0]).Symptoms).BaseRevelancy);
    }

    [Fact]
    public void The_catalog_shows_the_most_severe_showing_of_each_symptom_last_found()
    {
        var catalog = Build(
            Disease(1, "Flu", (Cough, SymptomSeverity.Mild, false)),
            Disease(2, "Gout", (Ache, SymptomSeverity.Moderate, false)),
            Disease(3, "Pox", (Cough, SymptomSeverity.Severe, true)),
            Disease(4, "Same", (Cough, SymptomSeverity.Severe, false)),
            Disease(5, "Bare"));
        var diseases = catalog.GetDiseasesBySystem(SystemName.Undefined);
        var mildCough = diseases[0].Symptoms[0];

        var unique = catalog.GetSymptoms(unique: true);

        // Pox's severe cough displaces the flu's mild one and moves behind Ache, which was found
        // in between. An equally severe showing does not displace it, so the cough of Same is
        // ignored and the instance is the one from Pox.
        Assert.Equal("Ache [Moderate] Cough [Severe]", string.Join(' ', unique));
        Assert.Same(diseases[2].Symptoms[0], unique[1]);
        Assert.Equal(4, catalog.GetSymptoms(unique: false).Count);
        // Without severity the symptom alone decides. With it the severity must match too, which
        // leaves the flu. A null symptom asks for diseases that show none.
        Assert.Equal("Flu Pox Same", string.Join(' ', catalog.GetDiseasesBySymptom(mildCough, useSeverity: false)));
        Assert.Equal("Flu", string.Join(' ', catalog.GetDiseasesBySymptom(mildCough, useSeverity: true)));
        Assert.Equal("Bare", string.Join(' ', catalog.GetDiseasesBySymptom(null, useSeverity: false)));
    }

    /// <summary>
    /// The time is in milliseconds and cut to whole seconds: 2999 counts as 2, so the second tick
    /// of one second makes it effective.
    /// </summary>
    [Theory]
    [InlineData(2999, new[] { false, true, true })]
    [InlineData(1000, new[] { true, true, true })]
    [InlineData(0, new[] { false, false, false })]
    public void A_treatment_takes_effect_after_its_whole_seconds(int treatmentTime, bool[] effective)
    {
        var treatment = BuildTreatment(treatmentTime);
        var completions = 0;
        // The handler must be attached before Start, because a treatment with no duration
        // completes inside that call.
        treatment.OnConditionCompleted += _ => completions++;

        treatment.Start();
        List<bool> seen = [];
        foreach (var _ in effective)
        {
            treatment.Tick(1);
            seen.Add(treatment.IsEffective);
        }

        // A treatment without a duration completes the moment it starts, yet never counts as effective.
        Assert.Equal(effective, seen);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_treatment_keeps_its_price_and_efficiency_apart_from_the_treatment_condition()
    {
        // Three prices are in play: 10 on the condition row, 3 on the treatment link and the 7 set
        // below. Data is the condition row, so setting Cost must leave its 10 as it was.
        var treatment = BuildTreatment(1000);

        treatment.Cost = 7;
        treatment.Efficiency = 40;

        Assert.Equal((7, 40, "Rest"), (treatment.Cost, treatment.Efficiency, treatment.ToString()));
        Assert.Equal(10, treatment.Data.Cost);
    }

    private static Treatment BuildTreatment(int treatmentTime)
    {
        var catalog = Build(
            Disease(1, "Flu"),
            new HealthConditionData { Id = 2, Name = "Rest", Type = HealthConditionType.Treatment, Cost = 10 },
            new TreatmentData { HealthConditionId = 1, TreatmentId = 2, TreatmentTime = treatmentTime, Cost = 3, Efficiency = 20 });
        return Assert.Single(((Disease)catalog.Conditions[0]).Treatments);
    }

    private static HealthConditionData Disease(int id, string name, params (int Symptom, SymptomSeverity Severity, bool Primary)[] symptoms)
    {
        HealthConditionData row = new() { Id = id, Name = name, Type = HealthConditionType.Disease };
        row.SetHealthConditionSymptomsData([
            .. symptoms.Select(symptom => new HealthConditionSymptomsData
            {
                HealthConditionId = id,
                SymptomId = symptom.Symptom,
                SymptomSeverity = symptom.Severity,
                Primary = symptom.Primary ? 1 : 0,
            }),
        ]);
        return row;
    }

    /// <summary>
    /// The links are given twice, on their condition row and as rows of their own. Both symptoms
    /// are added for each catalog, so a link to either finds its row even in tests that use only
    /// one.
    /// </summary>
    private static HealthConditionDictionary Build(params TableRow[] rows) => new(DataLayer.FromRows(
    [
        .. rows,
        .. rows.OfType<HealthConditionData>().SelectMany(row => row.HealthConditionSymptomsData),
        new SymptomData { Id = Cough, Name = "Cough" },
        new SymptomData { Id = Ache, Name = "Ache" },
    ]));
}
