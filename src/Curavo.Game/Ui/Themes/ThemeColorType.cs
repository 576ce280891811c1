namespace Curavo.Game.Ui.Themes;

/// <summary>Which of a themed value's members holds the value.</summary>
public enum ThemeColorType
{
    Color = 0,
    Float = 1,
    Gradient = 2,
}
