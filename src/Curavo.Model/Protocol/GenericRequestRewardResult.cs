namespace Curavo.Model.Protocol;

/// <summary>Whether the back office granted a request, and exactly what that did to the wallet.</summary>
public class GenericRequestRewardResult
{
    public GenericRequestRewardResultType Result { get; set; }

    /// <summary>Names of consumables with their amounts.</summary>
    public List<KeyValuePair<string, int>> Rewards { get; set; } = [];

    public Dictionary<string, int>? Cost { get; set; } = [];

    public void AddRewards(IEnumerable<RewardDataItem> items) =>
        Rewards.AddRange(items.Select(item => KeyValuePair.Create(item.Consumable!.Name, item.Amount)));

    public void AddCost(IEnumerable<ConsumableCostItem> items, int times = 1)
    {
        Cost ??= [];
        foreach (var item in items)
        {
            Cost[item.Consumable!.Name] = Saturating.Add(Cost.GetValueOrDefault(item.Consumable.Name), (long)item.Ammount * times);
        }
    }

    /// <summary>False when it names a consumable that the game data lacks, so that it cannot be applied.</summary>
    public bool IsKnownTo(DataLayer tables) => Rewards
        .Where(reward => reward.Value > 0)
        .Concat(Cost ?? [])
        .All(line => line.Key is not null && Consumable.GetByName(line.Key, tables) is not null);

    public ConsumableCost? GetCost() => GetCost(DataLayer.Instance);

    public ConsumableCost? GetCost(DataLayer tables)
    {
        if (Cost is null)
        {
            return null;
        }

        var cost = new ConsumableCost(isVirtual: true) { Tables = tables };
        cost.ConsumableCostItems.AddRange(
            Cost.Select(line => ConsumableCostItem.Of(Consumable.Named(line.Key, tables), line.Value)));
        return cost;
    }

    public List<RewardDataItem> GetReward() => GetReward(DataLayer.Instance);

    public List<RewardDataItem> GetReward(DataLayer tables) =>
    [
        .. Rewards
            .Where(reward => reward.Value > 0)
            .Select(reward => RewardDataItem.Of(Consumable.Named(reward.Key, tables), reward.Value)),
    ];

    /// <summary>Spends the cost, then adds the rewards.</summary>
    public void ApplyTo(ConsumableState wallet, DataLayer tables, string source = "")
    {
        var rewards = GetReward(tables);
        wallet.SpendConsumables(GetCost(tables)?.ConsumableCostItems ?? []);
        rewards.ForEach(reward => wallet.AddConsumable(reward.Consumable!, reward.Amount, source));
    }
}
