namespace Curavo.Model.Tables.Goods;

/// <summary>One entry of a reward.</summary>
public sealed class RewardDataItem : TableRow
{
    private Consumable? consumable;

    /// <summary>Names the entry among the goods that a supply slot can hold.</summary>
    public string SkuId { get; set; } = "";

    public int Reward_Id { get; set; }

    public int Consumable_Id { get; set; }

    public int Amount { get; set; }

    public int DropRate { get; set; }

    public bool FirstTimeOnly { get; set; }

    public Consumable? Consumable => consumable ??= Tables.Find<Consumable>(Consumable_Id);

    public static RewardDataItem Of(Consumable consumable, int amount) =>
        new() { Tables = consumable.Tables, Consumable_Id = consumable.Id, Amount = amount };

    /// <summary>To be called after <see cref="Consumable_Id"/> was changed.</summary>
    public void FlushCache() => consumable = null;

    internal RewardDataItem CopyGoods() => new() { Tables = Tables, Consumable_Id = Consumable_Id, Amount = Amount };
}
