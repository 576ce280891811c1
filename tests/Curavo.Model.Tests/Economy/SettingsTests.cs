/*
 * Checks fixed rules of the game's settings: the version text, daily reset times, rarity colours,
 * elapsed days and the pause between offer popups. Each is a static call whose result depends on
 * its arguments, apart from the version, which is formatted under several cultures.
 */
using System.Globalization;
using System.Numerics;

namespace Curavo.Model.Tests.Economy;

public sealed class SettingsTests
{
    /// <summary>
    /// French, German and Russian write a decimal comma, so formatting with the current culture
    /// would give "1,60" and fail to match the server's text.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("fr-FR")]
    [InlineData("de-DE")]
    [InlineData("ru-RU")]
    public void The_version_compared_with_the_servers_is_the_same_in_every_culture(string culture)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal("1.60", MetaStateSettings.GetMajorVersion());
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even when the
            // assertion fails.
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The midnight after the evening is 2024-03-11 00:00; NA lies six hours before it and ASIA six
    /// after. For NA the result is 18:00, already past at 20:00, so callers cannot assume a future
    /// time.
    /// </summary>
    [Theory]
    [InlineData(MetaTimeZone.NA, "2024-03-10 18:00")]
    [InlineData(MetaTimeZone.ASIA, "2024-03-11 06:00")]
    [InlineData(MetaTimeZone.EU, "2024-03-11 00:00")]
    [InlineData(MetaTimeZone.UTC, "2024-03-11 00:00")]
    public void The_reset_after_an_evening_follows_the_next_midnight_even_when_that_lies_behind(MetaTimeZone zone, string reset)
    {
        var evening = new DateTime(2024, 3, 10, 20, 0, 0, DateTimeKind.Utc);

        Assert.Equal(TableDate.Parse(reset), MetaStateSettings.GetNextDailyReset(zone, evening));
    }

    /// <summary>
    /// The rarity "White" has a bluish tint; pure white is what a missing row or an unknown name
    /// gets.
    /// </summary>
    [Theory]
    [InlineData("White", 0.8f, 0.8627451f, 1)]
    [InlineData("Green", 0.23529412f, 0.93333334f, 0.18431373f)]
    [InlineData("Blue", 0, 0.25490198f, 0.8352941f)]
    [InlineData("Purple", 0.8f, 0, 1)]
    [InlineData("Orange", 1, 0.6117647f, 0)]
    [InlineData("Gold", 1, 1, 1)]
    [InlineData(null, 1, 1, 1)]
    public void A_rarity_is_shown_in_its_colour_and_any_other_in_white(string? rarity, float red, float green, float blue)
    {
        var row = rarity is null ? null : new ConsumableRarity { Name = rarity };

        Assert.Equal(new Vector4(red, green, blue, 1), MetaStateSettings.GetColor(row));
    }

    /// <summary>
    /// The time is divided by the ratio and the fraction dropped: 3 / 1.5 = 2, and 0.5 / 2 = 0.25
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 2)]
    [InlineData(2.99f, 1, 2)]
    [InlineData(3, 1.5f, 2)]
    [InlineData(0.5f, 2, 0)]
    public void Days_are_the_whole_days_elapsed(float time, float ratio, int days) =>
        Assert.Equal(days, StaticSettings.GetDaysFromTime(time, ratio));

    [Theory]
    [InlineData(ShopOfferPlacementType.MissionReturnScreen, 15)]
    [InlineData(ShopOfferPlacementType.MainScreen, 20)]
    [InlineData(ShopOfferPlacementType.Undefined, 20)]
    public void Offers_pop_up_again_sooner_after_a_mission(ShopOfferPlacementType placement, int minutes) =>
        Assert.Equal(minutes, MetaStateSettings.GetCoolDownForOfferPlacement(placement));
}
