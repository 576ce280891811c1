namespace Curavo.Battle.Tests.Patient;

public sealed class CatalogTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("one&&TWO||Three", "One Two Three")]
    [InlineData("One(Two)", "Two One")]
    [InlineData("One()&&One", "One One")]
    public void Prerequisites_are_a_flat_list_that_may_name_later_rows(string expression, string expected)
    {
        var catalog = Build(Disease("Asked", expression), Disease("One"), Disease("Two"), Disease("Three"));

        Assert.Equal(expected, string.Join(' ', catalog.GetConditionByName("asked")!.Prerequisites));
    }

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
    public void A_disease_without_its_battle_figures_says_which_it_is()
    {
        var disease = (Disease)Build(Disease("Orphan")).Conditions[0];

        Assert.Contains("Orphan", Assert.Throws<GameDataException>(() => disease.DiseaseMetaData).Message);
    }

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
