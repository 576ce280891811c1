using Curavo.Content.Data.Goods;
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data;

public sealed partial class DataBuilder
{
    private const int Certain = 100;

    private readonly Dictionary<string, int> consumableIds = [];
    private readonly Dictionary<string, Consumable> consumables = [];
    private readonly List<(string Name, Origin Origin)> consumableUses = [];

    /// <summary>The id of a consumable, which any source may declare, earlier or later.</summary>
    public int ConsumableId(string name)
    {
        consumableUses.Add((name, Origin));
        if (!consumableIds.TryGetValue(name, out var id))
            consumableIds[name] = id = NextId(typeof(Consumable));

        return id;
    }

    /// <summary>Declares a consumable. Its further columns are for the caller to set.</summary>
    public Consumable AddConsumable(string name, Rarity rarity = Rarity.White)
    {
        var consumable = new Consumable { Id = ConsumableId(name), Name = name, RarityId = (int)rarity };
        if (consumables.TryAdd(name, consumable))
            Add(consumable);
        else
            Problem($"the consumable {name} is declared twice");

        return consumable;
    }

    /// <summary>Declares a consumable with its English name and description.</summary>
    public Consumable AddConsumable(string name, Rarity rarity, string title, string description)
    {
        Text($"Consumable.{name}.Name", title);
        Text($"Consumable.{name}.Description", description);
        return AddConsumable(name, rarity);
    }

    /// <summary>A consumable that an earlier source has declared, or null.</summary>
    public Consumable? FindConsumable(string name) => consumables.GetValueOrDefault(name);

    /// <summary>Adds a price, its lines in the order written, and gives its id. No lines make a price of nothing.</summary>
    public int AddCost(Amounts lines)
    {
        var cost = Add(new ConsumableCost());
        foreach (var (name, amount) in lines)
        {
            Add(new ConsumableCostItem { ConsumableCost_Id = cost.Id, ConsumableId = ConsumableId(name), Ammount = amount });
        }

        return cost.Id;
    }

    /// <summary>Adds a reward whose entries are certain, and gives its id.</summary>
    public int AddReward(RewardType type, string objectId, Amounts entries, bool firstTimeOnly = false)
    {
        var reward = Add(new RewardData { RewardType = type, ObjectId = objectId });
        foreach (var (name, amount) in entries)
        {
            AddRewardItem(reward.Id, name, amount, firstTimeOnly: firstTimeOnly);
        }

        return reward.Id;
    }

    public RewardDataItem AddRewardItem(
        int rewardId, string name, int amount, int dropRate = Certain, bool firstTimeOnly = false) =>
        Add(new RewardDataItem
        {
            Reward_Id = rewardId,
            Consumable_Id = ConsumableId(name),
            Amount = amount,
            DropRate = dropRate,
            FirstTimeOnly = firstTimeOnly,
        });

    private void ReportUndeclaredConsumables() =>
        problems.AddRange(consumableUses.Distinct()
            .Where(use => !consumables.ContainsKey(use.Name))
            .Select(use => use.Origin.Problem($"there is no consumable named {use.Name}")));
}
