/*
 * Exercises the MetaManager registry: finding where a consumable can be earned, telling which
 * doctors need or can wear gear, starting and stopping, and unlocking a doctor. The registry is
 * reached through static state, so each test sets DataLayer.Instance first, then GameData.Current,
 * and only then calls MetaManager.Init. Dispose takes the three down again in the opposite order.
 * The tests share a collection, which keeps xUnit from running them in parallel with others that
 * touch the same statics.
 */
namespace Curavo.Model.Tests.Meta;

[Collection(StaticState.Name)]
public sealed class MetaManagerTests : IDisposable
{
    private const int Lens = 10;
    private const int Glass = 11;

    private readonly MetaDataState record = new();
    private readonly DoctorDataState beta = new() { ObjectId = "Beta", LevelId = 1 };
    /// <summary>
    /// The assignment inside the initializer publishes the tables before the constructor body runs
    /// Init. Beta's slot needs one Lens, and a Lens is itself made from three Glass, so Glass is
    /// wanted only through that second cost. Mission 2 stands before mission 1 to make the finder's
    /// ordering visible.
    /// </summary>
    private readonly DataLayer tables = DataLayer.Instance = DoctorFixture.Tables(
        new CardData { Id = 2, Name = "Beta" },
        new PlayerLevelData { LevelId = 1 },
        new Consumable { Id = Lens, Name = "Lens", ConsumableCost_Id = 2 },
        new Consumable { Id = Glass, Name = "Glass" },
        new ConsumableCost { Id = 1 },
        new ConsumableCost { Id = 2 },
        new ConsumableCostItem { ConsumableCost_Id = 1, ConsumableId = Lens, Ammount = 1 },
        new ConsumableCostItem { ConsumableCost_Id = 2, ConsumableId = Glass, Ammount = 3 },
        new GearItem { Id = 2, Cost_Id = 1 },
        new GearSlotData { Id = 10, Card_Id = 2, Tier = 1, Slot = 4, GearItem_Id = 2, LevelGate = 1 },
        new CampaignData { CampaignId = 1 },
        new MissionData { CampaignId = 1, ChapterId = 1, Number = 2, Prerequisite = "1.1.1", RewardData_Id = 1 },
        new MissionData { CampaignId = 1, ChapterId = 1, Number = 1, RewardData_Id = 1 },
        new MissionData { CampaignId = -1, RewardData_Id = 1 },
        new RewardData { Id = 1 },
        new RewardData { Id = 2 },
        new RewardDataItem { Reward_Id = 1, Consumable_Id = Glass },
        new ShopSupplyData { RewardData_Id = 2 });

    public MetaManagerTests()
    {
        record.DoctorDataState.Add(beta);
        GameData.Current = new GameData { MetaDataState = record };
        MetaManager.Init();
    }

    private static MetaManager Registry => MetaManager.Instance!;

    public void Dispose()
    {
        MetaManager.Kill();
        GameData.Current = null;
        tables.Kill();
    }

    [Fact]
    public void The_finder_lists_open_campaign_missions_first_and_passes_over_an_empty_supply_slot()
    {
        var sources = Registry.LocateConsumable(tables.Get<Consumable>(Glass));

        // Mission 1 is open and mission 2 waits for it, so the result reverses the row order. The
        // mission of campaign -1 grants the same reward but is left out. The cast would throw if
        // the supply slot, whose reward has no items, were listed.
        Assert.Equal([1, 2], sources.Cast<Mission>().Select(mission => mission.MissionData.Number));
        Assert.Empty(Registry.LocateConsumable(Registry.Gold!));
    }

    [Fact]
    public void An_open_slot_wants_its_parts_and_is_ready_once_they_and_the_level_are_there()
    {
        var glass = tables.Get<Consumable>(Glass);
        Assert.Equal("Beta", Assert.Single(Registry.GetVazavuvNeedingConsumable(glass)).DoctorId);
        Assert.False(Registry.HasDoctorReadyForGearEquip());

        var before = record.Consumables.Snapshot();
        record.Consumables.AddConsumable(glass, 3);
        Assert.True(Registry.HasDoctorReadyForGearEquip());
        // The snapshot was taken before the Glass was added, so it must still count as too poor;
        // comparing both answers shows whether a gain made a doctor ready.
        Assert.False(Registry.HasDoctorReadyForGearEquip(before, playerLevel: 1));

        // The parts are still owned, so only the gate, now above level 1, holds the slot back.
        tables.Get<GearSlotData>(10).LevelGate = 2;
        Assert.False(Registry.HasDoctorReadyForGearEquip());

        beta.GearSlotState.Add(new GearSlotState { Tier = 1, Slot = 4 });
        // Tier 1, slot 4 is now filled, and with no other slot row for Beta nobody asks for Glass.
        Assert.Empty(Registry.GetVazavuvNeedingConsumable(glass));
    }

    [Fact]
    public void A_player_without_doctors_needs_nothing_and_has_no_one_to_equip_however_rich()
    {
        record.DoctorDataState.Clear();
        // The registry was built while Beta was still in the record, so it is built again after
        // the doctors are cleared.
        MetaManager.Init();
        var glass = tables.Get<Consumable>(Glass);
        record.Consumables.AddConsumable(glass, 100);
        record.Consumables.AddConsumable(tables.Get<Consumable>(Lens), 100);

        Assert.Empty(Registry.GetVazavuvNeedingConsumable(glass));
        Assert.False(Registry.HasDoctorReadyForGearEquip());
        Assert.Equal((1, null), (Registry.GetCampaignById(1)?.CampaignId, Registry.GetCampaignById(7)));
    }

    [Fact]
    public void A_new_registry_replaces_the_old_and_only_a_live_one_stops_the_shop()
    {
        var (started, stopped) = (0, 0);
        void Start() => started++;
        void Stop() => stopped++;
        MetaManager.Started += Start;
        MetaManager.Stopping += Stop;
        try
        {
            var first = Registry;
            MetaManager.Init();
            Assert.NotSame(first, Registry);

            MetaManager.Kill();
            MetaManager.Kill();

            // Replacing a live registry raises Started but not Stopping. Of the two Kill calls
            // only the first finds an instance, so both counters end at 1.
            Assert.Equal((null, 1, 1), (MetaManager.Instance, started, stopped));
        }
        finally
        {
            // These events are static and would keep calling this test's handlers after it ends.
            MetaManager.Started -= Start;
            MetaManager.Stopping -= Stop;
        }
    }

    [Fact]
    public void A_doctor_can_be_unlocked_with_the_whole_price_and_only_once()
    {
        var alpha = Registry.GetDoctorById("Alpha");
        record.Consumables.AddConsumable(Registry.Gold!, 300);
        record.Consumables.AddConsumable(Consumable.Named("Alpha-Shard", tables), 29);
        Assert.False(alpha.CanUnlock);

        record.Consumables.AddConsumable(Consumable.Named("Alpha-Shard", tables), 1);
        // Alpha costs 300 Gold and 30 shards, so 29 was one short. A rank upgrade stays closed
        // while the doctor is not owned, whatever the balance.
        Assert.Equal((true, false), (alpha.CanUnlock, alpha.CanStarUpgrade));

        record.DoctorDataState.Add(new DoctorDataState { ObjectId = "Alpha", LevelId = 1, StarRank = 1 });
        // Alpha was created without a record, so the new one has to be loaded into it. Nothing was
        // spent, and the same balance now counts toward the next rank instead of the unlock.
        alpha.LoadFromState(record.DoctorDataState[^1]);
        Assert.Equal((false, true), (alpha.CanUnlock, alpha.CanStarUpgrade));
    }
}
