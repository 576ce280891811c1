namespace Curavo.Game.Ui.Widgets;

/// <summary>An image that a disabled button hides, and the alpha that it returns to.</summary>
public sealed record GenericButtonImageInfo(Image Image, float Alpha = 1);
