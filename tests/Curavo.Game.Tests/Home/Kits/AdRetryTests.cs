/*
 * Checks how the chamber keeps trying to open the sponsored kit while the server has not yet
 * learned of the watched ad. Both tests call the chamber's ad callback directly, so the server has
 * no fragment to spend, and they follow the tries through the transactions in the player's record.
 */
namespace Curavo.Game.Tests.Home.Kits;

public sealed class AdRetryTests : ChamberFixture
{
    /// <summary>
    /// A failed try leaves a transaction too, so this list gives both the number of tries and how
    /// each ended.
    /// </summary>
    private static List<GenericRequestRewardResultType> Tries() =>
    [
        .. Record.ShopState.AllTransactions
            .Where(item => item.ShopType == ShopItemType.Orbs && item.InternalId == MetaStateSettings.AdKitId)
            .Select(item => item.Result),
    ];

    [Fact]
    public void A_watch_that_never_reaches_the_server_is_tried_five_times_and_the_chamber_is_then_ready_again()
    {
        Start(10);
        ShowChamberOn(MetaStateSettings.AdKitId);
        var ended = 0;
        Chamber.OnPurchaseKitCompleted += () => ended++;

        Chamber.OnAdWatched(Chamber.currentAdData!, true);
        Player.WaitUntil(() => ended > 0);
        // Two more seconds give a sixth try or a second completion time to show itself.
        Player.Wait(2);

        Assert.Equal(Enumerable.Repeat(GenericRequestRewardResultType.Error, 5), Tries());
        Assert.Equal(1, ended);
        Assert.Equal((Texts.Get("Homescreen.Shop.Kits.WatchAd").ToUpperInvariant(), true), (ButtonLabel, Chamber.OpenKitButton.IsEnabled));
        Assert.All(Chamber.RewardListItems, item => Assert.False(item.Node.IsActiveInTree));
    }

    [Fact]
    public void A_watch_that_reaches_the_server_late_opens_the_kit_at_the_next_try_and_ends_the_opening_once()
    {
        Start(10);
        ShowChamberOn(MetaStateSettings.AdKitId);
        var ended = 0;
        Chamber.OnPurchaseKitCompleted += () => ended++;

        Chamber.OnAdWatched(Chamber.currentAdData!, true);
        Player.WaitUntil(() => Tries().Count == 2);
        // Two tries have failed by now, so the third is the one that finds the fragments.
        EditOnServer((record, tables) => Give(record, tables, MetaStateSettings.AdKitFragment, MetaStateSettings.AdKitFragmentAmount));
        Player.WaitUntil(() => ended > 0);
        Player.Wait(2);

        Assert.Equal([GenericRequestRewardResultType.Error, GenericRequestRewardResultType.Error, GenericRequestRewardResultType.Success], Tries());
        Assert.Equal(1, ended);
        Assert.All(Chamber.RewardListItems, item => Assert.True(item.Node.IsActiveInTree));
    }
}
