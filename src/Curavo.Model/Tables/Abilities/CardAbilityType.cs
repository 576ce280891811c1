namespace Curavo.Model.Tables.Abilities;

/// <summary>How a card of the retired ability table was played.</summary>
public enum CardAbilityType
{
    Undefined = 0,
    Consumable = 1,
    AutoConsumable = 3,
    PassiveOnly = 4,
}
