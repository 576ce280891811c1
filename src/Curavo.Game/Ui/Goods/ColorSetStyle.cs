namespace Curavo.Game.Ui.Goods;

/// <summary>The names of a button's colour sets.</summary>
public enum ColorSetStyle
{
    None = 0,

    /// <summary>The everyday action.</summary>
    Blue = 1,

    /// <summary>Something is ready to be claimed.</summary>
    Orange = 2,
}
