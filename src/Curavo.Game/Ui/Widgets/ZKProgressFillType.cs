namespace Curavo.Game.Ui.Widgets;

/// <summary>Where a bar's fill starts.</summary>
public enum ZKProgressFillType
{
    Left = 0,

    /// <summary>Empty at 50; grows to the right above it and to the left below it.</summary>
    Middle = 1,

    /// <summary>Empty at 100, so it is mostly used with an inverse bar.</summary>
    Right = 2,
}
