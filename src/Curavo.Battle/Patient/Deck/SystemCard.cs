namespace Curavo.Battle.Patient.Deck;

/// <summary>A card about one body system.</summary>
public sealed class SystemCard(CardData cardData) : CardBase(cardData)
{
    public SystemName System { get; set; }
}
