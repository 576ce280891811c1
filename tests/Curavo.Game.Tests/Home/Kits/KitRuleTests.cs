/*
 * Checks the rules for the chamber's button and for the odds on display as plain calculations,
 * with no game or server started.
 */
using Curavo.Game.Home.Kits;

namespace Curavo.Game.Tests.Home.Kits;

public sealed class KitRuleTests
{
    /// <summary>
    /// The columns follow the parameters of the theory below. One fragment short and without a
    /// price, the free kit reports its maximum reached while GoldKit keeps the open label, and both
    /// are disabled. GearKit at 99 of 100 can still be opened, for its price of 80.
    /// </summary>
    public static TheoryData<int, int, string, string, bool, bool> FragmentStates => new()
    {
        { 2000, 0, MetaStateSettings.FreeKitId, KitChamberState.OpenKey, true, true },
        { 4000, 0, MetaStateSettings.FreeKitId, KitChamberState.OpenKey, true, true },
        { 1999, 0, MetaStateSettings.FreeKitId, KitChamberState.MaxReachedKey, false, false },
        { 1999, 0, "GoldKit", KitChamberState.OpenKey, false, false },
        { 99, 80, "GearKit", KitChamberState.OpenKey, true, false },
    };

    [Theory]
    [MemberData(nameof(FragmentStates))]
    public void The_button_opens_with_whole_kits_of_fragments_else_for_a_price_else_not_at_all(
        int fragments, int price, string kitName, string label, bool enabled, bool withFragments)
    {
        var kit = new KitData { KitName = kitName, FragmentCost = kitName == "GearKit" ? 100 : 2000, CostAmount = price };
        Assert.Equal(new KitChamberState(KitButtonMode.Open, label, enabled, withFragments), KitChamberState.ForFragments(kit, fragments));
    }

    [Theory]
    [InlineData(3, KitChamberState.WatchAdKey, true)]
    [InlineData(1, KitChamberState.WatchAdKey, true)]
    [InlineData(0, KitChamberState.MaxReachedKey, false)]
    public void An_ad_kit_is_watched_while_watches_are_left_today(int left, string label, bool enabled) =>
        Assert.Equal(new KitChamberState(KitButtonMode.WatchAd, label, enabled), KitChamberState.ForAd(left));

    /// <summary>
    /// The halves show the rounding: 1 of 8 is 12.5 and goes down to 12, while 3 of 8 is 37.5 and
    /// goes up to 38. A total of zero gives 0% rather than a failed division.
    /// </summary>
    [Theory]
    [InlineData(60, 100, "60%")]
    [InlineData(10, 100, "10%")]
    [InlineData(1, 3, "33%")]
    [InlineData(1, 8, "12%")]
    [InlineData(3, 8, "38%")]
    [InlineData(3, 4, "75%")]
    [InlineData(1, 400, "0%")]
    [InlineData(7, 7, "100%")]
    [InlineData(1, 0, "0%")]
    public void A_chance_is_the_share_in_whole_percent_rounding_halves_to_even(float weight, float total, string shown) =>
        Assert.Equal(shown, KitOdds.Chance(weight, total));
}
