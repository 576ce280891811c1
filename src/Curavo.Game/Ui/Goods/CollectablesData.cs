/*
 * Counts collected items by ItemId alone: a first pickup adds an entry whose count starts at 1,
 * and a repeat only raises it, keeping the type recorded first.
 */
namespace Curavo.Game.Ui.Goods;

/// <summary>A collection, with one entry for each item.</summary>
public sealed class CollectablesData
{
    public List<CollectableDataEntry> Data { get; init; } = [];

    public bool Contains(ICollectable item) => Data.Exists(entry => entry.ItemId == item.ItemId);

    public void AddToCollection(ICollectable item)
    {
        if (Data.Find(entry => entry.ItemId == item.ItemId) is { } known)
            known.Count++;
        else
            Data.Add(new CollectableDataEntry(item.ItemId, item.CollectableType));
    }
}
