/*
 * Checks what doctor cards derive from their tables: fixed energy cost and cooldown, tags, named
 * attribute values, star rank prices and level costs. Most tests build a few rows in memory, often
 * out of order, and read the result through a card or a static lookup. Ranks supplies the shared
 * price rows and Describe turns a cost into text, so amounts, names and line order are compared at
 * once.
 */
using Microsoft.Data.Sqlite;

namespace Curavo.Model.Tests.Tables;

public sealed class DoctorTableTests
{
    /// <summary>
    /// The rank rows are out of order on purpose, so prices must be found by StarRank. The shard
    /// consumable is matched by name, the card's name followed by "-Shard".
    /// </summary>
    private static DataLayer Ranks(params TableRow[] more) => DataLayer.FromRows(
    [
        new CardData { Id = 1, Name = "Alpha" },
        new Consumable { Name = "Gold" },
        new Consumable { Name = "Alpha-Shard" },
        new VazavuVtarRankData { StarRank = 2, ShardRequired = 20, SoftCurrencyRequired = 200 },
        new VazavuVtarRankData { StarRank = 1, ShardRequired = 10, SoftCurrencyRequired = 100 },
        new VazavuVtarRankData { StarRank = 3, ShardRequired = 40, SoftCurrencyRequired = 400 },
        .. more,
    ]);

    [Fact]
    public void A_card_costs_100_energy_and_cools_down_for_10_whatever_its_columns_hold()
    {
        using var folder = new TemporaryFolder();
        var path = folder[DataLayer.FileName];
        GameDatabase.Create(path, [new DataVersion(), new CardData { Name = "Alpha" }]);
        using (var file = new SqliteConnection($"Data Source={path};Pooling=false"))
        {
            file.Open();
            new SqliteCommand("UPDATE CardData SET EnergyCost = 250", file).ExecuteNonQuery();
            // Proves that the file really holds 250, so the 100 below can't come from a failed
            // update. SQLite returns integers as long, hence 250L.
            Assert.Equal(250L, new SqliteCommand("SELECT EnergyCost FROM CardData", file).ExecuteScalar());
        }

        using var tables = DataLayer.Open(path);
        var card = tables.GetTable<CardData>().Single();
        // The setter is tried as well, and the value read stays 100.
        card.EnergyCost = 250;

        Assert.Equal((100, 10), (card.EnergyCost, card.Cooldown));
    }

    [Theory]
    [InlineData("3;1;2;", "Role:Heal Alignment:Licensed Faction:North")]
    [InlineData(";2;;9;1", "Faction:North Alignment:Licensed")]
    [InlineData("", "")]
    public void Tags_come_in_the_order_of_the_text_and_unknown_ids_are_left_out(string tagsArray, string expected)
    {
        var tables = DataLayer.FromRows(
            new DoctorTag { Id = 1, TagName = "Licensed", TagType = TagType.Alignment },
            new DoctorTag { Id = 2, TagName = "North", TagType = TagType.Faction },
            new DoctorTag { Id = 3, TagName = "Heal", TagType = TagType.Role },
            new CardData { TagsArray = tagsArray });
        var card = tables.GetTable<CardData>().Single();

        // Text order wins over id order. In ";2;;9;1" the empty parts are skipped and 9 has no
        // row, which leaves 2 and then 1.
        Assert.Equal(expected, string.Join(" ", card.Tags.Select(tag => $"{tag.TagType}:{tag.TagName}")));
        // Each read builds a new list, so changing one list does not change the card.
        Assert.NotSame(card.Tags, card.Tags);
        Assert.Equal(3, DoctorTag.Get("Heal", tables)?.Id);
        Assert.Null(DoctorTag.Get("heal", tables));
    }

    [Fact]
    public void A_tag_id_that_is_no_number_is_an_error_when_the_tags_are_read()
    {
        // Loading accepts the bad text; it is parsed when Tags is read. An unknown number is
        // skipped, but a word throws.
        var card = DataLayer.FromRows(new CardData { TagsArray = "1;Heal" }).GetTable<CardData>().Single();
        Assert.ThrowsAny<FormatException>(() => card.Tags);
    }

    [Theory]
    [InlineData("val1", 1)]
    [InlineData("VAL3", 3)]
    [InlineData("Val10", 10)]
    [InlineData("val11", 11)]
    [InlineData("val12", 0)]
    [InlineData("val0", 0)]
    [InlineData("Power", 0)]
    [InlineData("", 0)]
    public void A_value_is_found_by_its_column_name_in_any_letter_case(string field, float expected)
    {
        var values = new MetaAttributes();
        foreach (var column in Enumerable.Range(1, 11))
        {
            // Each column holds its own number, so a result names the column it came from. Val10
            // must give 10 and not stop at Val1, and a name without a column gives 0.
            typeof(MetaAttributes).GetProperty($"Val{column}")!.SetValue(values, column);
        }

        Assert.Equal(expected, values.GetValueByFieldName(field));
    }

