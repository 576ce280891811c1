namespace Curavo.Game.Ui.Themes;

/// <summary>The side that the interface is skinned for.</summary>
public enum ThemeType
{
    /// <summary>Skinned as Kill.</summary>
    Undefined = 0,
    Kill = 1,
    Cure = 2,
}
