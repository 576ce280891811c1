/*
 * Checks which shop offer, if any, OfferPopupRule.Choose picks for a placement on the hub. The
 * rule is called directly with the player's data, level, session count and time, so no scene is
 * needed. The theory passes a single available offer and varies the conditions that can hold it
 * back, while the other test keeps the conditions met and varies the offers.
 */
using Curavo.Game.Home;

namespace Curavo.Game.Tests.Home;

public sealed class OfferPopupRuleTests
{
    /// <summary>
    /// The ages in the rows are counted back from this fixed time, so the results do not depend on
    /// the day of the run.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    private static readonly ShopOffer ListsPlacement = new() { Priority = 1, PriorityPlacementString = "EventScreen;MainScreen" };

    private static readonly ShopOffer Other = new() { Priority = 9 };

    /// <summary>
    /// The numbers stand for popups shown this session, rating prompts shown, the player's level,
    /// and the minutes since an offer and since this placement last popped up.
    /// </summary>
    public static TheoryData<string, bool, int, int, int, double?, double?, bool> Refusals => new()
    {
        { "an eligible hub", false, 0, 1, 10, null, null, true },
        { "a pending level-up or a tutorial", true, 0, 1, 10, null, null, false },
        { "the third popup of the session", false, 3, 1, 10, null, null, false },
        { "before the rating prompt was ever shown", false, 0, 0, 10, null, null, false },
        { "below commander level 5", false, 0, 1, 4, null, null, false },
        { "a popup shown in the future", false, 0, 1, 10, -1, null, false },
        { "19 minutes after this placement's popup", false, 0, 1, 10, 19, 19, false },
        { "21 minutes after this placement's popup", false, 0, 1, 10, 21, 21, true },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_popup_waits_for_the_rating_prompt_level_five_and_twenty_minutes_per_placement(
        string situation, bool blocked, int shown, int rateCount, int level, double? offerMinutesAgo, double? placementMinutesAgo, bool pops)
    {
        var data = new GameData { RatePanel_ShowCount = rateCount };
        // Null adds no entry, as for a player who has seen no offer. A value of -1 gives 12:01,
        // one minute after Now.
        if (offerMinutesAgo is { } offerAgo)
            data.OfferDataState.AllOffersState.Add(new OfferDataStateEntry { OfferId = "Old", LastTimeShown = Now.AddMinutes(-offerAgo) });

        if (placementMinutesAgo is { } placementAgo)
        {
            data.OfferDataState.AllPlacementTypeState.Add(
                new PlacementTypeState { PlacementType = ShopOfferPlacementType.MainScreen, LastTimeShown = Now.AddMinutes(-placementAgo) });
        }

        var chosen = OfferPopupRule.Choose(ShopOfferPlacementType.MainScreen, blocked, shown, data, level, [(Other, true)], Now);

        // Other is the only candidate, so a result that is not Other means that nothing pops up.
        Assert.True(pops == (chosen == Other), situation);
    }

    [Fact]
    public void An_offer_that_names_the_placement_comes_after_one_that_does_not_and_unavailable_ones_never_pop()
    {
        var data = new GameData { RatePanel_ShowCount = 1 };

        // Other wins with priority 9 against 1, because the offer that names MainScreen ranks
        // behind it.
        Assert.Same(Other, OfferPopupRule.Choose(ShopOfferPlacementType.MainScreen, false, 0, data, 10, [(ListsPlacement, true), (Other, true)], Now));
        Assert.Same(ListsPlacement, OfferPopupRule.Choose(ShopOfferPlacementType.MainScreen, false, 0, data, 10, [(ListsPlacement, true), (Other, false)], Now));
        Assert.Null(OfferPopupRule.Choose(ShopOfferPlacementType.MainScreen, false, 0, data, 10, [(ListsPlacement, false)], Now));
    }
}
