/*
 * Tests how missions present themselves from campaign rows, reward rows and play history, and how
 * the registry collects the sources of a consumable. A World holds the tables and records plays,
 * and a Device opened on it stays alive while MetaManager and the shop are read through their
 * static instances. Most expectations are texts built by World.Describe or by joining ids, so both
 * the content and the order of a list are checked at once.
 */
using System.Globalization;
using Curavo.Model.Tests.Economy;

namespace Curavo.Model.Tests.Meta;

[Collection(StaticState.Name)]
public sealed class MissionTests
{
    /// <summary>
    /// Ids and slots are deliberately out of sequence, so a list that came out in row order would
    /// fail. Ada-Shard can be had from missions 1 and 2, the supplies, the blitz milestone and,
    /// through its loot table, the kit; mission 3 gives only Gold.
    /// </summary>
    private readonly World world = new(
        new CampaignData { CampaignId = 1, StarRankRequirement = 3, TagsRequirementString = "Heal" },
        new DoctorTag { TagName = "Heal" },
        new MissionData { CampaignId = 1, ChapterId = 1, Number = 1, RewardData_Id = 1 },
        new MissionData { CampaignId = 1, ChapterId = 1, Number = 2, Prerequisite = "1.1.1", RewardData_Id = 1 },
        new MissionData { CampaignId = 1, ChapterId = 1, Number = 3, Prerequisite = "1.1.2", RewardData_Id = 2 },
        new RewardData { Id = 1 },
        new RewardData { Id = 2 },
        new RewardData { Id = 3 },
        new RewardData { Id = 4 },
        new RewardDataItem { Id = 7, Reward_Id = 1, Consumable_Id = World.Gold, Amount = 50 },
        new RewardDataItem { Id = 3, Reward_Id = 1, Consumable_Id = World.AdaShard, Amount = 1 },
        new RewardDataItem { Id = 5, Reward_Id = 1, Consumable_Id = World.Gems, Amount = 5, FirstTimeOnly = true },
        new RewardDataItem { Reward_Id = 2, Consumable_Id = World.Gold, Amount = 2 },
        new RewardDataItem { Reward_Id = 4, Consumable_Id = World.AdaShard, Amount = 4 },
        new RewardDataItem { Reward_Id = 3, Consumable_Id = World.AdaShard, Amount = 3, SkuId = "shards" },
        new KitData { Id = 1 },
        new KitDataItem { KitData_Id = 1, LootTableData_Id = 1, SlotId = 1, Weight = 1 },
        new LootTableData { Id = 1 },
        new LootTableDataItem { LootTable_Id = 1, Consumable_Id = World.AdaShard, Amount = 1, Weight = 1 },
        new ShopKit { KitData_Id = 1 },
        new ShopSupplyData { Id = 9, SlotId = 2, RewardData_Id = 3 },
        new ShopSupplyData { Id = 4, SlotId = 1 },
        new BlitzData { EventId = "B", BlitzEventType = BlitzEventType.BlitzOrb },
        new BlitzMilestoneData { BlitzEventType = BlitzEventType.BlitzOrb, Milestone = 1, RewardData_Id = 4 });

    [Theory]
    [InlineData("", StageScore.Undefined, 1000, "5 Gems, 1 Ada-Shard, 50 Gold", false)]
    [InlineData("-1", StageScore.Failed, 1000, "1 Ada-Shard, 50 Gold", false)]
    [InlineData("-1 2", StageScore.Star_2, 1000, "1 Ada-Shard, 50 Gold", true)]
    [InlineData("3 1", StageScore.Star_3, 0, "1 Ada-Shard, 50 Gold", true)]
    public void A_mission_offers_first_time_rewards_until_played_and_opens_the_next_once_won(
        string plays, StageScore best, int zOrder, string rewards, bool nextOpen)
    {
        using var device = new Device(world);
        // An empty string leaves the mission unplayed; otherwise each number is one play, in
        // order.
        foreach (var score in plays.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            world.Play("1.1.1", (StageScore)int.Parse(score, CultureInfo.InvariantCulture));
        }

        var (first, second) = (MetaManager.Instance!.Missions[0], MetaManager.Instance.Missions[1]);

        // The first-time Gems lead, and the rest follow by Id, 3 before 7. One failed play is
        // enough to drop the Gems. The best score counts, not the last, so "3 1" stays at Star_3,
        // and only that score lowers the z-order to 0.
        Assert.Equal((best, zOrder, rewards), (first.BestScore, first.ZOrder, World.Describe(first.PotentialRewards!)));
        Assert.Equal((true, true), (first.IsAvailable, first.IsCompleted));
        // A failed play leaves the second mission closed, while two stars are enough to open it.
        Assert.Equal((nextOpen, false), (second.IsAvailable, second.IsCompleted));
        Assert.Same(first, second.Prerequesiste);
    }

    [Fact]
    public void A_mission_asks_for_its_campaigns_squad_and_cannot_change_it()
    {
        using var device = new Device(world);
        var mission = MetaManager.Instance!.Missions[1];

        mission.StarRankRequirement = 9;

        // The 9 written above has no effect, because the requirement comes from the campaign row.
        // The squad id is likewise made from the campaign, so missions of one campaign share a
        // squad.
        Assert.Equal((3, "C1", 1), (mission.StarRankRequirement, mission.SquadId, mission.SlotCount));
        Assert.Equal("Heal", Assert.Single(mission.TagsRequirement).DoctorTag?.TagName);
        Assert.Null(MetaManager.Instance.Missions[0].Prerequesiste);
    }

    [Fact]
    public void The_supplies_list_each_slot_in_id_order_with_nothing_for_an_empty_one()
    {
        using var device = new Device(world);
        // Row 4 comes before row 9 although it was added later. It has no reward, yet keeps its
        // place as "nothing", so positions still match the slots.
        Assert.Equal("nothing, 3 Ada-Shard", World.Describe(ShopSuppliesInfo.Instance.PotentialRewards));
    }

    [Theory]
    [InlineData("", "1.1.1 Supplie Blitz Kit 1.1.2")]
    [InlineData("3", "1.1.1 1.1.2 Supplie Blitz Kit")]
    public void The_finder_puts_open_sources_first_then_orders_them_by_rank_and_lists_each_once(string plays, string order)
    {
        using var device = new Device(world);
        var blitz = world.Tables.GetTable<BlitzData>()[0];
        // The same blitz is passed twice to show that the finder lists it once.
        MetaManager.Init([blitz, blitz]);
        if (plays.Length > 0)
        {
            world.Play("1.1.1", StageScore.Star_3);
        }

        var sources = MetaManager.Instance!.LocateConsumable(world.Tables.Get<Consumable>(World.AdaShard));

        // Before any win, mission 1.1.2 is closed and sinks below the open shop and blitz sources.
        // Three stars on 1.1.1 open it, and it moves up beside the other mission.
        Assert.Equal(order, string.Join(' ', sources.Select(source => (source as Mission)?.MissionData.MissionId
            ?? source.RewardObjectType.ToString())));
    }
}
