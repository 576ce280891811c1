/*
 * Builds doctors and accounts as they would stand at a given level, without any battle being
 * played. Advance sets experience, energy and tutorial flags first, then recruits, stocks the
 * wallet and wins missions, all on the record and campaign it is handed. Its doctors come from
 * TrainedDoctor, which works from a card and a level alone and so serves bots as well.
 */
using Curavo.Server.BackOffice;

namespace Curavo.Server.Bots;

/// <summary>What a player of some level would have: the doctors of bots, and whole accounts for development.</summary>
public static class Veteran
{
    private const int LevelsPerStar = 10;
    private const int GoldPerLevel = 20_000;
    private const int GemsPerLevel = 200;
    private const int GoodsPerLevel = 4;
    private const int CreditsPerLevel = 200;

    /// <summary>
    /// Makes an account one of this commander level, past the tutorial: more doctors, trained to the level, a stocked wallet,
    /// and three stars in a share of each open campaign. Something is always left to recruit and, below the top, to win.
    /// </summary>
    public static void Advance(MetaDataState record, CampaignDataState campaign, int level, DataLayer tables)
    {
        // Single throws unless exactly one row has this level, and it does so before the record is
        // touched.
        var row = tables.GetTable<PlayerLevelData>().Single(row => row.LevelId == level);
        record.Consumables.SetConsumableAmount(Consumable.Named(MetaStateSettings.PlayerXpId, tables), row.XpRequired);
        record.Consumables.SetConsumableAmount(Consumable.Named(MetaStateSettings.EnergyId, tables), row.EnergyCap);
        record.LastPlayerLevelClaimed = level;
        foreach (var flag in TutorialFlags.All)
        {
            record.SettingState.TutorialProgress[flag] = true;
        }

        Recruit(record, level, tables);
        Stock(record.Consumables, level, tables);
        Conquer(record, campaign, level, tables);
    }

    /// <summary>
    /// One star, and one more for every ten full levels, up to the table's highest rank: level 9
    /// gives 1, level 25 gives 3.
    /// </summary>
    internal static int StarsAt(int level, DataLayer tables) =>
        Math.Min(1 + (level / LevelsPerStar), tables.GetTable<VazavuVtarRankData>().Max(row => row.StarRank));

    /// <summary>A doctor whose gear and abilities are one step short of what the level allows.</summary>
    internal static DoctorDataState TrainedDoctor(CardData card, int level)
    {
        var doctor = new DoctorDataState
        {
            ObjectId = card.Name,
            LevelId = Math.Min(level, card.LevelsData.Count),
            StarRank = Math.Max(card.StartAtRank, StarsAt(level, card.Tables)),
        };
        // Tiers are filled from the lowest up, and the walk stops at the first that is not full,
        // so no gear sits above an incomplete tier. The last tier is not stepped past even when
        // full.
        foreach (var tier in card.GearSlotData.GroupBy(slot => slot.Tier).OrderBy(tier => tier.Key))
        {
            // The strict comparison leaves a slot empty when its gate equals the doctor's level:
            // at level 20 a gate of 19 is worn, one of 20 is not.
            var worn = tier.Where(slot => slot.LevelGate < doctor.LevelId);
            doctor.GearSlotState.AddRange(worn.Select(slot => new GearSlotState { Tier = slot.Tier, Slot = slot.Slot }));
            if (!UpgradeRules.HasFullGearTier(doctor) || !card.GearSlotData.Any(slot => slot.Tier > tier.Key))
            {
                break;
            }

            doctor.GearTier++;
        }

        foreach (var ability in UpgradeRules.CheckForNewAbilities(doctor, card))
        {
            var entry = doctor.GetAbility(ability.Name)!;
            while (UpgradeRules.NextLevelWithinReach(doctor, ability) is not null)
            {
                entry.LevelId++;
            }

            // The loop climbed to the highest level within reach; this goes back one, but not
            // below 1, so 5 becomes 4 and 1 stays 1.
            entry.LevelId = Math.Max(1, entry.LevelId - 1);
        }

        return doctor;
    }

    private static void Recruit(MetaDataState record, int level, DataLayer tables)
    {
        // False sorts before true, so doctors already owned come first, then the first recruit,
        // then the rest in roster order.
        var roster = tables.GetTable<CardData>()
            .Where(card => card.Visible)
            .OrderBy(card => record.GetDoctorById(card.Name) is null)
            .ThenBy(card => card.Name != NewPlayer.FirstRecruit)
            .ThenBy(card => card.RosterOrder)
            .ToList();
        var count = Math.Min(roster.Count - 1, SquadState.MaxSize + (level / 3));
        // Takes no fewer than the record already holds. Each doctor is built anew, so earlier
        // training is replaced, not added to.
        record.DoctorDataState = [.. roster.Take(Math.Max(count, record.DoctorDataState.Count)).Select(card => TrainedDoctor(card, level))];
        record.RefreshDoctorCache(tables);
    }

    /// <summary>
    /// Adds to what the wallet holds, in proportion to the level: level 30 brings 600,000 gold.
    /// </summary>
    private static void Stock(ConsumableState wallet, int level, DataLayer tables)
    {
        Add(Consumable.Named(MetaStateSettings.GoldId, tables), GoldPerLevel);
        Add(Consumable.Named(MetaStateSettings.HardCurrencyId, tables), GemsPerLevel);
        Add(Consumable.Named(MetaStateSettings.ArenaCredits, tables), CreditsPerLevel);
        Add(Consumable.Named(MetaStateSettings.BlitzCredits, tables), CreditsPerLevel);

        var ingredients = tables.GetTable<ConsumableCostItem>().Select(line => line.Consumable).OfType<Consumable>()
            .Where(item => item.Cost is null && item.Name is not (MetaStateSettings.GoldId or MetaStateSettings.XpId));
        var packsAndShards = tables.GetTable<Consumable>()
            .Where(item => item.DerivedName == MetaStateSettings.XpId || (item.IsShard && item.Name != MetaStateSettings.GenericShardId));
        foreach (var item in ingredients.Union(packsAndShards).Where(item => item.Name != MetaStateSettings.XpId))
        {
            Add(item, GoodsPerLevel);
        }

        void Add(Consumable item, int perLevel) => wallet.AddConsumable(item, perLevel * level);
    }

    private static void Conquer(MetaDataState record, CampaignDataState campaign, int level, DataLayer tables)
    {
        const int AtLeast = 6;
        // Where tests each campaign only as the loop reaches it, so the lock test for a later one
        // sees the wins just added for earlier ones.
        foreach (var story in tables.GetTable<CampaignData>().OrderBy(row => row.CampaignId).Where(row => !row.IsLockedFor(record, campaign)))
        {
            var missions = tables.GetTable<MissionData>()
                .Where(mission => mission.CampaignId == story.CampaignId)
                .OrderBy(mission => (mission.ChapterId, mission.Number))
                .ToList();
            // The product comes before the division, as level / MaxPlayerLevel alone would be 0
            // below the top. At half the top level, 20 of 40 missions are won.
            var won = missions.Take(Math.Max(AtLeast, missions.Count * level / MetaStateSettings.MaxPlayerLevel));
            foreach (var mission in won.Where(mission => !campaign.HasWon(mission.MissionId)))
            {
                campaign.StageHistory.Add(MissionMethods.Win(mission, StageScore.Star_3, record.CreationDate));
            }
        }
    }
}
