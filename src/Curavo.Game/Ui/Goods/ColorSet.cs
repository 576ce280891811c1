namespace Curavo.Game.Ui.Goods;

/// <summary>The colours of a button's face and icon, at rest and under the pointer.</summary>
public sealed record ColorSet(ColorSetStyle ColorSetStyle, Color ButtonColor, Color ButtonColorOver, Color ButtonColorIcon, Color ButtonColorIconOver);
