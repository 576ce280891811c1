namespace Curavo.Model.Tests.Economy;

[Collection(StaticState.Name)]
public sealed class OfferTests
{
    private static List<string> Active() => ShopOffer.GetActiveOffers(DeviceClock.UtcNow).ConvertAll(offer => offer.InternalId);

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
        world.Buy(ShopItemType.Offers, "Once", World.Noon, succeeded: false);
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

        offer.MarkAsShown(ShopOfferPlacementType.MainScreen, popup: true);
        device.Now = World.Noon.AddHours(23.5);
        Assert.False(offer.IsAvailabeForMainScreenDisplay);
        device.Now = World.Noon.AddHours(24);
        Assert.True(offer.IsAvailabeForMainScreenDisplay);
    }
}
