using System.Globalization;

namespace Curavo.Model.Tables.Doctors;

/// <summary>A star rank with its price and its effect, the same for every doctor.</summary>
public sealed class VazavuVtarRankData : TableRow
{
    public const string SoftCurrencyName = "Gold";
    public const string ShardCurrencyName = "{0}-Shard";

    public static int MaxRank => DataLayer.Instance.GetTable<VazavuVtarRankData>().Max(row => row.StarRank);

    public int StarRank { get; set; }

    public int ShardRequired { get; set; }

    public int SoftCurrencyRequired { get; set; }

    /// <summary>The factor on the doctor's upgradable stats and ability power.</summary>
    public float StatModifier { get; set; }

    public static VazavuVtarRankData? GetRankData(int rank, DataLayer? tables = null) =>
        (tables ?? DataLayer.Instance).GetTable<VazavuVtarRankData>().SingleOrDefault(row => row.StarRank == rank);

    /// <summary>The summed price of the ranks from 1 to <paramref name="starAt"/>: shards, then gold.</summary>
    public static ConsumableCost GetRecursiveVirtualCost(CardData doctor, int starAt)
    {
        if (starAt < 1)
        {
            return new ConsumableCost { Tables = doctor.Tables };
        }

        var ranks = Enumerable.Range(1, starAt)
            .Select(rank => GetRankData(rank, doctor.Tables) ?? throw new GameDataException($"There is no star rank {rank}."))
            .ToList();
        return Price(doctor, ranks.Sum(rank => rank.ShardRequired), ranks.Sum(rank => rank.SoftCurrencyRequired));
    }

    /// <summary>The price of reaching this rank: shards, then gold.</summary>
    public ConsumableCost GetVirtualCost(CardData doctor) => Price(doctor, ShardRequired, SoftCurrencyRequired);

    private static ConsumableCost Price(CardData doctor, int shards, int gold)
    {
        var shardName = string.Format(CultureInfo.InvariantCulture, ShardCurrencyName, doctor.Name);
        var cost = ConsumableCost.Of(Consumable.Named(shardName, doctor.Tables), shards);
        cost.ConsumableCostItems.Add(ConsumableCostItem.Of(Consumable.Named(SoftCurrencyName, doctor.Tables), gold));
        return cost;
    }
}
