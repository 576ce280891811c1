/*
 * Ties a kit to the shop that sells it and presents it as a reward source, taking its name and
 * possible rewards from the kit's own row.
 */
namespace Curavo.Model.Tables.Shop;

/// <summary>A kit that one of the shops sells.</summary>
public sealed class ShopKit : TableRow, IRewardObject
{
    public ShopType ShopType { get; set; }

    public int KitData_Id { get; set; }

    public KitData KitData => Tables.Get<KitData>(KitData_Id);

    public string DisplayName => KitData.KitName;

    public RewardObjectType RewardObjectType => RewardObjectType.Kit;

    public bool IsAvailable => true;

    public int ZOrder => 1001;

    /// <summary>
    /// Flattens the loot of every slot; a slot without a loot table adds nothing.
    /// </summary>
    public IReadOnlyList<RewardDataItem> PotentialRewards =>
        [.. KitData.KitDataItems.SelectMany(slot => slot.LootTableData?.LootTableItems ?? []).Select(loot => loot.ToReward())];
}
