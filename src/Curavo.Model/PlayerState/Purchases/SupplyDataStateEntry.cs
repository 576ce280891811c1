namespace Curavo.Model.PlayerState.Purchases;

/// <summary>What one supply slot sells at present.</summary>
public sealed class SupplyDataStateEntry
{
    public int SlotId { get; set; }

    public string? SkuId { get; set; }
}
