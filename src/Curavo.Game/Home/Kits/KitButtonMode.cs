namespace Curavo.Game.Home.Kits;

/// <summary>What a click on the chamber's one button does.</summary>
public enum KitButtonMode
{
    Open,
    WatchAd,
    Collect,
}
