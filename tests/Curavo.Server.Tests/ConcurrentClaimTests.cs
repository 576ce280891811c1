/*
 * Sends the same claim eight times at once and checks that it pays a single time. Each test reads
 * what the player holds before and after, and compares the difference with the reward and with the
 * answers, since a double payment could show in either place.
 */
namespace Curavo.Server.Tests;

/// <summary>Claims sent together, and on two server processes split between them, pay once.</summary>
public sealed class ConcurrentClaimTests(TestWorld world) : IClassFixture<TestWorld>
{
    [Fact]
    public async Task Eight_reports_of_one_purchase_or_one_ad_view_at_once_pay_once()
    {
        var scene = await Scene.SetUpAsync(world);
        var held = await scene.HoldingAsync();
        var purchases = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => scene.Buy(scene.Player, "twice")));
        var paid = await scene.HoldingAsync() - held;
        var views = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => scene.Watch("twice")));

        // Fails with a clear message when no payment arrived, before the exact amount is compared.
        Assert.True(paid > 0, "The purchase paid nothing.");
        var reward = scene.Product.RewardData!.RewardItems.Where(item => item.Consumable!.Name == scene.ProductReward);
        Assert.Equal(paid, reward.Sum(item => item.Amount));
        // One answer lacks the mark of a replay; the other seven must carry it.
        Assert.Single(purchases, answer => !answer.Response!.Params.ContainsKey(ReplyKeys.AlreadyGranted));
        Assert.Single(views, answer => answer.Response!.ResponseCode == ResponseCode.Success);
        var record = await scene.Player.ReadRecordAsync();
        Assert.Single(record.ShopState.AllTransactions, transaction => transaction.InternalId == scene.Product.InternalId);
    }

    [Fact]
    public async Task Eight_claims_of_one_level_reward_at_once_pay_once()
    {
        var scene = await Scene.SetUpAsync(world);
        // With level 29 as the last one claimed, level 30 is the next due.
        await world.Own.EditAsync(scene.Player.Id, (record, _) => record.LastPlayerLevelClaimed = 29);
        var before = (await scene.Player.ReadRecordAsync()).Consumables;

        var claims = await Task.WhenAll(
            Enumerable.Range(0, 8).Select(_ => scene.Call(Methods.GetRewardForPlayerLevelUp, (ParamKeys.LevelId, "30"))));

        // The losing claims are still answered, so the result inside the answer tells who was
        // paid.
        var paid = claims
            .Select(claim => GameJson.Read<GenericRequestRewardResult>(claim.Response!.Params[ReplyKeys.RewardRequestResult]))
            .Where(result => result.Result == GenericRequestRewardResultType.Success);
        var rewards = Assert.Single(paid).Rewards;
        Assert.NotEmpty(rewards);
        var after = await scene.Player.ReadRecordAsync();
        Assert.Equal(30, after.LastPlayerLevelClaimed);
        // One consumable may fill several reward lines, so they are summed before the comparison:
        // lines of 5 and 10 must raise the holding by 15.
        Assert.All(rewards.GroupBy(reward => reward.Key), reward => Assert.Equal(
            reward.Sum(line => line.Value),
            after.Consumables.GetConsumableAmount(reward.Key, scene.Tables)
            - before.GetConsumableAmount(reward.Key, scene.Tables)));
    }
}
