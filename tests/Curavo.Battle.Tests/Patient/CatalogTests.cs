/*
 * Checks how HealthConditionDictionary turns table rows into a linked catalog of conditions. Each
 * test makes its rows, passes them through Build, which loads them with DataLayer.FromRows, and
 * then reads the finished catalog or expects a GameDataException. Broken references surface at one
 * of two moments: bad prerequisites and unknown treatments stop the build, while absent battle
 * figures are reported only when they are read. The remaining tests cover lookups, a condition's
 * timer and the summed anatomy points.
 */
namespace Curavo.Battle.Tests.Patient;

public sealed class CatalogTests
{
    /// <summary>
    /// The expression is flattened to names, so &amp;&amp; and || leave no trace. Names match
    /// whatever their case and come out as the row spells them. A name in parentheses precedes the
    /// one it qualifies, so One(Two) gives Two One, and repeats are kept. Diagnosis, treatment and
    /// stage rows yield an empty list, which is why Missing does no harm on a stage condition.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("one&&TWO||Three", "One Two Three")]
    [InlineData("One(Two)", "Two One")]
    [InlineData("One()&&One", "One One")]
    [InlineData("One", "One", HealthConditionType.RiskFactors)]
    [InlineData("One", "One", HealthConditionType.IntensiveCare)]
    [InlineData("One", "", HealthConditionType.Diagnosis)]
    [InlineData("One", "", HealthConditionType.Treatment)]
    [InlineData("Missing", "", HealthConditionType.StageCondition)]
    public void Prerequisites_are_a_flat_list_that_may_name_later_rows(
        string expression, string expected, HealthConditionType type = HealthConditionType.Disease)
    {
        var asked = Disease("Asked", expression);
        asked.Type = type;
        var catalog = Build(asked, Disease("One"), Disease("Two"), Disease("Three"));

        Assert.Equal(expected, string.Join(' ', catalog.GetConditionByName("asked")!.Prerequisites));
    }

