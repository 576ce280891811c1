namespace Curavo.Content.Data.Goods;

/// <summary>What recruiting a doctor costs, for the rewards that must cover it.</summary>
public readonly record struct UnlockPrice(int Shards, int Gold)
{
    public static UnlockPrice Of(string doctorId, DataBuilder data)
    {
        // An unknown doctor is reported where their shards are named.
        var startRank = data.Rows<CardData>().FirstOrDefault(card => card.Name == doctorId)?.StartAtRank ?? 1;
        var ranks = data.Rows<VazavuVtarRankData>().Where(rank => rank.StarRank <= startRank).ToList();
        return new(ranks.Sum(rank => rank.ShardRequired), ranks.Sum(rank => rank.SoftCurrencyRequired));
    }
}
