namespace Curavo.Game.Effects.Buffs;

/// <summary>Whose buff an icon shows.</summary>
public enum AbilityBuffUIType
{
    Undefined = 0,
    User = 1,
    Opponent = 2,
}