    /// <summary>
    /// Names are not trimmed, so "Other " with its trailing space is unknown although Other exists.
    /// The last case makes the two rows need each other, and the message spells out the loop,
    /// starting from Broken.
    /// </summary>
    [Theory]
    [InlineData("Missing", "", "\"Missing\" does not exist")]
    [InlineData("Other ", "", "\"Other \" does not exist")]
    [InlineData("Other(", "", "not closed")]
    [InlineData("Other", "Broken", "Broken needs Other needs Broken")]
    public void A_bad_prerequisite_fails_the_catalog_and_names_the_row(string expression, string otherExpression, string problem)
    {
        var error =
            Assert.Throws<GameDataException>(() => Build(Disease("Broken", expression), Disease("Other", otherExpression)));

        Assert.Contains("condition Broken", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_treatment_row_must_name_a_condition_but_a_related_one_need_not()
    {
        var row = Disease("Broken");
        row.RelatedConditions = "77";
        var catalog = Build(row);
        Assert.Empty(((Disease)catalog.Conditions[0]).Diagnosis);

        // The unknown id 77 was passed over as a related condition, but as a treatment it stops
        // the build. The helper sets no Id, so the link is taken from the row itself.
        var error = Assert.Throws<GameDataException>(
            () => Build(row, new TreatmentData { HealthConditionId = row.Id, TreatmentId = 77 }));

        Assert.Contains("condition Broken", error.Message);
        Assert.Contains("treatment 77 does not exist", error.Message);
    }

    [Fact]
    public void Lookups_keep_table_order_and_the_first_of_a_name()
    {
        // The list mixes a diagnosis named twice (10), an empty piece, a stage condition (11) and
        // an id with no row (99).
        HealthConditionData flu = new()
        {
            Id = 1,
            Name = "Flu",
            Type = HealthConditionType.Disease,
            TargetSystem = SystemName.Respiratory,
            RelatedConditions = "10,,11,99,10",
        };
        var catalog = Build(
            flu,
            new HealthConditionData { Id = 2, Name = "Gout", Type = HealthConditionType.Disease, TargetSystem = SystemName.Skeletal },
            new HealthConditionData { Id = 3, Name = "FLU", Type = HealthConditionType.Disease, TargetSystem = SystemName.Renal },
            new HealthConditionData { Id = 10, Name = "Scan", Type = HealthConditionType.Diagnosis, TargetSystem = SystemName.Respiratory },
            new HealthConditionData { Id = 11, Name = "Ward", Type = HealthConditionType.StageCondition },
            new HealthConditionData { Id = 12, Name = "Xray", Type = HealthConditionType.Diagnosis, TargetSystem = SystemName.Skeletal });
        var scan = catalog.GetConditionByName("scan")!;

        // Flu and FLU are the same name to the lookup, so the earlier row answers. Lists by system
        // still hold both.
        Assert.Equal(1, catalog.GetConditionByName("flu")!.Data.Id);
        // SystemName.Undefined works as a wildcard here and matches diseases of different systems.
        Assert.Equal("Flu Gout FLU", string.Join(' ', catalog.GetDiseasesBySystem(SystemName.Undefined)));
        Assert.Equal("FLU", string.Join(' ', catalog.GetDiseasesBySystem(SystemName.Renal)));
        Assert.Equal("Scan Xray", string.Join(' ', catalog.GetDiagnosis(SystemName.Undefined)));
        Assert.Equal("Xray", string.Join(' ', catalog.GetDiagnosis(SystemName.Skeletal)));

        // Only diagnoses are related; a piece that names none is passed over.
        Assert.Equal("Scan Scan", string.Join(' ', ((Disease)catalog.Conditions[0]).Diagnosis));
        // The flu names Scan twice, yet it is listed once for it. With a null symptom the
        // diagnosis list also gives Scan once and omits Xray, which no disease refers to.
        Assert.Equal("Flu", string.Join(' ', catalog.GetDiseasesListForDiagnosis(scan)));
        Assert.Equal("Scan", string.Join(' ', catalog.GetDiagnosisListForSymptoms(null)));
    }

    /// <summary>
    /// The interval is in milliseconds and Tick takes seconds, so each tick of 1.5 completes one
    /// interval of 1500. Two repeats are then used up and the condition is completed, while three
    /// leave it running. An interval of 0 leaves the condition inactive after Start, and ticking it
    /// raises no update.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false, false)]
    [InlineData(1500, 3, true, false)]
    [InlineData(1500, 2, true, true)]
    public void A_condition_timer_repeats_at_its_interval_when_started(int interval, int repeats, bool active, bool done)
    {
        var row = Disease("Timed");
        row.UpdateInterval = interval;
        row.RepeatCount = repeats;
        var condition = Build(row).Conditions[0];
        var updates = 0;
        condition.OnConditionUpdate += _ => updates++;

        condition.Start();
        Assert.Equal(active, condition.IsActive);
        condition.Tick(1.5f);
        condition.Tick(1.5f);

        Assert.Equal((active ? 2 : 0, done), (updates, condition.Completed));
    }

    [Fact]
    public void A_disease_without_its_battle_figures_says_which_it_is()
    {
        // The build succeeds without a metadata row; reading the property is what throws.
        var disease = (Disease)Build(Disease("Orphan")).Conditions[0];

        Assert.Contains("Orphan", Assert.Throws<GameDataException>(() => disease.DiseaseMetaData).Message);
    }

    /// <summary>
    /// The interval is cut to whole seconds, so 2500 counts as 2. With no repeat count, a span of
    /// 100 seconds gives 50 repeats: -3 - 50 = -53. A given count is used as it is, so ten repeats
    /// make -13 even at 500 ms. An interval below one second with no count adds no repeats, which
    /// avoids dividing by zero and leaves -3.
    /// </summary>
    [Theory]
    [InlineData(2500, 0, -53)]
    [InlineData(2500, 10, -13)]
    [InlineData(500, 10, -13)]
    [InlineData(500, 0, -3)]
    [InlineData(0, 0, -3)]
    public void Cumulative_points_count_whole_second_repeats_and_stay_finite(int interval, int repeats, float expected)
    {
        var row = Disease("Slow");
        row.UpdateInterval = interval;
        row.RepeatCount = repeats;

        var catalog = Build(row, new AnatomyPointsData { Id = 1, InitNervous = -3, RepeatNervous = -1 });

        Assert.Equal(expected, catalog.TotalDiseasesPoints.Total);
    }

    private static HealthConditionData Disease(string name, string prerequisites = "") =>
        new() { Name = name, Type = HealthConditionType.Disease, Prerequiste = prerequisites };

    private static HealthConditionDictionary Build(params TableRow[] rows) => new(DataLayer.FromRows(rows));
}
