/*
 * Feeds values and whole texts, each with the screen it was seen on, into a fresh ShownValues and
 * compares the sentences that Disagreements returns. Named values are compared as text, while
 * AddNumbers finds the numbers in a text by itself.
 */
using Curavo.Tools.Tour;

namespace Curavo.Game.Tests.App.Tour;

public sealed class ShownValuesTests
{
    [Fact]
    public void One_value_that_reads_differently_on_another_screen_is_a_disagreement()
    {
        // Only power disagrees: "3538 " differs from the first reading by a space, the two names
        // differ by case, and time was seen once.
        var values = new ShownValues();
        values.Add("power", "squad-screen", "3538");
        values.Add("power", "comparison", "3,140");
        values.Add("power", "blitz", "3538 ");
        values.Add("name", "roster", "STACEY TWO SCOOPS");
        values.Add("name", "dialogue", "Stacey Two Scoops");
        values.Add("time", "hub", "7d 0h");

        Assert.Equal(["power reads \"3538\" at squad-screen and \"3,140\" at comparison"], values.Disagreements());
    }

    /// <summary>
    /// Numbers are matched by their digits, so 4422 and 4,422 are one number written in two ways,
    /// while 4422 and 3,925 have nothing to do with each other. The sentence puts the grouped
    /// reading first even though squad was added first. Dates, versions and digits attached to a
    /// name do not count.
    /// </summary>
    [Theory]
    [InlineData("TEAM POWER 4422", "1,506 / 3,925", null)]
    [InlineData("TEAM POWER 4422", "1,506 / 4,422", "4422 reads \"4,422\" in Map/Power at map and \"4422\" in Squad/Power at squad")]
    [InlineData("Gesamtkraft 4422", "4.422 Punkte", "4422 reads \"4.422\" in Map/Power at map and \"4422\" in Squad/Power at squad")]
    [InlineData("Rang 4422, 4.422", "", "4422 reads \"4.422\" in Squad/Power at squad and \"4422\" in Squad/Power at squad")]
    [InlineData("Gesamtkraft 4.422", "10.270 Punkte", null)]
    [InlineData("1\u00A0234", "+10\u00A0450", null)]
    [InlineData("10450 HP", "999 of 4500", null)]
    [InlineData("Doctor4396, #2010", "1,506", null)]
    [InlineData("30.12.2026, 12:30, v1.2.3", "Dec 30, 2026 and 10.5", null)]
    [InlineData("2026", "4,422", null)]
    public void One_number_over_999_grouped_in_one_place_and_not_in_another_disagrees(string squad, string map, string? disagreement)
    {
        var values = new ShownValues();
        values.AddNumbers("squad", "Squad/Power", squad);
        values.AddNumbers("map", "Map/Power", map);

        Assert.Equal(disagreement is null ? [] : [disagreement], values.Disagreements());
    }

    /// <summary>
    /// The same pair, 1250 and 1,250, is added in each row, so only the place of the first decides
    /// whether it is reported.
    /// </summary>
    [Theory]
    [InlineData("Arena/Header/MyRank", null)]
    [InlineData("Arena/Rewards/RankRangeText", null)]
    [InlineData("Stage/Hud/AnatomyPanel/SystemBar.Respiratory/Bar/Hp/Text", null)]
    [InlineData("Shop/Prompt/Message", "1250 reads \"1,250\" in Shop/Prompt/Amount at shop and \"1250\" in Shop/Prompt/Message at arena")]
    public void A_rank_or_a_battles_health_that_shares_its_digits_with_an_amount_is_no_disagreement(string where, string? disagreement)
    {
        var values = new ShownValues();
        values.AddNumbers("arena", where, "1250");
        values.AddNumbers("shop", "Shop/Prompt/Amount", "You need 1,250 more Arena Credits");

        Assert.Equal(disagreement is null ? [] : [disagreement], values.Disagreements());
    }
}
