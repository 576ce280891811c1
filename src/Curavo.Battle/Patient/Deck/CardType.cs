namespace Curavo.Battle.Patient.Deck;

/// <summary>What a card plays: a doctor's ability or a disease.</summary>
public enum CardType
{
    Undefined = 0,
    Ability = 1,
    Disease = 2,
}
