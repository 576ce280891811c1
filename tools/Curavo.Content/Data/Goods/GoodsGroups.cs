namespace Curavo.Content.Data.Goods;

/// <summary>
/// Lets a source name many goods at once: "all shards", "Modern shards" (or any other tag), and "tier 2 parts", the
/// uncraftable ingredients that gear first needs at that tier.
/// </summary>
public sealed class GoodsGroups
{
    public const string Scalpel = "Scalpel";

    /// <summary>The tutorial hands these out, so only the missions from there on may drop them.</summary>
    public static IReadOnlyList<string> Reserved { get; } = [Scalpel, ShardOf("Hazmat")];

    private readonly Dictionary<string, List<string>> groups = [];

    public GoodsGroups(DataBuilder data)
    {
        var cards = data.Rows<CardData>().ToList();
        groups["all shards"] = [.. cards.Select(card => ShardOf(card.Name))];
        foreach (var tag in data.Rows<DoctorTag>())
        {
            var tagged = cards.Where(card => card.TagsArray.Split(';').Contains(tag.Id.ToString()));
            groups[$"{tag.TagName} shards"] = [.. tagged.Select(card => ShardOf(card.Name))];
        }

        Parts = FindParts(data);
        foreach (var tier in Parts)
        {
            groups[$"tier {tier.Key} parts"] = [.. tier];
        }
    }

    /// <summary>By the first gear tier that needs them.</summary>
    public ILookup<int, string> Parts { get; }

    public static string ShardOf(string doctorId) => string.Format(MetaStateSettings.VazavuVhard, doctorId);

    /// <summary>The goods that a shop or a kit may hold under this name. A name that is no group stands for itself.</summary>
    public List<string> Stock(string name) => groups.TryGetValue(name, out var group) ? [.. group.Except(Reserved)] : [name];

    private static ILookup<int, string> FindParts(DataBuilder data)
    {
        var goods = data.Rows<Consumable>().ToDictionary(good => good.Id);
        var lines = data.Rows<ConsumableCostItem>().ToLookup(line => line.ConsumableCost_Id);
        var items = data.Rows<GearItem>().ToDictionary(item => item.Id);
        var seen = new HashSet<int>();
        return data.Rows<GearSlotData>()
            .OrderBy(slot => slot.Tier)
            .SelectMany(slot => NewPartsOf(items[slot.GearItem_Id].Cost_Id), (slot, part) => (slot.Tier, Part: part))
            .ToLookup(need => need.Tier, need => need.Part);

        IEnumerable<string> NewPartsOf(int costId) => lines[costId]
            .Where(line => seen.Add(line.ConsumableId))
            .Select(line => goods.GetValueOrDefault(line.ConsumableId))
            .OfType<Consumable>()
            .Where(good => good.Name != MetaStateSettings.GoldId)
            .SelectMany(good => good.ConsumableCost_Id > 0 ? NewPartsOf(good.ConsumableCost_Id) : [good.Name]);
    }
}
