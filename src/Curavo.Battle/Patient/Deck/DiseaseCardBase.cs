namespace Curavo.Battle.Patient.Deck;

/// <summary>A card about one disease, priced as the disease is.</summary>
public abstract class DiseaseCardBase(CardData cardData, Disease disease) : CardBase(cardData)
{
    /// <summary>The disease of the card catalog's own battle data; battles find theirs by its name.</summary>
    public Disease Disease { get; } = disease;

    public override int Cost => Disease.Cost;

    public override CardType CardType => CardType.Disease;
}
