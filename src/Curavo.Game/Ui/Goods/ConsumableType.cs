namespace Curavo.Game.Ui.Goods;

/// <summary>The currencies that have a counter; each is named as its consumable is.</summary>
public enum ConsumableType
{
    Gold = 0,
    Gems = 1,
    Energy = 2,
    BlitzCharge = 3,
    BlitzCredits = 4,
    ArenaTokens = 5,
    ArenaCredits = 6,
    Undefined = 7,
}
