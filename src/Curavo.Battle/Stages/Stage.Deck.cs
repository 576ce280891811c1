using Curavo.Battle.Patient.Deck;

namespace Curavo.Battle.Stages;

public partial class Stage
{
    /// <summary>The player's cards, for a battle played with a deck; the game's battles have none.</summary>
    public CardDeck? PlayerDeck { get; set; }

    public void PlayCard(CardBase card) => PlayerDeck?.PlayCard(card, this);

    public void PlayCard(DiseaseCardBase disease) => PlayerDeck?.PlayCard(disease, this);

    /// <summary>Deals the first hand just before the battle starts.</summary>
    private void StartDeck()
    {
        if (PlayerDeck is { } deck)
        {
            deck.SetStage(this);
            deck.BuildHand(SystemName.Undefined);
        }
    }
}
