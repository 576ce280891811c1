/*
 * Checks the curve's interpolation, rounding and ends on one set of points.
 */
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Tests.Data;

public sealed class CurveTests
{
    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(1, 100, 100)]
    [InlineData(2, 145, 150)]
    [InlineData(11, 550, 550)]
    [InlineData(12, 1783, 1800)]
    [InlineData(99, 4250, 4300)]
    public void A_curve_runs_straight_between_its_points_and_level_beyond_them(int step, int whole, int tidy)
    {
        // The points are given out of order on purpose of the lookup: step 2 lies a tenth of the
        // way from 100 to 550, so 145, tidied to 150.
        var curve = new Curve([(14, 4250), (1, 100), (11, 550)]);

        Assert.Equal((whole, tidy), (curve.Whole(step), curve.Tidy(step)));
    }

    [Fact]
    public void Nothing_is_already_tidy() => Assert.Equal(0, ((Curve)0).Tidy(1));
}
