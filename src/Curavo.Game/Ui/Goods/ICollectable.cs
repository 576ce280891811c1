namespace Curavo.Game.Ui.Goods;

/// <summary>Something that a player can collect.</summary>
public interface ICollectable
{
    string ItemId { get; }

    int CollectedCount { get; }

    bool Unlocked { get; }

    CollectableType CollectableType { get; }
}
