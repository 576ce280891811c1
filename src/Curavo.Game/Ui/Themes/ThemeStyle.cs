namespace Curavo.Game.Ui.Themes;

/// <summary>A list of values for each side.</summary>
public sealed record ThemeStyle(IReadOnlyList<ThemeColor> Kill, IReadOnlyList<ThemeColor> Cure);
