/*
 * Adds the tags, the experience per level, the price of each star rank and the price of each
 * ability level. Apart from the tags, which have a file of their own, it all comes from the growth
 * file that DoctorSource reads too. The tag rows have to be there before doctors and gear are
 * added, since both look tags up by name.
 */
namespace Curavo.Content.Data.Doctors;

/// <summary>What all doctors share: the tags, and the prices of levels, ranks and ability levels.</summary>
public sealed class GrowthSource : IDataSource
{
    public const string File = "growth.yaml";

    public void AddTo(DataBuilder data)
    {
        AddTags(data);
        var growth = data.Read<GrowthFile>(File);
        data.Entry("experience");
        for (var level = 1; level <= growth.Levels; level++)
        {
            data.Add(new DoctorXpData { LevelId = level, XpRequired = growth.Experience.Tidy(level) });
        }

        // List position sets the rank, starting at 1, and each row prices that star alone.
        // UnlockPrice sums them: with 10, 20 and 30 shards, a doctor who starts at rank 2 costs
        // 30.
        foreach (var (index, rank) in growth.Ranks.Index())
        {
            data.Entry($"rank {index + 1}");
            data.Add(new VazavuVtarRankData
            {
                StarRank = index + 1,
                ShardRequired = rank.Shards,
                SoftCurrencyRequired = rank.Gold,
                StatModifier = rank.Stats,
            });
        }

        foreach (var (ability, levels) in growth.Abilities)
        {
            AddAbilityPrices(data, ability, levels);
        }
    }

    /// <summary>
    /// The inner key becomes the tag's name, by which doctor and gear files refer to it; the value
    /// is only the text shown.
    /// </summary>
    private static void AddTags(DataBuilder data)
    {
        foreach (var (type, tags) in data.Read<OrderedDictionary<TagType, OrderedDictionary<string, string>>>("tags.yaml"))
        {
            foreach (var (name, shown) in tags)
            {
                data.Entry(name);
                data.Add(new DoctorTag { TagName = name, TagType = type });
                data.Text($"Homescreen.Meta.Trait.{name}", shown);
            }
        }
    }

    /// <summary>
    /// Prices hang on the ability's id and level without a doctor, so everyone's ability of that id
    /// costs the same.
    /// </summary>
    private static void AddAbilityPrices(DataBuilder data, string ability, List<GrowthFile.AbilityLevel> levels)
    {
        foreach (var (index, level) in levels.Index())
        {
            data.Entry($"{ability}, level {index + 1}");
            data.Add(new AbilityDataCost
            {
                AbilityName = ability,
                Level = index + 1,
                DoctorLevelRequired = level.Level,
                GearTierRequired = level.GearTier,
                Power = level.Power,
                ConsumableCost_Id = data.AddCost(level.Cost),
            });
        }
    }
}