    [Theory]
    [InlineData(3, "70 Alpha-Shard, 700 Gold")]
    [InlineData(2, "30 Alpha-Shard, 300 Gold")]
    [InlineData(1, "10 Alpha-Shard, 100 Gold")]
    [InlineData(0, "")]
    [InlineData(-2, "")]
    public void Unlocking_at_a_rank_sums_the_prices_of_every_rank_up_to_it(int starAt, string expected)
    {
        var tables = Ranks();
        var card = tables.Get<CardData>(1);

        // Rank 3 adds 10 + 20 + 40 = 70 shards and 100 + 200 + 400 = 700 Gold, merged into one
        // line each. Rank 0 or below ends the sum with an empty cost.
        Assert.Equal(expected, Describe(VazavuVtarRankData.GetRecursiveVirtualCost(card, starAt)));
        // The rank's own price, without the ranks below it.
        Assert.Equal("20 Alpha-Shard, 200 Gold", Describe(VazavuVtarRankData.GetRankData(2, tables)!.GetVirtualCost(card)));
    }

    [Fact]
    public void A_missing_rank_or_shard_is_an_error_when_a_price_is_built()
    {
        var tables = Ranks(new CardData { Id = 2, Name = "Beta" });

        // Rank 4 has no row, which is an error while summing although GetRankData answers null for
        // it. Beta has rank prices but no "Beta-Shard" consumable, so its price can't be built
        // either.
        Assert.Throws<GameDataException>(() => VazavuVtarRankData.GetRecursiveVirtualCost(tables.Get<CardData>(1), 4));
        Assert.Throws<GameDataException>(() => VazavuVtarRankData.GetRecursiveVirtualCost(tables.Get<CardData>(2), 1));
        Assert.Null(VazavuVtarRankData.GetRankData(4, tables));
    }

    [Fact]
    public void Levels_come_by_level_and_each_costs_the_experience_of_its_level()
    {
        var tables = DataLayer.FromRows(
            new Consumable { Name = "XP" },
            new CardData { Id = 1 },
            new CardDataLevel { Id = 10, CardsData_Id = 1, LevelId = 3 },
            new CardDataLevel { Id = 11, CardsData_Id = 1, LevelId = 1 },
            new CardDataLevel { Id = 12, CardsData_Id = 2, LevelId = 2 },
            new CardDataLevel { Id = 13, CardsData_Id = 1, LevelId = 2 },
            new CardDataLevel { Id = 14, CardsData_Id = 1, LevelId = 1 },
            new DoctorXpData { LevelId = 2, XpRequired = 40 },
            new DoctorXpData { LevelId = 3, XpRequired = 90 });
        var levels = tables.Get<CardData>(1).LevelsData;

        // Sorted by LevelId, with the two rows of level 1 left in table order, 11 before 14. Row
        // 12 belongs to another card.
        Assert.Equal([11, 14, 13, 10], levels.Select(level => level.Id));
        // Level 1 has no DoctorXpData row, which makes it free instead of an error.
        Assert.Equal(["", "", "40 XP", "90 XP"], levels.Select(level => Describe(level.Cost)));
        // The cost is built once and kept, so a change to it would be seen by later readers.
        Assert.Same(levels[2].Cost, levels[2].Cost);
        Assert.Throws<GameDataException>(() => levels[0].LevelAttributes);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(39, 1)]
    [InlineData(40, 2)]
    [InlineData(1000, 3)]
    public void The_experience_held_buys_the_dearest_level_it_covers_and_a_tie_goes_to_the_first_row(int xp, int expectedId)
    {
        var tables = DataLayer.FromRows(
            new DoctorXpData { Id = 1, LevelId = 1, XpRequired = 0 },
            new DoctorXpData { Id = 2, LevelId = 2, XpRequired = 40 },
            new DoctorXpData { Id = 3, LevelId = 4, XpRequired = 90 },
            new DoctorXpData { Id = 4, LevelId = 3, XpRequired = 90 });

        // At 1000 XP both rows priced 90 are covered, and row 3 wins by coming first, though row 4
        // has the lower LevelId. At 39 row 2 is one short, so row 1 is the answer.
        Assert.Equal(expectedId, DoctorXpData.GetPlayerLevelData(xp, tables).Id);
        // The next level follows the rows and not LevelId: row 3, level 4, leads to row 4, level
        // 3.
        Assert.Equal([2, 3, 4, null], tables.GetTable<DoctorXpData>().Select(row => row.GetNextLevel()?.Id));
        // Not even the row that needs 0 covers -1, so no level fits.
        Assert.Throws<GameDataException>(() => DoctorXpData.GetPlayerLevelData(-1, tables));
    }

    private static string Describe(ConsumableCost cost) =>
        string.Join(", ", cost.ConsumableCostItems.Select(item => $"{item.Ammount} {item.Consumable!.Name}"));
}
