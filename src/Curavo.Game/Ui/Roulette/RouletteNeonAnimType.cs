namespace Curavo.Game.Ui.Roulette;

/// <summary>How the lamps around a wheel light up.</summary>
public enum RouletteNeonAnimType
{
    Standard = 0,
    Flash = 1,
    Alternate = 2,
    FlashAlternate = 3,
}
