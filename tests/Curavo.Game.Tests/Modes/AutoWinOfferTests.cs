/*
 * Checks what AutoWinOffer.Of offers for a campaign mission and for an external challenge mission,
 * with small in-memory tables and no running game. Each case takes a row from the shared tables,
 * puts the wins or attempts already counted into fresh state objects, and compares the offer with
 * the expected win counts, attempts left and price.
 */
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Tests.Modes;

public sealed class AutoWinOfferTests
{
    /// <summary>
    /// Missions 1 and 2 differ, apart from their numbers, only in the reward, one Alpha-Shard
    /// against 50 Gold, so a difference between their offers comes from the reward. Consumable 4
    /// carries the name of challenge "Ch" plus the suffix, which ties it to that challenge as its
    /// attempts.
    /// </summary>
    private static readonly DataLayer Tables = DataLayer.FromRows(
        new Consumable { Id = 1, Name = MetaStateSettings.EnergyId },
        new Consumable { Id = 2, Name = "Alpha-Shard" },
        new Consumable { Id = 3, Name = "Gold" },
        new Consumable { Id = 4, Name = "Ch" + MetaStateSettings.ChallengeAttemptConsumableSuffix },
        new RewardData { Id = 1 },
        new RewardDataItem { Id = 1, Reward_Id = 1, Consumable_Id = 2, Amount = 1 },
        new RewardData { Id = 2 },
        new RewardDataItem { Id = 2, Reward_Id = 2, Consumable_Id = 3, Amount = 50 },
        new MissionData { Id = 1, CampaignId = 1, ChapterId = 1, Number = 1, EnergyCost = 6, RewardData_Id = 1 },
        new MissionData { Id = 2, CampaignId = 1, ChapterId = 1, Number = 2, EnergyCost = 6, RewardData_Id = 2 },
        new MissionData { Id = 3, CampaignId = 1, ChapterId = 1, Number = 3, EnergyCost = 0, RewardData_Id = 2 },
        new ChallengeData { Id = 1, ChallengeId = "Ch" },
        new ChallengeDataItem { Id = 1, Challenge_Id = 1, Name = "Ch-1", Replayable = 0 },
        new ChallengeDataItem { Id = 2, Challenge_Id = 1, Name = "Ch-2", Replayable = 3 });

    /// <summary>
    /// Mission, wins today, win counts offered, attempts left. With 2 of 5 wins used, 3 are left
    /// and the triple win still fits; with 3 used, 2 are left and only the single stays.
    /// </summary>
    public static TheoryData<int, int, int[], int?> Campaign => new()
    {
        { 1, 0, [1, 3], 5 },
        { 1, 2, [1, 3], 3 },
        { 1, 3, [1], 2 },
        { 1, 5, [1], 0 },
        { 1, 7, [1], -2 },
        { 2, 9, [1, 3, 10], null },
    };

    [Theory]
    [MemberData(nameof(Campaign))]
    public void A_shard_mission_offers_the_wins_left_today_and_then_the_refresh_and_another_mission_offers_every_count(
        int mission, int winsToday, int[] wins, int? left)
    {
        var record = new MetaDataState();
        var row = Tables.Get<MissionData>(mission);
        record.IncrementMissionStats(row.MissionId, winsToday);

        var offer = AutoWinOffer.Of(row, record, new CampaignDataState());

        Assert.Equal(wins, offer.Wins);
        // A null count compares as false, so mission 2 must offer no refresh.
        Assert.Equal((left, left < 1), (offer.AttemptsLeft, offer.OffersRefresh));
        Assert.Equal(6, offer.Price?.Ammount);
    }

    [Fact]
    public void A_mission_without_an_energy_cost_is_free_and_shows_no_price() =>
        Assert.Null(AutoWinOffer.Of(Tables.Get<MissionData>(3), new MetaDataState(), new CampaignDataState()).Price);

    /// <summary>
    /// Item 2 may be won three times: after one win two are left, too few for a triple, and after
    /// three nothing is offered despite 5 attempts. Item 1 has Replayable 0 and is bound by its
    /// attempts alone.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0, new[] { 1, 3 })]
    [InlineData(1, 2, 0, new[] { 1 })]
    [InlineData(2, 5, 1, new[] { 1 })]
    [InlineData(2, 5, 3, new int[0])]
    [InlineData(2, 5, 0, new[] { 1, 3 })]
    public void An_external_mission_offers_three_wins_only_for_three_attempts_and_never_more_than_it_has_left(
        int mission, int attempts, int won, int[] wins)
    {
        var record = new MetaDataState();
        var item = Tables.Get<ChallengeDataItem>(mission);
        record.Consumables.SetConsumableAmount(Tables.Get<Consumable>(4), attempts);
        var campaign = new CampaignDataState();
        campaign.StageHistory.AddRange(Enumerable.Range(0, won).Select(_ => new StageHistory { StageId = item.Name, UserWon = true, Score = StageScore.Star_3 }));

        var offer = AutoWinOffer.Of(item, record, campaign);

        Assert.Equal(wins, offer.Wins);
        Assert.Null(offer.AttemptsLeft);
    }
}
