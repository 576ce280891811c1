namespace Curavo.Model.Tests.Meta;

public sealed class PowerRatingTests
{
    [Theory]
    [InlineData(new[] { 12.5f }, 12)]
    [InlineData(new[] { 13.5f }, 14)]
    [InlineData(new[] { 175.6f }, 176)]
    // Rounded once after the sum, 4453.9: each cut first gives 4451, the sum cut 4453.
    [InlineData(new[] { 890.7f, 890.7f, 890.7f, 890.7f, 891.1f }, 4454)]
    [InlineData(new[] { 0.4f, 0.4f }, 1)]
    [InlineData(new float[0], 0)]
    public void A_squad_reads_its_ratings_summed_then_rounded_halves_to_even(float[] ratings, int shown) =>
        Assert.Equal(shown, PowerRating.Whole(PowerRating.Sum(ratings, rating => rating)));
}
