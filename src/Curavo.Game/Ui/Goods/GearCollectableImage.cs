namespace Curavo.Game.Ui.Goods;

/// <summary>An image that takes a gear frame's colour, with an alpha of its own.</summary>
public sealed record GearCollectableImage(Image Image, float Alpha = 1);
