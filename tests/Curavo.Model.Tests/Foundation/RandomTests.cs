/*
 * Checks the random helpers in two ways: by seeding or sampling them and looking at the values
 * that appear, and by replacing the source with CountingSource. That source counts through a range
 * instead of drawing from it, so weighted picks and odds give exact results.
 */
using System.Globalization;

namespace Curavo.Model.Tests.Foundation;

public sealed class RandomTests
{
    [Fact]
    public void A_seed_repeats_draws_that_include_both_ends()
    {
        Assert.Equal(Draws(), Draws());
        Assert.Equal([3, 4, 5], Draws().Distinct().Order());

        static List<int> Draws()
        {
            ZKRandom.Seed(7);
            return [.. Enumerable.Range(0, 100).Select(_ => ZKRandom.GetRandomNumberByMinMax(3, 5))];
        }
    }

    /// <summary>
    /// The weights total 4, so four counted draws land once on each position. Going up by weight, A
    /// and B take one position each and C takes two, giving "ABCC". A keeps its place before B, as
    /// in the input. Weight 0 is not picked, and a list with nothing to pick gives null.
    /// </summary>
    [Fact]
    public void A_pick_walks_up_the_weights_and_keeps_the_order_of_ties()
    {
        RandomItem[] items = [new("C", 2), new("A", 1), new("never", 0), new("B", 1)];
        ZKRandom.Source = new CountingSource();

        var picks = Enumerable.Range(0, 4).Select(_ => ZKRandom.GetRandomItemByProbability(items)!.Object);

        Assert.Equal("ABCC", string.Concat(picks));
        Assert.Null(ZKRandom.GetRandomItemByProbability([new RandomItem("never", 0)]));
        Assert.Null(ZKRandom.GetRandomItemByProbability([]));
    }

    /// <summary>
    /// A hundred counted draws make the hits equal the percentage. Odds above the base always hit,
    /// while negative odds or a base of 0 never do.
    /// </summary>
    [Theory]
    [InlineData(30, 100, 30)]
    [InlineData(150, 100, 100)]
    [InlineData(-5, 100, 0)]
    [InlineData(0, 0, 0)]
    public void Odds_hit_their_share_of_all_draws(int odds, int baseOdds, int hits)
    {
        ZKRandom.Source = new CountingSource();

        Assert.Equal(hits, Enumerable.Range(0, 100).Count(_ => ZKRandom.DealRandomBasedOnOdds(odds, baseOdds)));
    }

    [Fact]
    public void Identifiers_have_their_length_and_use_the_whole_alphabet()
    {
        var texts = Enumerable.Range(0, 500).Select(_ => Utils.RandomString(12)).ToList();
        var numbers = Enumerable.Range(0, 500).Select(_ => Utils.RandomLong(10).ToString(CultureInfo.InvariantCulture)).ToList();

        Assert.All(texts, text => Assert.Equal(12, text.Length));
        Assert.Equal("0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ", string.Concat(texts.SelectMany(text => text).Distinct().Order()));
        Assert.All(numbers, number => Assert.Equal(10, number.Length));
        Assert.Equal("123456789", string.Concat(numbers.Select(number => number[0]).Distinct().Order()));
        // The smallest twenty-digit number, 10^19, is above long.MaxValue, which is about 9.2 *
        // 10^18.
        Assert.Throws<OverflowException>(() => Utils.RandomLong(20));
    }

    private sealed class CountingSource : Random
    {
        private int count;

        /// <summary>
        /// Math.Max keeps the modulus at 1 or more when both bounds are equal.
        /// </summary>
        public override int Next(int minValue, int maxValue) => minValue + (count++ % Math.Max(1, maxValue - minValue));
    }
}
