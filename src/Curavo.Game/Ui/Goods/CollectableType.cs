namespace Curavo.Game.Ui.Goods;

/// <summary>The kinds of things that can be collected.</summary>
public enum CollectableType
{
    Undefined = 0,
    Card = 1,
    Material = 2,
}
