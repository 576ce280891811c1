/*
 * Checks the generated blood stains by counting wet cells on a square grid. A cell is wet when its
 * value is above zero, and the stages use one seed, so that they can be compared cell by cell.
 */
using Curavo.Content.Figures.Stains;

namespace Curavo.Content.Tests.Figures;

public sealed class StainFieldTests
{
    private const int Size = 128;

    [Fact]
    public void Each_stage_covers_about_its_share_and_stays_wet_where_the_stage_before_it_was()
    {
        var stages = BloodStainStep.Coverage.Select(coverage => StainField.Wetness(Size, coverage, seed: 17)).ToList();

        // The margin of 0.03 is about 491 of the 16,384 cells.
        foreach (var (coverage, wet) in BloodStainStep.Coverage.Zip(stages))
            Assert.InRange(Share(wet, value => value > 0), coverage - 0.03, coverage + 0.03);

        // Pairs each stage with the next and counts cells that are wet in the first but dry in the
        // second; a single one fails the test.
        foreach (var (drier, wetter) in stages.Zip(stages.Skip(1)))
            Assert.Equal(0, Share(drier, (value, x, y) => value > 0 && wetter[x, y] <= 0));
    }

    [Fact]
    public void A_stain_runs_on_across_its_edges_so_that_it_repeats_without_a_seam()
    {
        var wet = StainField.Wetness(Size, 0.55f, seed: 17);

        // Across the seam the wetness changes no more than it does between neighbours inside the square.
        var inside = Enumerable.Range(0, Size).Max(row => Enumerable.Range(1, Size - 1).Max(x => Math.Abs(wet[x, row] - wet[x - 1, row])));
        var seamAcross = Enumerable.Range(0, Size).Max(row => Math.Abs(wet[0, row] - wet[Size - 1, row]));
        var seamDown = Enumerable.Range(0, Size).Max(column => Math.Abs(wet[column, 0] - wet[column, Size - 1]));
        Assert.InRange(seamAcross, 0, inside);
        // The yardstick was taken between neighbours along x alone, so steps down the square are
        // allowed half as much again.
        Assert.InRange(seamDown, 0, inside * 1.5f);
    }

    private static double Share(float[,] wet, Func<float, bool> counts) => Share(wet, (value, _, _) => counts(value));

    private static double Share(float[,] wet, Func<float, int, int, bool> counts)
    {
        var count = 0;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
                count += counts(wet[x, y], x, y) ? 1 : 0;
        }

        return (double)count / (Size * Size);
    }
}
