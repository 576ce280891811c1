namespace Curavo.Game.Ui.Goods;

/// <summary>How many of one item have been collected.</summary>
public sealed record CollectableDataEntry(string ItemId, CollectableType CollectableType)
{
    public int Count { get; set; } = 1;
}
