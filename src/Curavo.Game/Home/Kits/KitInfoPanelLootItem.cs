namespace Curavo.Game.Home.Kits;

/// <summary>One item of a loot table: its picture and amount, its name and its chance within the table.</summary>
public sealed class KitInfoPanelLootItem : Component
{
    public required RewardListItem Reward { get; init; }

    public required Label ItemName { get; init; }

    public required Label OddsText { get; init; }
}
