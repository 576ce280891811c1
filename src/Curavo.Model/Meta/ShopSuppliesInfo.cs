namespace Curavo.Model.Meta;

/// <summary>Stands for all supply slots among the sources of the item finder.</summary>
public sealed class ShopSuppliesInfo : IRewardObject
{
    private ShopSuppliesInfo()
    {
    }

    public static ShopSuppliesInfo Instance { get; } = new();

    public RewardObjectType RewardObjectType => RewardObjectType.Supplie;

    public IReadOnlyList<RewardDataItem?> PotentialRewards =>
        [.. DataLayer.Instance.GetTable<ShopSupplyData>().OrderBy(slot => slot.Id).Select(slot => slot.CurrentRewardData)];

    public bool IsAvailable => true;

    public int ZOrder => 1000;
}
