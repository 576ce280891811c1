/*
 * Checks which shop offers a player is shown, in what order, and when a shown offer ends, rests,
 * returns or pops up again. The tests build offers, put them in a World that holds the player's
 * record and tables, and move the time through a Device. MarkAsShown starts an offer's run, so it
 * has to come before the clock is moved. Most expectations are read back through Active, which
 * asks for the offers at the device's current time.
 */
namespace Curavo.Model.Tests.Economy;

/// <summary>
/// Offers read a static clock, and xunit does not run classes of one collection in parallel, so no
/// other class in this collection can move the time during a test.
/// </summary>
[Collection(StaticState.Name)]
public sealed class OfferTests
{
    private static List<string> Active() => ShopOffer.GetActiveOffers(DeviceClock.UtcNow).ConvertAll(offer => offer.InternalId);

    /// <summary>
    /// The run lasts 48 hours and the rest 168, so the offer is still away at hour 216 (48 + 168)
    /// and back at 217. Its new end is 217 + 48 = 265, counted from the moment of reading because
    /// it has not been shown again. That is also why it is not listed then.
    /// </summary>
    [Theory]
    [InlineData(10, 48, true)]
    [InlineData(100, null, false)]
    [InlineData(216, null, false)]
    [InlineData(217, 265, false)]
    public void A_shown_offer_runs_then_rests_a_week_then_returns(int hoursLater, int? endsAtHour, bool listed)
    {
        var offer = new ShopOffer { InternalId = "Starter", Duration = 48 };
        using var device = new Device(new World(offer));
        Assert.Equal(["Starter"], Active());
        Assert.False(offer.CanBeListedInOffers);

        offer.MarkAsShown(ShopOfferPlacementType.MainScreen, popup: false);
        device.Now = World.Noon.AddHours(hoursLater);

        Assert.Equal(endsAtHour, Active().Count == 0 ? null : (int)(offer.EndTime - World.Noon).TotalHours);
        Assert.Equal(listed, offer.CanBeListedInOffers);
    }

    /// <summary>
    /// A week is 168 hours. At hour 100 the first week still runs; at hour 170 it has passed and
    /// the end moves to 2 × 168 = 336.
    /// </summary>
    [Theory]
    [InlineData(0, 168)]
    [InlineData(100, 168)]
    [InlineData(170, 336)]
    public void An_offer_without_a_duration_counts_to_a_week_from_its_showing_whatever_the_moment_it_is_read(
        int hoursLater, int endsAtHour)
    {
        var offer = new ShopOffer { InternalId = "Endless" };
        using var device = new Device(new World(offer));
        offer.MarkAsShown(ShopOfferPlacementType.MainScreen, popup: false);
        // The three extra seconds would show up in TotalHours if the end were counted from the
        // time of reading instead of from the showing.
        device.Now = World.Noon.AddHours(hoursLater).AddSeconds(3);

        Assert.Equal(["Endless"], Active());
        Assert.Equal(endsAtHour, (offer.EndTime - World.Noon).TotalHours);
    }

    [Fact]
    public void Targeting_chooses_new_offers_but_never_ends_a_running_one()
    {
        var running = new ShopOffer { InternalId = "Running", Duration = 48, LowCashThreshold = 100 };
        var world = new World(
            running,
            new ShopOffer { InternalId = "Poor", Duration = 48, LowCashThreshold = 100 },
            new ShopOffer { InternalId = "NoGems", LowGoldThreshold = 100 },
            new ShopOffer { InternalId = "Veteran", LevelMin = 5, LevelMax = 9 },
            new ShopOffer { InternalId = "HalfRange", LevelMin = 5 },
            new ShopOffer { InternalId = "Regular", AgeMin = 3, AgeMax = 7 });
        using var device = new Device(world);
        running.MarkAsShown(ShopOfferPlacementType.MainScreen, popup: false);
        // One Gold above the threshold of 100 rules out "Poor", while "Running" has the same
        // threshold and stays because it was already shown. Exactly 100 Gems still satisfies
        // LowGoldThreshold, so that field is measured in Gems and its limit is inclusive.
        world.Hold("Gold", 101);
        world.Hold("Gems", 100);

        Assert.Equal(["Running", "NoGems", "HalfRange"], Active());
    }

