/*
 * Checks the arithmetic on AnatomyPoints, its access by body system, its total, and the records
 * that a table row makes from its columns. Operations change the record they are called on and
 * return that same record, so calls can be chained but the old values are lost. A row works the
 * other way: it hands out separate records, and a change reaches its columns only through an
 * explicit update call.
 */
namespace Curavo.Model.Tests.Tables;

public sealed class AnatomyPointsTests
{
    /// <summary>
    /// Each row holds the starting Circulatory and Renal, then the expected pair. "abs" multiplies
    /// before dropping the sign, |4 × -0.5| = 2, and "inverse" scales by 1 - 0.25, so 4 becomes 3.
    /// </summary>
    public static TheoryData<string, float, float, float, float> Operations => new()
    {
        { "add", 4, -4, 5, -2 },
        { "add itself twice", 4, -4, 12, -12 },
        { "subtract", 4, -4, 3, -6 },
        { "multiply each", 4, -4, 8, -2 },
        { "multiply all", 4, -4, 12, -12 },
        { "abs", 4, -6, 2, 3 },
        { "inverse", 4, -4, 3, -3 },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Arithmetic_works_member_by_member_on_the_record_itself(
        string operation, float circulatory, float renal, float expectedCirculatory, float expectedRenal)
    {
        var points = new AnatomyPoints { Circulatory = circulatory, Renal = renal };
        var other = new AnatomyPoints { Circulatory = 1, Renal = 2 };
        var scale = new AnatomyPoints { Circulatory = 2, Renal = 0.5f };

        // A name without its own arm falls through to Inverse, so a new operation needs an arm
        // here as well as a row above.
        var result = operation switch
        {
            "add" => points.Add(other),
            "add itself twice" => points.Add(points, 2),
            "subtract" => points.Substract(other),
            "multiply each" => points.Multiply(scale),
            "multiply all" => points.Multiply(3),
            "abs" => points.Abs(-0.5f),
            _ => points.Inverse(0.25f),
        };

        Assert.Same(points, result);
        Assert.Equal((expectedCirculatory, expectedRenal, 0f), (points.Circulatory, points.Renal, points.Immune));
    }

    [Fact]
    public void Each_system_that_carries_health_has_its_own_member_and_the_others_none()
    {
        var points = new AnatomyPoints();
        foreach (var system in Enum.GetValues<SystemName>())
        {
            // Stores the system's own number and then adds 0.5, so Renal, number 3, ends at 3.5
            // and a value written to the wrong member shows up. Writes for systems without a
            // member are ignored without an error.
            points.UpdateValueBySystem(system, (int)system);
            points.AddValueBySystem(system, 0.5f);
        }

        Assert.Equal(
            [1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f, 8.5f],
            [
                points.Circulatory, points.Respiratory, points.Renal, points.Nervous,
                points.Digestive, points.Muscular, points.Skeletal, points.Immune,
            ]);
        SystemName[] others = [SystemName.Undefined, SystemName.Skin, SystemName.Male, SystemName.Female];
        Assert.All(others, system => Assert.Equal(0, points.GetPointsBySystem(system)));
        Assert.Equal(20, new AnatomyPoints(2.5f).Total);
    }

    [Fact]
    public void The_total_adds_in_single_precision_in_the_order_of_the_members()
    {
        // In the order of the systems' numbers the 1 would be lost beside the large amount.
        var points = new AnatomyPoints { Circulatory = 1e8f, Immune = -1e8f, Renal = 1 };

        // A float near 1e8 moves in steps of 8, so 1e8 + 1 rounds back to 1e8. The two large
        // amounts have to cancel before Renal is added.
        Assert.Equal(1, points.Total);
    }

    [Fact]
    public void A_row_hands_out_new_records_that_do_not_write_back()
    {
        var row = new AnatomyPointsData { InitNervous = 4, RepeatSkeletal = 2 };
        var first = row.GetInitAnatomyPoints();
        var second = row.GetInitAnatomyPoints();

        first.Nervous = 9;
        // The update copies the whole record: RepeatSkeletal falls from 2 to 0 because the record
        // held 0 there.
        row.UpdateRepeatPoints(first);

        Assert.NotSame(first, second);
        Assert.Equal((4f, 4f), (row.InitNervous, second.Nervous));
        Assert.Equal((9f, 0f), (row.RepeatNervous, row.GetRepeatAnatomyPoints().Skeletal));
    }
}