    [Fact]
    public void Dated_offers_come_first_until_they_end_or_are_used_up()
    {
        var world = new World(
            new ShopOffer { InternalId = "Second", Priority = 2 },
            new ShopOffer { InternalId = "Once", Priority = 1, RedeemMaxCount = 1 },
            new ShopOffer
            {
                InternalId = "Dated",
                Priority = 3,
                StartTimeString = "2024-03-04 12:00",
                EndTimeString = "2024-03-05 12:00",
            });
        using var device = new Device(world);
        // A failed purchase must not use up the single redemption, so "Once" is still offered
        // below.
        world.Buy(ShopItemType.Offers, "Once", World.Noon, succeeded: false);
        // "Dated" leads in spite of its priority of 3; the undated offers follow with the lower
        // number first.
        Assert.Equal(["Dated", "Once", "Second"], Active());

        world.Buy(ShopItemType.Offers, "Once", World.Noon);
        device.Now = World.Noon.AddDays(1);
        Assert.Equal(["Second"], Active());
    }

    [Fact]
    public void An_offer_pops_up_at_its_places_and_then_waits_its_hours()
    {
        var offer = new ShopOffer { ShowPopupEveryHours = 24, PriorityPlacementString = "MainScreen;Shop;EventScreen" };
        using var device = new Device(new World(offer));
        Assert.Equal([ShopOfferPlacementType.MainScreen, ShopOfferPlacementType.EventScreen], offer.GetPlacementPriorities());
        Assert.True(offer.IsAvailabeForMainScreenDisplay);

        // The wait counts from this popup and its limit is inclusive: 23.5 hours is too soon, 24
        // is enough.
        offer.MarkAsShown(ShopOfferPlacementType.MainScreen, popup: true);
        device.Now = World.Noon.AddHours(23.5);
        Assert.False(offer.IsAvailabeForMainScreenDisplay);
        device.Now = World.Noon.AddHours(24);
        Assert.True(offer.IsAvailabeForMainScreenDisplay);
    }

    /// <summary>
    /// Names are trimmed but matched by case, so "mainscreen" is dropped. So are numbers and
    /// "Shop", while the remaining places keep the order of the text.
    /// </summary>
    [Theory]
    [InlineData("MainScreen;Shop;EventScreen", "MainScreen EventScreen")]
    [InlineData(" ChallengeScreen ;3;99;mainscreen", "ChallengeScreen")]
    [InlineData("", "")]
    public void An_offer_pops_up_only_at_the_places_that_its_text_names(string text, string expected) =>
        Assert.Equal(expected, string.Join(' ', new ShopOffer { PriorityPlacementString = text }.GetPlacementPriorities()));

    /// <summary>
    /// Both ends are inclusive. A range with one end at 0 is switched off, which is why day 8
    /// passes 0 to 7 and level 1 passes 5 to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 7, 2, false)]
    [InlineData(0, 0, 3, 7, 3, true)]
    [InlineData(0, 0, 3, 7, 7, true)]
    [InlineData(0, 0, 3, 7, 8, false)]
    [InlineData(0, 0, 0, 7, 8, true)]
    [InlineData(5, 9, 0, 0, 4, false)]
    [InlineData(5, 9, 0, 0, 5, true)]
    [InlineData(5, 9, 0, 0, 9, true)]
    [InlineData(5, 9, 0, 0, 10, false)]
    [InlineData(5, 0, 0, 0, 1, true)]
    public void An_offer_targets_the_levels_and_login_days_of_its_ranges_when_both_ends_are_set(
        int levelMin, int levelMax, int ageMin, int ageMax, int playerValue, bool targeted)
    {
        var offer = new ShopOffer { LevelMin = levelMin, LevelMax = levelMax, AgeMin = ageMin, AgeMax = ageMax };
        var world = new World(offer);
        // playerValue stands for the level or for the login days, depending on which range the
        // case sets; the other quantity stays at its starting value.
        world.Reach(levelMin > 0 ? playerValue : 1);
        var days = ageMin > 0 || ageMax > 0 ? playerValue : 0;
        world.State.LoginCalendar = Enumerable.Range(0, days).ToDictionary(day => World.Noon.Date.AddDays(day), _ => false);

        Assert.Equal(targeted, offer.EvaluateRequirement(world.State, World.Noon));
    }
}
